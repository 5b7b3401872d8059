using BubbleDuel;
using Engine;

namespace Boxing;

/// <summary>The boxing scene's sound: the punch, played once per landed tap while the sound is on.</summary>
public sealed class AudioManager : Behaviour
{
    public AudioSource? Source;
    public AudioClip? punch;
    public static AudioManager? instance;

    void Awake() => SingleInstance.Claim(ref instance, this);

    void OnDestroy() => SingleInstance.Release(ref instance, this);

    public void Play(AudioClip? clip)
    {
        if (!TheCollector.soundOn || Source is null || clip is null) return;
        // A glove never lands twice the same: a touch of pitch keeps quick combinations lively.
        Source.pitch = Engine.Random.Range(0.93f, 1.07f);
        Source.PlayOneShot(clip);
    }
}
