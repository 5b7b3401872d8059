using System.Runtime;
using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>
/// What happened inside each measured window frame besides drawing: garbage collections by
/// generation, methods the JIT compiled on the frame's own thread (not the background tier-up), and GPU work (shaders compiled, textures and meshes uploaded, textures read back), so
/// the slowest frames can be told apart (see <see cref="PrintWorst"/>). Preallocated; taking the
/// counts allocates nothing.
/// </summary>
public sealed class FrameEvents
{
    /// <summary>The counts around one frame, as differences.</summary>
    public readonly record struct Counts(int Gen0, int Gen1, int Gen2, long JitMethods, double JitMs, long Shaders, long Textures, long Reuploads, long Meshes, long Downloads, long Work, long GpuTicks, double PauseMs)
    {
        public static Counts Now() => new(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
            GpuWork.shaderCompiles, GpuWork.textureUploads, GpuWork.textureReuploads, GpuWork.meshUploads, GpuWork.downloads, GpuWork.total, GpuWork.ticks, GC.GetTotalPauseDuration().TotalMilliseconds);

        public static Counts operator -(Counts a, Counts b) => new(a.Gen0 - b.Gen0, a.Gen1 - b.Gen1, a.Gen2 - b.Gen2,
            a.JitMethods - b.JitMethods, a.JitMs - b.JitMs, a.Shaders - b.Shaders, a.Textures - b.Textures, a.Reuploads - b.Reuploads, a.Meshes - b.Meshes, a.Downloads - b.Downloads, a.Work - b.Work, a.GpuTicks - b.GpuTicks, a.PauseMs - b.PauseMs);

        public override string ToString()
        {
            var parts = new List<string>();
            string pause = PauseMs > 0 ? $" (paused {PauseMs:F1} ms)" : "";
            if (Gen2 > 0) parts.Add($"gen2 GC {Gen2}{pause}");
            else if (Gen1 > 0) parts.Add($"gen1 GC {Gen1}{pause}");
            else if (Gen0 > 0) parts.Add($"gen0 GC {Gen0}{pause}");
            if (JitMethods > 0) parts.Add($"JIT {JitMethods} methods {JitMs:F1} ms");
            if (Shaders > 0) parts.Add($"{Shaders} shaders compiled");
            if (Textures > 0) parts.Add($"{Textures} textures uploaded");
            if (Reuploads > 0) parts.Add($"{Reuploads} re-uploaded");
            if (Meshes > 0) parts.Add($"{Meshes} meshes created");
            if (Downloads > 0) parts.Add($"{Downloads} textures read back");
            if (Work > 0) parts.Add($"GPU work {GpuTicks * 1000.0 / System.Diagnostics.Stopwatch.Frequency:F1} ms");
            return parts.Count == 0 ? "-" : string.Join(", ", parts);
        }
    }

    /// <summary>One measured frame: its index among the measured ones, time, pass split and what happened in it.</summary>
    public readonly record struct Frame(int Index, double Ms, double SceneMs, double UiMs, double PresentMs, Counts Events, string? Work);

    /// <summary>GPU work named in a frame's line, at most.</summary>
    const int Named = 12;

    readonly Counts[] events;
    readonly string?[] work;
    Counts before;
    int count;

    public FrameEvents(int capacity)
    {
        events = new Counts[capacity];
        work = new string?[capacity];
    }

    public int Count => count;

    public void Begin() => before = Counts.Now();

    /// <summary>Takes the counts after the frame, and names its GPU work (this allocates, but outside the measured frame).</summary>
    public void End()
    {
        var now = Counts.Now();
        var d = now - before;
        events[count] = d;
        if (d.Work > 0)
        {
            var names = new List<string>();
            for (long i = before.Work; i < now.Work && names.Count < Named; i++)
                if (GpuWork.At(i) is { } item) names.Add(item.ToString());
            if (d.Work > names.Count) names.Add($"{d.Work - names.Count} more");
            work[count] = string.Join("; ", names);
        }
        count++;
    }

    /// <summary>The <paramref name="n"/> slowest frames, slowest first.</summary>
    public static List<Frame> Worst(FrameSamples times, PassSamples passes, FrameEvents events, int n)
    {
        var order = Enumerable.Range(0, times.Count).OrderByDescending(times.MsOf).Take(n);
        return order.Select(i => new Frame(i, times.MsOf(i), passes.SceneOf(i), passes.UiOf(i), passes.PresentOf(i), events.events[i], events.work[i])).ToList();
    }

    public static void PrintWorst(TextWriter w, string which, IReadOnlyList<Frame> worst)
    {
        w.WriteLine($"slowest {worst.Count} window frames {which} (3D / interface / present, the rest is the update):");
        foreach (var f in worst)
            w.WriteLine($"  frame {f.Index,4}: {f.Ms,7:F2} ms = 3D {f.SceneMs,6:F2} + ui {f.UiMs,6:F2} + present {f.PresentMs,6:F2} + update {f.Ms - f.SceneMs - f.UiMs - f.PresentMs,6:F2}; {f.Events}{(f.Work is null ? "" : $" [{f.Work}]")}");
    }
}
