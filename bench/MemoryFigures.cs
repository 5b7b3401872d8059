using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>
/// Resident memory and the managed heap at one moment, after a full collection (so what is left
/// is what something holds), with the texture cache's census of what its textures hold.
/// </summary>
public sealed record MemoryFigures(double ResidentMiB, double ManagedMiB, double CommittedMiB, int Textures, double TextureCpuMiB, double TextureGpuMiB, IReadOnlyList<TextureCensus> Kinds)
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
            GC.GetTotalMemory(false) / MiB,
            GC.GetGCMemoryInfo().TotalCommittedBytes / MiB,
            kinds.Sum(k => k.count),
            kinds.Sum(k => k.cpuBytes) / MiB,
            kinds.Sum(k => k.gpuBytes) / MiB,
            kinds);
    }

    public string Line() =>
        $"{ResidentMiB,8:F0} MiB resident, {ManagedMiB,6:F1} MiB managed ({CommittedMiB:F0} committed), {Textures} textures uploaded: {TextureCpuMiB:F1} MiB of pixels kept in managed memory, {TextureGpuMiB:F1} MiB uploaded";

    /// <summary>The largest kinds of texture, one line each.</summary>
    public void PrintKinds(TextWriter w, int top)
    {
        foreach (var k in Kinds.Take(top))
            w.WriteLine($"    {k.kind,-40}{k.count,5} x, {k.cpuBytes / MiB,7:F2} MiB kept, {k.gpuBytes / MiB,7:F2} MiB uploaded");
    }
}
