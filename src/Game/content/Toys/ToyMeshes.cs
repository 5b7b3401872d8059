using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>Small shapes the toy scenes share: flat discs for glows and blurs, and thin wires.</summary>
public static class ToyMeshes
{
    /// <summary>A flat disc in the xy plane facing −z (the camera), textured edge to edge.</summary>
    public static Mesh Disc(float radius, int segments = 48)
    {
        var mb = new MeshBuilder();
        var n = -Vector3.UnitZ;
        int centre = mb.AddVertex(Vector3.Zero, n, new Vector2(0.5f), Color.white);
        for (int k = 0; k <= segments; k++)
        {
            float a = k * 2f * MathF.PI / segments;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            mb.AddVertex(new Vector3(d * radius, 0f), n, d * 0.5f + new Vector2(0.5f), Color.white);
        }
        for (int k = 0; k < segments; k++) mb.AddTriangleFacing(centre, 1 + k, 2 + k, n);
        return mb.ToMesh("disc");
    }

    /// <summary>
    /// The alpha of a spin blur on a disc: clear inside <paramref name="inner"/> (share of the
    /// radius), densest round <paramref name="densest"/>, fading out at the rim.
    /// </summary>
    public static Texture2D BlurRing(float inner, float densest)
    {
        const int s = 128;
        var t = new Texture2D(s, s, "spin blur");
        for (int y = 0; y < s; y++)
        for (int x = 0; x < s; x++)
        {
            float r = new Vector2((x + 0.5f) / s * 2f - 1f, (y + 0.5f) / s * 2f - 1f).Length();
            // Faint concentric streaks: what the eye keeps of edges and rings sweeping round.
            float streaks = 0.82f + 0.18f * MathF.Sin(r * 61f) * MathF.Sin(r * 23f + 1f);
            float a = Math.Clamp((r - inner) / 0.12f, 0f, 1f) * Math.Clamp((1f - r) / 0.1f, 0f, 1f)
                * (0.7f + 0.3f * MathF.Exp(-(r - densest) * (r - densest) * 40f)) * streaks;
            t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
        }
        t.Apply();
        return t;
    }

    /// <summary>A thin square-section wire along a polyline (open), for guards and grilles.</summary>
    public static MeshBuilder Wire(IReadOnlyList<Vector3> path, float thickness, Color color)
    {
        var mb = new MeshBuilder();
        float h = thickness * 0.5f;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            var a = path[i];
            var b = path[i + 1];
            var along = Vector3.Normalize(b - a);
            var side = Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
            side = Vector3.Normalize(side);
            var up = Vector3.Cross(side, along);
            for (int f = 0; f < 4; f++)
            {
                var n = f switch { 0 => side, 1 => up, 2 => -side, _ => -up };
                var t = f switch { 0 => up, 1 => -side, 2 => -up, _ => side };
                var centre = n * h;
                int v0 = mb.AddVertex(a + centre - t * h, n, Vector2.Zero, color);
                int v1 = mb.AddVertex(a + centre + t * h, n, Vector2.Zero, color);
                int v2 = mb.AddVertex(b + centre + t * h, n, Vector2.Zero, color);
                int v3 = mb.AddVertex(b + centre - t * h, n, Vector2.Zero, color);
                mb.AddQuadFacingNormals(v0, v1, v2, v3);
            }
        }
        return mb;
    }
}
