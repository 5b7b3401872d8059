namespace BubbleDuel.Content.Sounds;

/// <summary>Buffer-level steps: layering, measuring, levelling and finishing a sound.</summary>
public static class Mix
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at <paramref name="offset"/>. With <paramref name="wrap"/> the overhang comes round to the start, which is how loops keep their tails.</summary>
    public static void Add(float[] target, int offset, float[] source, double gain = 1, bool wrap = false)
    {
        int j = wrap ? Loop.Wrap(offset, target.Length) : offset;
        for (int i = 0; i < source.Length; i++, j++)
        {
            if (j >= target.Length)
            {
                if (!wrap) break;
                j = 0;
            }
            if (j >= 0) target[j] += (float)(gain * source[i]);
        }
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return 0;
        double sum = 0;
        foreach (float s in samples) sum += (double)s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales the whole buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, double peak)
    {
        double current = Peak(samples);
        if (current <= 0) return samples;
        return Scale(samples, peak / current);
    }

    public static float[] Scale(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(samples[i] * gain);
        return samples;
    }

    /// <summary>Rounds off peaks the way a warm preamp would; unity gain for quiet samples.</summary>
    public static float[] SoftClip(float[] samples, double drive)
    {
        double norm = Math.Tanh(drive);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(Math.Tanh(drive * samples[i]) / norm);
        return samples;
    }

    /// <summary>Blocks DC and sub-audible drift (a 20 Hz high-pass) that would waste headroom and thump speakers.</summary>
    public static float[] RemoveDc(float[] samples)
    {
        var filter = new OnePole(20);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)filter.HighPass(samples[i]);
        return samples;
    }

    public static float[] FadeIn(float[] samples, double seconds)
    {
        int n = Math.Min(samples.Length, Synth.Samples(seconds));
        for (int i = 0; i < n; i++) samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / n));
        return samples;
    }

    /// <summary>Brings the end of a one-shot smoothly to zero so a truncated tail never clicks.</summary>
    public static float[] FadeOut(float[] samples, double seconds)
    {
        int n = Math.Min(samples.Length, Synth.Samples(seconds));
        int start = samples.Length - n;
        for (int i = 0; i < n; i++) samples[start + i] *= (float)(0.5 + 0.5 * Math.Cos(Math.PI * (i + 1) / n));
        return samples;
    }

    /// <summary>The usual finishing chain of a one-shot: no DC, a clean end, a set peak.</summary>
    public static float[] Finish(float[] samples, double peak, double fadeSeconds = 0.01)
    {
        RemoveDc(samples);
        FadeOut(samples, fadeSeconds);
        return Normalize(samples, peak);
    }

    public static float[] Interleave(float[] left, float[] right)
    {
        var stereo = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            stereo[2 * i] = left[i];
            stereo[2 * i + 1] = right[i];
        }
        return stereo;
    }
}
