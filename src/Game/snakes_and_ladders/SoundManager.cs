/*
 * Plays the scene's sounds through one effects source and keeps the mute flags of both sources in
 * step with the global switches. Awake claims the shared Instance and subscribes to settings
 * changes; OnDestroy undoes both. Other scene code reaches Play through Instance, which may be
 * null.
 */
using BubbleDuel;
using Engine;

namespace SnakeAndLadders;

/// <summary>The scene's effects and music, each muted unless its global switch is on.</summary>
public sealed class SoundManager : Behaviour
{
    public AudioSource? EffectsSource, MusicSource;
    public AudioClip? Jump, Throw, Dice, KeepMove, Win, PointShow;

    public static SoundManager? Instance;

    static SoundManager() => GameState.Reset += () => Instance = null;

    void Awake()
    {
        if (!SingleInstance.Claim(ref Instance, this)) return;
        Thor.SideSceneSettingsChanged += UpdateSettings;
        // The event only reports later changes, so the current switches are applied once here.
        UpdateSettings();
    }

    void OnDestroy()
    {
        // An object whose claim was refused never subscribed, so it has nothing to undo.
        if (!SingleInstance.Release(ref Instance, this)) return;
        Thor.SideSceneSettingsChanged -= UpdateSettings;
    }

    public static void UpdateSettings()
    {
        if (Instance == null) return;
        if (Instance.MusicSource is not null) Instance.MusicSource.mute = !TheCollector.musicOn;
        if (Instance.EffectsSource is not null) Instance.EffectsSource.mute = !TheCollector.soundOn;
    }

    public void Play(AudioClip? clip) => EffectsSource?.PlayOneShot(clip);

    /// <summary>Starts a clip after a delay, replacing one still waiting to start.</summary>
    public void PlayDelay(AudioClip? clip, float delay)
    {
        if (EffectsSource is null || clip is null) return;
        EffectsSource.clip = clip;
        EffectsSource.PlayDelayed(delay);
    }
}
