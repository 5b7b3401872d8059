using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>
/// Resident memory and the managed heap at one moment, after a full collection (so what is left
/// is what something holds), with the texture cache's census of what its textures hold.
/// </summary>
public sealed record MemoryFigures(double ResidentMiB, double AnonymousMiB, double ManagedMiB, double CommittedMiB, int Textures, long TexturesFreed, double TextureCpuMiB, double TextureGpuMiB, IReadOnlyList<TextureCensus> Kinds)
{
    const double MiB = 1024.0 * 1024.0;

    public static MemoryFigures Take()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TextureCache.Sweep();
        var kinds = TextureCache.Census();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return new MemoryFigures(
            self.WorkingSet64 / MiB,
            AnonymousKiB() / 1024.0,
            GC.GetTotalMemory(false) / MiB,
            GC.GetGCMemoryInfo().TotalCommittedBytes / MiB,
            kinds.Sum(k => k.count),
            TextureCache.freed,
            kinds.Sum(k => k.cpuBytes) / MiB,
            kinds.Sum(k => k.gpuBytes) / MiB,
            kinds);
    }

    /// <summary>Resident pages not backed by a file (heaps, GPU copies of a software renderer), or -1 where the system does not say.</summary>
    static long AnonymousKiB()
    {
        const string path = "/proc/self/smaps_rollup";
        if (!File.Exists(path)) return -1024;
        foreach (var line in File.ReadLines(path))
            if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
                return long.Parse(line.AsSpan(10).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture);
        return -1024;
    }

    public string Line() =>
        $"{ResidentMiB,8:F0} MiB resident ({AnonymousMiB:F0} anonymous), {ManagedMiB,6:F1} MiB managed ({CommittedMiB:F0} committed), {Textures} textures uploaded ({TexturesFreed} freed so far): {TextureCpuMiB:F1} MiB of pixels kept in managed memory, {TextureGpuMiB:F1} MiB uploaded";

    /// <summary>The largest kinds of texture, one line each.</summary>
    public void PrintKinds(TextWriter w, int top)
    {
        foreach (var k in Kinds.Take(top))
            w.WriteLine($"    {k.kind,-40}{k.count,5} x, {k.cpuBytes / MiB,7:F2} MiB kept, {k.gpuBytes / MiB,7:F2} MiB uploaded");
    }
}
