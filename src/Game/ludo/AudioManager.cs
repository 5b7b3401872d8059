using Engine;

namespace BubbleDuel.Ludo;

/// <summary>The scene's sound effects on one source; a second copy in the scene removes itself.</summary>
public sealed class AudioManager : Behaviour
{
    public AudioSource? EffectsSource;
    public AudioClip? Jump, Dice, Win, Kick, Click;

    /// <summary>The die leaving the hand.</summary>
    public AudioClip? Throw;

    public static AudioManager? Instance;

    void Awake() => SingleInstance.Claim(ref Instance, this);

    void OnDestroy() => SingleInstance.Release(ref Instance, this);

    public void Play(AudioClip? clip)
    {
        if (EffectsSource is null || clip is null) return;
        EffectsSource.mute = !TheCollector.soundOn;
        EffectsSource.PlayOneShot(clip);
    }

    public void PlayDelay(AudioClip? clip, float delay)
    {
        if (EffectsSource is null) return;
        EffectsSource.mute = !TheCollector.soundOn;
        EffectsSource.clip = clip;
        EffectsSource.PlayDelayed(delay);
    }
}
