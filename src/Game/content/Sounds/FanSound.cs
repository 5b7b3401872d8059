namespace BubbleDuel.Content.Sounds;

/// <summary>
/// The electric fan: motor hum under a rush of air that pulses as the blades pass. Every
/// frequency in it fits a whole number of cycles into the loop, so it repeats without a seam.
/// </summary>
public static class FanSound
{
    public const double LoopSeconds = 2;

    public static float[] Hum(double motorHz = 100, double bladePassHz = 48)
    {
        var r = new SoundRandom(0xFA);
        var noise = new Noise(0xFA);
        int length = Synth.Samples(LoopSeconds);
        double seconds = Synth.Seconds(length);
        double motor = Loop.FitFrequency(motorHz, length) * seconds;
        double blades = Loop.FitFrequency(bladePassHz, length) * seconds;
        double whine = Loop.FitFrequency(motorHz * 14.3, length) * seconds;
        var wobble = Loop.Curve(r, length, 0.85, 1, maxCycles: 2);
        var samples = noise.WhiteBuffer(length);
        var rush = Biquad.LowPass(900, 0.6);
        var body = Biquad.BandPass(350, 0.8);
        Loop.Filter(samples, (i, x) =>
        {
            double pulse = 1 + 0.25 * Loop.Cycle(i, length, blades);
            return wobble[i] * pulse * (0.6 * rush.Process(x) + 0.5 * body.Process(x));
        });
        for (int i = 0; i < length; i++)
        {
            double hum = Loop.Cycle(i, length, motor) + 0.5 * Loop.Cycle(i, length, 2 * motor, 0.2)
                + 0.22 * Loop.Cycle(i, length, 3 * motor, 0.5) + 0.1 * Loop.Cycle(i, length, 4 * motor, 0.1);
            samples[i] += (float)(0.07 * hum + 0.006 * Loop.Cycle(i, length, whine));
        }
        Loop.RemoveDc(samples);
        return Mix.Normalize(samples, 0.6);
    }
}
