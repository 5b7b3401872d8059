namespace BubbleDuel.Content.Sounds;

/// <summary>
/// Follows a slow shape (an envelope, a cutoff) by evaluating it once every few samples and
/// ramping linearly in between: indistinguishable for anything slower than a millisecond, and far
/// cheaper than an exponential and a cosine per sample on long notes.
/// </summary>
public struct Ramp
{
    public const int Block = 16;

    readonly Func<double, double> shape;
    int index;
    double value;
    double step;

    public Ramp(Func<double, double> shape)
    {
        this.shape = shape;
        value = shape(0);
    }

    /// <summary>The shape's value at the current sample; advances by one sample.</summary>
    public double Next()
    {
        if (index % Block == 0) step = (shape((index + Block) * Synth.Dt) - value) / Block;
        index++;
        double current = value;
        value += step;
        return current;
    }
}
