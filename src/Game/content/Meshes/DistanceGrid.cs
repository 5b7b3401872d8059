using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// The signed distance to a polygon's edge (positive inside), sampled once on a grid and read back
/// with bilinear blending: fast enough to ask for every texel of a texture or every candidate
/// position of a layout search.
/// </summary>
/// <remarks>
/// Distances are exact up to <c>reach</c> and clamped beyond it (callers only care how close the
/// edge is nearby), which lets each sample look at the few edges in its neighbourhood only.
/// </remarks>
public sealed class DistanceGrid
{
    readonly float[] values;
    readonly int size;
    readonly Vector2 min;
    readonly float step;

    public DistanceGrid(IReadOnlyList<Vector2> polygon, int resolution = 64, float margin = 0.05f, float reach = 0.12f)
    {
        var poly = polygon.ToArray();
        var (lo, hi) = Polygon2.Bounds(poly);
        float extent = MathF.Max(hi.X - lo.X, hi.Y - lo.Y) + 2f * margin;
        var centre = (lo + hi) * 0.5f;
        min = centre - new Vector2(extent * 0.5f);
        size = resolution;
        step = extent / (resolution - 1);
        values = new float[resolution * resolution];
        Fill(poly, reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector2[] poly, float reach)
    {
        // Edges into buckets as wide as the reach: a sample only needs its own and the next ones.
        int buckets = Math.Max(1, (int)(size * step / reach));
        float bucketSize = size * step / buckets;
        var lists = new List<int>[buckets * buckets];
        for (int b = 0; b < lists.Length; b++) lists[b] = new List<int>();
        for (int e = 0; e < poly.Length; e++)
        {
            var a = poly[e];
            var c = poly[(e + 1) % poly.Length];
            int x0 = Bucket(MathF.Min(a.X, c.X) - min.X, bucketSize, buckets), x1 = Bucket(MathF.Max(a.X, c.X) - min.X, bucketSize, buckets);
            int y0 = Bucket(MathF.Min(a.Y, c.Y) - min.Y, bucketSize, buckets), y1 = Bucket(MathF.Max(a.Y, c.Y) - min.Y, bucketSize, buckets);
            for (int by = y0; by <= y1; by++)
                for (int bx = x0; bx <= x1; bx++) lists[by * buckets + bx].Add(e);
        }
        var crossings = new List<float>();
        for (int j = 0; j < size; j++)
        {
            float y = min.Y + j * step;
            Crossings(poly, y, crossings);
            int by = Bucket(y - min.Y, bucketSize, buckets);
            for (int i = 0; i < size; i++)
            {
                var p = new Vector2(min.X + i * step, y);
                int bx = Bucket(p.X - min.X, bucketSize, buckets);
                float best = reach * reach;
                for (int ny = Math.Max(0, by - 1); ny <= Math.Min(buckets - 1, by + 1); ny++)
                    for (int nx = Math.Max(0, bx - 1); nx <= Math.Min(buckets - 1, bx + 1); nx++)
                        foreach (int e in lists[ny * buckets + nx])
                            best = MathF.Min(best, Polygon2.DistanceSquaredToSegment(p, poly[e], poly[(e + 1) % poly.Length]));
                float d = MathF.Sqrt(best);
                values[j * size + i] = Inside(crossings, p.X) ? d : -d;
            }
        }
    }

    static int Bucket(float offset, float bucketSize, int buckets) => Math.Clamp((int)(offset / bucketSize), 0, buckets - 1);

    /// <summary>Where the polygon crosses the line at height y, sorted.</summary>
    static void Crossings(Vector2[] poly, float y, List<float> into)
    {
        into.Clear();
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            if ((a.Y > y) != (b.Y > y)) into.Add((b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X);
        }
        into.Sort();
    }

    static bool Inside(List<float> crossings, float x)
    {
        int count = 0;
        while (count < crossings.Count && crossings[count] < x) count++;
        return (count & 1) == 1;
    }

    /// <summary>Positive inside the polygon: how far to its edge (up to the grid's reach).</summary>
    public float Sample(Vector2 p)
    {
        var g = (p - min) / step;
        float fx = Math.Clamp(g.X, 0f, size - 1.001f), fy = Math.Clamp(g.Y, 0f, size - 1.001f);
        int i = (int)fx, j = (int)fy;
        float tx = fx - i, ty = fy - j;
        float a = values[j * size + i], b = values[j * size + i + 1];
        float c = values[(j + 1) * size + i], d = values[(j + 1) * size + i + 1];
        float inside = a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty;
        // Outside the sampled square, keep growing with the distance so far points stay far.
        float outside = MathF.Max(MathF.Abs(g.X - fx), MathF.Abs(g.Y - fy)) * step;
        return inside - outside;
    }
}
