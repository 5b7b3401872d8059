using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Content.Ludo;

/// <summary>
/// Each colour's shape mark, so no game depends on telling the colours apart: Red a star, Yellow
/// a disc, Green a triangle, Blue a square. The same outline crowns the pieces, lies on the house
/// yard and the start node, and is painted on the interface's cards.
/// </summary>
public static class Emblems
{
    /// <summary>The mark's outline, about one unit across, in the board's (x, z) plane.</summary>
    public static Vector2[] Outline(int colour, float size = 1f)
    {
        var points = colour switch
        {
            0 => Sdf.StarPoints(Vector2.Zero, 0.56f, 0.25f),
            1 => Regular(28, 0.46f, 0f),
            2 => Regular(3, 0.58f, 90f),
            _ => Regular(4, 0.58f, 45f),
        };
        for (int i = 0; i < points.Length; i++) points[i] *= size;
        return Polygon2.CounterClockwise(points);
    }

    static Vector2[] Regular(int sides, float radius, float turnDegrees)
    {
        var v = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (turnDegrees + i * 360f / sides) * MathF.PI / 180f;
            v[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return v;
    }

    /// <summary>
    /// A flat-topped solid standing on the x-z plane: <paramref name="outline"/> (as (x, z)) from
    /// y0 up to y1, with a top cap and walls; the bottom is never seen.
    /// </summary>
    public static MeshBuilder Prism(IReadOnlyList<Vector2> outline, float y0, float y1, Color color)
    {
        var mb = new MeshBuilder();
        var ccw = Polygon2.CounterClockwise(outline);
        var top = PlanarCap.Build(ccw, [], y1, facesFront: true, color: color);
        // The cap is made in the x-y plane facing +z; swapping y and z lays it on the board facing up.
        var swap = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        mb.Append(top, swap);
        for (int i = 0; i < ccw.Length; i++)
        {
            var a = ccw[i];
            var b = ccw[(i + 1) % ccw.Length];
            var d = b - a;
            // Counter-clockwise, the inside lies to the left: the right-hand normal points out.
            var n2 = Vector2.Normalize(new Vector2(d.Y, -d.X));
            var n = new Vector3(n2.X, 0f, n2.Y);
            var shade = color * new Color(0.86f, 0.86f, 0.9f);
            int v0 = mb.AddVertex(new Vector3(a.X, y0, a.Y), n, Vector2.Zero, shade);
            int v1 = mb.AddVertex(new Vector3(b.X, y0, b.Y), n, Vector2.Zero, shade);
            int v2 = mb.AddVertex(new Vector3(b.X, y1, b.Y), n, Vector2.Zero, color);
            int v3 = mb.AddVertex(new Vector3(a.X, y1, a.Y), n, Vector2.Zero, color);
            mb.AddTriangleFacing(v0, v1, v2, n);
            mb.AddTriangleFacing(v0, v2, v3, n);
        }
        return mb;
    }

    static readonly Dictionary<int, Sprite> icons = new();

    /// <summary>A round badge in the colour with its white mark: the colour's sign on the cards.</summary>
    public static Sprite Badge(int colour)
    {
        lock (icons)
        {
            if (icons.TryGetValue(colour, out var s)) return s;
            var c = new IconCanvas(128);
            var col = LudoPalette.Piece[colour];
            var outline = Outline(colour, 1.25f);
            c.DropShadow(p => Sdf.Circle(p, Vector2.Zero, 0.86f));
            c.Shade(p => Sdf.Circle(p, Vector2.Zero, 0.86f), UiColors.Light(col, 0.2f), UiColors.Deep(col));
            c.Fill(p => Sdf.Polygon(p, outline), Color.white);
            s = c.ToSprite("ludo-badge-" + colour);
            icons[colour] = s;
            return s;
        }
    }
}
