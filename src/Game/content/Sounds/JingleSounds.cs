namespace BubbleDuel.Content.Sounds;

/// <summary>End-of-game jingles: a cheerful win and a gentle, kind loss.</summary>
public static class JingleSounds
{
    /// <summary>A quick rising arpeggio landing on a bright held chord, with a sparkle run on top.</summary>
    public static float[] WinFanfare()
    {
        var samples = Synth.Silence(2.2);
        double[] run = [67, 72, 76, 79];
        for (int k = 0; k < run.Length; k++)
        {
            int at = Synth.Samples(0.11 * k);
            Mallet.Marimba(samples, at, Synth.MidiToHz(run[k]), 0.45, decay: 0.4);
            Mallet.Bell(samples, at, Synth.MidiToHz(run[k] + 12), 0.1, decay: 0.3);
        }
        int land = Synth.Samples(0.46);
        Mallet.Marimba(samples, land, Synth.MidiToHz(84), 0.5, decay: 0.6);
        Mallet.Bell(samples, land, Synth.MidiToHz(84), 0.25, decay: 0.9);
        Voice.Pad(samples, land, Chord(60, 64, 67, 72), 0.16, hold: 0.55, attack: 0.03, release: 0.7, cutoffHz: 2600);
        double[] sparkle = [84, 86, 88, 91, 93, 96, 98, 100];
        for (int k = 0; k < sparkle.Length; k++)
            Mallet.Bell(samples, land + Synth.Samples(0.1 + 0.045 * k), Synth.MidiToHz(sparkle[k]), 0.07 * (1 - 0.07 * k), decay: 0.25);
        Reverb.Apply(samples, Room.Medium);
        return Mix.Finish(samples, 0.8, fadeSeconds: 0.15);
    }

    /// <summary>Three soft falling notes onto a quiet minor chord that sags a little: "oh well", not "game over".</summary>
    public static float[] Lose()
    {
        var samples = Synth.Silence(2.4);
        var breath = new Noise(0x105E);
        double[] fall = [76, 72, 69];
        for (int k = 0; k < fall.Length; k++)
            Voice.Lead(samples, Synth.Samples(0.26 * k), Synth.MidiToHz(fall[k]), 0.35, hold: 0.2, breath, release: 0.3);
        int land = Synth.Samples(0.8);
        Voice.Lead(samples, land, Synth.MidiToHz(65), 0.3, hold: 0.7, breath, release: 0.6, bendTo: 0.985);
        Voice.Pad(samples, land, Chord(50, 57, 62), 0.14, hold: 0.6, attack: 0.12, release: 0.8, cutoffHz: 800);
        var warm = new OnePole(3000);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)warm.LowPass(samples[i]);
        Reverb.Apply(samples, Room.Medium);
        return Mix.Finish(samples, 0.6, fadeSeconds: 0.2);
    }

    static double[] Chord(params int[] notes) => Array.ConvertAll(notes, n => Synth.MidiToHz(n));
}
