namespace BubbleDuel.Content.Sounds;

/// <summary>A feedback delay with a low-pass in the loop, so each echo is a little darker than the last.</summary>
public sealed class CombFilter
{
    readonly float[] line;
    readonly double feedback;
    readonly double damping;
    int index;
    double store;

    public CombFilter(int delaySamples, double feedback, double damping)
    {
        line = new float[Math.Max(1, delaySamples)];
        this.feedback = feedback;
        this.damping = damping;
    }

    public double Process(double x)
    {
        double y = line[index];
        store = y * (1 - damping) + store * damping;
        line[index] = (float)(x + store * feedback);
        if (++index == line.Length) index = 0;
        return y;
    }
}
