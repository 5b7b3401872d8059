/*
 * Totals the cache's entries by texture name with the digits removed, estimating memory from
 * recorded sizes without asking the GPU.
 */
namespace Engine.RaylibBackend;

public static partial class TextureCache
{
    /// <summary>What the cache holds, by kind of texture, largest first (for the benchmark; allocates).</summary>
    public static List<TextureCensus> Census()
    {
        var kinds = new Dictionary<string, TextureCensus>();
        foreach (var e in entries)
        {
            string kind = KindOf(e.name);
            // Pixels count only while the texture is alive and holds them; the GPU copy counts
            // until its entry is removed.
            long cpu = e.owner.TryGetTarget(out var t) && t.hasPixels ? e.bytes : 0;
            // A full mipmap chain adds about a third: 1 + 1/4 + 1/16 and so on.
            long gpu = e.mips ? e.bytes * 4 / 3 : e.bytes;
            var c = kinds.GetValueOrDefault(kind, new TextureCensus(kind, 0, 0, 0));
            kinds[kind] = c with { count = c.count + 1, cpuBytes = c.cpuBytes + cpu, gpuBytes = c.gpuBytes + gpu };
        }
        var list = kinds.Values.ToList();
        list.Sort((a, b) => (b.cpuBytes + b.gpuBytes).CompareTo(a.cpuBytes + a.gpuBytes));
        return list;
    }

    /// <summary>
    /// "tile 12" and "tile 7" both become "tile".
    /// </summary>
    static string KindOf(string name) => new string(name.Where(c => !char.IsAsciiDigit(c)).ToArray()).Trim();
}
