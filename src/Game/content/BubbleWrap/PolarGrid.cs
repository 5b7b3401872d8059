using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// A height field over a bubble's footprint, meshed as rings round a centre vertex and facing +z
/// (the side the bubble shows the camera once it is turned onto the sheet).
/// </summary>
public static class PolarGrid
{
    /// <param name="rings">Ring radii as shares of the footprint, increasing, the last one 1 (the rim).</param>
    /// <param name="height">Height above the sheet at (share, angle).</param>
    /// <param name="colorAt">Vertex colour at (share, angle).</param>
    public static Mesh Build(string name, WrapOutline outline, int segments, IReadOnlyList<float> rings,
        Func<float, float, float> height, Func<float, float, Color> colorAt)
    {
        var mb = new MeshBuilder();
        var up = Vector3.UnitZ;
        int centre = mb.AddVertex(new Vector3(0f, 0f, height(0f, 0f)), up, new Vector2(0.5f, 0.5f), colorAt(0f, 0f));
        var ring = new int[rings.Count, segments];
        for (int k = 0; k < rings.Count; k++)
        {
            float rho = rings[k];
            for (int s = 0; s < segments; s++)
            {
                float a = s * MathF.Tau / segments;
                var p = outline.Point(rho, a);
                ring[k, s] = mb.AddVertex(new Vector3(p, height(rho, a)), up, p * 0.5f + new Vector2(0.5f), colorAt(rho, a));
            }
        }
        for (int s = 0; s < segments; s++) mb.AddTriangleFacing(centre, ring[0, s], ring[0, (s + 1) % segments], up);
        for (int k = 0; k + 1 < rings.Count; k++)
            for (int s = 0; s < segments; s++)
            {
                int s1 = (s + 1) % segments;
                // The diagonal alternates, so folds do not all lean one way round the bubble.
                if ((s + k) % 2 == 0)
                {
                    mb.AddTriangleFacing(ring[k, s], ring[k + 1, s], ring[k + 1, s1], up);
                    mb.AddTriangleFacing(ring[k, s], ring[k + 1, s1], ring[k, s1], up);
                }
                else
                {
                    mb.AddTriangleFacing(ring[k, s], ring[k + 1, s], ring[k, s1], up);
                    mb.AddTriangleFacing(ring[k, s1], ring[k + 1, s], ring[k + 1, s1], up);
                }
            }
        var mesh = mb.ToMesh(name);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Ring shares from the centre out, closer together towards the rim where the wall is steep.</summary>
    public static float[] Rings(int count)
    {
        var r = new float[count];
        for (int k = 1; k <= count; k++) r[k - 1] = MathF.Sin(k / (float)count * MathF.PI / 2f);
        r[count - 1] = 1f;
        return r;
    }
}
