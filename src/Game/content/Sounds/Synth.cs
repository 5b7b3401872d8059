namespace BubbleDuel.Content.Sounds;

/// <summary>The fixed format of every generated sound, and the unit conversions builders use.</summary>
public static class Synth
{
    public const int SampleRate = 44100;
    public const double Dt = 1.0 / SampleRate;
    public const double TwoPi = Math.PI * 2;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => samples * Dt;

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>Equal-tempered pitch of a MIDI note (69 = A4 = 440 Hz).</summary>
    public static double MidiToHz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    public static double DbToGain(double db) => Math.Pow(10, db / 20);

    /// <summary>Equal-power pan: -1 is hard left, +1 hard right.</summary>
    public static (double left, double right) Pan(double pan)
    {
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        return (Math.Cos(angle), Math.Sin(angle));
    }
}
