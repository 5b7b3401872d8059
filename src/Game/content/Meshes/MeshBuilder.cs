using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// Collects vertices and triangles, then makes one <see cref="Mesh"/>. Every builder of the toolkit
/// writes into one of these, so pieces can be merged into a single draw.
/// </summary>
/// <remarks>
/// The engine's frame is left-handed and front faces wind counter-clockwise as seen from the front.
/// For triangle (a, b, c) the outward normal is therefore (c − a) × (b − a). Builders that know
/// which way a face should look call <see cref="AddTriangleFacing"/> and never have to reason
/// about winding themselves.
/// </remarks>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<int> indices = new();

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal) => AddVertex(position, normal, Vector2.Zero, Color.white);

    public Vector3 Position(int index) => positions[index];

    public Vector3 Normal(int index) => normals[index];

    /// <summary>Adds a triangle exactly as wound.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a triangle wound so that its front looks along <paramref name="outward"/>.</summary>
    public void AddTriangleFacing(int a, int b, int c, Vector3 outward)
    {
        var n = FaceNormal(positions[a], positions[b], positions[c]);
        if (Vector3.Dot(n, outward) >= 0f) AddTriangle(a, b, c);
        else AddTriangle(a, c, b);
    }

    /// <summary>Adds a triangle facing the way its vertices' normals point on average.</summary>
    public void AddTriangleFacingNormals(int a, int b, int c) =>
        AddTriangleFacing(a, b, c, normals[a] + normals[b] + normals[c]);

    /// <summary>Two triangles over the quad a-b-c-d (in order around it), facing its vertex normals.</summary>
    public void AddQuadFacingNormals(int a, int b, int c, int d)
    {
        AddTriangleFacingNormals(a, b, c);
        AddTriangleFacingNormals(a, c, d);
    }

    /// <summary>The unnormalised outward normal of a triangle as the engine sees it.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(c - a, b - a);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = positions.ToArray(),
            normals = normals.ToArray(),
            uv = uvs.ToArray(),
            colors = colors.ToArray(),
        };
        mesh.triangles = indices.ToArray();
        return mesh;
    }
}
