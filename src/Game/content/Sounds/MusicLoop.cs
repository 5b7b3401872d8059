namespace BubbleDuel.Content.Sounds;

/// <summary>
/// The background music: warm pads, a soft bass and a marimba melody with a light echo, in a
/// large soft room. 12 bars at 90 beats a minute (32 s), stereo, built as a true loop: every note
/// tail, echo and reverb tail wraps round the end into the start.
/// </summary>
public static partial class MusicLoop
{
    public const int BeatsPerMinute = 90;
    public const int Beats = 48;
    public const int SamplesPerBeat = Synth.SampleRate * 60 / BeatsPerMinute;
    public const int LoopSamples = Beats * SamplesPerBeat;
    const double PadRelease = 1.4;

    /// <summary>Interleaved stereo, <see cref="LoopSamples"/> frames.</summary>
    public static float[] Build(double peak = 0.45)
    {
        // The parts do not depend on each other, so they render side by side into their own
        // buffers and are summed in a fixed order: the result is the same on any number of cores.
        var pads = Stem();
        var bass = Stem();
        var melody = Stem();
        var lift = Stem();
        Parallel.Invoke(
            () => AddPads(pads.left, pads.right),
            () => AddBass(bass.left, bass.right),
            () => AddMelody(melody.left, melody.right, new SoundRandom(0x3E1)),
            () =>
            {
                AddSparkle(lift.left, lift.right, new SoundRandom(0x5AA));
                AddShaker(lift.left, lift.right, new SoundRandom(0x5AE));
            });
        var (left, right) = pads;
        foreach (var stem in new[] { bass, melody, lift })
        {
            Mix.Add(left, 0, stem.left);
            Mix.Add(right, 0, stem.right);
        }
        Reverb.ApplyToLoop(left, right, Room.Hall);
        Loop.RemoveDc(left);
        Loop.RemoveDc(right);
        double gain = peak / Math.Max(Mix.Peak(left), Mix.Peak(right));
        return Mix.Interleave(Mix.Scale(left, gain), Mix.Scale(right, gain));
    }

    static (float[] left, float[] right) Stem() => (new float[LoopSamples], new float[LoopSamples]);

    static int At(double beat) => (int)Math.Round(beat * SamplesPerBeat);

    static double BeatSeconds(double beats) => beats * 60.0 / BeatsPerMinute;

    static void AddPads(float[] left, float[] right)
    {
        // Voicings come back (Fmaj7 three times, Am7 three times...): each is rendered once and
        // laid down wherever it is played.
        var voicings = new Dictionary<string, (float[] left, float[] right)>();
        foreach (var chord in Chords)
        {
            string key = $"{string.Join(' ', chord.Pad)}/{chord.Beats}";
            if (!voicings.TryGetValue(key, out var pad))
            {
                double hold = BeatSeconds(chord.Beats);
                int length = Synth.Samples(hold + PadRelease);
                pad = (new float[length], new float[length]);
                Voice.StereoPad(pad.left, pad.right, 0, Array.ConvertAll(chord.Pad, n => Synth.MidiToHz(n)), 0.075, hold,
                    attack: 0.7, release: PadRelease, cutoffHz: 1100, detuneCents: 7, phase: 0.1 * chord.Beat);
                voicings[key] = pad;
            }
            Mix.Add(left, At(chord.Beat), pad.left, wrap: true);
            Mix.Add(right, At(chord.Beat), pad.right, wrap: true);
        }
        // The pads open and close slowly over the twelve bars, so the repeats never sound copied.
        Breathe(left);
        Breathe(right);
    }

    static void Breathe(float[] channel)
    {
        const int Step = 64;
        var filter = new OnePole(2000);
        int warmUp = Synth.Samples(0.5);
        for (int n = -warmUp; n < channel.Length; n++)
        {
            int i = n < 0 ? n + channel.Length : n;
            if (i % Step == 0) filter.SetCutoff(1900 + 1300 * Math.Sin(Synth.TwoPi * i / channel.Length));
            double y = filter.LowPass(channel[i]);
            if (n >= 0) channel[i] = (float)y;
        }
    }

