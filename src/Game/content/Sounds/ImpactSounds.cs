namespace BubbleDuel.Content.Sounds;

/// <summary>Hits for the side scenes: a boom, a splash, a punch, a falling bomb and a knocked-over piece.</summary>
public static class ImpactSounds
{
    /// <summary>A round, deep boom: a crack, a falling low sine, rumble that darkens as it dies, and debris.</summary>
    public static float[] Explosion(int seed = 0)
    {
        var r = new SoundRandom(0xB00 + seed);
        var noise = new Noise(0xB00 + seed);
        var samples = Synth.Silence(2.2);
        var boom = new Oscillator();
        var rumble = Biquad.LowPass(3000, 0.7);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i * Synth.Dt;
            double body = boom.Sine(Sweep.Glide(t, 120, 38, 0.12)) * Envelope.Percussive(t, 0.004, 0.35);
            if (i % 8 == 0) rumble.SetLowPass(Sweep.Exponential(t, 4000, 260, 0.7), 0.7);
            double roar = rumble.Process(noise.Brown()) * Envelope.Percussive(t, 0.006, 0.5);
            samples[i] = (float)(0.9 * body + 1.2 * roar);
        }
        Modal.Tick(samples, 0, noise, amplitude: 0.8, decay: 0.004, highPassHz: 600, lowPassHz: 7000);
        // The mid-range bark is what small speakers can actually play.
        Layer.NoiseBurst(samples, 0, noise, hz: 650, q: 0.6, amplitude: 0.7, attack: 0.002, decay: 0.12);
        Layer.Crackle(samples, r, noise, start: 0.08, length: 1.0, count: 25, amplitude: 0.12,
            brightness: 1500, clickDecay: 0.0008);
        Mix.SoftClip(samples, 2.2);
        Reverb.Apply(samples, Room.Medium);
        return Mix.Finish(samples, 0.9, fadeSeconds: 0.3);
    }

    /// <summary>Something hitting water: the slap, the plunge, spray, and droplets falling back.</summary>
    public static float[] Splash(int seed = 0)
    {
        var r = new SoundRandom(0x5A + seed);
        var noise = new Noise(0x5A + seed);
        var samples = Synth.Silence(1.3);
        Layer.NoiseBurst(samples, 0, noise, hz: 1200, q: 0.8, amplitude: 0.7, attack: 0.001, decay: 0.02);
        Layer.NoiseBurst(samples, 0, noise, hz: 350, q: 0.7, amplitude: 0.8, attack: 0.003, decay: 0.08);
        Layer.NoiseBurst(samples, Synth.Samples(0.01), noise, hz: 5000, q: 0.6, amplitude: 0.35, attack: 0.015, decay: 0.2);
        for (int k = 0; k < 28; k++)
        {
            double x = r.NextDouble();
            int at = Synth.Samples(0.03 + 0.8 * Math.Pow(x, 1.5));
            Layer.Droplet(samples, at, r.Range(700, 2600), 0.25 * (1 - 0.7 * x) * r.Range(0.4, 1), r.Range(0.008, 0.018));
        }
        Reverb.Apply(samples, Room.Medium);
        return Mix.Finish(samples, 0.8, fadeSeconds: 0.2);
    }

    /// <summary>A glove on a bag: a low thump, the slap of leather and a short dull smack.</summary>
    public static float[] Punch(int seed = 0)
    {
        var noise = new Noise(0x90 + seed);
        var samples = Synth.Silence(0.35);
        var thump = new Oscillator();
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i * Synth.Dt;
            samples[i] = (float)(0.8 * thump.Sine(Sweep.Glide(t, 150, 60, 0.025)) * Envelope.Percussive(t, 0.002, 0.05));
        }
        Layer.NoiseBurst(samples, 0, noise, hz: 1800, q: 0.9, amplitude: 0.5, attack: 0.0005, decay: 0.006);
        Layer.NoiseBurst(samples, 0, noise, hz: 600, q: 0.7, amplitude: 1.0, attack: 0.001, decay: 0.022);
        Layer.NoiseBurst(samples, 0, noise, hz: 260, q: 0.9, amplitude: 0.8, attack: 0.0015, decay: 0.03);
        Mix.SoftClip(samples, 1.8);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.9, fadeSeconds: 0.05);
    }

    /// <summary>A bomb falling: a whistle dropping in pitch that grows louder as it comes near.</summary>
    public static float[] BombWhistle()
    {
        var noise = new Noise(0xB0B);
        var samples = Synth.Silence(1.3);
        var osc = new Oscillator();
        var vibrato = new Oscillator();
        var air = Biquad.BandPass(1900, 8);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i * Synth.Dt;
            double hz = Sweep.Exponential(t, 1900, 650, 1.3) * (1 + 0.004 * vibrato.Sine(6));
            air.SetBandPass(hz, 8);
            double x = osc.Sine(hz) + 0.6 * air.Process(noise.White());
            samples[i] = (float)(Envelope.Hump(t, 1.05, 0.25) * x);
        }
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.5, fadeSeconds: 0.05);
    }

    /// <summary>
    /// A wooden piece landing hard on another and knocking it over: a bright clonk, a hollow body
    /// ring, then the victim clattering onto the board twice, each bounce softer.
    /// </summary>
    public static float[] PieceKnock(int seed = 0)
    {
        var r = new SoundRandom(0x4B0C + seed);
        var noise = new Noise(0x4B0C + seed);
        var samples = Synth.Silence(0.9);
        Modal.Tick(samples, 0, noise, amplitude: 0.9, decay: 0.0012, highPassHz: 900, lowPassHz: 9000);
        Modal.Ring(samples, 0, 640, 0.8, 0.05, attack: 0.0005);
        Modal.Ring(samples, 0, 1710, 0.4, 0.025);
        Modal.Ring(samples, 0, 210, 0.6, 0.06, attack: 0.001);
        Layer.NoiseBurst(samples, 0, noise, hz: 420, q: 0.8, amplitude: 0.5, attack: 0.001, decay: 0.03);
        double[] bounces = [0.23, 0.41];
        double level = 0.55;
        foreach (double at in bounces)
        {
            int start = Synth.Samples(at + r.Range(-0.01, 0.01));
            Modal.Tick(samples, start, noise, amplitude: level, decay: 0.0007, highPassHz: 1500);
            Modal.Ring(samples, start, r.Jitter(900, 0.08), level * 0.6, 0.02, attack: 0.0005);
            Modal.Ring(samples, start, r.Jitter(2300, 0.08), level * 0.3, 0.008);
            level *= 0.55;
        }
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.85, fadeSeconds: 0.05);
    }
}
