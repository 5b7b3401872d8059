namespace BubbleDuel.Content.Squishy;

public sealed partial class Sdf3
{
    public static Sdf3 Sphere(Vector3 c, float r) => new(p => Vector3.Distance(p, c) - r);

    /// <summary>An ellipsoid; the distance is approximate but exact on the surface.</summary>
    public static Sdf3 Ellipsoid(Vector3 c, Vector3 radii) => new(p =>
    {
        var q = (p - c) / radii;
        float k0 = q.Length();
        if (k0 < 1e-6f) return -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        float k1 = (q / radii).Length();
        return k0 * (k0 - 1f) / k1;
    });

    /// <summary>A stroke from a to b, thinning from <paramref name="ra"/> to <paramref name="rb"/>.</summary>
    public static Sdf3 Stroke(Vector3 a, Vector3 b, float ra, float rb) => new(p =>
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t) - (ra + (rb - ra) * t);
    });

    /// <summary>A ring round the z axis through <paramref name="c"/> (it faces the camera).</summary>
    public static Sdf3 Torus(Vector3 c, float ring, float tube) => new(p =>
    {
        var q = p - c;
        float radial = MathF.Sqrt(q.X * q.X + q.Y * q.Y) - ring;
        return MathF.Sqrt(radial * radial + q.Z * q.Z) - tube;
    });

    /// <summary>A box of half-extents <paramref name="half"/> rounded by <paramref name="r"/>.</summary>
    public static Sdf3 RoundBox(Vector3 c, Vector3 half, float r) => new(p =>
    {
        var q = Vector3.Abs(p - c) - half + new Vector3(r);
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0f) - r;
    });

    /// <summary>A flat 2D shape in the xy plane puffed into a pillow <paramref name="thickness"/> deep, rounded by <paramref name="round"/>.</summary>
    public static Sdf3 Pillow(Meshes.Shape2 shape, float thickness, float round) => new(p =>
    {
        float d2 = shape.Distance(new Vector2(p.X, p.Y));
        // Thicker in the middle than at the edge, as a stuffed cushion is.
        float t = thickness * MathF.Sqrt(Math.Clamp(-d2 / 0.6f, 0f, 1f)) + round * 0.2f;
        var w = new Vector2(d2 + round, MathF.Abs(p.Z) - t);
        return MathF.Min(MathF.Max(w.X, w.Y), 0f) + Vector2.Max(w, Vector2.Zero).Length() - round;
    });
}
