/*
 * Synthesizes one repeating texture per toy material. Each builder shapes a buffer of seeded white
 * noise with filters and a slow loudness or breath curve, then adds discrete events (droplets,
 * squeaks or ticks) on top, so those escape the shaping and meet only the final smoothing. Events
 * that run past the end are wrapped to the start, which keeps the loop point continuous. The
 * builders all end in the same step, which smooths, removes DC and sets the peak.
 */
namespace BubbleDuel.Content.Sounds;

/// <summary>
/// Squishy-toy textures: a few seconds each, played on repeat while a finger presses the toy, so
/// everything in them wraps round the loop point (see <see cref="Loop"/>).
/// </summary>
public static class SquishSound
{
    public const double LoopSeconds = 3;

    /// <summary>
    /// The same kind and seed rebuild the same texture; a kind that is neither Gooey nor Rubbery,
    /// even an undefined value, falls through to foam.
    /// </summary>
    public static float[] Build(SquishKind kind, int seed = 0) => kind switch
    {
        SquishKind.Gooey => Gooey(seed),
        SquishKind.Rubbery => Rubbery(seed),
        _ => Foamy(seed),
    };

    static float[] Gooey(int seed)
    {
        // Draws from this generator are consumed in sequence, so adding or reordering one changes
        // every later random choice and therefore the sound.
        var r = new SoundRandom(0x600 + seed);
        var noise = new Noise(0x600 + seed);
        int length = Synth.Samples(LoopSeconds);
        var level = Squelches(r, length, count: 7, minSeconds: 0.25, maxSeconds: 0.5, floor: 0.06);
        var centre = Loop.Curve(r, length, 250, 850, maxCycles: 7);
        var dark = new OnePole(900);
        var band = Biquad.BandPass(500, 4);
        var slurp = Biquad.BandPass(320, 1.2);
        var samples = noise.WhiteBuffer(length);
        Loop.Filter(samples, (i, x) =>
        {
            double soft = dark.LowPass(x);
            // Retuned only every eighth sample to save work. The centre rises with loudness: at
            // the top level of 1.06 it is scaled by 1.224.
            if (i % 8 == 0) band.SetBandPass(centre[i] * (0.8 + 0.4 * level[i]), 4);
            return level[i] * (2.4 * band.Process(soft) + 0.8 * slurp.Process(soft));
        });
        for (int k = 0; k < 12; k++)
            Layer.Droplet(samples, r.Next(length), r.Range(220, 520), r.Range(0.06, 0.16), r.Range(0.015, 0.03), wrap: true);
        return Finish(samples, peak: 0.6, lowPassHz: 3000);
    }

    static float[] Rubbery(int seed)
    {
        var r = new SoundRandom(0x7B + seed);
        var noise = new Noise(0x7B + seed);
        int length = Synth.Samples(LoopSeconds);
        var stretch = Squelches(r, length, count: 5, minSeconds: 0.3, maxSeconds: 0.6, floor: 0.15);
        var samples = noise.WhiteBuffer(length);
        var body = Biquad.BandPass(320, 1.5);
        Loop.Filter(samples, (i, x) => 0.7 * stretch[i] * body.Process(x));
        // One squeak per 0.6 s slot. The last can start at 4.6 * 3 / 5 = 2.76 s and last 0.3 s, so
        // its final 0.06 s lands at the loop's start.
        for (int k = 0; k < 5; k++)
            AddSqueak(samples, r, start: Synth.Samples((k + r.Range(0.1, 0.6)) * LoopSeconds / 5),
                seconds: r.Range(0.14, 0.3), hz: r.Range(520, 860), glide: r.Range(0.85, 1.2));
        return Finish(samples, peak: 0.5, lowPassHz: 3500);
    }

