using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

public sealed partial class Shape2
{
    public static Shape2 Circle(float x, float y, float r) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => Vector2.Distance(p, new Vector2(x, y)) - r);

    /// <summary>An ellipse; the distance is approximate but exact on the edge.</summary>
    public static Shape2 Ellipse(float x, float y, float rx, float ry)
    {
        var c = new Vector2(x, y);
        var radii = new Vector2(rx, ry);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
        {
            var q = (p - c) / radii;
            float k0 = q.Length();
            if (k0 < 1e-6f) return -MathF.Min(rx, ry);
            float k1 = (q / radii).Length();
            return k0 * (k0 - 1f) / k1;
        });
    }

    /// <summary>A box of half-extents (hx, hy) with corners rounded by <paramref name="corner"/>.</summary>
    public static Shape2 Box(float x, float y, float hx, float hy, float corner = 0f)
    {
        var c = new Vector2(x, y);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
        {
            var d = Vector2.Abs(p - c) - new Vector2(hx - corner, hy - corner);
            return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0f) - corner;
        });
    }

    /// <summary>A stroke from a to b, <paramref name="r"/> thick on each side, round at the ends.</summary>
    public static Shape2 Capsule(float ax, float ay, float bx, float by, float r)
    {
        var a = new Vector2(ax, ay);
        var b = new Vector2(bx, by);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => Polygon2.DistanceToSegment(p, a, b) - r);
    }

    /// <summary>A stroke that thins from <paramref name="ra"/> at a to <paramref name="rb"/> at b.</summary>
    public static Shape2 Tapered(float ax, float ay, float bx, float by, float ra, float rb)
    {
        var a = new Vector2(ax, ay);
        var b = new Vector2(bx, by);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
        {
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - (ra + (rb - ra) * t);
        });
    }

    /// <summary>Any simple polygon (either winding), with sharp corners.</summary>
    public static Shape2 Polygon(params Vector2[] points)
    {
        var pts = points.ToArray();
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => -Polygon2.SignedDistance(pts, p));
    }

    /// <summary>A polygon from x, y pairs whose convex corners are rounded by <paramref name="corner"/>.</summary>
    public static Shape2 Rounded(float corner, params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return RoundedPolygon(corner, pts);
    }

    /// <summary>
    /// The polygon shrunk by <paramref name="corner"/> and grown back by the same: edges stay where
    /// they were and every convex corner becomes an arc. Inner corners stay sharp; melt pieces
    /// together with <see cref="SmoothUnion"/> where those should be soft too.
    /// </summary>
    public static Shape2 RoundedPolygon(float corner, params Vector2[] points) =>
        corner <= 0f ? Polygon(points) : Polygon(PolygonOffset.Miter(points, -corner)).Inflated(corner);

    /// <summary>A regular polygon with a corner at the top, corners rounded by <paramref name="corner"/>.</summary>
    public static Shape2 Regular(int sides, float radius, float corner, float turnDegrees = 0f)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (90f + turnDegrees) * MathF.PI / 180f + i * 2f * MathF.PI / sides;
            pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return RoundedPolygon(corner, pts);
    }

    /// <summary>
    /// A star with a point at the top: one rounded kite per point, melted together so the notches
    /// between points are soft as well.
    /// </summary>
    public static Shape2 Star(int points, float outer, float inner, float corner)
    {
        var kites = new Shape2[points + 1];
        float step = MathF.PI / points;
        for (int i = 0; i < points; i++)
        {
            float a = MathF.PI / 2f + 2f * i * step;
            Vector2 At(float angle, float r) => new(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
            kites[i] = RoundedPolygon(corner, Vector2.Zero, At(a - step, inner), At(a, outer), At(a + step, inner));
        }
        // The kites' rounded centre corners leave a gap in the middle; a polygon through the notches fills it.
        kites[points] = Regular(points, inner, 0f, 180f / points);
        return SmoothUnion(corner, kites);
    }

    /// <summary>
    /// A shape by its radius at each angle (0 along +x, counter-clockwise): flowers, suns, shells.
    /// The distance is measured along the ray, which is close enough for gentle wobbles.
    /// </summary>
    public static Shape2 Polar(Func<float, float> radiusAt, float x = 0f, float y = 0f)
    {
        var c = new Vector2(x, y);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
        {
            var d = p - c;
            float r = radiusAt(MathF.Atan2(d.Y, d.X));
            return (d.Length() - r) * 0.8f;
        });
    }

    /// <summary>The classic heart, point down, about 2 units wide.</summary>
    public static Shape2 Heart()
    {
        // Two round lobes and a point: a circle pair melted into a rotated square.
        var lobes = Union(Circle(-0.5f, 0.25f, 0.55f), Circle(0.5f, 0.25f, 0.55f));
        var point = Box(0f, 0f, 0.72f, 0.72f, 0.12f).Rotated(45f).Moved(0f, -0.22f);
        return SmoothUnion(0.12f, lobes, point);
    }
}
