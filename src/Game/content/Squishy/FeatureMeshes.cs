using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// Meshes of the face features, one unit across, lying in the xy plane and facing −z (the
/// camera) with +y up; a feature is turned onto the toy's surface when it is placed.
/// </summary>
public static class FeatureMeshes
{
    public static Mesh Build(FeatureKind kind, Color color) => kind switch
    {
        FeatureKind.Eye => Eye(color),
        FeatureKind.HappyEye => Tube(Arc(0.42f, 20f, 160f, -0.24f), 0.08f, color, "happy eye"),
        FeatureKind.Blush => Blush(color),
        FeatureKind.Smile => Tube(Arc(0.42f, 205f, 335f, 0.2f), 0.06f, color, "smile"),
        FeatureKind.CatMouth => Tube(CatMouthPath(), 0.055f, color, "cat mouth"),
        FeatureKind.OhMouth => Bead(color, new Vector3(0.5f, 0.55f, 0.22f), "oh mouth"),
        FeatureKind.Nose => Bead(color, new Vector3(0.5f, 0.36f, 0.3f), "nose"),
        _ => Bead(color, new Vector3(0.5f, 0.5f, 0.3f), "dot"),
    };

    /// <summary>True for features drawn see-through (a cheek fades into the skin).</summary>
    public static bool IsSoft(FeatureKind kind) => kind == FeatureKind.Blush;

    /// <summary>A dark glossy bead with a big and a small catch-light.</summary>
    static Mesh Eye(Color color)
    {
        var mb = new MeshBuilder();
        Half(mb, Solids.Sphere(1f, 14, 7), new Vector3(0.42f, 0.5f, 0.22f), Vector3.Zero, color);
        Half(mb, Solids.Sphere(1f, 8, 4), new Vector3(0.13f, 0.13f, 0.06f), new Vector3(0.14f, 0.2f, -0.17f), Color.white);
        Half(mb, Solids.Sphere(1f, 6, 3), new Vector3(0.06f, 0.06f, 0.04f), new Vector3(-0.12f, -0.17f, -0.17f), Color.white);
        var mesh = mb.ToMesh("eye");
        return mesh;
    }

    static Mesh Bead(Color color, Vector3 radii, string name)
    {
        var mb = new MeshBuilder();
        Half(mb, Solids.Sphere(1f, 12, 6), radii, Vector3.Zero, color);
        return mb.ToMesh(name);
    }

    /// <summary>Appends a squashed sphere; its back half hides in the skin.</summary>
    static void Half(MeshBuilder into, MeshBuilder sphere, Vector3 radii, Vector3 at, Color color)
    {
        sphere.Tint(color);
        into.Append(sphere, Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(at));
    }

    /// <summary>A disc whose colour fades to nothing at its edge.</summary>
    static Mesh Blush(Color color)
    {
        var mb = new MeshBuilder();
        const int segments = 20, rings = 3;
        var facing = -Vector3.UnitZ;
        int centre = mb.AddVertex(Vector3.Zero, facing, new Vector2(0.5f), color.WithAlpha(0.55f));
        var ring = new int[rings, segments];
        for (int k = 0; k < rings; k++)
        {
            float r = (k + 1) / (float)rings;
            float alpha = 0.55f * (1f - r * r);
            for (int s = 0; s < segments; s++)
            {
                float a = s * MathF.Tau / segments;
                var p = new Vector3(MathF.Cos(a) * 0.5f * r, MathF.Sin(a) * 0.36f * r, 0f);
                ring[k, s] = mb.AddVertex(p, facing, new Vector2(p.X + 0.5f, p.Y + 0.5f), color.WithAlpha(alpha));
            }
        }
        for (int s = 0; s < segments; s++) mb.AddTriangleFacing(centre, ring[0, s], ring[0, (s + 1) % segments], facing);
        for (int k = 0; k + 1 < rings; k++)
            for (int s = 0; s < segments; s++)
            {
                int s1 = (s + 1) % segments;
                mb.AddTriangleFacing(ring[k, s], ring[k + 1, s], ring[k + 1, s1], facing);
                mb.AddTriangleFacing(ring[k, s], ring[k + 1, s1], ring[k, s1], facing);
            }
        return mb.ToMesh("blush");
    }

    static Vector3[] Arc(float radius, float fromDeg, float toDeg, float lift)
    {
        const int n = 12;
        var pts = new Vector3[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float a = (fromDeg + (toDeg - fromDeg) * i / n) * MathF.PI / 180f;
            pts[i] = new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius + lift, 0f);
        }
        return pts;
    }

    static Vector3[] CatMouthPath()
    {
        var left = Arc(0.22f, 180f, 360f, 0f);
        var pts = new List<Vector3>();
        foreach (var p in left) pts.Add(p + new Vector3(-0.22f, 0.05f, 0f));
        foreach (var p in left.Skip(1)) pts.Add(p + new Vector3(0.22f, 0.05f, 0f));
        return pts.ToArray();
    }

    /// <summary>A round tube along a path in the xy plane, capped by its own roundness.</summary>
    static Mesh Tube(Vector3[] path, float radius, Color color, string name)
    {
        var mb = new MeshBuilder();
        const int sides = 8;
        var rings = new int[path.Length, sides];
        for (int i = 0; i < path.Length; i++)
        {
            var tangent = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            var side = Vector3.Normalize(Vector3.Cross(tangent, Vector3.UnitZ));
            // Thinner towards the ends, so a stroke tapers as if drawn with a brush.
            float taper = 0.45f + 0.55f * MathF.Sin(MathF.PI * i / (path.Length - 1));
            for (int s = 0; s < sides; s++)
            {
                float a = s * MathF.Tau / sides;
                var n = side * MathF.Cos(a) + Vector3.UnitZ * MathF.Sin(a);
                rings[i, s] = mb.AddVertex(path[i] + n * radius * taper, n, Vector2.Zero, color);
            }
        }
        for (int i = 0; i + 1 < path.Length; i++)
            for (int s = 0; s < sides; s++)
                mb.AddQuadFacingNormals(rings[i, s], rings[i + 1, s], rings[i + 1, (s + 1) % sides], rings[i, (s + 1) % sides]);
        return mb.ToMesh(name);
    }
}
