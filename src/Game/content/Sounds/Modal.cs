namespace BubbleDuel.Content.Sounds;

/// <summary>
/// Damped resonances: a struck object rings at a few mode frequencies, each dying away at its own
/// rate. Wood, plastic, metal and glass differ mostly in which modes and how fast they decay.
/// </summary>
public static class Modal
{
    /// <summary>Adds one ringing mode starting at sample <paramref name="start"/>; <paramref name="decay"/> is the 1/e time.</summary>
    /// <remarks>
    /// Runs as a decaying rotating phasor rather than a sine and an exponential per sample: the
    /// music strikes hundreds of these, and this keeps building it cheap.
    /// </remarks>
    public static void Ring(float[] target, int start, double hz, double amplitude, double decay,
        double attack = 0.0004, bool wrap = false)
    {
        int length = Synth.Samples(attack + decay * 7); // −60 dB
        int attackLength = Math.Max(1, Synth.Samples(attack));
        double step = Synth.TwoPi * hz * Synth.Dt;
        double fade = Math.Exp(-Synth.Dt / decay);
        var phasor = new Phasor(Math.Cos(step), Math.Sin(step));
        int j = wrap ? Loop.Wrap(start, target.Length) : start;
        for (int i = 0; i < length; i++, j++)
        {
            if (j >= target.Length)
            {
                if (!wrap) break;
                j = 0;
            }
            if (i == attackLength) phasor = phasor.Fading(fade);
            double gain = i < attackLength ? amplitude * (0.5 - 0.5 * Math.Cos(Math.PI * i / attackLength)) : amplitude;
            if (j >= 0) target[j] += (float)(gain * phasor.Im);
            phasor.Advance();
        }
    }

    /// <summary>A point turning (and, once fading, spiralling in) by a fixed angle each sample.</summary>
    struct Phasor(double cos, double sin)
    {
        double re = 1;
        public double Im { get; private set; }

        public readonly Phasor Fading(double fade) => new(cos * fade, sin * fade) { re = re, Im = Im };

        public void Advance()
        {
            double nextRe = re * cos - Im * sin;
            Im = re * sin + Im * cos;
            re = nextRe;
        }
    }

    /// <summary>A short burst of filtered noise: the contact itself, before the modes ring.</summary>
    public static void Tick(float[] target, int start, Noise noise, double amplitude, double decay,
        double highPassHz = 2000, double lowPassHz = 12000, bool wrap = false)
    {
        int length = Synth.Samples(decay * 7);
        var high = Biquad.HighPass(highPassHz);
        var low = new OnePole(lowPassHz);
        var env = new Strike(0.0002, decay);
        for (int i = 0; i < length; i++)
        {
            int j = start + i;
            if (wrap) j = Loop.Wrap(j, target.Length);
            else if (j >= target.Length) break;
            double x = low.LowPass(high.Process(noise.White())) * env.Next();
            if (j >= 0) target[j] += (float)(amplitude * x);
        }
    }
}
