namespace BubbleDuel.Content.Sounds;

/// <summary>Money sounds: bright, sparkly and quick, the little payoff of the coin economy.</summary>
public static class RewardSounds
{
    /// <summary>A two-note rising chime with a few glints of sparkle on top.</summary>
    public static float[] Coin()
    {
        var samples = Synth.Silence(0.7);
        var r = new SoundRandom(0xC0);
        var noise = new Noise(0xC0);
        Modal.Tick(samples, 0, noise, amplitude: 0.25, decay: 0.0006, highPassHz: 4000);
        Mallet.Bell(samples, 0, Synth.MidiToHz(83), 0.5, decay: 0.07);
        Mallet.Bell(samples, Synth.Samples(0.075), Synth.MidiToHz(88), 0.6, decay: 0.25);
        AddSparkle(samples, r, start: 0.08, length: 0.35, count: 6, level: 0.12);
        Reverb.Apply(samples, Room.Medium);
        return Mix.Finish(samples, 0.7, fadeSeconds: 0.05);
    }

    /// <summary>The reward "ka-ching": the drawer's mechanical clunk, a ringing bell and coins tumbling after.</summary>
    public static float[] KaChing()
    {
        var samples = Synth.Silence(1.5);
        var r = new SoundRandom(0xCA);
        var noise = new Noise(0xCA);
        // "ka": latch and drawer.
        Modal.Tick(samples, 0, noise, amplitude: 0.6, decay: 0.002, highPassHz: 800, lowPassHz: 6000);
        Modal.Ring(samples, 0, 380, 0.4, 0.015, attack: 0.001);
        Modal.Ring(samples, 0, 1250, 0.2, 0.01);
        Modal.Tick(samples, Synth.Samples(0.028), noise, amplitude: 0.35, decay: 0.0015, highPassHz: 1200);
        // "ching": an inharmonic bell; twin partials a few hertz apart give the shimmer.
        int ching = Synth.Samples(0.07);
        double[] ratios = [1, 1.34, 1.87, 2.41, 2.93, 3.6];
        for (int k = 0; k < ratios.Length; k++)
        {
            double hz = 2100 * ratios[k];
            double level = 0.35 / (1 + 0.6 * k);
            double decay = 0.4 / (1 + 0.5 * k);
            Modal.Ring(samples, ching, hz, level, decay, attack: 0.0008);
            Modal.Ring(samples, ching, hz + 4.5 + 0.8 * k, level * 0.3, decay, attack: 0.0008);
        }
        AddSparkle(samples, r, start: 0.1, length: 0.6, count: 14, level: 0.16);
        Reverb.Apply(samples, Room.Medium);
        return Mix.Finish(samples, 0.75, fadeSeconds: 0.3);
    }

    /// <summary>Small high glints, thinning out: coins and shine.</summary>
    static void AddSparkle(float[] samples, SoundRandom r, double start, double length, int count, double level)
    {
        for (int k = 0; k < count; k++)
        {
            double x = r.NextDouble();
            int at = Synth.Samples(start + length * x);
            double hz = r.Range(3000, 7500);
            double amplitude = level * r.Range(0.4, 1) * (1 - 0.7 * x);
            Modal.Ring(samples, at, hz, amplitude, r.Range(0.02, 0.05));
            Modal.Ring(samples, at, hz * 1.5, amplitude * 0.4, 0.015);
        }
    }
}
