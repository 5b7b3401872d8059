namespace BubbleDuel.Content.Sounds;

/// <summary>
/// The toy scenes' own sounds: the spinner's bearing whir, the squishy ball's rubbery roll and the
/// fan's push-button clack. (The fan's hum is <see cref="FanSound"/>.)
/// </summary>
public static class ToySounds
{
    public const double SpinnerLoopSeconds = 2;

    /// <summary>
    /// A spinning bearing: a steady whir of steel balls (a bright partial that beats slowly against
    /// its neighbour), the air the lobes push round pulsing three times a turn, and a soft body hum
    /// under it. Every partial fits whole cycles into the loop, so it repeats without a seam.
    /// </summary>
    public static float[] SpinnerHum()
    {
        var r = new SoundRandom(0x5B1);
        var noise = new Noise(0x5B1);
        int length = Synth.Samples(SpinnerLoopSeconds);
        double seconds = Synth.Seconds(length);
        double body = Loop.FitFrequency(92, length) * seconds;
        double whir = Loop.FitFrequency(1480, length) * seconds;
        double whirBeat = Loop.FitFrequency(1487, length) * seconds;
        double lobes = Loop.FitFrequency(21, length) * seconds;
        var wobble = Loop.Curve(r, length, 0.8, 1, maxCycles: 3);
        var samples = noise.WhiteBuffer(length);
        var air = Biquad.BandPass(620, 0.7);
        var hiss = Biquad.BandPass(4200, 1.4);
        Loop.Filter(samples, (i, x) =>
        {
            double pulse = 0.65 + 0.35 * Loop.Cycle(i, length, lobes);
            return wobble[i] * (0.55 * pulse * air.Process(x) + 0.12 * hiss.Process(x));
        });
        for (int i = 0; i < length; i++)
        {
            double hum = Loop.Cycle(i, length, body) + 0.45 * Loop.Cycle(i, length, 2 * body, 0.3) + 0.2 * Loop.Cycle(i, length, 3 * body, 0.6);
            double ring = Loop.Cycle(i, length, whir) + 0.8 * Loop.Cycle(i, length, whirBeat, 0.25);
            samples[i] += (float)(0.05 * hum + 0.018 * wobble[i] * ring);
        }
        Loop.RemoveDc(samples);
        return Mix.Normalize(samples, 0.6);
    }

    /// <summary>
    /// The squishy ball rolling under the finger: a soft rubbery squeak that bends down, over a
    /// little crackle of the bumps passing under the skin.
    /// </summary>
    public static float[] BallRoll()
    {
        var r = new SoundRandom(0xBA11);
        var noise = new Noise(0xBA11);
        var samples = Synth.Silence(0.42);
        int n = samples.Length;
        double phase = 0;
        var body = Biquad.BandPass(900, 1.1);
        for (int i = 0; i < n; i++)
        {
            double t = i * Synth.Dt;
            double hz = 520 - 260 * t / 0.42 + 18 * Math.Sin(Synth.TwoPi * 23 * t);
            phase += Synth.TwoPi * hz * Synth.Dt;
            double tone = Math.Sin(phase) + 0.3 * Math.Sin(2 * phase + 0.4) + 0.12 * Math.Sin(3 * phase);
            double env = Envelope.Hump(t, 0.05, 0.34);
            samples[i] = (float)(env * (0.22 * tone + 0.5 * body.Process(noise.Pink())));
        }
        for (int k = 0; k < 9; k++)
        {
            int at = Synth.Samples(0.02 + 0.042 * k + r.Range(-0.008, 0.008));
            Modal.Tick(samples, at, noise, r.Range(0.08, 0.16), 0.003, highPassHz: 700, lowPassHz: 3500);
            Modal.Ring(samples, at, r.Jitter(310, 0.15), 0.08, 0.014, attack: 0.002);
        }
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.7, fadeSeconds: 0.05);
    }

    /// <summary>A desk fan's push button going down: a plastic clack and the latch under it.</summary>
    public static float[] FanSwitch()
    {
        var r = new SoundRandom(0xF5);
        var noise = new Noise(0xF5);
        var samples = Synth.Silence(0.16);
        Modal.Tick(samples, 0, noise, amplitude: 0.7, decay: 0.0009, highPassHz: 1800);
        Modal.Ring(samples, 0, r.Jitter(1650, 0.05), 0.35, 0.012);
        Modal.Ring(samples, 0, r.Jitter(3400, 0.05), 0.15, 0.006);
        Modal.Ring(samples, 0, 240, 0.3, 0.02, attack: 0.001);
        int latch = Synth.Samples(0.045);
        Modal.Tick(samples, latch, noise, amplitude: 0.45, decay: 0.0006, highPassHz: 2500);
        Modal.Ring(samples, latch, r.Jitter(2300, 0.05), 0.2, 0.007);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.75, fadeSeconds: 0.02);
    }
}
