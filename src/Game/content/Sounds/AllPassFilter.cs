namespace BubbleDuel.Content.Sounds;

/// <summary>Smears the comb echoes into a smooth tail without colouring the spectrum.</summary>
public sealed class AllPassFilter
{
    readonly float[] line;
    readonly double gain;
    int index;

    public AllPassFilter(int delaySamples, double gain = 0.5)
    {
        line = new float[Math.Max(1, delaySamples)];
        this.gain = gain;
    }

    public double Process(double x)
    {
        double delayed = line[index];
        double y = delayed - x;
        line[index] = (float)(x + delayed * gain);
        if (++index == line.Length) index = 0;
        return y;
    }
}
