/*
 * Manages the table of voices behind the ids handed to callers. StartOneShot and StartLoop claim a
 * free slot and return its id, or -1 when nothing can be played; TryGet turns an id back into a
 * slot, and Release frees the slot. A one-shot ties a slot to a player of the clip's sound, and
 * both sides record the link, so they must change together.
 */
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibAudioDevice
{
    // An id is the slot in the low byte and the slot's generation above it.
    int Id(int slot) => (voices[slot].Generation << 8 | slot) & int.MaxValue;

    bool TryGet(int id, out int slot)
    {
        slot = id & 0xFF;
        if (id < 0 || slot >= voices.Length) return false;
        ref var v = ref voices[slot];
        // Slot 3 at generation 2 has id 515 (2 * 256 + 3); after a release the slot's id is 771,
        // so 515 no longer matches.
        return v.InUse && Id(slot) == id;
    }

    int FreeSlot()
    {
        for (int i = 0; i < voices.Length; i++) if (!voices[i].InUse) return i;
        return -1;
    }

    void Release(int slot)
    {
        ref var v = ref voices[slot];
        // Frees the player only while it still names this slot, so another voice's claim is left
        // alone.
        if (v.Sound is not null && v.Player >= 0 && v.Sound.Players[v.Player].Voice == slot) v.Sound.Players[v.Player].Voice = -1;
        if (v.Loop is not null) idleLoops.Add(v.Loop);
        v.InUse = false;
        v.Sound = null;
        v.Loop = null;
        v.Player = -1;
        // Wraps at 23 bits, which with the 8 slot bits fill the 31 bits of a non-negative int.
        v.Generation = (v.Generation + 1) & 0x7FFFFF;
    }

    int StartOneShot(AudioClip clip, float volume, float pitch)
    {
        var sound = clip.BackendHandle as ClipSound;
        if (sound is null || sound.Owner != this)
        {
            sound = new ClipSound(this, clip);
            clip.BackendHandle = sound;
            uploaded.Add(sound);
        }
        // A failed upload stays cached in the clip, so later plays return here without uploading
        // again.
        if (!sound.IsValid) return -1;
        int player = sound.Acquire();
        ref var p = ref sound.Players[player];
        // Must come before FreeSlot: it gives back a slot, so a takeover succeeds even when all
        // voices are in use.
        if (p.Voice >= 0) Release(p.Voice); // stolen from the voice that had it
        int slot = FreeSlot();
        if (slot < 0) return -1;
        var s = p.Sound;
        StopSound(s);
        SetSoundVolume(s, volume);
        SetSoundPitch(s, pitch);
        PlaySound(s);
        p.Voice = slot;
        p.StartedAt = ++sequence;
        ref var v = ref voices[slot];
        v.InUse = true;
        v.Sound = sound;
        v.Player = player;
        return Id(slot);
    }

    int StartLoop(AudioClip clip, float volume, float pitch)
    {
        // The slot is secured first, so a stream is not taken from the idle list and then dropped.
        int slot = FreeSlot();
        if (slot < 0) return -1;
        var loop = TakeLoop(clip.frequency, clip.channels);
        if (loop is null) return -1;
        loop.Start(clip, volume, pitch);
        ref var v = ref voices[slot];
        v.InUse = true;
        v.Loop = loop;
        return Id(slot);
    }

    LoopStream? TakeLoop(int rate, int channels)
    {
        for (int i = 0; i < idleLoops.Count; i++)
        {
            var l = idleLoops[i];
            // A stream's rate and channels are fixed when it is created, so only an exact match
            // can be reused.
            if (l.SampleRate != rate || l.Channels != channels) continue;
            idleLoops.RemoveAt(i);
            return l;
        }
        var fresh = new LoopStream(rate, channels);
        if (!fresh.IsValid) return null;
        allLoops.Add(fresh);
        return fresh;
    }
}
