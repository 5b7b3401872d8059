/*
 * Gathers each frame's figures into parallel arrays that share one index, then reduces them to
 * medians. Add reads the latest figures of the runner and UiPainter, so it belongs once after each
 * frame. The accessors return single frames in the order added.
 */
using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>Per-pass times and drawing counts of each measured window frame.</summary>
public sealed class PassSamples
{
    readonly double[] scene, ui, present, overdraw, draws, redrawn;
    int count, partial;

    public PassSamples(int capacity)
    {
        // The arrays never grow, so an Add beyond capacity throws.
        scene = new double[capacity];
        ui = new double[capacity];
        present = new double[capacity];
        overdraw = new double[capacity];
        draws = new double[capacity];
        redrawn = new double[capacity];
    }

    public void Add(RaylibRunner runner)
    {
        var b = runner.LastBreakdown;
        scene[count] = b.Scene;
        ui[count] = b.Ui;
        present[count] = b.Present;
        overdraw[count] = UiPainter.lastBlendedScreens;
        draws[count] = runner.Renderer.LastFrame.DrawCalls + UiPainter.lastDrawnGraphics;
        redrawn[count] = runner.Renderer.LastFrame.Redrawn;
        if (runner.Renderer.LastFrame.Partial) partial++;
        count++;
    }

    public double SceneOf(int frame) => scene[frame];

    public double UiOf(int frame) => ui[frame];

    public double PresentOf(int frame) => present[frame];

    public PassMedians Medians() => new(Median(scene), Median(ui), Median(present), Median(overdraw), Median(draws),
        Median(redrawn), count == 0 ? 0 : (double)partial / count);

    double Median(double[] values)
    {
        if (count == 0) return 0;
        // Sorts a copy of the filled part: the fields keep frame order and unused zeros stay out.
        var sorted = values.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        // An even count takes the lower middle: 4 samples give index 1.
        return sorted[(count - 1) / 2];
    }
}
