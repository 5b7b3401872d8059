namespace Engine.RaylibBackend;

/// <summary>Small meshes built by code for the renderer's self-check.</summary>
internal static class CheckMeshes
{
    /// <summary>A square in the xy plane whose front faces -z (towards a camera looking along +z).</summary>
    public static Mesh Quad(float half)
    {
        var m = new Mesh("check-quad")
        {
            vertices = [new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0)],
            uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        };
        m.triangles = [0, 1, 2, 0, 2, 3];
        return m;
    }

    /// <summary>A UV sphere (or its front half, the dome facing -z) with smooth outward normals.</summary>
    public static Mesh Sphere(float radius, int rings = 24, int segments = 32, bool dome = false)
    {
        var verts = new List<Vector3>();
        var normals = new List<Vector3>();
        float maxPolar = dome ? MathF.PI / 2f : MathF.PI;
        for (int r = 0; r <= rings; r++)
        {
            float polar = maxPolar * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float az = 2f * MathF.PI * s / segments;
                // The pole points at -z, so a dome bulges towards the camera.
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(az), MathF.Sin(polar) * MathF.Sin(az), -MathF.Cos(polar));
                verts.Add(n * radius);
                normals.Add(n);
            }
        }
        var tris = new List<int>();
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = r * row + s, b = a + 1, c = a + row, d = c + 1;
                AddOutward(verts, tris, a, c, b);
                AddOutward(verts, tris, b, c, d);
            }
        var m = new Mesh(dome ? "check-dome" : "check-sphere") { vertices = verts.ToArray(), normals = normals.ToArray() };
        m.triangles = tris.ToArray();
        return m;
    }

    /// <summary>Adds a triangle wound as a front face seen from outside (the engine's rule).</summary>
    static void AddOutward(List<Vector3> v, List<int> tris, int a, int b, int c)
    {
        var n = Vector3.Cross(v[c] - v[a], v[b] - v[a]);
        if (n.LengthSquared() < 1e-14f) return; // a sliver at a pole
        var centroid = (v[a] + v[b] + v[c]) / 3f;
        if (Vector3.Dot(n, centroid) < 0f) (b, c) = (c, b);
        tris.Add(a);
        tris.Add(b);
        tris.Add(c);
    }
}
