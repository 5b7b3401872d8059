using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Sound through raylib. Without a working device (no sound card, CI) it behaves like the silent
/// device: every call is accepted, nothing plays and no raylib sound call that could crash is made.
/// </summary>
/// <remarks>
/// One-shots play on a clip's uploaded sound or on one of its aliases, so a clip can overlap itself;
/// loops play through a stream fed a chunk at a time in <see cref="Update"/>. A voice id carries a
/// generation, so the id of a finished sound never controls the sound that reused its slot.
/// </remarks>
public sealed partial class RaylibAudioDevice : IAudioDevice, IDisposable
{
    const int MaxVoices = 64;

    readonly Voice[] voices = new Voice[MaxVoices];
    readonly List<ClipSound> uploaded = new();
    readonly List<LoopStream> idleLoops = new();
    readonly List<LoopStream> allLoops = new();
    float master = 1f;
    long sequence;
    bool opened;

    RaylibAudioDevice(bool available)
    {
        IsAvailable = available;
        opened = available;
        for (int i = 0; i < voices.Length; i++) voices[i].Player = -1;
    }

    /// <summary>Opens the default playback device; a device that fails to open gives a silent one.</summary>
    public static RaylibAudioDevice Open()
    {
        InitAudioDevice();
        bool ready = IsAudioDeviceReady();
        if (!ready)
        {
            Debug.LogWarning("no audio device could be opened; the game runs without sound");
            return new RaylibAudioDevice(false);
        }
        SetAudioStreamBufferSizeDefault(LoopStream.ChunkFrames);
        return new RaylibAudioDevice(true);
    }

    /// <summary>A device that never touches raylib's audio, for runs with sound switched off.</summary>
    public static RaylibAudioDevice Silent() => new(false);

    public bool IsAvailable { get; }

    /// <summary>Sounds started since the device opened (played or, without a device, accepted).</summary>
    public int PlayCount { get; private set; }

    public float MasterVolume
    {
        get => master;
        set
        {
            master = Math.Clamp(value, 0f, 1f);
            if (IsAvailable) SetMasterVolume(master);
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        PlayCount++;
        if (!IsAvailable || clip.samples == 0) return -1;
        volume = Math.Clamp(volume, 0f, 1f);
        pitch = Math.Clamp(pitch, 0.05f, 8f);
        return loop ? StartLoop(clip, volume, pitch) : StartOneShot(clip, volume, pitch);
    }

    public void Stop(int voice)
    {
        if (!TryGet(voice, out int slot)) return;
        ref var v = ref voices[slot];
        if (v.Loop is not null) v.Loop.Stop();
        else if (v.Sound is not null) StopSound(v.Sound.Players[v.Player].Sound);
        Release(slot);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!TryGet(voice, out int slot)) return;
        ref var v = ref voices[slot];
        volume = Math.Clamp(volume, 0f, 1f);
        if (v.Loop is not null) v.Loop.SetVolume(volume);
        else if (v.Sound is not null) SetSoundVolume(v.Sound.Players[v.Player].Sound, volume);
    }

    public bool IsPlaying(int voice)
    {
        if (!TryGet(voice, out int slot)) return false;
        ref var v = ref voices[slot];
        if (v.Loop is not null) return v.Loop.IsPlaying;
        return v.Sound is not null && IsSoundPlaying(v.Sound.Players[v.Player].Sound);
    }

    public void Update()
    {
        if (!IsAvailable) return;
        for (int i = 0; i < voices.Length; i++)
        {
            ref var v = ref voices[i];
            if (!v.InUse) continue;
            if (v.Loop is not null) v.Loop.Refill();
            else if (v.Sound is not null && !IsSoundPlaying(v.Sound.Players[v.Player].Sound)) Release(i);
        }
    }

    public void Dispose()
    {
        if (!opened) return;
        opened = false;
        for (int i = 0; i < voices.Length; i++) if (voices[i].InUse) Stop(Id(i));
        foreach (var s in uploaded) s.Unload();
        uploaded.Clear();
        foreach (var l in allLoops) l.Unload();
        allLoops.Clear();
        idleLoops.Clear();
        CloseAudioDevice();
    }
}
