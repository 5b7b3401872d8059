namespace BubbleDuel.Content.Sounds;

/// <summary>Bubble-wrap pops: a faint squeeze, the snap of the film, the air ringing out, and a crackle as the film settles.</summary>
public static class CrunchSound
{
    public const int VariantCount = 6;

    public static float[] Build(CrunchStyle style, int variant)
    {
        int seed = style.Seed * 7919 + variant * 104729 + 17;
        var r = new SoundRandom(seed);
        var noise = new Noise(seed);
        double size = Math.Clamp(style.BubbleSize, 0.5, 2);
        double stiff = Math.Clamp(style.Stiffness, 0, 1);
        var samples = Synth.Silence(0.2 + 0.05 * size);

        // The squeeze before it gives: the film creaks once or twice, faintly.
        Layer.Crackle(samples, r, noise, start: 0.0, length: 0.01, count: 1 + r.Next(3), amplitude: 0.06,
            brightness: 3000 + 3000 * stiff);
        int burst = Synth.Samples(r.Range(0.008, 0.014));
        // The film tears: a broadband crack, shorter and sharper when the film is stiff.
        Modal.Tick(samples, burst, noise, amplitude: 1.0, decay: r.Jitter(0.002 - 0.001 * stiff, 0.2),
            highPassHz: 500 + 900 * stiff, lowPassHz: 9000 + 8000 * stiff);
        // Air rushing out of the tear rings the bubble's cavity: small bubbles ring higher.
        Layer.NoiseBurst(samples, burst, noise, hz: r.Jitter(1700, 0.15) / size, q: 2.5, amplitude: 0.9,
            attack: 0.0003, decay: 0.008 * size);
        // The puff of the bubble's whole volume.
        Modal.Ring(samples, burst, r.Jitter(380, 0.15) / size, 0.15, 0.005 * size, attack: 0.0005);
        // The film settling.
        Layer.Crackle(samples, r, noise, start: Synth.Seconds(burst) + 0.004, length: 0.05 + 0.08 * stiff,
            count: 3 + (int)(stiff * 9), amplitude: 0.4 + 0.2 * stiff, brightness: 2500 + 4000 * stiff);
        // The snap is one needle-sharp peak; rounding it off lets the whole pop sit as loud as a push-bubble pop.
        Mix.SoftClip(Mix.Normalize(samples, 1), 2.5);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.85, fadeSeconds: 0.03);
    }
}
