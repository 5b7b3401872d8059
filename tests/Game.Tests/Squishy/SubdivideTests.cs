using Engine;

namespace BubbleDuel.Tests.Squishy;

public class SubdivideTests
{
    static Mesh Triangle()
    {
        var m = new Mesh("triangle") { vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)] };
        m.triangles = [0, 2, 1];
        return m;
    }

    /// <summary>Two triangles sharing the edge 0–2, every vertex with its own colour, uv and normal.</summary>
    static Mesh Quad()
    {
        var m = new Mesh("quad")
        {
            vertices = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)],
            normals = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY],
            colors = [Color.red, Color.green, Color.blue, Color.white],
            uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
        m.triangles = [0, 2, 1, 0, 3, 2];
        return m;
    }

    /// <summary>A closed solid: every edge has a triangle on each side.</summary>
    static Mesh Octahedron()
    {
        var m = new Mesh("octahedron") { vertices = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ] };
        m.triangles = [0, 4, 2, 2, 4, 1, 1, 4, 3, 3, 4, 0, 2, 5, 0, 1, 5, 2, 3, 5, 1, 0, 5, 3];
        return m;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(3, 9)]
    [InlineData(4, 16)]
    [InlineData(5, 36)]
    [InlineData(6, 36)]
    [InlineData(7, 64)]
    [InlineData(9, 81)]
    [InlineData(12, 144)]
    public void ATriangle_BecomesLevelSquaredTriangles(int level, int triangles)
    {
        var m = Triangle();
        MeshHelper.Subdivide(m, level);
        Assert.Equal(triangles, m.triangles.Length / 3);
    }

    [Theory]
    [InlineData(2, 9)]     // 4 corners + 5 edge midpoints, the shared diagonal's made once
    [InlineData(3, 16)]    // 4 corners + 2 per edge + a centre per triangle
    [InlineData(4, 25)]
    [InlineData(6, 49)]
    public void VerticesOnASharedEdge_AreMadeOnce(int level, int vertices)
    {
        var m = Quad();
        MeshHelper.Subdivide(m, level);
        Assert.Equal(vertices, m.vertexCount);
        Assert.Equal(vertices, m.vertices.Distinct().Count());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void AClosedSolid_StaysClosed_AndKeepsItsWinding(int level)
    {
        var m = Octahedron();
        MeshHelper.Subdivide(m, level);
        var edges = new Dictionary<(int, int), int>();
        var t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                int a = t[i + k], b = t[i + (k + 1) % 3];
                edges[(a, b)] = edges.GetValueOrDefault((a, b)) + 1;
            }
            // Outward as the engine winds it: (c − a) × (b − a) points away from the middle.
            var va = m.vertices[t[i]];
            var n = Vector3.Cross(m.vertices[t[i + 2]] - va, m.vertices[t[i + 1]] - va);
            Assert.True(Vector3.Dot(n, va + m.vertices[t[i + 1]] + m.vertices[t[i + 2]]) > 0f);
        }
        // Each directed edge once, and its reverse once: no crack, no flipped triangle.
        Assert.All(edges, e => Assert.Equal(1, e.Value));
        Assert.All(edges.Keys, e => Assert.True(edges.ContainsKey((e.Item2, e.Item1))));
    }

    [Fact]
    public void EveryAttribute_IsInterpolatedOnTheNewVertices()
    {
        var m = Quad();
        MeshHelper.Subdivide(m, 2);
        int mid = Array.IndexOf(m.vertices, new Vector3(0.5f, 0.5f, 0f));
        Assert.True(mid >= 4);
        Assert.Equal(new Color(0.5f, 0f, 0.5f), m.colors[mid]);
        Assert.Equal(new Vector2(0.5f, 0.5f), m.uv[mid]);
        // Opposite normals cancel; a normal between +x and +z is their unit bisector.
        int edge = Array.IndexOf(m.vertices, new Vector3(0.5f, 0f, 0f));
        Assert.Equal(Vector3.Normalize(new Vector3(1, 0, 1)), m.normals[edge]);
        Assert.Equal(new Color(0.5f, 0.5f, 0f), m.colors[edge]);

        var nine = Quad();
        MeshHelper.Subdivide(nine, 3);
        int third = Array.FindIndex(nine.vertices, v => Vector3.Distance(v, new Vector3(1f / 3f, 0f, 0f)) < 1e-5f);
        Assert.True(third >= 4);
        Assert.Equal(2f / 3f, nine.colors[third].r, 4);
        Assert.Equal(1f / 3f, nine.colors[third].g, 4);
        Assert.Equal(1f / 3f, nine.uv[third].X, 4);
        Assert.Equal(nine.vertexCount, nine.normals.Length);
    }
}
