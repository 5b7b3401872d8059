/*
 * Counts and plays the die's clacks through an audio source it adds in Awake.
 */
using Engine;

namespace BubbleDuel.Content.Showcase;

/// <summary>The die clacks when it hits something hard enough to hear.</summary>
public sealed class ShowcaseDieSound : Behaviour
{
    public AudioClip? clack;
    AudioSource? source;

    public int clacks { get; private set; }

    void Awake() => source = gameObject.AddComponent<AudioSource>();

    void OnCollisionEnter(Collision c)
    {
        float speed = c.relativeVelocity.Length();
        if (clack is null || source is null || speed < 0.5f) return;
        clacks++;
        // Speed 4 plays at half volume; slow hits are raised to 0.2, and 8 upwards is full.
        source.PlayOneShot(clack, Math.Clamp(speed / 8f, 0.2f, 1f));
    }
}
