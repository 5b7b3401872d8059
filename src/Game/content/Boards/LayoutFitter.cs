using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Fills a board with bubbles: tries grid spacings and offsets and keeps the arrangement whose
/// bubble count is closest to the one asked for among those that split fairly for a duel.
/// Columns are always centred on the board's middle, so symmetric outlines get symmetric layouts.
/// </summary>
static partial class LayoutFitter
{
    const int PitchSteps = 32;
    static readonly float[] RowPhases = [0f, 0.25f, 0.5f, 0.75f];
    static readonly float[] ColumnPhases = [0f, 0.5f];

    public static List<BubbleSite> Fit(BubbleLayout layout, FitRegion region, BoardStyle style, Func<Vector2, Vector2> toBoard, float scale)
    {
        if (layout.kind == LayoutKind.Spots) return Placed(layout, region, style, toBoard, scale);

        float cellArea = layout.kind == LayoutKind.Square ? 1f : MathF.Sqrt(3f) / 2f;
        float p0 = MathF.Sqrt(region.area / (layout.count * cellArea));
        var centre = (region.min + region.max) * 0.5f;
        var ranked = new List<(float score, float pitch, List<Vector2> centers)>();
        var rowSizes = new List<int>();
        for (int step = 0; step <= PitchSteps; step++)
        {
            float pitch = p0 * (1.2f - 0.5f * step / PitchSteps);
            float need = style.packing * pitch * (1f + style.edgeGap);
            if (layout.kind == LayoutKind.Rings)
            {
                var ringsAt = region.min + (region.max - region.min) * layout.anchor;
                Consider(Rings(ringsAt, pitch, need, region, rowSizes), pitch);
                continue;
            }
            foreach (float rowPhase in RowPhases)
                foreach (float colPhase in ColumnPhases)
                    Consider(Grid(layout.kind == LayoutKind.Hex, centre, pitch, rowPhase, colPhase, need, region, rowSizes), pitch);
        }

        void Consider(List<Vector2> centers, float pitch)
        {
            if (centers.Count < style.minBubbles || centers.Count > style.maxBubbles || !DuelSplit.IsPossible(rowSizes.ToArray())) return;
            // Closest count first; among equals, bigger bubbles.
            ranked.Add((MathF.Abs(centers.Count - layout.count) * 10f - pitch / p0, pitch, centers));
        }

        foreach (var (_, pitch, centers) in ranked.OrderBy(r => r.score))
        {
            float radius = style.packing * pitch;
            float need = radius * (1f + style.edgeGap);
            var exact = centers.Where(c => region.ExactRoom(c) >= need * 0.97f).ToList();
            if (exact.Count == centers.Count || exact.Count >= style.minBubbles && DuelSplit.IsPossible(RowSizes(exact)))
                return Number(exact.Select(c => (c, radius)).ToList());
        }
        throw new InvalidOperationException($"no fair {layout} fits this outline");
    }

    /// <summary>Grid points with room for a bubble, row by row from the bottom; counts each row into <paramref name="rowSizes"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<Vector2> Grid(bool hex, Vector2 centre, float pitch, float rowPhase, float colPhase, float need, FitRegion region, List<int> rowSizes)
    {
        var list = new List<Vector2>();
        rowSizes.Clear();
        float rowStep = hex ? pitch * MathF.Sqrt(3f) / 2f : pitch;
        int kMin = (int)MathF.Floor((region.min.Y - centre.Y) / rowStep - rowPhase), kMax = (int)MathF.Ceiling((region.max.Y - centre.Y) / rowStep - rowPhase);
        int jMax = (int)((MathF.Max(-region.min.X, region.max.X)) / pitch) + 1;
        for (int k = kMin; k <= kMax; k++)
        {
            float y = centre.Y + (k + rowPhase) * rowStep;
            float shift = colPhase + (hex && (k & 1) != 0 ? 0.5f : 0f);
            int before = list.Count;
            for (int j = -jMax - 1; j <= jMax; j++)
            {
                var c = new Vector2((j + shift) * pitch, y);
                if (region.Room(c) >= need) list.Add(c);
            }
            if (list.Count > before) rowSizes.Add(list.Count - before);
        }
        return list;
    }

    /// <summary>A middle bubble and rings of 6k round it, half a step off the horizontal so no ring is level with the middle.</summary>
    static List<Vector2> Rings(Vector2 centre, float pitch, float need, FitRegion region, List<int> rowSizes)
    {
        var list = new List<Vector2>();
        if (region.Room(centre) >= need) list.Add(centre);
        float reach = (region.max - region.min).Length();
        for (int k = 1; k * pitch < reach; k++)
        {
            int n = 6 * k;
            for (int j = 0; j < n; j++)
            {
                float a = (j + 0.5f) * 2f * MathF.PI / n;
                var c = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (k * pitch);
                if (region.Room(c) >= need) list.Add(c);
            }
        }
        rowSizes.Clear();
        rowSizes.AddRange(RowSizes(list));
        return list;
    }

    static int[] RowSizes(List<Vector2> centers) =>
        centers.GroupBy(c => RowKey(c.Y)).OrderBy(g => g.Key).Select(g => g.Count()).ToArray();

    static long RowKey(float y) => (long)MathF.Round(y * 1e4f);

    /// <summary>Sorts sites into rows from the top and numbers them.</summary>
    static List<BubbleSite> Number(List<(Vector2 c, float r)> sites)
    {
        var rows = sites.GroupBy(s => RowKey(s.c.Y)).OrderByDescending(g => g.Key).ToArray();
        var result = new List<BubbleSite>(sites.Count);
        for (int row = 0; row < rows.Length; row++)
        {
            int column = 0;
            foreach (var (c, r) in rows[row].OrderBy(s => s.c.X))
                result.Add(new BubbleSite(result.Count, c, r, row, column++));
        }
        return result;
    }
}
