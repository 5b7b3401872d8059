using Engine;

namespace BubbleDuel.Tests.Sounds;

/// <summary>Simple, well-understood measurements of a clip, enough to catch a broken sound.</summary>
static class SoundMeasure
{
    public static float[] Channel(AudioClip clip, int channel)
    {
        var samples = new float[clip.samples];
        for (int i = 0; i < samples.Length; i++) samples[i] = clip.Sample(i * clip.channels + channel);
        return samples;
    }

    public static double Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (float s in x) sum += (double)s * s;
        return x.Length == 0 ? 0 : Math.Sqrt(sum / x.Length);
    }

    public static double Peak(ReadOnlySpan<float> x)
    {
        double peak = 0;
        foreach (float s in x) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>RMS of the sample-to-sample steps: how big a "normal" step of this sound is.</summary>
    public static double StepRms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        for (int i = 1; i < x.Length; i++) sum += Math.Pow(x[i] - x[i - 1], 2);
        return Math.Sqrt(sum / (x.Length - 1));
    }

    /// <summary>
    /// How much of the energy is in fast movement: the energy of the first difference over the
    /// energy of the signal. Independent of level; rises with brightness.
    /// </summary>
    public static double Brightness(ReadOnlySpan<float> x)
    {
        double signal = 0, steps = 0;
        for (int i = 1; i < x.Length; i++)
        {
            signal += (double)x[i] * x[i];
            steps += Math.Pow(x[i] - x[i - 1], 2);
        }
        return steps / signal;
    }

    /// <summary>The strongest periodicity of a stretch, by normalised autocorrelation, in hertz.</summary>
    public static double DominantHz(ReadOnlySpan<float> x, int sampleRate, double minHz = 60, double maxHz = 1000)
    {
        int minLag = (int)(sampleRate / maxHz);
        int maxLag = (int)(sampleRate / minHz);
        double bestScore = double.NegativeInfinity;
        int bestLag = minLag;
        for (int lag = minLag; lag <= maxLag && lag < x.Length / 2; lag++)
        {
            double sum = 0, a = 0, b = 0;
            for (int i = 0; i + lag < x.Length; i++)
            {
                sum += x[i] * x[i + lag];
                a += x[i] * x[i];
                b += x[i + lag] * x[i + lag];
            }
            double score = sum / Math.Sqrt(a * b + 1e-20);
            if (score > bestScore)
            {
                bestScore = score;
                bestLag = lag;
            }
        }
        return (double)sampleRate / bestLag;
    }

    /// <summary>Seconds from the loudest moment until the 5 ms loudness falls 30 dB below it.</summary>
    public static double RingSeconds(ReadOnlySpan<float> x, int sampleRate)
    {
        int window = sampleRate / 200;
        var levels = new List<double>();
        for (int start = 0; start + window <= x.Length; start += window) levels.Add(Rms(x.Slice(start, window)));
        int loudest = levels.IndexOf(levels.Max());
        double floor = levels[loudest] * Math.Pow(10, -30 / 20.0);
        int end = loudest;
        while (end < levels.Count && levels[end] > floor) end++;
        return (end - loudest) * (double)window / sampleRate;
    }

    /// <summary>0 for identical sounds, about 1 for unrelated ones, 2 for one the negative of the other.</summary>
    public static double Difference(float[] a, float[] b)
    {
        int n = Math.Max(a.Length, b.Length);
        double diff = 0, energy = 0;
        for (int i = 0; i < n; i++)
        {
            double x = i < a.Length ? a[i] : 0;
            double y = i < b.Length ? b[i] : 0;
            diff += (x - y) * (x - y);
            energy += x * x + y * y;
        }
        return Math.Sqrt(diff / energy);
    }
}
