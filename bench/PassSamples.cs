using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>Per-pass times of each measured window frame.</summary>
public sealed class PassSamples
{
    readonly double[] scene, ui, present;
    int count;

    public PassSamples(int capacity)
    {
        scene = new double[capacity];
        ui = new double[capacity];
        present = new double[capacity];
    }

    public void Add(FrameBreakdown b)
    {
        scene[count] = b.Scene;
        ui[count] = b.Ui;
        present[count] = b.Present;
        count++;
    }

    public PassMedians Medians() => new(Median(scene), Median(ui), Median(present));

    double Median(double[] values)
    {
        if (count == 0) return 0;
        var sorted = values.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        return sorted[(count - 1) / 2];
    }
}