    static void AddBass(float[] left, float[] right)
    {
        var bass = new float[LoopSamples];
        foreach (var chord in Chords)
        {
            double root = Synth.MidiToHz(chord.Bass);
            AddBassNote(bass, At(chord.Beat), root, BeatSeconds(Math.Min(chord.Beats, 2.5) * 0.95));
            // A soft fifth on the "and" of three keeps it moving without getting busy.
            if (chord.Beats == 4) AddBassNote(bass, At(chord.Beat + 2.5), root * 1.5, BeatSeconds(1.3), level: 0.7);
        }
        Mix.Add(left, 0, bass, 0.75);
        Mix.Add(right, 0, bass, 0.75);
    }

    static void AddBassNote(float[] bass, int start, double hz, double hold, double level = 1)
    {
        int length = Synth.Samples(hold + 0.3);
        var osc = new Oscillator();
        var round = new OnePole(500);
        var env = new Ramp(t => Envelope.Adsr(t, 0.012, 0.35, 0.6, 0.25, hold));
        int j = Loop.Wrap(start, bass.Length);
        for (int i = 0; i < length; i++, j++)
        {
            if (j == bass.Length) j = 0;
            double s = osc.Triangle(hz);
            double x = round.LowPass(s + 0.2 * s * s * s);
            bass[j] += (float)(0.16 * level * env.Next() * x);
        }
    }

    static void AddMelody(float[] left, float[] right, SoundRandom r)
    {
        var melody = new float[LoopSamples];
        foreach (var note in Melody)
        {
            // A player is never exactly on the grid, nor exactly even.
            int at = At(note.Eighth / 2.0) + Synth.Samples(r.Range(-0.004, 0.006));
            double velocity = (note.Eighth % 2 == 0 ? 1 : 0.8) * r.Range(0.85, 1);
            Mallet.Marimba(melody, at, Synth.MidiToHz(note.Pitch), 0.3 * velocity, decay: 0.5, wrap: true);
        }
        var (gainLeft, gainRight) = Synth.Pan(0.15);
        Mix.Add(left, 0, melody, gainLeft);
        Mix.Add(right, 0, melody, gainRight);
        // A dotted-eighth ping-pong echo, softly.
        int echo = At(0.75);
        Mix.Add(left, echo, melody, 0.28, wrap: true);
        Mix.Add(right, 2 * echo, melody, 0.16, wrap: true);
        Mix.Add(left, 3 * echo, melody, 0.08, wrap: true);
    }

    /// <summary>From bar five on, a few soft bell notes off the beat, bouncing between the speakers.</summary>
    static void AddSparkle(float[] left, float[] right, SoundRandom r)
    {
        var bells = new float[LoopSamples];
        var side = new float[LoopSamples];
        int count = 0;
        foreach (var chord in Chords)
        {
            if (chord.Beat < 16) continue;
            foreach (int eighth in new[] { 1, 5, 7 })
            {
                if (eighth >= chord.Beats * 2) break;
                int pitch = chord.Pad[r.Next(chord.Pad.Length)] + 24;
                Mallet.Bell(count++ % 2 == 0 ? bells : side, At(chord.Beat + eighth / 2.0), Synth.MidiToHz(pitch),
                    0.1 * r.Range(0.7, 1), decay: 0.35, wrap: true);
            }
        }
        Mix.Add(left, 0, bells, 0.9);
        Mix.Add(right, 0, bells, 0.35);
        Mix.Add(left, 0, side, 0.35);
        Mix.Add(right, 0, side, 0.9);
    }

    /// <summary>From bar five on, a shaker so soft it is felt more than heard: it gives the second half its lift.</summary>
    static void AddShaker(float[] left, float[] right, SoundRandom r)
    {
        var noise = new Noise(0x5AE);
        var shaker = new float[LoopSamples];
        for (int eighth = 32; eighth < Beats * 2; eighth++)
        {
            double accent = eighth % 2 == 1 ? 1 : 0.55;
            Layer.NoiseBurst(shaker, At(eighth / 2.0) + Synth.Samples(r.Range(0, 0.006)), noise, hz: 7500, q: 0.8,
                amplitude: 0.16 * accent * r.Range(0.8, 1), attack: 0.006, decay: 0.025);
        }
        var (gainLeft, gainRight) = Synth.Pan(-0.35);
        Mix.Add(left, 0, shaker, gainLeft);
        Mix.Add(right, 0, shaker, gainRight);
    }
}
