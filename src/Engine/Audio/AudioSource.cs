/*
 * Plays one main clip on a device voice, plus overlapping one-shots, and keeps its own timing
 * beside the device's. Play starts the voice at once, while PlayDelayed stores a due time that
 * Update acts on. StartVoice notes the start time and length, so isPlaying can still answer when
 * the device gave no voice. Volume and mute combine in Effective, which is sent to the held voices
 * whenever either is set.
 */
namespace Engine;

/// <summary>
/// A channel that plays clips. A muted source still "plays" (its time runs and isPlaying is
/// true), just silently, so muting never queues anything for later.
/// </summary>
public sealed class AudioSource : Behaviour
{
    int voice = -1;
    double playStartedAt = double.NegativeInfinity;
    float playLength;
    double delayUntil = double.NegativeInfinity;
    float _volume = 1f;
    bool _mute;
    readonly List<int> oneShots = new(4);

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public bool playOnAwake { get; set; }

    public float pitch { get; set; } = 1f;

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            ApplyVolume();
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    float Effective => _mute ? 0f : _volume;

    static IAudioDevice Device => GameHost.Current.Platform.Audio;

    static double Now => GameHost.Current.Time.realtimeSinceStartupAsDouble;

    public bool isPlaying
    {
        get
        {
            if (clip is null) return false;
            if (delayUntil > Now) return true;
            if (voice >= 0 && Device.IsAvailable) return Device.IsPlaying(voice);
            // Without a voice, time decides: a 2 s clip at pitch 2 counts as playing for 1 s, a
            // loop until Stop resets playStartedAt.
            return loop ? playStartedAt > double.NegativeInfinity : Now - playStartedAt < playLength;
        }
    }

    /// <summary>How many times Play or PlayOneShot actually started a sound (tests read it).</summary>
    public int playCount { get; private set; }

    void Awake()
    {
        if (playOnAwake) Play();
    }

    void Update()
    {
        // Negative infinity means nothing is scheduled; without the first test the second would
        // hold every frame and restart the clip.
        if (delayUntil > double.NegativeInfinity && Now >= delayUntil)
        {
            delayUntil = double.NegativeInfinity;
            StartVoice();
        }
    }

    public void Play()
    {
        if (clip is null) return;
        delayUntil = double.NegativeInfinity;
        StartVoice();
    }

    public void PlayDelayed(float seconds)
    {
        if (clip is null) return;
        if (seconds <= 0f) { Play(); return; }
        // The running voice is cut now, not when the delay ends.
        StopVoice();
        delayUntil = Now + seconds;
    }

    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot is null) return;
        playCount++;
        int v = Device.Play(shot, Effective * Mathf.Clamp01(volumeScale), pitch, false);
        if (v >= 0)
        {
            // At most eight one-shots are held; a ninth stops the oldest, at index 0.
            if (oneShots.Count >= 8) { Device.Stop(oneShots[0]); oneShots.RemoveAt(0); }
            oneShots.Add(v);
        }
    }

    /// <summary>
    /// Ends the main voice and any pending delay, but leaves one-shots sounding.
    /// </summary>
    public void Stop()
    {
        delayUntil = double.NegativeInfinity;
        StopVoice();
        playStartedAt = double.NegativeInfinity;
    }

    void StartVoice()
    {
        StopVoice();
        playCount++;
        playStartedAt = Now;
        // The floor keeps a zero or negative pitch from giving an infinite or negative length: 1 s
        // at pitch 0 becomes 100 s.
        playLength = clip!.length / Math.Max(0.01f, pitch);
        voice = Device.Play(clip, Effective, pitch, loop);
    }

    void StopVoice()
    {
        if (voice >= 0) Device.Stop(voice);
        voice = -1;
    }

    void ApplyVolume()
    {
        if (voice >= 0) Device.SetVolume(voice, Effective);
        foreach (var v in oneShots) Device.SetVolume(v, Effective);
    }

    void OnDisable() => Stop();
}
