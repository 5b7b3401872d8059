/*
 * Sorts a board's bubbles by centre into a uniform grid of square cells once, in the constructor,
 * so that each Nearest call looks only at cells around the point. The grid is not written after
 * that, so bubbles must keep their centres.
 */
using System.Runtime.CompilerServices;
namespace BubbleDuel.Content.Boards;

/// <summary>Finds the bubble nearest a point quickly: painting a slab asks this for every texel.</summary>
sealed class BubbleLookup
{
    readonly List<BubbleSite>[] cells;
    readonly IReadOnlyList<BubbleSite> all;
    readonly Vector2 origin;
    readonly float cell;
    readonly int columns, rows;

    public BubbleLookup(IReadOnlyList<BubbleSite> bubbles, Vector2 min, Vector2 max)
    {
        all = bubbles;
        float largest = bubbles.Count > 0 ? bubbles.Max(b => b.radius) : 0.1f;
        // The floor keeps the divisions by cell finite when all radii are zero.
        cell = MathF.Max(largest * 2.5f, 1e-3f);
        origin = min - new Vector2(cell);
        // Origin lies one cell before min, so a largest radius of 0.04 (cell 0.1) and a 0.75 wide
        // box give (int)8.5 + 2 = 10 columns.
        columns = Math.Max(1, (int)((max.X - origin.X) / cell) + 2);
        rows = Math.Max(1, (int)((max.Y - origin.Y) / cell) + 2);
        cells = new List<BubbleSite>[columns * rows];
        for (int i = 0; i < cells.Length; i++) cells[i] = new List<BubbleSite>();
        foreach (var b in bubbles) cells[Index(b.center)].Add(b);
    }

    /// <summary>
    /// Clamping puts points outside the grid in its border cells.
    /// </summary>
    int Col(float x) => Math.Clamp((int)((x - origin.X) / cell), 0, columns - 1);

    int Row(float y) => Math.Clamp((int)((y - origin.Y) / cell), 0, rows - 1);

    int Index(Vector2 p) => Row(p.Y) * columns + Col(p.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BubbleSite Nearest(Vector2 p)
    {
        // Search growing squares of cells until what is found cannot be beaten further out.
        int c = Col(p.X), r = Row(p.Y);
        BubbleSite? best = null;
        float bestD = float.MaxValue;
        int maxRing = Math.Max(columns, rows);
        for (int ring = 0; ring <= maxRing; ring++)
        {
            for (int rr = r - ring; rr <= r + ring; rr++)
                for (int cc = c - ring; cc <= c + ring; cc++)
                {
                    if (rr < 0 || cc < 0 || rr >= rows || cc >= columns) continue;
                    // Visits just the square's border; its inside was searched by smaller rings.
                    if (Math.Max(Math.Abs(rr - r), Math.Abs(cc - c)) != ring) continue;
                    foreach (var b in cells[rr * columns + cc])
                    {
                        float d = Vector2.DistanceSquared(b.center, p);
                        if (d < bestD) { bestD = d; best = b; }
                    }
                }
            // Unvisited cells lie at least ring * cell from p, so a nearer bubble cannot follow.
            if (best is not null && MathF.Sqrt(bestD) <= ring * cell) break;
        }
        // Reached with best null when there are no bubbles, where all[0] throws.
        return best ?? all[0];
    }
}
