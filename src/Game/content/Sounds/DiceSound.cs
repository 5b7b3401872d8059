namespace BubbleDuel.Content.Sounds;

/// <summary>Dice: the throw (rattle in the hand, then the release) and the hard clack of a die on the board.</summary>
public static class DiceSound
{
    public const int ClackVariantCount = 6;

    /// <summary>About 0.45 s: dice clacking against each other in a cupped hand, then the whoosh of the throw.</summary>
    public static float[] Throw(int seed = 0)
    {
        var r = new SoundRandom(0xD1CE + seed);
        var noise = new Noise(0xD1CE + seed);
        var samples = Synth.Silence(0.5);
        AddRattle(samples, r, noise, start: 0.0, end: 0.28, hits: 11);
        Layer.Whoosh(samples, noise, start: 0.16, length: 0.3, lowHz: 500, highHz: 1800, level: 0.8);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.8, fadeSeconds: 0.03);
    }

    /// <summary>
    /// A die hitting the board. <paramref name="strength"/> (0..1) is the impact: a soft touch is quiet
    /// and dull, a hard landing loud and bright. Variants are different faces, edges and corners landing.
    /// </summary>
    public static float[] Clack(int variant, double strength = 1)
    {
        var r = new SoundRandom(0xC1AC + variant);
        var noise = new Noise(0xC1AC + variant);
        strength = Math.Clamp(strength, 0, 1);
        var samples = Synth.Silence(0.14);

        // The contact itself: a very short broadband tick.
        Modal.Tick(samples, 0, noise, amplitude: 0.9, decay: 0.0005, highPassHz: 1500);
        // The die rings high and briefly (small hard resin body)...
        double dieHz = r.Jitter(3300, 0.12);
        Modal.Ring(samples, 0, dieHz, 0.35, r.Jitter(0.008, 0.25));
        Modal.Ring(samples, 0, dieHz * r.Range(1.45, 1.6), 0.25, r.Jitter(0.005, 0.25));
        Modal.Ring(samples, 0, dieHz * r.Range(2.1, 2.4), 0.15, 0.003);
        // ...the wooden board answers low and a little longer.
        double boardHz = r.Jitter(420, 0.2);
        Modal.Ring(samples, 0, boardHz, 0.4, r.Jitter(0.013, 0.2), attack: 0.0008);
        Modal.Ring(samples, 0, boardHz * r.Range(2.2, 2.7), 0.25, 0.01, attack: 0.0006);
        Modal.Ring(samples, 0, r.Jitter(160, 0.1), 0.3, 0.012, attack: 0.001);

        var tone = new OnePole(1200 + 11000 * strength * strength);
        var second = new OnePole(1200 + 11000 * strength * strength);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)second.LowPass(tone.LowPass(samples[i]));
        Reverb.Apply(samples, Room.Small);
        Mix.Finish(samples, 0.9, fadeSeconds: 0.02);
        return Mix.Scale(samples, 0.15 + 0.85 * Math.Pow(strength, 1.3));
    }

    static void AddRattle(float[] samples, SoundRandom r, Noise noise, double start, double end, int hits)
    {
        // Shaking comes in bursts: hits cluster on each flick of the wrist.
        for (int k = 0; k < hits; k++)
        {
            double flick = Math.Floor(r.NextDouble() * 3) / 3;
            double t = start + (end - start) * (flick + r.Range(0, 0.22));
            int at = Synth.Samples(t);
            double level = r.Range(0.25, 0.8);
            double hz = r.Jitter(4200, 0.25);
            Modal.Tick(samples, at, noise, amplitude: level * 0.6, decay: 0.0004, highPassHz: 2500);
            Modal.Ring(samples, at, hz, level * 0.3, r.Jitter(0.004, 0.3));
            Modal.Ring(samples, at, hz * r.Range(1.4, 1.7), level * 0.18, 0.0025);
            // The palm muffles a little knock under each clack.
            Modal.Ring(samples, at, r.Jitter(700, 0.2), level * 0.15, 0.006, attack: 0.001);
        }
    }
}
