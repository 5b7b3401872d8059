/*
 * Holds the results of one scenario and turns them into text or JSON. The headless figures are
 * always there; the window figures may be missing, and then the reason is printed in their place.
 * The detailed report prints one run, the summary prints one row per run for comparison, and the
 * JSON writer stores either a single report or any other object given to it. The tables are lined
 * up purely by the field widths in the format strings, so a header and its rows have to be changed
 * together.
 */
using System.Text.Json;

namespace BubbleDuel.Bench;

/// <summary>The figures of one run, printed as a table and written as JSON.</summary>
public sealed record BenchReport(
    string Scenario,
    string Scene,
    int Frames,
    int Warmup,
    string LpNumThreads,
    bool Msaa,
    bool Ui,
    FrameStats Headless,
    WindowBench.Result? Window,
    string? WindowSkipped)
{
    /// <summary>
    /// Prints the headless row first, then everything that depends on the window part. Optional
    /// sections (redraw check, round trips, slowest frames) appear only if their data is present.
    /// </summary>
    public void Print(TextWriter w)
    {
        // The step length and the "4x" are fixed text, as is the 540x960 in the row labels below;
        // none of them follows a change made where the window or the step is set up.
        w.WriteLine($"Bubble Duel benchmark: {Scenario} (scene {Scene}), {Frames} frames after {Warmup} warm-up, fixed 1/90 s steps, LP_NUM_THREADS={LpNumThreads}, window MSAA {(Msaa ? "4x" : "off")}{(Ui ? "" : ", interface not drawn")}");
        // The widths 34, 10, 10, 10, 10, 15 and 14 are repeated in Row and must match it.
        w.WriteLine($"{"",-34}{"median ms",10}{"p99 ms",10}{"mean ms",10}{"max ms",10}{"alloc B/frame",15}{"frames alloc",14}");
        Row(w, "headless update", Headless);
        if (Window is { } win)
        {
            Row(w, "window 540x960, bare clear", win.Bare);
            Row(w, "window 540x960, scene", win.Scene);
            // Subtracts one summary figure from the other, not frame from frame: medians of 5.5
            // and 2.0 ms print 3.5. The p99 column is likewise a difference of two percentiles,
            // not the percentile of a difference.
            w.WriteLine($"{"window scene minus bare",-34}{win.Scene.MedianMs - win.Bare.MedianMs,10:F4}{win.Scene.P99Ms - win.Bare.P99Ms,10:F4}");
            w.WriteLine($"{win.BareMethod}; medians of {WindowBench.BareBlockFrames} bare frames in a row from {win.BareBlockMinMs:F3} to {win.BareBlockMaxMs:F3} ms");
            w.WriteLine($"scene frame medians by pass: 3D {win.Passes.SceneMs:F3} ms, interface {win.Passes.UiMs:F3} ms, present {win.Passes.PresentMs:F3} ms (the rest is the update)");
            w.WriteLine($"per frame (median): {win.Passes.Overdraw:F2} screens of blended interface pixels, {win.Passes.DrawCalls:F0} draw calls (3D meshes + interface meshes)");
            // The P formats multiply by 100, so both values are fractions: 0.25 is shown as 25
            // percent.
            w.WriteLine($"3D view redrawn per frame (median): {win.Passes.Redrawn3D:P1}; {win.Passes.PartialFrames:P0} of frames kept some of the last frame's 3D pixels");
            if (win.RedrawCheck is { } rc) w.WriteLine(rc);
            w.WriteLine($"last frame drew {win.Drawn.DrawCalls} meshes, {win.Drawn.Triangles} triangles, {win.Drawn.Culled} culled, {win.Drawn.Cameras} cameras");
            w.WriteLine($"memory, bare window: {win.BareMemory.Line()}");
            w.WriteLine($"memory, scene:       {win.SceneMemory.Line()}");
            w.WriteLine($"scene minus bare: {win.SceneMemory.ResidentMiB - win.BareMemory.ResidentMiB:F0} MiB resident; textures by kind:");
            win.SceneMemory.PrintKinds(w, 8);
            if (win.Trips is { } t)
            {
                w.WriteLine($"after 1 round trip:   {t.AfterFirst.Line()}");
                w.WriteLine($"after {t.Trips} round trips: {t.AfterLast.Line()}");
                // Growth is counted from the end of the first trip, so whatever that trip left
                // behind is in both readings and cancels out. Five trips therefore give the growth
                // over the last 4.
                w.WriteLine($"growth over the last {t.Trips - 1}: {t.AfterLast.ResidentMiB - t.AfterFirst.ResidentMiB:F1} MiB resident, {t.AfterLast.ManagedMiB - t.AfterFirst.ManagedMiB:F2} MiB managed, {t.AfterLast.Textures - t.AfterFirst.Textures} textures");
            }
            // The measured list decides for both: when it is empty, the warm-up list is not
            // printed either.
            if (win.Worst.Count > 0)
            {
                FrameEvents.PrintWorst(w, "measured (index from the first measured)", win.Worst);
                FrameEvents.PrintWorst(w, "before measuring (index from the scene's load: the scenario's start-up, then the warm-up)", win.WorstWarmup);
            }
            w.WriteLine($"first presented frame: {win.FirstFrameAfterProcessStartMs:F0} ms after process start (Process.StartTime), {win.FirstFrameAfterMainMs:F0} ms after Main was entered (Environment.TickCount64)");
        }
        else w.WriteLine($"window: not measured ({WindowSkipped})");
    }

    /// <summary>One line per scenario of an --all run, after a header.</summary>
    public static void PrintSummary(TextWriter w, IReadOnlyList<BenchReport> reports)
    {
        w.WriteLine();
        // These widths have to agree with the two pieces each row is built from below, the
        // headless cells and the window cells.
        w.WriteLine($"{"scenario",-22}{"update ms",10}{"B/frame",9}{"bare ms",9}{"scene ms",10}{"p99 ms",9}{"max ms",9}{"ratio",7}{"win B/f",9}{"redrawn",9}{"screens",9}{"draws",7}");
        foreach (var r in reports)
        {
            // The row starts with the headless cells, and the window cells are appended if there
            // are any. The ratio is the scene's median over the bare window's, so 6 ms against 2
            // ms shows 3.00; the floor of 1e-9 keeps a zero bare median from dividing by zero.
            var line = $"{r.Scenario,-22}{r.Headless.MedianMs,10:F3}{r.Headless.AllocBytesPerFrame,9:F1}";
            if (r.Window is { } win)
                line += $"{win.Bare.MedianMs,9:F2}{win.Scene.MedianMs,10:F2}{win.Scene.P99Ms,9:F2}{win.Scene.MaxMs,9:F1}{win.Scene.MedianMs / Math.Max(1e-9, win.Bare.MedianMs),7:F2}{win.Scene.AllocBytesPerFrame,9:F1}{win.Passes.Redrawn3D,9:P0}{win.Passes.Overdraw,9:F2}{win.Passes.DrawCalls,7:F0}";
            else line += "  (window not measured)";
            w.WriteLine(line);
        }
    }

    /// <summary>
    /// The last cell is an interpolated string inside another, so that "3/600" is padded to 14
    /// characters as one piece.
    /// </summary>
    static void Row(TextWriter w, string name, FrameStats s) =>
        w.WriteLine($"{name,-34}{s.MedianMs,10:F4}{s.P99Ms,10:F4}{s.MeanMs,10:F4}{s.MaxMs,10:F2}{s.AllocBytesPerFrame,15:F1}{$"{s.FramesThatAllocated}/{s.Frames}",14}");

    public void WriteJson(string path) => WriteJson(path, this);

    /// <summary>
    /// Takes object so that figures other than a report can be written; the serialiser goes by the
    /// runtime type of the value passed, so its public properties are still written out.
    /// </summary>
    public static void WriteJson(string path, object figures)
    {
        // Expanding to a full path first lets a bare "out.json" resolve to the current directory
        // instead of an empty name, which CreateDirectory would reject. Existing directories are
        // left as they are.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } dir) Directory.CreateDirectory(dir);
        // Replaces a file already at that path.
        File.WriteAllText(path, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
    }
}
