namespace BubbleDuel.Content.Sounds;

/// <summary>
/// <see cref="Envelope.Percussive"/> as a running envelope: the fall is one multiplication per
/// sample instead of an exponential, which matters for the hundreds of ticks and bursts in a sound.
/// </summary>
public struct Strike
{
    readonly int attackSamples;
    readonly double fade;
    int index;
    double level;

    public Strike(double attack, double decay)
    {
        attackSamples = Math.Max(1, Synth.Samples(attack));
        fade = Math.Exp(-Synth.Dt / decay);
        level = 1;
    }

    /// <summary>The envelope at the current sample; advances by one sample.</summary>
    public double Next()
    {
        int i = index++;
        if (i < attackSamples) return 0.5 - 0.5 * Math.Cos(Math.PI * i / attackSamples);
        double current = level;
        level *= fade;
        return current;
    }
}
