namespace BubbleDuel.Content.Sounds;

/// <summary>Building blocks shared by several sounds: moving air, droplets and crackle.</summary>
public static class Layer
{
    /// <summary>Band-passed pink noise whose band rises and falls with the speed of whatever moves through the air.</summary>
    public static void Whoosh(float[] samples, Noise noise, double start, double length,
        double lowHz, double highHz, double level, double q = 1.4, double peakAt = 0.4)
    {
        int from = Synth.Samples(start);
        int count = Math.Min(Synth.Samples(length), samples.Length - from);
        var band = Biquad.BandPass(lowHz, q);
        var upper = Biquad.BandPass(highHz, q);
        for (int i = 0; i < count; i++)
        {
            double t = i * Synth.Dt;
            double speed = Envelope.Hump(t, length * peakAt, length * (1 - peakAt));
            double centre = lowHz + (highHz - lowHz) * speed;
            band.SetBandPass(centre, q);
            upper.SetBandPass(2 * centre, q);
            double pink = noise.Pink();
            double x = band.Process(pink) + 0.35 * upper.Process(pink);
            samples[from + i] += (float)(level * 3 * speed * speed * x);
        }
    }

    /// <summary>A water droplet: a sine whose pitch jumps upward as the tiny air cavity closes.</summary>
    public static void Droplet(float[] samples, int start, double hz, double amplitude, double decay = 0.012,
        bool wrap = false)
    {
        int length = Synth.Samples(decay * 8);
        var osc = new Oscillator();
        var env = new Strike(0.0015, decay);
        for (int i = 0; i < length; i++)
        {
            int j = start + i;
            if (wrap) j = Loop.Wrap(j, samples.Length);
            else if (j >= samples.Length) break;
            double t = i * Synth.Dt;
            double f = Sweep.Exponential(t, hz, hz * 1.8, decay * 2.5);
            samples[j] += (float)(amplitude * env.Next() * osc.Sine(f));
        }
    }

    /// <summary>
    /// Sparse clicks, denser near the start and thinning out: the crackle of plastic film, debris or
    /// foam cells. <paramref name="brightness"/> is the high-pass of each click.
    /// </summary>
    public static void Crackle(float[] samples, SoundRandom random, Noise noise, double start, double length,
        int count, double amplitude, double brightness = 3000, double clickDecay = 0.0003, bool wrap = false)
    {
        for (int k = 0; k < count; k++)
        {
            double x = random.NextDouble();
            double t = start + length * x * x;
            double level = amplitude * random.Range(0.2, 1) * (1 - 0.6 * x);
            Modal.Tick(samples, Synth.Samples(t), noise, level, random.Jitter(clickDecay, 0.5),
                highPassHz: random.Jitter(brightness, 0.3), wrap: wrap);
        }
    }

    /// <summary>A burst of band-passed noise: the body of a slap, a splash or a puff of air.</summary>
    public static void NoiseBurst(float[] samples, int start, Noise noise, double hz, double q, double amplitude,
        double attack, double decay)
    {
        int length = Synth.Samples(attack + decay * 7);
        var band = Biquad.BandPass(hz, q);
        var env = new Strike(attack, decay);
        for (int i = 0; i < length; i++)
        {
            int j = start + i;
            if (j >= samples.Length) break;
            double x = band.Process(noise.White()) * env.Next();
            if (j >= 0) samples[j] += (float)(amplitude * x);
        }
    }
}
