using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys.Soap;

/// <summary>
/// One cell of a soap bar: a unit cube centred on the origin whose positive sides may be rounded.
/// Rounding x, y and z gives the corner piece (the +x+y+z corner is a ball octant), rounding y and
/// z the edge piece (the +y+z edge along x is a quarter round), rounding nothing the plain cube.
/// Laid side by side, rounded cells make one smooth bar with soft edges.
/// </summary>
/// <remarks>
/// The cell is <see cref="Size"/> units across (the generator scales clones to the bar's cell).
/// The size is part of the feel: a loose piece is pushed by its own transform applied to a small
/// random vector, so on a big template the push is mostly the piece's place on the bar, and the
/// pieces burst outwards from the middle.
/// </remarks>
public static class SoapPieceMesh
{
    public const float Size = 20f;
    const float Half = 0.5f;

    public static Mesh Build(string name, bool roundX, bool roundY, bool roundZ, float radius = 0.9f, int steps = 5)
    {
        var mask = new Vector3(roundX ? 1 : 0, roundY ? 1 : 0, roundZ ? 1 : 0);
        var lo = new Vector3(-Half);
        var hi = new Vector3(Half) - mask * radius;
        var mb = new MeshBuilder();
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        foreach (var (n, u, v) in faces)
        {
            // A face is curved where it runs out on a rounded side; caps stay flat and keep their normal.
            bool curved = Vector3.Dot(n, mask) > 0.5f;
            var us = Stations(Vector3.Dot(u, mask) > 0.5f, radius, steps);
            var vs = Stations(Vector3.Dot(v, mask) > 0.5f, radius, steps);
            var grid = new int[us.Length, vs.Length];
            for (int a = 0; a < us.Length; a++)
                for (int b = 0; b < vs.Length; b++)
                {
                    var onCube = n * Half + u * us[a] + v * vs[b];
                    var inner = Vector3.Clamp(onCube, lo, hi);
                    var out3 = onCube - inner;
                    float d = out3.Length();
                    Vector3 p = onCube, normal = n;
                    if (curved && d > 1e-6f)
                    {
                        normal = out3 / d;
                        p = inner + normal * radius;
                    }
                    else if (d > radius) p = inner + out3 / d * radius; // cut the cap's corner to the round
                    var uv = new Vector2(us[a] + Half, vs[b] + Half);
                    grid[a, b] = mb.AddVertex(p, normal, uv, Color.white);
                }
            for (int a = 0; a + 1 < us.Length; a++)
                for (int b = 0; b + 1 < vs.Length; b++)
                    mb.AddQuadFacingNormals(grid[a, b], grid[a + 1, b], grid[a + 1, b + 1], grid[a, b + 1]);
        }
        var sized = new MeshBuilder();
        sized.Append(mb, Matrix4x4.CreateScale(Size));
        return sized.ToMesh(name);
    }

    /// <summary>Stations across a face: one flat span, then the round in eased steps on a rounded side.</summary>
    static float[] Stations(bool rounded, float radius, int steps)
    {
        if (!rounded) return [-Half, Half];
        var list = new List<float> { -Half };
        float start = Half - radius;
        for (int i = 0; i <= steps; i++)
        {
            float s = start + radius * MathF.Sin(i * MathF.PI / 2f / steps);
            if (s > list[^1] + 1e-5f) list.Add(s);
        }
        return list.ToArray();
    }
}
