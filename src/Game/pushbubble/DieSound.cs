using Engine;

namespace BubbleDuel;

/// <summary>
/// Clacks when its die strikes something, louder and brighter the harder it hits, and only while
/// the dice are rolling (placing them before a throw is silent). A side scene's die says when it
/// rolls through <see cref="rolling"/>.
/// </summary>
public sealed class DieSound : Behaviour
{
    public static AudioClip[] clacks = [];
    const float MinimumSpeed = 0.6f;
    AudioSource? source;
    int next;
    double lastAt = -1.0;

    /// <summary>Whether the die is being thrown now; the main scene's dice by default.</summary>
    public Func<bool> rolling = () => TheCollector.diceState == DiceState.ROLLING;

    void Awake()
    {
        source = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        source.volume = 0.8f;
    }

    void OnCollisionEnter(Collision collision)
    {
        if (source is null || clacks.Length == 0 || !rolling()) return;
        float speed = collision.relativeVelocity.Length();
        if (speed < MinimumSpeed || Time.timeAsDouble - lastAt < 0.05) return;
        lastAt = Time.timeAsDouble;
        source.mute = !TheCollector.soundOn || TheCollector.adShowing;
        source.pitch = 0.92f + 0.16f * (next % 3) / 2f;
        source.PlayOneShot(clacks[next], Math.Clamp(speed / 8f, 0.15f, 1f));
        next = (next + 1) % clacks.Length;
    }
}
