using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// A clip uploaded once as a raylib sound, plus aliases of it (sharing its samples) so the same
/// clip can overlap itself. Cached in the clip's BackendHandle.
/// </summary>
internal sealed unsafe class ClipSound
{
    public const int MaxPlayers = 8;

    public ClipSound(RaylibAudioDevice owner, AudioClip clip)
    {
        Owner = owner;
        for (int i = 0; i < Players.Length; i++) Players[i].Voice = -1;
        Players[0].Sound = Upload(clip);
        Count = IsSoundValid(Players[0].Sound) ? 1 : 0;
    }

    public RaylibAudioDevice Owner { get; }

    public readonly ClipPlayer[] Players = new ClipPlayer[MaxPlayers];

    public int Count { get; private set; }

    public bool IsValid => Count > 0;

    static Sound Upload(AudioClip clip)
    {
        int count = clip.samples * clip.channels;
        var pcm = clip.Pcm16;
        int size = pcm is null ? sizeof(float) : sizeof(short);
        var wave = new Wave
        {
            SampleCount = (uint)clip.samples,
            SampleRate = (uint)clip.frequency,
            SampleSize = (uint)(8 * size),
            Channels = (uint)clip.channels,
            Data = MemAlloc((uint)(count * size)),
        };
        if (pcm is null) clip.Samples.AsSpan(0, count).CopyTo(new Span<float>(wave.Data, count));
        else pcm.AsSpan(0, count).CopyTo(new Span<short>(wave.Data, count));
        var sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        return sound;
    }

    /// <summary>A free player, a new alias, or else the one playing longest.</summary>
    public int Acquire()
    {
        for (int i = 0; i < Count; i++)
            if (Players[i].Voice < 0 && !IsSoundPlaying(Players[i].Sound)) return i;
        // Aliases are only ever made of a valid sound: aliasing an invalid one crashes raylib.
        if (Count < MaxPlayers && IsSoundValid(Players[0].Sound))
        {
            Players[Count].Sound = LoadSoundAlias(Players[0].Sound);
            Players[Count].Voice = -1;
            return Count++;
        }
        int oldest = 0;
        for (int i = 1; i < Count; i++)
            if (Players[i].StartedAt < Players[oldest].StartedAt) oldest = i;
        return oldest;
    }

    public void Unload()
    {
        for (int i = Count - 1; i >= 1; i--) UnloadSoundAlias(Players[i].Sound);
        if (Count > 0) UnloadSound(Players[0].Sound);
        Count = 0;
    }
}
