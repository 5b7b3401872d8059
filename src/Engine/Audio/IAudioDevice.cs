namespace Engine;

/// <summary>A sound device. Voices are small integers; -1 means the sound could not play.</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }

    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Scales every voice (the window mutes while it has no focus).</summary>
    float MasterVolume { get; set; }

    /// <summary>Called once per frame (streams refill, finished voices are freed).</summary>
    void Update();
}
