using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// A faceted ship's hull lofted along x (stern at −x, bow at +x): sections with a flared side, a
/// rounded bilge and a keel, a pointed bow that rises a little, a flat transom, and the deck on top.
/// </summary>
public static class ShipHull
{
    /// <param name="length">Overall length in world units.</param>
    /// <param name="beam">Widest breadth.</param>
    /// <param name="freeboard">Deck height above the waterline (y = 0).</param>
    /// <param name="draft">Depth below the waterline shown above the water's dip.</param>
    /// <param name="bow">Fraction of the length that narrows into the bow.</param>
    /// <param name="sternWidth">Width of the transom as a fraction of the beam.</param>
    public static MeshBuilder Build(float length, float beam, float freeboard, float draft, float bow, float sternWidth,
        Color side, Color sideDark, Color boot, Color deck, int sections = 18)
    {
        var mb = new MeshBuilder();
        // Cross-section from the port deck edge round the keel to the starboard deck edge: (across, up) per unit.
        Vector2[] section = [new(-1f, 1f), new(-0.98f, 0.35f), new(-0.82f, -0.55f), new(-0.35f, -1f), new(0.35f, -1f), new(0.82f, -0.55f), new(0.98f, 0.35f), new(1f, 1f)];
        var rings = new Vector3[sections + 1][];
        for (int i = 0; i <= sections; i++)
        {
            float t = i / (float)sections;
            float x = -length / 2f + t * length;
            float w = HalfWidth(t, bow, sternWidth) * beam / 2f;
            float top = freeboard + (t > 0.75f ? 0.12f * freeboard * Sq((t - 0.75f) / 0.25f) : 0f);
            float bottom = -draft * (t > 1f - bow ? 1f - 0.6f * (t - (1f - bow)) / bow : 1f);
            var ring = new Vector3[section.Length];
            for (int k = 0; k < section.Length; k++)
            {
                var s = section[k];
                float y = s.Y >= 0 ? s.Y * top : -s.Y * bottom;
                ring[k] = new Vector3(x, y, s.X * w);
            }
            rings[i] = ring;
        }
        for (int i = 0; i < sections; i++)
            for (int k = 0; k + 1 < section.Length; k++)
            {
                var a = rings[i][k];
                var b = rings[i + 1][k];
                var c = rings[i + 1][k + 1];
                var d = rings[i][k + 1];
                float midY = (a.Y + b.Y + c.Y + d.Y) / 4f;
                var colour = midY < 0.015f ? boot : Color.Lerp(sideDark, side, Math.Clamp(midY / freeboard, 0f, 1f));
                var centre = new Vector3((a.X + b.X) / 2f, freeboard * 0.3f, 0f);
                Quad(mb, a, b, c, d, colour, (a + b + c + d) / 4f - centre);
            }
        // The deck, a strip across the top edge of each pair of sections.
        int last = section.Length - 1;
        for (int i = 0; i < sections; i++)
            Quad(mb, rings[i][0], rings[i + 1][0], rings[i + 1][last], rings[i][last], deck, Vector3.UnitY);
        // The transom closes the stern.
        var stern = rings[0];
        var sc = new Vector3(stern[0].X, 0f, 0f);
        for (int k = 0; k < last; k++) Triangle(mb, sc, stern[k], stern[k + 1], sideDark, -Vector3.UnitX);
        Triangle(mb, sc, stern[last], stern[0], deck, -Vector3.UnitX);
        return mb;
    }

    static float Sq(float v) => v * v;

    /// <summary>Breadth along the hull as a fraction of the beam: a blunt stern, a parallel middle and a curved bow.</summary>
    static float HalfWidth(float t, float bow, float sternWidth)
    {
        if (t < 0.18f) return sternWidth + (1f - sternWidth) * MathF.Sin(t / 0.18f * MathF.PI / 2f);
        float start = 1f - bow;
        if (t <= start) return 1f;
        float u = (t - start) / bow;
        return MathF.Max(0.02f, MathF.Sqrt(MathF.Max(0f, 1f - u * u)) * (1f - 0.15f * u));
    }

    /// <summary>A flat quad facing <paramref name="outward"/>, with vertices of its own so it reads faceted.</summary>
    public static void Quad(MeshBuilder mb, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color colour, Vector3 outward)
    {
        // A quad that narrows to a point (the bow) is a triangle: take the normal from its other half.
        if ((Facing(a, b, c, outward) ?? Facing(a, c, d, outward)) is not { } f) return;
        int ia = mb.AddVertex(a, f, Vector2.Zero, colour);
        int ib = mb.AddVertex(b, f, Vector2.Zero, colour);
        int ic = mb.AddVertex(c, f, Vector2.Zero, colour);
        int id = mb.AddVertex(d, f, Vector2.Zero, colour);
        mb.AddTriangleFacing(ia, ib, ic, f);
        mb.AddTriangleFacing(ia, ic, id, f);
    }

    public static void Triangle(MeshBuilder mb, Vector3 a, Vector3 b, Vector3 c, Color colour, Vector3 outward)
    {
        if (Facing(a, b, c, outward) is not { } n) return;
        int ia = mb.AddVertex(a, n, Vector2.Zero, colour);
        int ib = mb.AddVertex(b, n, Vector2.Zero, colour);
        int ic = mb.AddVertex(c, n, Vector2.Zero, colour);
        mb.AddTriangleFacing(ia, ib, ic, n);
    }

    /// <summary>The unit normal of a triangle turned to face <paramref name="outward"/>; null for a sliver.</summary>
    static Vector3? Facing(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = MeshBuilder.FaceNormal(a, b, c);
        if (n.LengthSquared() < 1e-12f) return null;
        n = Vector3.Normalize(n);
        return Vector3.Dot(n, outward) < 0f ? -n : n;
    }
}
