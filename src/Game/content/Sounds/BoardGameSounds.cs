namespace BubbleDuel.Content.Sounds;

/// <summary>
/// The race board's own sounds: a pawn hopping from square to square, a pawn carried along a
/// snake or up a ladder, and the little bell that greets a throw's number.
/// </summary>
public static class BoardGameSounds
{
    /// <summary>A hop: a springy upward chirp, then the wooden knock of the pawn landing.</summary>
    public static float[] Hop()
    {
        var noise = new Noise(0x4093);
        var samples = Synth.Silence(0.32);
        var osc = new Oscillator(0);
        int chirp = Synth.Samples(0.13);
        for (int i = 0; i < chirp; i++)
        {
            double t = Synth.Seconds(i);
            double hz = Sweep.Exponential(t, 330, 780, 0.13);
            double env = Envelope.Percussive(t, 0.006, 0.07);
            samples[i] += (float)(osc.Sine(hz) * env * 0.32 + osc.Triangle(hz * 2) * env * 0.05);
        }
        int land = Synth.Samples(0.15);
        Modal.Tick(samples, land, noise, amplitude: 0.45, decay: 0.0007, highPassHz: 1400);
        Modal.Ring(samples, land, 760, 0.5, 0.03, attack: 0.0006);
        Modal.Ring(samples, land, 2050, 0.22, 0.01);
        Modal.Ring(samples, land, 180, 0.35, 0.02, attack: 0.001);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.7, fadeSeconds: 0.02);
    }

    /// <summary>
    /// Being carried along: a shimmering glide of bell notes over soft moving air, that neither
    /// rises nor falls on the whole, so it fits a snake's slide as well as a ladder's climb.
    /// </summary>
    public static float[] Carried()
    {
        var noise = new Noise(0x5117);
        var samples = Synth.Silence(1.3);
        Layer.Whoosh(samples, noise, start: 0, length: 1.1, lowHz: 300, highHz: 1300, level: 0.45, q: 1.1, peakAt: 0.55);
        double[] notes = [72, 76, 79, 84, 79, 76, 72, 67];
        for (int k = 0; k < notes.Length; k++)
            Mallet.Bell(samples, Synth.Samples(0.04 + k * 0.11), Synth.MidiToHz(notes[k]), 0.2, decay: 0.35);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.75, fadeSeconds: 0.05);
    }

    /// <summary>A bright two-note "pling" as a throw's number pops up.</summary>
    public static float[] PointShow()
    {
        var samples = Synth.Silence(1.6);
        Mallet.Bell(samples, 0, Synth.MidiToHz(84), 0.45, decay: 0.3);
        Mallet.Bell(samples, Synth.Samples(0.08), Synth.MidiToHz(91), 0.4, decay: 0.35);
        Reverb.Apply(samples, Room.Small);
        return Mix.Finish(samples, 0.7, fadeSeconds: 0.04);
    }
}
