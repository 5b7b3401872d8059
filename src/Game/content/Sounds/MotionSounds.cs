namespace BubbleDuel.Content.Sounds;

/// <summary>Things moving in the side scenes: a swing through the air, a pawn's hop, a knife through soap.</summary>
public static class MotionSounds
{
    public const int PawnStepVariantCount = 4;

    /// <summary>A swing: air rising in pitch with speed and falling away.</summary>
    public static float[] Whoosh(int seed = 0)
    {
        var noise = new Noise(0x3005 + seed);
        var samples = Synth.Silence(0.5);
        Layer.Whoosh(samples, noise, start: 0, length: 0.45, lowHz: 350, highHz: 1600, level: 1, q: 1.2, peakAt: 0.45);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.8, fadeSeconds: 0.03);
    }

    /// <summary>A wooden pawn set down on the board: a light knock with a hint of the board under it.</summary>
    public static float[] PawnStep(int variant)
    {
        var r = new SoundRandom(0x9A + variant);
        var noise = new Noise(0x9A + variant);
        var samples = Synth.Silence(0.1);
        Modal.Tick(samples, 0, noise, amplitude: 0.5, decay: 0.0006, highPassHz: 1500);
        Modal.Ring(samples, 0, r.Jitter(820, 0.1), 0.5, 0.022, attack: 0.0006);
        Modal.Ring(samples, 0, r.Jitter(2150, 0.1), 0.25, 0.009);
        Modal.Ring(samples, 0, r.Jitter(3900, 0.1), 0.1, 0.004);
        Modal.Ring(samples, 0, r.Jitter(190, 0.1), 0.35, 0.018, attack: 0.001);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.7, fadeSeconds: 0.02);
    }

    /// <summary>"Shhk": the blade scraping through soap, then the chip breaking off.</summary>
    public static float[] SoapSlice(int seed = 0)
    {
        var r = new SoundRandom(0x50A9 + seed);
        var noise = new Noise(0x50A9 + seed);
        var samples = Synth.Silence(0.3);
        var band = Biquad.BandPass(3500, 0.9);
        int scrape = Synth.Samples(0.2);
        for (int i = 0; i < scrape; i++)
        {
            double t = i * Synth.Dt;
            samples[i] = (float)(0.8 * Envelope.Hump(t, 0.03, 0.17) * band.Process(noise.White()));
        }
        Layer.Crackle(samples, r, noise, start: 0.01, length: 0.16, count: 25, amplitude: 0.15, brightness: 3000);
        int chip = Synth.Samples(0.17);
        Modal.Tick(samples, chip, noise, amplitude: 0.4, decay: 0.001, highPassHz: 1200, lowPassHz: 6000);
        Modal.Ring(samples, chip, 1100, 0.15, 0.01);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.75, fadeSeconds: 0.03);
    }

    /// <summary>A steady scrape to loop while the knife keeps cutting.</summary>
    public static float[] SoapCutLoop(int seed = 0)
    {
        var r = new SoundRandom(0x50AC + seed);
        var noise = new Noise(0x50AC + seed);
        int length = Synth.Samples(1.5);
        var centre = Loop.Curve(r, length, 2500, 4200, maxCycles: 6);
        var level = Loop.Curve(r, length, 0.6, 1, maxCycles: 8);
        var band = Biquad.BandPass(3500, 1.1);
        var samples = noise.WhiteBuffer(length);
        Loop.Filter(samples, (i, x) =>
        {
            if (i % 8 == 0) band.SetBandPass(centre[i], 1.1);
            return 0.8 * level[i] * band.Process(x);
        });
        for (int k = 0; k < 120; k++)
            Modal.Tick(samples, r.Next(length), noise, r.Range(0.05, 0.15), 0.0003, highPassHz: 3000, wrap: true);
        Loop.RemoveDc(samples);
        return Mix.Normalize(samples, 0.55);
    }
}
