namespace BubbleDuel.Content.Meshes;

/// <summary>Moves a polygon's edges outwards (or inwards, for negative distances).</summary>
public static class PolygonOffset
{
    /// <summary>
    /// Every edge moved by <paramref name="distance"/> along its normal, corners kept sharp (mitred).
    /// Exact for convex corners; for very sharp ones the mitre is capped at four times the distance.
    /// </summary>
    public static Vector2[] Miter(IReadOnlyList<Vector2> poly, float distance)
    {
        var ccw = Polygon2.CounterClockwise(poly);
        int n = ccw.Length;
        var result = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var prev = ccw[(i + n - 1) % n];
            var next = ccw[(i + 1) % n];
            var e0 = Vector2.Normalize(ccw[i] - prev);
            var e1 = Vector2.Normalize(next - ccw[i]);
            var n0 = new Vector2(e0.Y, -e0.X);
            var n1 = new Vector2(e1.Y, -e1.X);
            var bisector = n0 + n1;
            float len = bisector.Length();
            if (len < 1e-6f) { result[i] = ccw[i] + n1 * distance; continue; }
            bisector /= len;
            float cos = MathF.Max(Vector2.Dot(bisector, n1), 0.25f);
            result[i] = ccw[i] + bisector * (distance / cos);
        }
        return result;
    }

    /// <summary>
    /// Every point moved by <paramref name="distance"/> along its averaged normal. Meant for dense,
    /// smooth outlines (traced shapes), where it keeps point-for-point correspondence between the
    /// rings of a bevel.
    /// </summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> ccw, IReadOnlyList<Vector2> normals, float distance)
    {
        var result = new Vector2[ccw.Count];
        for (int i = 0; i < ccw.Count; i++) result[i] = ccw[i] + normals[i] * distance;
        return result;
    }
}
