using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// The signed distance to a polygon's edge (positive inside), sampled once on a grid and read back
/// with bilinear blending: fast enough to ask for every texel of a texture or every candidate
/// position of a layout search.
/// </summary>
/// <remarks>
/// Distances are clamped at <c>reach</c> (callers care how close the edge is nearby). Near the
/// edge they are exact; further in they are carried from sample to sample, which is exact but for
/// a tiny error where two parts of the edge are equally near.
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
        // Exact nearest points for the samples right by each edge, then passed on from sample to
        // sample in two sweeps (down, then back up): every sample ends with the nearest edge
        // point of its neighbours, which is the nearest point overall to within a sliver of a cell.
        int n = size;
        var nearest = new Vector2[n * n];
        var best = new float[n * n];
        Array.Fill(best, float.MaxValue);
        for (int e = 0; e < poly.Length; e++)
        {
            Vector2 a = poly[e], c = poly[(e + 1) % poly.Length];
            int i0 = Math.Max(0, (int)((MathF.Min(a.X, c.X) - min.X) / step) - 1), i1 = Math.Min(n - 1, (int)((MathF.Max(a.X, c.X) - min.X) / step) + 2);
            int j0 = Math.Max(0, (int)((MathF.Min(a.Y, c.Y) - min.Y) / step) - 1), j1 = Math.Min(n - 1, (int)((MathF.Max(a.Y, c.Y) - min.Y) / step) + 2);
            var ac = c - a;
            float len2 = MathF.Max(ac.LengthSquared(), 1e-20f);
            for (int j = j0; j <= j1; j++)
                for (int i = i0; i <= i1; i++)
                {
                    var p = min + new Vector2(i, j) * step;
                    var q = a + ac * Math.Clamp(Vector2.Dot(p - a, ac) / len2, 0f, 1f);
                    float d2 = Vector2.DistanceSquared(p, q);
                    int k = j * n + i;
                    if (d2 < best[k]) { best[k] = d2; nearest[k] = q; }
                }
        }
        Sweep(nearest, best, forward: true);
        Sweep(nearest, best, forward: false);

        var crossings = new List<float>();
        for (int j = 0; j < n; j++)
        {
            float y = min.Y + j * step;
            Crossings(poly, y, crossings);
            for (int i = 0; i < n; i++)
            {
                float d = MathF.Min(MathF.Sqrt(best[j * n + i]), reach);
                values[j * n + i] = Inside(crossings, min.X + i * step) ? d : -d;
            }
        }
    }

    /// <summary>
    /// One sweep of the grid (rows upwards when <paramref name="forward"/>, else downwards): each
    /// row first takes from the row before and its left, then from its right, as in the classic
    /// eight-point sequential distance transform.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sweep(Vector2[] nearest, float[] best, bool forward)
    {
        int n = size, dj = forward ? -1 : 1;
        for (int jj = 0; jj < n; jj++)
        {
            int j = forward ? jj : n - 1 - jj;
            for (int i = 0; i < n; i++)
            {
                Take(nearest, best, i, j, i - 1, j);
                Take(nearest, best, i, j, i - 1, j + dj);
                Take(nearest, best, i, j, i, j + dj);
                Take(nearest, best, i, j, i + 1, j + dj);
            }
            for (int i = n - 1; i >= 0; i--) Take(nearest, best, i, j, i + 1, j);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Take(Vector2[] nearest, float[] best, int i, int j, int ni, int nj)
    {
        int n = size;
        if ((uint)ni >= (uint)n || (uint)nj >= (uint)n) return;
        int nk = nj * n + ni;
        if (best[nk] == float.MaxValue) return;
        int k = j * n + i;
        float d2 = Vector2.DistanceSquared(min + new Vector2(i, j) * step, nearest[nk]);
        if (d2 < best[k]) { best[k] = d2; nearest[k] = nearest[nk]; }
    }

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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
