using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>Meshes a toy's parts into one mesh; each part is welded, so pressing it never opens a crack.</summary>
public static class ToyMesher
{
    /// <param name="coarser">Levels of detail to drop from every part: the finger's collider needs far fewer triangles than the skin.</param>
    public static Mesh Build(string name, IReadOnlyList<ToyPart> parts, float uvSpan, int coarser = 0)
    {
        var mb = new MeshBuilder();
        foreach (var part in parts)
        {
            if (part.ring > 0f) Ring(mb, part, uvSpan, 1 << coarser);
            else Radial(mb, part, uvSpan, Math.Max(1, part.detail - coarser));
        }
        var mesh = mb.ToMesh(name);
        mesh.RecalculateNormals();
        return mesh;
    }

    static void Radial(MeshBuilder mb, ToyPart part, float uvSpan, int detail)
    {
        var sphere = Icosphere.Of(detail);
        int offset = mb.VertexCount;
        foreach (var d in sphere.directions)
        {
            var p = part.shape.SurfaceAlong(part.centre, d);
            var n = part.shape.Normal(p);
            mb.AddVertex(p, n, Planar(p, uvSpan), part.paint(p, n));
        }
        var t = sphere.triangles;
        for (int i = 0; i < t.Length; i += 3) mb.AddTriangle(offset + t[i], offset + t[i + 1], offset + t[i + 2]);
    }

    /// <summary>A ring round the z axis: rays go out from the circle through the tube's middle.</summary>
    static void Ring(MeshBuilder mb, ToyPart part, float uvSpan, int every)
    {
        int u = ToyPart.RingSegments / every, v = ToyPart.RingSides / every;
        var index = new int[u, v];
        for (int i = 0; i < u; i++)
        {
            float a = i * MathF.Tau / u;
            var radial = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            var core = part.centre + radial * part.ring;
            for (int j = 0; j < v; j++)
            {
                float b = j * MathF.Tau / v;
                var dir = radial * MathF.Cos(b) + Vector3.UnitZ * MathF.Sin(b);
                var p = part.shape.SurfaceAlong(core, dir, reach: part.ring * 0.95f);
                var n = part.shape.Normal(p);
                index[i, j] = mb.AddVertex(p, n, Planar(p, uvSpan), part.paint(p, n));
            }
        }
        for (int i = 0; i < u; i++)
            for (int j = 0; j < v; j++)
            {
                int i1 = (i + 1) % u, j1 = (j + 1) % v;
                mb.AddQuadFacingNormals(index[i, j], index[i1, j], index[i1, j1], index[i, j1]);
            }
    }

    /// <summary>Seen from the front: the toy never turns far enough to show a stretched side.</summary>
    static Vector2 Planar(Vector3 p, float span) => new(p.X / span + 0.5f, p.Y / span + 0.5f);
}
