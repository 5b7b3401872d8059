using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// A round tube swept along a path in space: a snake's body, a ladder's rail, a rope. The section
/// may swell and taper along the way and is coloured per ring and side, so bands, stripes and a
/// paler belly come from vertex colours alone.
/// </summary>
/// <remarks>
/// The ring frames are carried along the path by parallel transport, so the tube never twists on
/// a curve; the first frame puts side 0 on <paramref name="up"/>. Both ends are closed with a
/// fan to a pole, which reads as a rounded tip when the radius there is small.
/// </remarks>
public static class Tube
{
    /// <param name="path">Centre line, at least two points, dense enough to look smooth.</param>
    /// <param name="radiusAt">Radius at a fraction 0..1 of the way along.</param>
    /// <param name="colorAt">Colour at a fraction along and an angle round (0 on top, radians).</param>
    public static MeshBuilder Build(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 12,
        Func<float, float, Color>? colorAt = null, Vector3? up = null)
    {
        int n = path.Count;
        if (n < 2) throw new ArgumentException("a tube needs two points", nameof(path));
        var length = new float[n];
        for (int i = 1; i < n; i++) length[i] = length[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        float total = MathF.Max(length[n - 1], 1e-6f);

        var mb = new MeshBuilder();
        var rings = new int[n, sides];
        var tangent = Tangent(path, 0);
        var normal = Perpendicular(tangent, up ?? Vector3.UnitY);
        for (int i = 0; i < n; i++)
        {
            var t = Tangent(path, i);
            if (i > 0)
            {
                // Parallel transport: turn the previous frame by the smallest rotation onto the new tangent.
                normal = Perpendicular(t, normal);
            }
            tangent = t;
            var binormal = Vector3.Cross(tangent, normal);
            float f = length[i] / total;
            float r = radiusAt(f);
            for (int k = 0; k < sides; k++)
            {
                float a = k * 2f * MathF.PI / sides;
                var dir = normal * MathF.Cos(a) + binormal * MathF.Sin(a);
                var c = colorAt?.Invoke(f, a) ?? Color.white;
                rings[i, k] = mb.AddVertex(path[i] + dir * r, dir, new Vector2(k / (float)sides, f), c);
            }
        }
        for (int i = 0; i + 1 < n; i++)
            for (int k = 0; k < sides; k++)
            {
                int k1 = (k + 1) % sides;
                mb.AddQuadFacingNormals(rings[i, k], rings[i + 1, k], rings[i + 1, k1], rings[i, k1]);
            }
        Cap(mb, rings, 0, path[0], -Tangent(path, 0), colorAt?.Invoke(0f, 0f) ?? Color.white, sides);
        Cap(mb, rings, n - 1, path[n - 1], Tangent(path, n - 1), colorAt?.Invoke(1f, 0f) ?? Color.white, sides);
        return mb;
    }

    static void Cap(MeshBuilder mb, int[,] rings, int ring, Vector3 centre, Vector3 outward, Color c, int sides)
    {
        int pole = mb.AddVertex(centre + outward * 0.001f, outward, new Vector2(0.5f, ring == 0 ? 0f : 1f), c);
        for (int k = 0; k < sides; k++)
            mb.AddTriangleFacing(pole, rings[ring, k], rings[ring, (k + 1) % sides], outward);
    }

    static Vector3 Tangent(IReadOnlyList<Vector3> path, int i)
    {
        var a = path[Math.Max(0, i - 1)];
        var b = path[Math.Min(path.Count - 1, i + 1)];
        var d = b - a;
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitZ;
    }

    /// <summary>The part of <paramref name="hint"/> square to <paramref name="tangent"/>, normalised.</summary>
    static Vector3 Perpendicular(Vector3 tangent, Vector3 hint)
    {
        var p = hint - tangent * Vector3.Dot(hint, tangent);
        if (p.LengthSquared() < 1e-10f)
        {
            var other = MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            p = other - tangent * Vector3.Dot(other, tangent);
        }
        return Vector3.Normalize(p);
    }
}
