/*
 * Plays the battle's one-shot clips on either of two sources, reached through a static instance
 * that is claimed in Awake and released in OnDestroy; it can be null, so callers check it first.
 */
using BubbleDuel;
using Engine;

namespace battleship;

/// <summary>The scene's two sound sources and its clips; silent while the game's sound is off.</summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? instance;

    public AudioSource? Source;
    public AudioSource? Source2;
    public AudioClip? explode;
    public AudioClip? water;
    public AudioClip? win;
    public AudioClip? DestroyShip;
    public AudioClip? DropBomb;
    public AudioClip? DiceContact;

    static AudioManager() => GameState.Reset += () => instance = null;

    void Awake() => SingleInstance.Claim(ref instance, this);

    void OnDestroy() => SingleInstance.Release(ref instance, this);

    public void Play(AudioClip? clip)
    {
        // The setting is read at each call: switching sound off blocks later clips, but nothing
        // here stops one already playing.
        if (TheCollector.soundOn && clip is not null) Source?.PlayOneShot(clip);
    }

    public void Play2(AudioClip? clip)
    {
        if (TheCollector.soundOn && clip is not null) Source2?.PlayOneShot(clip);
    }
}
