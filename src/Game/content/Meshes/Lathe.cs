using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// Surfaces of revolution about the local y axis: domes, rings, spheres, cups. The profile is a
/// list of (radius, height) points; the surface's outside lies to the right of the direction of
/// travel (so a dome runs from its rim up to its top, a ring counter-clockwise round its section).
/// </summary>
/// <remarks>
/// Repeating a point makes a crease: each copy takes its normal from its own side only. A point
/// on the axis becomes one pole vertex with a fan of triangles, so nothing is degenerate.
/// </remarks>
public static class Lathe
{
    public static MeshBuilder Build(IReadOnlyList<Vector2> profile, int segments, bool closedProfile = false,
        Func<Vector2, Color>? colorAt = null)
    {
        var mb = new MeshBuilder();
        int n = profile.Count;
        var normals2 = ProfileNormals(profile, closedProfile);
        var rings = new int[n][];
        for (int k = 0; k < n; k++)
        {
            var p = profile[k];
            var color = colorAt?.Invoke(p) ?? Color.white;
            float v = n > 1 ? (float)k / (n - 1) : 0f;
            if (p.X <= 1e-6f)
            {
                var pole = mb.AddVertex(new Vector3(0f, p.Y, 0f), new Vector3(0f, MathF.Sign(normals2[k].Y), 0f), new Vector2(0.5f, v), color);
                rings[k] = [pole];
                continue;
            }
            rings[k] = new int[segments + 1];
            for (int j = 0; j <= segments; j++)
            {
                float a = j * 2f * MathF.PI / segments;
                float c = MathF.Cos(a), s = MathF.Sin(a);
                var normal = Vector3.Normalize(new Vector3(normals2[k].X * c, normals2[k].Y, normals2[k].X * s));
                rings[k][j] = mb.AddVertex(new Vector3(p.X * c, p.Y, p.X * s), normal, new Vector2((float)j / segments, v), color);
            }
        }
        int last = closedProfile ? n : n - 1;
        for (int k = 0; k < last; k++)
        {
            int k1 = (k + 1) % n;
            if (Vector2.DistanceSquared(profile[k], profile[k1]) < 1e-14f) continue;
            Join(mb, rings[k], rings[k1], segments);
        }
        return mb;
    }

    static void Join(MeshBuilder mb, int[] a, int[] b, int segments)
    {
        if (a.Length == 1 && b.Length == 1) return;
        for (int j = 0; j < segments; j++)
        {
            if (a.Length == 1) mb.AddTriangleFacingNormals(a[0], b[j], b[j + 1]);
            else if (b.Length == 1) mb.AddTriangleFacingNormals(a[j], a[j + 1], b[0]);
            else mb.AddQuadFacingNormals(a[j], a[j + 1], b[j + 1], b[j]);
        }
    }

    /// <summary>Normals in the (radius, height) plane, to the right of the direction of travel.</summary>
    public static Vector2[] ProfileNormals(IReadOnlyList<Vector2> profile, bool closed)
    {
        int n = profile.Count;
        var result = new Vector2[n];
        for (int k = 0; k < n; k++)
        {
            var p = profile[k];
            bool hasPrev = closed || k > 0, hasNext = closed || k < n - 1;
            var prev = hasPrev ? profile[(k + n - 1) % n] : p;
            var next = hasNext ? profile[(k + 1) % n] : p;
            // A repeated point is a crease: look only to the side that is not the copy.
            if (Vector2.DistanceSquared(prev, p) < 1e-14f) prev = p;
            if (Vector2.DistanceSquared(next, p) < 1e-14f) next = p;
            var t = next - prev;
            if (t.LengthSquared() < 1e-20f) t = Vector2.UnitX;
            t = Vector2.Normalize(t);
            result[k] = new Vector2(t.Y, -t.X);
        }
        return result;
    }
}
