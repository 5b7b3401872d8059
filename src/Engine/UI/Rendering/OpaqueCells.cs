using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Where a sprite is opaque, cell by cell, so the painter can draw those cells without blending:
/// the solid inside of a rounded card's edges and corners, the solid middle of a board's picture.
/// Cut lines run across the sprite's rectangle near and between its nine-slice borders; a cell counts as opaque only when every texel a bilinear lookup
/// can reach from it is, on the mipmap level the window samples, so drawing it unblended is exact.
/// </summary>
/// <remarks>Worked out once per sprite and again when its texture's <c>version</c> changes.</remarks>
internal sealed class OpaqueCells
{
    /// <summary>Mipmap levels described; a picture shrunk further is left blended.</summary>
    public const int Levels = 4;

    /// <summary>The cells for one mipmap level: cut lines in sprite pixels (0 to the size, ascending) and a flag per cell.</summary>
    public sealed class Level
    {
        public required float[] xs, ys;
        public required bool[] opaque;

        public bool Opaque(int cx, int cy) => opaque[cy * (xs.Length - 1) + cx];

        /// <summary>The cell holding sprite coordinate <paramref name="p"/> along cut lines <paramref name="cuts"/>.</summary>
        public static int CellOf(float[] cuts, float p)
        {
            int i = 0;
            while (i < cuts.Length - 2 && p >= cuts[i + 1]) i++;
            return i;
        }
    }

    sealed class Entry
    {
        public int version = -1;
        public OpaqueCells? cells;
    }

    static readonly ConditionalWeakTable<Sprite, Entry> known = new();

    readonly Level[] levels;

    /// <summary>Whether any cell is opaque on the sharpest level (else splitting gains nothing).</summary>
    public bool any { get; }

    OpaqueCells(Level[] levels)
    {
        this.levels = levels;
        foreach (bool o in levels[0].opaque) any |= o;
    }

    public Level At(int level) => levels[level];

    public static OpaqueCells Of(Sprite s)
    {
        var e = known.GetOrCreateValue(s);
        if (e.version == s.texture.version && e.cells is not null) return e.cells;
        var texels = new TexelScan(s.texture);
        var levels = new Level[Levels];
        for (int l = 0; l < Levels; l++) levels[l] = Build(s, texels, Margin(l));
        e.cells = new OpaqueCells(levels);
        e.version = s.texture.version;
        return e.cells;
    }

    /// <summary>
    /// Texels beyond a cell that a lookup on <paramref name="level"/> may read: a texel of level L
    /// spans 2^L texels of the picture (one more where a size is odd), and bilinear filtering
    /// reaches the neighbouring texel.
    /// </summary>
    public static int Margin(int level) => (2 << level) + 2;

    static Level Build(Sprite s, TexelScan texels, int margin)
    {
        var r = s.rect;
        var b = s.border;
        float w = r.width, h = r.height;
        float[] xs, ys;
        {
            // A sliced sprite: each border strip turns solid some way in from the edge (its
            // anti-aliased rim), and each corner some way further (round its curve).
            bool across = w - b.X - b.Z > 0, up = h - b.Y - b.W > 0;
            float left = up ? Inset(b.X, t => texels.Opaque(r, t, b.Y, b.X, h - b.W, margin)) : 0;
            float right = up ? Inset(b.Z, t => texels.Opaque(r, w - b.Z, b.Y, w - t, h - b.W, margin)) : 0;
            float bottom = across ? Inset(b.Y, t => texels.Opaque(r, b.X, t, w - b.Z, b.Y, margin)) : 0;
            float top = across ? Inset(b.W, t => texels.Opaque(r, b.X, h - b.W, w - b.Z, h - t, margin)) : 0;
            float bl = Inset(MathF.Min(b.X, b.Y), t => texels.Opaque(r, t, t, b.X, b.Y, margin));
            float br = Inset(MathF.Min(b.Z, b.Y), t => texels.Opaque(r, w - b.Z, t, w - t, b.Y, margin));
            float tl = Inset(MathF.Min(b.X, b.W), t => texels.Opaque(r, t, h - b.W, b.X, h - t, margin));
            float tr = Inset(MathF.Min(b.Z, b.W), t => texels.Opaque(r, w - b.Z, h - b.W, w - t, h - t, margin));
            xs = Unique([0, left, MathF.Max(bl, tl), b.X, w - b.Z, w - MathF.Max(br, tr), w - right, w]);
            ys = Unique([0, bottom, MathF.Max(bl, br), b.Y, h - b.W, h - MathF.Max(tl, tr), h - top, h]);
        }
        int nx = xs.Length - 1, ny = ys.Length - 1;
        var opaque = new bool[nx * ny];
        for (int y = 0; y < ny; y++)
            for (int x = 0; x < nx; x++)
                opaque[y * nx + x] = texels.Opaque(r, xs[x], ys[y], xs[x + 1], ys[y + 1], margin);
        return new Level { xs = xs, ys = ys, opaque = opaque };
    }

    /// <summary>
    /// The smallest inset from the edge (whole pixels, below <paramref name="limit"/>) from which a
    /// strip or corner is solid, by halving: solid from t means solid from any larger t. Zero when
    /// it is nowhere solid (no cut is then needed).
    /// </summary>
    static float Inset(float limit, Func<float, bool> solidFrom)
    {
        int hi = (int)limit - 1;
        if (hi < 0 || !solidFrom(hi)) return 0;
        int lo = 0;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (solidFrom(mid)) hi = mid;
            else lo = mid + 1;
        }
        return lo;
    }

    /// <summary>Cut lines sorted, those less than half a pixel apart merged; the ends (0 and the last given) stay.</summary>
    static float[] Unique(ReadOnlySpan<float> cuts)
    {
        float end = cuts[^1];
        var sorted = cuts.ToArray();
        Array.Sort(sorted);
        var kept = new List<float>(cuts.Length) { 0 };
        foreach (float c in sorted)
            if (c - kept[^1] > 0.5f && end - c > 0.5f) kept.Add(c);
        kept.Add(end);
        return kept.ToArray();
    }
}
