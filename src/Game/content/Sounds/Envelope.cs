namespace BubbleDuel.Content.Sounds;

/// <summary>Amplitude shapes over time (seconds). All start from silence, so no sound begins with a click.</summary>
public static class Envelope
{
    /// <summary>A smooth rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double Percussive(double t, double attack, double decay)
    {
        if (t < 0) return 0;
        if (t < attack) return Rise(t / attack);
        return Math.Exp(-(t - attack) / decay);
    }

    /// <summary>Classic ADSR; the note is held for <paramref name="hold"/> seconds, then released.</summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double release, double hold)
    {
        if (t < 0) return 0;
        double level = Held(Math.Min(t, hold), attack, decay, sustain);
        if (t <= hold) return level;
        double r = (t - hold) / release;
        return r >= 1 ? 0 : level * Rise(1 - r);
    }

    /// <summary>A raised-cosine swell that starts and ends at zero.</summary>
    public static double Swell(double t, double length)
    {
        if (t <= 0 || t >= length) return 0;
        return 0.5 - 0.5 * Math.Cos(Synth.TwoPi * t / length);
    }

    /// <summary>A swell with a separate rise and fall time, peaking at <paramref name="rise"/>.</summary>
    public static double Hump(double t, double rise, double fall)
    {
        if (t <= 0) return 0;
        if (t < rise) return Rise(t / rise);
        double f = (t - rise) / fall;
        return f >= 1 ? 0 : Rise(1 - f);
    }

    static double Held(double t, double attack, double decay, double sustain)
    {
        if (t < attack) return Rise(t / attack);
        return sustain + (1 - sustain) * Math.Exp(-(t - attack) / decay);
    }

    /// <summary>Half-cosine 0..1: no corner at either end.</summary>
    static double Rise(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));
}
