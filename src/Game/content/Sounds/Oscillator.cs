namespace BubbleDuel.Content.Sounds;

/// <summary>
/// A phase accumulator with the usual wave shapes. Frequency is given per sample, so pitch sweeps
/// and vibrato stay continuous. Saw and square are band-limited (PolyBLEP) so high notes do not
/// alias into a harsh fizz.
/// </summary>
public struct Oscillator
{
    double phase;

    public Oscillator(double startPhase) => phase = startPhase - Math.Floor(startPhase);

    public readonly double Phase => phase;

    double Advance(double hz)
    {
        double p = phase;
        phase += hz * Synth.Dt;
        phase -= Math.Floor(phase);
        return p;
    }

    public double Sine(double hz) => Math.Sin(Synth.TwoPi * Advance(hz));

    public double Triangle(double hz)
    {
        double p = Advance(hz);
        return 1 - 4 * Math.Abs(p - 0.5);
    }

    public double Saw(double hz)
    {
        double step = Math.Abs(hz) * Synth.Dt;
        double p = Advance(hz);
        return 2 * p - 1 - PolyBlep(p, step);
    }

    public double Square(double hz, double width = 0.5)
    {
        double step = Math.Abs(hz) * Synth.Dt;
        double p = Advance(hz);
        double value = p < width ? 1 : -1;
        value += PolyBlep(p, step);
        double q = p - width;
        q -= Math.Floor(q);
        return value - PolyBlep(q, step);
    }

    static double PolyBlep(double t, double step)
    {
        if (step <= 0) return 0;
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
