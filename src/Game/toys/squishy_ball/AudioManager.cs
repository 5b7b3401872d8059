using BubbleDuel;
using Engine;

namespace SquishyBall;

/// <summary>The squishy ball scene's sound effects: the roll under the finger, button clicks, a purchase.</summary>
public sealed class AudioManager : Behaviour
{
    public AudioSource? EffectsSource;
    public AudioClip? roll;
    public AudioClip? buttonClick;
    public AudioClip? purchase;

    public static AudioManager? instance;

    void Awake() => SingleInstance.Claim(ref instance, this);

    void OnEnable()
    {
        Thor.SideSceneSettingsChanged += ApplySettings;
        ApplySettings();
    }

    void OnDisable() => Thor.SideSceneSettingsChanged -= ApplySettings;

    void OnDestroy() => SingleInstance.Release(ref instance, this);

    /// <summary>An ad on screen silences the scene.</summary>
    void ApplySettings()
    {
        if (EffectsSource != null) EffectsSource.mute = TheCollector.adShowing;
    }

    /// <summary>Plays the clip once, if the sound is on.</summary>
    public void Play(AudioClip? clip)
    {
        if (!TheCollector.soundOn || EffectsSource == null || clip is null) return;
        EffectsSource.PlayOneShot(clip);
    }

    /// <summary>Plays the clip once unless the source is still playing: the roll never overlaps itself.</summary>
    public void PlayerOneSound(AudioClip? clip)
    {
        if (!TheCollector.soundOn || EffectsSource == null || clip is null || EffectsSource.isPlaying) return;
        EffectsSource.clip = clip;
        EffectsSource.Play();
    }

    /// <summary>Makes the clip the source's own and plays it after <paramref name="delay"/> seconds, if the sound is on.</summary>
    public void PlayDelay(AudioClip? clip, float delay)
    {
        if (!TheCollector.soundOn || EffectsSource == null || clip is null) return;
        EffectsSource.clip = clip;
        EffectsSource.PlayDelayed(delay);
    }
}