    static float[] Foamy(int seed)
    {
        var r = new SoundRandom(0xF0A + seed);
        var noise = new Noise(0xF0A + seed);
        int length = Synth.Samples(LoopSeconds);
        var breath = Loop.Curve(r, length, 0.2, 1, maxCycles: 5);
        var high = Biquad.HighPass(1200);
        var low = Biquad.LowPass(5000);
        var samples = noise.WhiteBuffer(length);
        Loop.Filter(samples, (i, x) => 0.5 * breath[i] * low.Process(high.Process(x)));
        // Cells collapse where the air moves most.
        for (int k = 0; k < 700; k++)
        {
            int at = r.Next(length);
            // Keeps a tick with probability equal to the breath there: at 0.2, about one try in
            // five survives.
            if (r.NextDouble() > breath[at]) continue;
            Modal.Tick(samples, at, noise, r.Range(0.04, 0.14), r.Range(0.0001, 0.0003), highPassHz: 3500, wrap: true);
        }
        return Finish(samples, peak: 0.5, lowPassHz: 6000);
    }

    /// <summary>
    /// Stick-slip: the rubber grabs and lets go tens of times a second, which makes the pitch, its
    /// wobble and the rasp. A low-pass just above the pitch keeps it a squeak rather than a buzz.
    /// </summary>
    static void AddSqueak(float[] samples, SoundRandom r, int start, double seconds, double hz, double glide)
    {
        int count = Synth.Samples(seconds);
        var osc = new Oscillator();
        var grip = new Oscillator();
        var wobble = new Oscillator(r.NextDouble());
        var soft = Biquad.LowPass(hz * 2.2, 0.9);
        var tone = Biquad.BandPass(hz * 2, 1.5);
        double gripHz = r.Range(35, 60);
        double wobbleHz = r.Range(8, 14);
        for (int i = 0; i < count; i++)
        {
            double t = i * Synth.Dt;
            double f = Sweep.Exponential(t, hz, hz * glide, seconds) * (1 + 0.025 * wobble.Sine(wobbleHz));
            // Taking the absolute value doubles the rate, so a 35 Hz grip gives 70 pulses a
            // second, between 0.45 and 1 in level.
            double rasp = 0.45 + 0.55 * Math.Abs(grip.Sine(gripHz));
            double saw = osc.Saw(f);
            double x = soft.Process(saw) + 0.5 * tone.Process(saw);
            double env = Envelope.Hump(t, seconds * 0.3, seconds * 0.7);
            samples[Loop.Wrap(start + i, samples.Length)] += (float)(0.3 * env * rasp * x);
        }
    }

    /// <summary>Loudness over the loop: a few overlapping swells, wrapped round the end, over a quiet floor.</summary>
    static float[] Squelches(SoundRandom r, int length, int count, double minSeconds, double maxSeconds, double floor)
    {
        var level = new float[length];
        for (int k = 0; k < count; k++)
        {
            // Each swell starts in the first half of its own slot. With 7 swells a slot is about
            // 0.43 s, so a 0.5 s swell runs into the next one.
            int start = Synth.Samples((k + r.Range(0, 0.5)) * Synth.Seconds(length) / count);
            double seconds = r.Range(minSeconds, maxSeconds);
            double strength = r.Range(0.6, 1);
            int n = Synth.Samples(seconds);
            for (int i = 0; i < n; i++)
                level[Loop.Wrap(start + i, length)] += (float)(strength * Envelope.Hump(i * Synth.Dt, seconds * 0.35, seconds * 0.65));
        }
        // The cap comes before the floor, so overlaps summing to 1.3 with a floor of 0.06 give
        // 1.06, not 1.36.
        for (int i = 0; i < length; i++) level[i] = (float)(floor + Math.Min(1, level[i]));
        return level;
    }

    /// <summary>
    /// Normalizing goes last because the two steps before it change the peak. There is no fade,
    /// which would leave a dip at each repeat.
    /// </summary>
    static float[] Finish(float[] samples, double peak, double lowPassHz)
    {
        var smooth = new OnePole(lowPassHz);
        Loop.Filter(samples, (_, x) => smooth.LowPass(x));
        Loop.RemoveDc(samples);
        return Mix.Normalize(samples, peak);
    }
}
