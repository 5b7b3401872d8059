using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// Traces the edge (distance 0) of a <see cref="Shape2"/> by marching squares over a grid, and
/// returns the longest closed loop, counter-clockwise, as a dense polygon.
/// </summary>
/// <remarks>
/// The shape is first read on a coarse grid; only coarse cells the edge may pass through (a
/// corner closer to the edge than the cell is wide) are read finely, so a fine trace costs about
/// as much as its edge is long rather than its area.
/// </remarks>
public static class ContourTracer
{
    const int Coarse = 4;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector2[] Trace(Shape2 shape, Vector2 min, Vector2 max, int resolution)
    {
        int n = (resolution + Coarse - 1) / Coarse * Coarse;
        var step = (max - min) / n;
        var d = Sample(shape, min, step, n);
        int w = n + 1;
        // Edge ids: horizontal (i, j)→(i+1, j) are j·n + i; vertical (i, j)→(i, j+1) follow them.
        int vertical = n * w;
        var points = new Vector2[2 * n * w];
        var next = new int[2 * n * w];
        Array.Fill(next, -1);
        for (int j = 0; j < n; j++)
            for (int i = 0; i < n; i++)
                Cell(i, j, n, w, d, min, step, vertical, points, next);
        return LongestLoop(points, next);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float[] Sample(Shape2 shape, Vector2 min, Vector2 step, int n)
    {
        int w = n + 1;
        var d = new float[w * w];
        var known = new bool[w * w];
        float Read(int i, int j)
        {
            int k = j * w + i;
            if (!known[k])
            {
                float v = shape.Distance(min + new Vector2(i * step.X, j * step.Y));
                d[k] = v == 0f ? 1e-7f : v;
                known[k] = true;
            }
            return d[k];
        }
        // Far from the edge a whole coarse cell keeps one sign: any point in it is within a
        // diagonal of each corner, and a distance changes no faster than the distance moved.
        float safe = 1.5f * Coarse * step.Length();
        for (int cj = 0; cj < n; cj += Coarse)
            for (int ci = 0; ci < n; ci += Coarse)
            {
                float a = Read(ci, cj), b = Read(ci + Coarse, cj), c = Read(ci, cj + Coarse), e = Read(ci + Coarse, cj + Coarse);
                bool far = MathF.Min(MathF.Min(MathF.Abs(a), MathF.Abs(b)), MathF.Min(MathF.Abs(c), MathF.Abs(e))) > safe;
                for (int j = cj; j <= cj + Coarse; j++)
                    for (int i = ci; i <= ci + Coarse; i++)
                    {
                        if (!far) Read(i, j);
                        else if (!known[j * w + i]) d[j * w + i] = a;
                    }
            }
        return d;
    }

    static void Cell(int i, int j, int n, int w, float[] d, Vector2 min, Vector2 step, int vertical, Vector2[] points, int[] next)
    {
        // Corners counter-clockwise: 0 (i, j), 1 (i+1, j), 2 (i+1, j+1), 3 (i, j+1); edge k runs
        // from corner k to corner k + 1.
        Span<float> c = [d[j * w + i], d[j * w + i + 1], d[(j + 1) * w + i + 1], d[(j + 1) * w + i]];
        int mask = (c[0] < 0f ? 1 : 0) | (c[1] < 0f ? 2 : 0) | (c[2] < 0f ? 4 : 0) | (c[3] < 0f ? 8 : 0);
        if (mask == 0 || mask == 15) return;
        Span<int> edge = [j * n + i, vertical + j * w + i + 1, (j + 1) * n + i, vertical + j * w + i];
        Span<int> crossed = stackalloc int[4];
        int count = 0;
        for (int k = 0; k < 4; k++)
        {
            float p = c[k], q = c[(k + 1) & 3];
            if ((p < 0f) == (q < 0f)) continue;
            crossed[count++] = k;
            points[edge[k]] = Vector2.Lerp(Corner(k, i, j, min, step), Corner((k + 1) & 3, i, j, min, step), p / (p - q));
        }
        if (count == 2) Link(crossed[0], crossed[1], c, edge, next);
        else
        {
            // Saddle: the centre's sign says which corners are joined.
            bool centreInside = (c[0] + c[1] + c[2] + c[3]) * 0.25f < 0f;
            if (centreInside == c[0] < 0f)
            {
                Link(0, 1, c, edge, next);
                Link(2, 3, c, edge, next);
            }
            else
            {
                Link(3, 0, c, edge, next);
                Link(1, 2, c, edge, next);
            }
        }
    }

    static Vector2 Corner(int k, int i, int j, Vector2 min, Vector2 step) => k switch
    {
        0 => min + new Vector2(i * step.X, j * step.Y),
        1 => min + new Vector2((i + 1) * step.X, j * step.Y),
        2 => min + new Vector2((i + 1) * step.X, (j + 1) * step.Y),
        _ => min + new Vector2(i * step.X, (j + 1) * step.Y),
    };

    /// <summary>Joins two crossed edges of a cell, always with the inside on the same hand.</summary>
    static void Link(int k0, int k1, ReadOnlySpan<float> corners, ReadOnlySpan<int> edge, int[] next)
    {
        // Keeping the inside on the right, the path leaves a cell through an edge whose first
        // corner is inside.
        if (corners[k0] < 0f) next[edge[k1]] = edge[k0];
        else next[edge[k0]] = edge[k1];
    }

    static Vector2[] LongestLoop(Vector2[] points, int[] next)
    {
        var seen = new bool[next.Length];
        var best = new List<Vector2>();
        float bestArea = 0f;
        var loop = new List<Vector2>();
        for (int start = 0; start < next.Length; start++)
        {
            if (next[start] < 0 || seen[start]) continue;
            loop.Clear();
            int k = start;
            while (k >= 0 && !seen[k])
            {
                seen[k] = true;
                loop.Add(points[k]);
                k = next[k];
            }
            if (k != start) continue;
            float area = MathF.Abs(Polygon2.SignedArea(loop));
            if (area > bestArea)
            {
                bestArea = area;
                best = new List<Vector2>(loop);
            }
        }
        return Polygon2.CounterClockwise(best);
    }
}
