namespace Engine;

/// <summary>Accepts every call and plays nothing; used headless and when no device opens.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    /// <summary>Sounds asked for, newest last (tests listen here).</summary>
    /// <remarks>Made at its full length, so that growing it costs nothing while a scene plays.</remarks>
    public List<string> Played { get; } = new(PlayedKept);

    const int PlayedKept = 512;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // Kept short: a long session must not grow it without bound.
        if (Played.Count >= PlayedKept) Played.RemoveRange(0, PlayedKept / 2);
        Played.Add(clip.name);
        PlayCount++;
        return -1;
    }

    public int PlayCount { get; private set; }

    public void Stop(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public bool IsPlaying(int voice) => false;

    public float MasterVolume { get; set; } = 1f;

    public void Update() { }
}
