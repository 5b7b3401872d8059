namespace BubbleDuel.Content.Sounds;

/// <summary>Interface sounds: short, soft and round, so that tapping through menus never tires the ear.</summary>
public static class UiSounds
{
    /// <summary>A soft wooden-ish "tock" for buttons.</summary>
    public static float[] Click()
    {
        var samples = Synth.Silence(0.09);
        var noise = new Noise(0xC11C);
        var osc = new Oscillator();
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i * Synth.Dt;
            double hz = Sweep.Glide(t, 1250, 760, 0.006);
            samples[i] = (float)(osc.Sine(hz) * Envelope.Percussive(t, 0.0006, 0.011));
        }
        Modal.Ring(samples, 0, 2700, 0.12, 0.004);
        Modal.Tick(samples, 0, noise, amplitude: 0.2, decay: 0.0005, highPassHz: 2000, lowPassHz: 8000);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.6);
    }

    /// <summary>The flapper of the fortune wheel snapping past a peg: tiny, plastic, light.</summary>
    public static float[] WheelTick()
    {
        var samples = Synth.Silence(0.06);
        var noise = new Noise(0x71C);
        Modal.Tick(samples, 0, noise, amplitude: 0.5, decay: 0.0004, highPassHz: 2500);
        Modal.Ring(samples, 0, 2350, 0.35, 0.006);
        Modal.Ring(samples, 0, 3650, 0.18, 0.004);
        Modal.Ring(samples, 0, 880, 0.22, 0.008, attack: 0.0008);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.55);
    }

    /// <summary>"Not enough coins": a low, round "bu-bum", a friendly no rather than an alarm.</summary>
    public static float[] ErrorBuzz()
    {
        var samples = Synth.Silence(0.42);
        AddHum(samples, at: 0.0, hz: 233.1, hold: 0.09);
        AddHum(samples, at: 0.15, hz: 196.0, hold: 0.13);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.55, fadeSeconds: 0.03);
    }

    static void AddHum(float[] samples, double at, double hz, double hold)
    {
        int start = Synth.Samples(at);
        int length = Synth.Samples(hold + 0.08);
        var square = new Oscillator();
        var sine = new Oscillator(0.25);
        var filter = Biquad.LowPass(900, 0.7);
        for (int i = 0; i < length && start + i < samples.Length; i++)
        {
            double t = i * Synth.Dt;
            double env = Envelope.Adsr(t, 0.008, 0.05, 0.7, 0.06, hold);
            double x = 0.6 * square.Square(hz, 0.42) + 0.6 * sine.Sine(hz * 1.003);
            samples[start + i] += (float)(env * filter.Process(x));
        }
    }
}
