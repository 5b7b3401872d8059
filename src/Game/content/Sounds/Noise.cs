namespace BubbleDuel.Content.Sounds;

/// <summary>White, pink and brown noise from one seeded source.</summary>
public sealed class Noise
{
    readonly SoundRandom random;
    double p0, p1, p2, p3, p4, p5, p6;
    double brown;

    public Noise(int seed) => random = new SoundRandom(seed);

    public double White() => random.Bipolar();

    /// <summary>Pink (−3 dB/octave): softer and more natural than white for air and rumble. Paul Kellet's filter.</summary>
    public double Pink()
    {
        double w = random.Bipolar();
        p0 = 0.99886 * p0 + w * 0.0555179;
        p1 = 0.99332 * p1 + w * 0.0750759;
        p2 = 0.96900 * p2 + w * 0.1538520;
        p3 = 0.86650 * p3 + w * 0.3104856;
        p4 = 0.55000 * p4 + w * 0.5329522;
        p5 = -0.7616 * p5 - w * 0.0168980;
        double pink = p0 + p1 + p2 + p3 + p4 + p5 + p6 + w * 0.5362;
        p6 = w * 0.115926;
        return pink * 0.11;
    }

    /// <summary>Brown (−6 dB/octave): a leaky integral of white, for deep rumble.</summary>
    public double Brown()
    {
        brown = 0.996 * brown + random.Bipolar() * 0.06;
        return brown;
    }

    /// <summary>A buffer of white noise, for textures that must repeat exactly.</summary>
    public float[] WhiteBuffer(int length)
    {
        var buffer = new float[length];
        for (int i = 0; i < length; i++) buffer[i] = (float)random.Bipolar();
        return buffer;
    }
}
