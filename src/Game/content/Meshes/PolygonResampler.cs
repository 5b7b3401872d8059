namespace BubbleDuel.Content.Meshes;

/// <summary>Re-spacing and simplifying polygon outlines.</summary>
public static class PolygonResampler
{
    /// <summary>Evenly spaced points along the closed outline, <paramref name="count"/> of them.</summary>
    public static Vector2[] Even(IReadOnlyList<Vector2> poly, int count)
    {
        int n = poly.Count;
        var cumulative = new float[n + 1];
        for (int i = 0; i < n; i++) cumulative[i + 1] = cumulative[i] + Vector2.Distance(poly[i], poly[(i + 1) % n]);
        float total = cumulative[n];
        var result = new Vector2[count];
        int seg = 0;
        for (int k = 0; k < count; k++)
        {
            float s = total * k / count;
            while (seg < n - 1 && cumulative[seg + 1] < s) seg++;
            float len = cumulative[seg + 1] - cumulative[seg];
            float t = len > 0f ? (s - cumulative[seg]) / len : 0f;
            result[k] = Vector2.Lerp(poly[seg], poly[(seg + 1) % n], t);
        }
        return result;
    }

    /// <summary>Moves every point towards the mean of its neighbours: irons out tracing steps.</summary>
    public static Vector2[] Relax(IReadOnlyList<Vector2> poly, int iterations, float amount = 0.5f)
    {
        var a = poly.ToArray();
        var b = new Vector2[a.Length];
        for (int it = 0; it < iterations; it++)
        {
            for (int i = 0; i < a.Length; i++)
            {
                var mid = (a[(i + a.Length - 1) % a.Length] + a[(i + 1) % a.Length]) * 0.5f;
                b[i] = Vector2.Lerp(a[i], mid, amount);
            }
            (a, b) = (b, a);
        }
        return a;
    }

    /// <summary>
    /// Keeps a point wherever the outline has turned by <paramref name="maxTurnDegrees"/> since the
    /// last kept one, or when the gap would grow past <paramref name="maxLength"/>: straight runs
    /// become long edges and curves stay round, for a fraction of the triangles.
    /// </summary>
    public static Vector2[] ByCurvature(IReadOnlyList<Vector2> dense, float maxTurnDegrees, float maxLength)
    {
        int n = dense.Count;
        float maxTurn = maxTurnDegrees * MathF.PI / 180f;
        var kept = new List<Vector2> { dense[0] };
        var lastDir = Vector2.Normalize(dense[1] - dense[0]);
        float run = 0f;
        for (int i = 1; i < n; i++)
        {
            var p = dense[i];
            var next = dense[(i + 1) % n];
            run += Vector2.Distance(dense[i - 1], p);
            var dir = Vector2.Normalize(next - p);
            float turn = MathF.Acos(Math.Clamp(Vector2.Dot(lastDir, dir), -1f, 1f));
            if (turn >= maxTurn || run + Vector2.Distance(p, next) > maxLength)
            {
                kept.Add(p);
                lastDir = dir;
                run = 0f;
            }
        }
        // The walk may end a hair before where it began: a sliver of an edge would pinch the outline there.
        float mean = Polygon2.Perimeter(kept) / kept.Count;
        while (kept.Count > 3 && Vector2.Distance(kept[^1], kept[0]) < 0.3f * mean) kept.RemoveAt(kept.Count - 1);
        return kept.ToArray();
    }
}
