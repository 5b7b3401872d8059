/*
 * Stateless geometry on closed outlines: orientation, containment, distances, extents, vertex
 * normals and a self-crossing test. Most loops let j trail i, starting from the last point, so the
 * closing edge is handled without a special case. The sign of SignedArea decides the orientation,
 * and the two reordering methods rely on it. The distance queries over a polygon reduce to
 * DistanceSquaredToSegment per edge.
 */
using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// Plain helpers for closed 2D polygons given as point arrays (the last point joins the first).
/// "Counter-clockwise" is the mathematical sense, x to the right and y up.
/// </summary>
public static class Polygon2
{
    /// <summary>Positive for counter-clockwise polygons.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> poly)
    {
        // Shoelace sum: the square (0,0), (1,0), (1,1), (0,1) adds 0 + 0 + 1 + 1 = 2, halved to 1.
        // The same points reversed give -1.
        float a = 0f;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
            a += poly[j].X * poly[i].Y - poly[i].X * poly[j].Y;
        return a * 0.5f;
    }

    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> poly)
    {
        // Works on a copy, so the caller's points keep their order. After a reversal point i sits
        // at Count - 1 - i, and data held per point must be reversed with it. An outline of zero
        // area keeps its order.
        var copy = poly.ToArray();
        if (SignedArea(copy) < 0f) Array.Reverse(copy);
        return copy;
    }

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> poly)
    {
        var copy = poly.ToArray();
        if (SignedArea(copy) > 0f) Array.Reverse(copy);
        return copy;
    }

    /// <summary>Even-odd point-in-polygon test.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Contains(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            // Counts edges crossed by a ray from p towards +x. Testing one end strictly above and
            // the other not counts a vertex at the ray's height once, and skips horizontal edges,
            // which would divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Distance from <paramref name="p"/> to the nearest edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float DistanceToEdges(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        // Squared distances are compared and one root is taken at the end. With no points the
        // result is a huge number, about 1.8e19.
        float best = float.MaxValue;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            best = MathF.Min(best, DistanceSquaredToSegment(p, poly[j], poly[i]));
        return MathF.Sqrt(best);
    }

    /// <summary>Distance to the edge, positive inside the polygon and negative outside, in one pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SignedDistance(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            best = MathF.Min(best, DistanceSquaredToSegment(p, b, a));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? d : -d;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float DistanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // The clamp keeps the nearest point on the segment: for p (6,3) and a segment (0,0) to
        // (4,0), t is 24/16, cut to 1, giving 4 + 9 = 13. A zero-length segment measures to a.
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        // Repeats the projection in DistanceSquaredToSegment, so a change to one belongs in both.
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    public static float Perimeter(IReadOnlyList<Vector2> poly)
    {
        float sum = 0f;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++) sum += Vector2.Distance(poly[i], poly[j]);
        return sum;
    }

    public static (Vector2 min, Vector2 max) Bounds(IReadOnlyList<Vector2> poly)
    {
        // Starts inside out so the first point replaces both corners; an empty outline returns min
        // greater than max.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var p in poly)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>Unit normals pointing out of a counter-clockwise polygon, averaged at each vertex.</summary>
    public static Vector2[] VertexNormals(IReadOnlyList<Vector2> ccw)
    {
        int n = ccw.Count;
        var result = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var prev = ccw[(i + n - 1) % n];
            var next = ccw[(i + 1) % n];
            // Neighbouring points must differ, because normalising a zero-length edge gives NaN.
            var e0 = Vector2.Normalize(ccw[i] - prev);
            var e1 = Vector2.Normalize(next - ccw[i]);
            // (y, -x) turns an edge's direction to its right, which is outside only for
            // counter-clockwise input. At corner (0,0) of the unit square, (-1,0) and (0,-1)
            // average to about (-0.71,-0.71).
            var sum = new Vector2(e0.Y, -e0.X) + new Vector2(e1.Y, -e1.X);
            // Where the outline doubles straight back the two normals cancel, so the leaving
            // edge's normal is used.
            result[i] = sum.LengthSquared() > 1e-12f ? Vector2.Normalize(sum) : new Vector2(e1.Y, -e1.X);
        }
        return result;
    }

    /// <summary>
    /// The first pair of non-adjacent edges that cross, as the index of each edge's first point;
    /// null for a simple polygon.
    /// </summary>
    public static (int, int)? FirstCrossing(ReadOnlySpan<Vector2> poly)
    {
        int n = poly.Length;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = poly[i], b = poly[(i + 1) % n];
            // Starts at i + 2 because edge i + 1 shares a point with edge i.
            for (int j = i + 2; j < n; j++)
            {
                // The closing edge meets edge 0 at the first point, so they are neighbours too.
                if (i == 0 && j == n - 1) continue;
                if (SegmentsCross(a, b, poly[j], poly[(j + 1) % n])) return (i, j);
            }
        }
        return null;
    }

    static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        // Segments cross when each one's ends lie on different sides of the other's line. Zero
        // counts as not positive, so collinear overlaps are not reported.
        float d1 = Side(c, d, a), d2 = Side(c, d, b), d3 = Side(a, b, c), d4 = Side(a, b, d);
        return (d1 > 0f) != (d2 > 0f) && (d3 > 0f) != (d4 > 0f);
    }
}
