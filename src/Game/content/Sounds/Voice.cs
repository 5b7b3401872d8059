namespace BubbleDuel.Content.Sounds;

/// <summary>Sustained voices for jingles and music: a warm filtered pad and a breathy, rounded lead.</summary>
public static class Voice
{
    /// <summary>
    /// Two slightly detuned band-limited saws per note through a gentle low-pass: the detune gives
    /// the slow chorus shimmer of a pad, the low-pass keeps it warm instead of buzzy.
    /// </summary>
    public static void Pad(float[] samples, int start, double[] chordHz, double amplitude, double hold,
        double attack = 0.5, double release = 1.2, double cutoffHz = 1100, double detuneCents = 7,
        double phase = 0, bool wrap = false) =>
        StereoPad(samples, samples, start, chordHz, amplitude * 0.5, hold, attack, release, cutoffHz, detuneCents, phase, wrap);

    /// <summary>
    /// The pad spread over two channels: each side has its own saw, detuned up on one side and
    /// down on the other over a shared soft triangle, so the chorus moves between the speakers. Pass the same buffer twice for mono.
    /// The notes of a chord share one envelope and one filter per side.
    /// </summary>
    public static void StereoPad(float[] left, float[] right, int start, double[] chordHz, double amplitude, double hold,
        double attack = 0.5, double release = 1.2, double cutoffHz = 1100, double detuneCents = 7,
        double phase = 0, bool wrap = false)
    {
        int length = Synth.Samples(hold + release);
        double spread = Math.Pow(2, detuneCents / 1200);
        int notes = chordHz.Length;
        var a = new Oscillator[notes];
        var b = new Oscillator[notes];
        var sub = new Oscillator[notes];
        for (int k = 0; k < notes; k++)
        {
            double p = phase + 0.13 * k;
            a[k] = new Oscillator(p + 0.37);
            b[k] = new Oscillator(p + 0.71);
            sub[k] = new Oscillator(p + 0.11);
        }
        var filterLeft = Biquad.LowPass(cutoffHz, 0.6);
        var filterRight = Biquad.LowPass(cutoffHz, 0.6);
        var env = new Ramp(t => Envelope.Adsr(t, attack, attack, 0.85, release, hold));
        int j = wrap ? Loop.Wrap(start, left.Length) : start;
        for (int i = 0; i < length; i++, j++)
        {
            if (j >= left.Length)
            {
                if (!wrap) break;
                j = 0;
            }
            double middle = 0, sideLeft = 0, sideRight = 0;
            for (int k = 0; k < notes; k++)
            {
                double hz = chordHz[k];
                middle += 0.45 * sub[k].Triangle(hz);
                sideLeft += a[k].Saw(hz * spread);
                sideRight += b[k].Saw(hz / spread);
            }
            double gain = amplitude * env.Next();
            double l = filterLeft.Process(middle + 0.7 * sideLeft);
            double r = filterRight.Process(middle + 0.7 * sideRight);
            if (j < 0) continue;
            left[j] += (float)(gain * l);
            right[j] += (float)(gain * r);
        }
    }

    /// <summary>A rounded, flute-like lead with a little breath and a vibrato that arrives late, as a player's would.</summary>
    public static void Lead(float[] samples, int start, double hz, double amplitude, double hold,
        Noise breath, double release = 0.25, double bendTo = 1, double vibratoDepth = 0.004)
    {
        int length = Synth.Samples(hold + release);
        var osc = new Oscillator();
        var vibrato = new Oscillator();
        var air = Biquad.BandPass(hz * 2, 3);
        for (int i = 0; i < length; i++)
        {
            int j = start + i;
            if (j < 0) continue;
            if (j >= samples.Length) break;
            double t = i * Synth.Dt;
            double depth = vibratoDepth * Math.Clamp((t - 0.12) / 0.25, 0, 1);
            double bend = Sweep.Exponential(t, 1, bendTo, hold + release);
            double f = hz * bend * (1 + depth * vibrato.Sine(5.2));
            double tone = osc.Sine(f);
            double x = tone + 0.18 * tone * tone * tone + 0.04 * air.Process(breath.White());
            samples[j] += (float)(amplitude * Envelope.Adsr(t, 0.03, 0.15, 0.75, release, hold) * x);
        }
    }
}
