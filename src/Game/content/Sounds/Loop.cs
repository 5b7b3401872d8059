namespace BubbleDuel.Content.Sounds;

/// <summary>
/// Tools for sounds that repeat. A loop is seamless when everything in it is periodic in its
/// length: events wrap round the end, modulation has a whole number of cycles per loop, and
/// filters run over the loop twice so their state at the start is what the end left behind.
/// </summary>
public static class Loop
{
    public static int Wrap(int index, int length)
    {
        int r = index % length;
        return r < 0 ? r + length : r;
    }

    /// <summary>
    /// Runs a stateful per-sample process over the end of the loop to warm it up, then over the
    /// whole loop, keeping only the second pass: the state at the start is what the end left behind.
    /// </summary>
    /// <remarks>
    /// The process gets the sample's index too, so its parameters can move along the loop. The
    /// warm-up must outlast the process's memory; half a second is thousands of time constants
    /// for the filters the sounds use.
    /// </remarks>
    public static float[] Filter(float[] samples, Func<int, double, double> process, double warmUpSeconds = 0.5)
    {
        for (int i = Math.Max(0, samples.Length - Synth.Samples(warmUpSeconds)); i < samples.Length; i++) process(i, samples[i]);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)process(i, samples[i]);
        return samples;
    }

    /// <summary>For a loop the mean is the DC; taking it away keeps the loop periodic.</summary>
    public static float[] RemoveDc(float[] samples)
    {
        double mean = 0;
        foreach (float s in samples) mean += s;
        mean /= Math.Max(1, samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(samples[i] - mean);
        return samples;
    }

    /// <summary>
    /// A smooth random curve between <paramref name="min"/> and <paramref name="max"/> that repeats
    /// exactly every <paramref name="length"/> samples: a few sines with whole cycles per loop.
    /// </summary>
    public static float[] Curve(SoundRandom random, int length, double min, double max, int maxCycles = 4)
    {
        var curve = new double[length];
        double weightSum = 0;
        for (int cycles = 1; cycles <= maxCycles; cycles++)
        {
            double weight = 1.0 / cycles;
            double phase = random.NextDouble() * Synth.TwoPi;
            weightSum += weight;
            // Turn a unit point by a fixed angle per sample instead of a sine per sample.
            double step = Synth.TwoPi * cycles / length;
            double cos = Math.Cos(step), sin = Math.Sin(step);
            double re = Math.Cos(phase), im = Math.Sin(phase);
            for (int i = 0; i < length; i++)
            {
                curve[i] += weight * im;
                double nextRe = re * cos - im * sin;
                im = re * sin + im * cos;
                re = nextRe;
            }
        }
        var result = new float[length];
        for (int i = 0; i < length; i++)
        {
            double unit = 0.5 + 0.5 * curve[i] / weightSum;
            result[i] = (float)(min + (max - min) * unit);
        }
        return result;
    }

    /// <summary>A sine with a whole number of <paramref name="cycles"/> per loop, exact at every sample.</summary>
    public static double Cycle(int index, int length, double cycles, double phase = 0) =>
        Math.Sin(Synth.TwoPi * (cycles * index / length + phase));

    /// <summary>The nearest frequency to <paramref name="hz"/> that fits a whole number of cycles into the loop.</summary>
    public static double FitFrequency(double hz, int length)
    {
        double loopSeconds = Synth.Seconds(length);
        return Math.Max(1, Math.Round(hz * loopSeconds)) / loopSeconds;
    }
}
