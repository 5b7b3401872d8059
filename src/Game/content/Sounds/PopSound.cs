namespace BubbleDuel.Content.Sounds;

/// <summary>Push-bubble pops: a soft silicone "pok", and the duller push back from behind.</summary>
public static class PopSound
{
    public const int VariantCount = 8;
    public const double MinSize = 0.5;
    public const double MaxSize = 2;

    // Variants are spread over a few semitones (in an order where neighbours differ) so no two
    // sound alike; the rest of each recipe is jittered.
    static readonly double[] PopSemitones = [-2, 1, -1, 2.5, 0, -2.8, 1.8, -0.4];
    static readonly double[] PushBackSemitones = [-1.5, 1, -0.3, 2];

    /// <summary>
    /// One pop. Variants differ a little in pitch, ring and snap so a run of pops never sounds
    /// like one sample repeated; <paramref name="size"/> (0.5..2) scales a bubble up: lower and longer.
    /// </summary>
    public static float[] Build(int variant, double size = 1)
    {
        var r = new SoundRandom(0x9090 + variant);
        size = Math.Clamp(size, MinSize, MaxSize);
        double pitch = Math.Pow(size, -0.8);
        double length = Math.Pow(size, 0.6);
        return Render(new PopShape(
            BodyHz: r.Jitter(Tune(260, PopSemitones, variant), 0.02) * pitch,
            Drop: r.Range(0.8, 1.2),
            DropTime: r.Jitter(0.011, 0.2) * length,
            Decay: r.Jitter(0.024, 0.2) * length,
            Hollow: r.Range(0.2, 0.4),
            Snap: r.Range(0.25, 0.4),
            SnapHz: r.Jitter(1350, 0.15) * pitch,
            Click: r.Range(0.1, 0.2)), seed: variant);
    }

    /// <summary>The dome pushed back out from behind: rounder, quieter, with almost no click.</summary>
    public static float[] BuildPushBack(int variant, double size = 1)
    {
        var r = new SoundRandom(0x5050 + variant);
        size = Math.Clamp(size, MinSize, MaxSize);
        double pitch = Math.Pow(size, -0.8);
        double length = Math.Pow(size, 0.6);
        return Render(new PopShape(
            BodyHz: r.Jitter(Tune(200, PushBackSemitones, variant), 0.02) * pitch,
            Drop: r.Range(0.3, 0.45),
            DropTime: 0.018 * length,
            Decay: r.Jitter(0.03, 0.15) * length,
            Hollow: 0.15,
            Snap: 0.12,
            SnapHz: 900 * pitch,
            Click: 0.02,
            Attack: 0.003,
            Brightness: 2500,
            Peak: 0.55), seed: 100 + variant);
    }

    static double Tune(double hz, double[] semitones, int variant) =>
        hz * Math.Pow(2, semitones[Loop.Wrap(variant, semitones.Length)] / 12);

    public static float[] Render(PopShape shape, int seed)
    {
        var samples = Synth.Silence(0.012 + shape.Decay * 6 + 0.06);
        var noise = new Noise(seed);
        var body = new Oscillator();
        var hollow = new Oscillator(0.25);
        var snapBand = Biquad.BandPass(shape.SnapHz, 2.5);
        var air = Biquad.HighPass(4000);
        var tone = new OnePole(shape.Brightness);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i * Synth.Dt;
            double hz = Sweep.Glide(t, shape.BodyHz * (1 + shape.Drop), shape.BodyHz, shape.DropTime);
            double thump = body.Sine(hz) * Envelope.Percussive(t, shape.Attack, shape.Decay);
            double cup = hollow.Sine(hz * 2.3) * Envelope.Percussive(t, shape.Attack, shape.Decay * 0.4);
            double white = noise.White();
            snapBand.SetBandPass(Sweep.Glide(t, shape.SnapHz * 1.4, shape.SnapHz, 0.004), 2.5);
            double snap = snapBand.Process(white) * Envelope.Percussive(t, 0.0004, 0.006);
            double click = air.Process(white) * Envelope.Percussive(t, 0.0001, 0.0012);
            double x = thump + shape.Hollow * cup + shape.Snap * snap + shape.Click * click;
            samples[i] = (float)tone.LowPass(x);
        }
        Mix.SoftClip(samples, 1.3);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, shape.Peak, fadeSeconds: 0.02);
    }
}
