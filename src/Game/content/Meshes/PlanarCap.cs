using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>A flat face in the plane z = const: a polygon with holes, facing +z or −z.</summary>
public static class PlanarCap
{
    /// <param name="facesFront">True faces +z, false −z.</param>
    public static MeshBuilder Build(IReadOnlyList<Vector2> outer, IReadOnlyList<IReadOnlyList<Vector2>> holes, float z,
        bool facesFront, Func<Vector2, Vector2>? uvAt = null, Color? color = null)
    {
        var triangles = EarClipping.Triangulate(outer, holes);
        return FromTriangulation(outer, holes, triangles, z, facesFront, uvAt, color);
    }

    /// <summary>
    /// Builds the face from a triangulation made earlier, so the front and back of a slab pay for
    /// one ear clipping.
    /// </summary>
    public static MeshBuilder FromTriangulation(IReadOnlyList<Vector2> outer, IReadOnlyList<IReadOnlyList<Vector2>> holes,
        int[] triangles, float z, bool facesFront, Func<Vector2, Vector2>? uvAt = null, Color? color = null)
    {
        var mb = new MeshBuilder();
        var normal = facesFront ? Vector3.UnitZ : -Vector3.UnitZ;
        var c = color ?? Color.white;
        void Add(Vector2 p) => mb.AddVertex(new Vector3(p, z), normal, uvAt?.Invoke(p) ?? Vector2.Zero, c);
        foreach (var p in outer) Add(p);
        foreach (var h in holes) foreach (var p in h) Add(p);
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], cc = triangles[t + 2];
            // Ear clipping leaves slivers where the outline runs straight; they cover nothing.
            if (MeshBuilder.FaceNormal(mb.Position(a), mb.Position(b), mb.Position(cc)).Length() < 2e-9f) continue;
            mb.AddTriangleFacing(a, b, cc, normal);
        }
        return mb;
    }
}
