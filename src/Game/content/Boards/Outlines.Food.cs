/*
 * Builds the food boards, mostly as a melted body with patches for the stems, leaves, rind or
 * wrapper. Those patches leave bubblesAllowed off, so bubbles are confined to the unpainted flesh.
 * A patch often repeats a body primitive slightly enlarged and subtracts its neighbour, so
 * resizing a body part means changing its copies in the Paint calls too. Watermelon and Lemon
 * start instead from point lists made by HalfDisc and Lens, which RoundedPolygon turns into
 * shapes.
 */
using BubbleDuel.Content.Meshes;
using static BubbleDuel.Content.Meshes.Shape2;

namespace BubbleDuel.Content.Boards;

public static partial class Outlines
{
    const string Leaf = "#4cc94c";
    const string Stem = "#9a5b34";

    /// <summary>
    /// The leaf appears in both body and patch with the same Rotated and Moved calls; only the
    /// half-axes differ, by 0.04. Change both chains together or the green slides off the leaf.
    /// </summary>
    public static Outline Apple => new Outline("apple", SmoothUnion(0.16f,
            Shape2.Circle(-0.38f, -0.1f, 0.7f).Minus(Shape2.Circle(0f, 0.9f, 0.22f), 0.15f),
            Shape2.Circle(0.38f, -0.1f, 0.7f).Minus(Shape2.Circle(0f, 0.9f, 0.22f), 0.15f),
            Capsule(0f, 0.5f, 0.08f, 0.95f, 0.09f),
            Ellipse(0.38f, 0.86f, 0.3f, 0.15f).Rotated(-28f).Moved(0.28f, -0.1f)))
        .Paint(Capsule(0f, 0.62f, 0.08f, 0.97f, 0.11f), Stem)
        .Paint(Ellipse(0.38f, 0.86f, 0.34f, 0.19f).Rotated(-28f).Moved(0.28f, -0.1f), Leaf);

    /// <summary>
    /// The subtracted circle tops out at y = 0.52, so the green leaves stop there in the middle and
    /// the fruit below stays free for bubbles.
    /// </summary>
    public static Outline Strawberry => new Outline("strawberry", SmoothUnion(0.2f,
            Rounded(0.42f, -0.95f, 0.55f, 0.95f, 0.55f, 0f, -1.1f),
            Ellipse(0f, 0.4f, 0.9f, 0.42f),
            Shape2.Star(5, 0.55f, 0.3f, 0.1f).Moved(0f, 0.72f)))
        .Paint(Shape2.Star(5, 0.6f, 0.32f, 0.1f).Moved(0f, 0.74f).Minus(Shape2.Circle(0f, -0.2f, 0.72f), 0.05f), Leaf);

    /// <summary>
    /// Both rings share the half disc's centre (0, 0.45): pale from 0.9 to 1.0 and green from 1.0
    /// outwards, where the slice ends at 1.1. Bubbles are therefore limited to radius 0.9.
    /// </summary>
    public static Outline Watermelon => new Outline("watermelon", RoundedPolygon(0.16f, HalfDisc(1.1f, 0.45f)))
        .Paint(Shape2.Circle(0f, 0.45f, 2f).Minus(Shape2.Circle(0f, 0.45f, 1.0f)), "#3fbf5a")
        .Paint(Shape2.Circle(0f, 0.45f, 1.0f).Minus(Shape2.Circle(0f, 0.45f, 0.9f)), "#f2ffe8");

    /// <summary>
    /// Instead of tracing three leaves, the patch is a large box less the fruit's own ellipse,
    /// which colours what lies above the fruit.
    /// </summary>
    public static Outline Pineapple => new Outline("pineapple", SmoothUnion(0.12f,
            Ellipse(0f, -0.3f, 0.7f, 0.78f),
            Tapered(0f, 0.3f, 0f, 1.2f, 0.22f, 0.14f),
            Tapered(-0.08f, 0.3f, -0.45f, 1.0f, 0.2f, 0.14f),
            Tapered(0.08f, 0.3f, 0.45f, 1.0f, 0.2f, 0.14f)))
        .Paint(Box(0f, 1.0f, 0.9f, 0.6f).Minus(Ellipse(0f, -0.3f, 0.7f, 0.78f), 0.05f), Leaf);

    /// <summary>
    /// The stem's paint starts at y = 0.84, exactly the top of the upper circle.
    /// </summary>
    public static Outline Pear => new Outline("pear", SmoothUnion(0.35f,
            Shape2.Circle(0f, -0.35f, 0.72f), Shape2.Circle(0f, 0.42f, 0.42f),
            Capsule(0.02f, 0.7f, 0.12f, 1.08f, 0.1f)))
        .Paint(Capsule(0.04f, 0.84f, 0.12f, 1.1f, 0.12f), Stem);

    /// <summary>
    /// The patch keeps bubbles off the stone, and the bead shares its centre.
    /// </summary>
    public static Outline Avocado => new Outline("avocado", SmoothUnion(0.4f,
            Shape2.Circle(0f, -0.3f, 0.78f), Shape2.Circle(0f, 0.45f, 0.46f)))
        .Paint(Shape2.Circle(0f, -0.32f, 0.34f), "#a8643a")
        .Bead(0f, -0.32f, 0.3f, "#b06a3c");

    /// <summary>
    /// The ellipse is taller than the lens, 0.8 against 0.72, so the intersection can trim only the
    /// extreme tips.
    /// </summary>
    public static Outline Lemon => new("lemon", RoundedPolygon(0.2f, Lens(1.1f, 0.72f, 28)).Intersect(Ellipse(0f, 0f, 1.08f, 0.8f)));

    /// <summary>
    /// Berry rows of three, two and one; neighbours in a row are about 0.5 apart, less than two
    /// radii of 0.34, so they merge.
    /// </summary>
    public static Outline Grapes => new Outline("grapes", SmoothUnion(0.1f,
            Shape2.Circle(-0.5f, 0.35f, 0.34f), Shape2.Circle(0f, 0.4f, 0.34f), Shape2.Circle(0.5f, 0.35f, 0.34f),
            Shape2.Circle(-0.27f, -0.13f, 0.34f), Shape2.Circle(0.27f, -0.13f, 0.34f),
            Shape2.Circle(0f, -0.6f, 0.34f),
            Ellipse(0.25f, 0.9f, 0.35f, 0.18f).Rotated(-20f).Moved(0.3f, 0.1f)))
        .Paint(Ellipse(0.25f, 0.9f, 0.4f, 0.22f).Rotated(-20f).Moved(0.3f, 0.1f), Leaf);

    /// <summary>
    /// The box cuts the cap flat at y = -0.05. In the patch the cut is at -0.07, so the stem's
    /// paint begins just below the cap's edge.
    /// </summary>
    public static Outline Mushroom => new Outline("mushroom", SmoothUnion(0.14f,
            Ellipse(0f, 0.2f, 1.0f, 0.72f).Minus(Box(0f, -1.0f, 2f, 0.95f)),
            Box(0f, -0.45f, 0.38f, 0.5f, 0.2f)))
        .Paint(Box(0f, -0.45f, 0.42f, 0.52f, 0.2f).Minus(Ellipse(0f, 0.2f, 1.0f, 0.72f).Minus(Box(0f, -1.0f, 2f, 0.93f))), "#fff1d6");

    /// <summary>
    /// Subtracting the scoop from the cone's patch gives the paint a curved upper edge. Bubbles
    /// then stay on the scoop.
    /// </summary>
    public static Outline IceCream => new Outline("ice cream", SmoothUnion(0.12f,
            Shape2.Circle(0f, 0.38f, 0.68f),
            Rounded(0.16f, -0.62f, 0.05f, 0.62f, 0.05f, 0f, -1.15f)))
        .Paint(Rounded(0.16f, -0.66f, -0.02f, 0.66f, -0.02f, 0f, -1.2f).Minus(Shape2.Circle(0f, 0.38f, 0.66f), 0.05f), "#f0b46a");

    /// <summary>
    /// Wrapper and cherry are both closed to bubbles, which leaves the icing.
    /// </summary>
    public static Outline Cupcake => new Outline("cupcake", SmoothUnion(0.12f,
            Rounded(0.12f, -0.72f, -0.15f, 0.72f, -0.15f, 0.52f, -1.0f, -0.52f, -1.0f),
            Ellipse(0f, 0.15f, 0.9f, 0.42f), Shape2.Circle(0f, 0.55f, 0.42f),
            Shape2.Circle(0f, 1.02f, 0.14f)))
        .Paint(Rounded(0.12f, -0.76f, -0.18f, 0.76f, -0.18f, 0.56f, -1.05f, -0.56f, -1.05f).Minus(Ellipse(0f, 0.15f, 0.88f, 0.4f), 0.04f), "#8fd6ff")
        .Paint(Shape2.Circle(0f, 1.02f, 0.17f), "#ff3b4a");

    /// <summary>A half disc, flat side up, as points.</summary>
    static Vector2[] HalfDisc(float radius, float top)
    {
        // 25 points make 24 steps of 7.5 degrees.
        var pts = new Vector2[25];
        for (int i = 0; i < pts.Length; i++)
        {
            // Running from π to 2π keeps the sine at or below zero, so the arc hangs under top:
            // for radius 1.1 and top 0.45 it goes from (-1.1, 0.45) through (0, -0.65) to (1.1,
            // 0.45). The flat side is the closing edge from last point to first.
            float a = MathF.PI + i * MathF.PI / (pts.Length - 1);
            pts[i] = new Vector2(MathF.Cos(a) * radius, top + MathF.Sin(a) * radius);
        }
        return pts;
    }

    /// <summary>A pointed oval (two arcs), as points.</summary>
    static Vector2[] Lens(float halfLength, float halfWidth, int perSide)
    {
        // The arc through (±L, 0) and (0, W): centre on the y axis at c, radius R.
        float c = (halfWidth * halfWidth - halfLength * halfLength) / (2f * halfWidth);
        float r = halfWidth - c;
        // The angle of the right tip seen from the arc's centre. For 1.1 by 0.72, c is about
        // -0.48, r about 1.2 and a0 about 23.6 degrees.
        float a0 = MathF.Atan2(-c, halfLength);
        var pts = new List<Vector2>();
        for (int i = 0; i < perSide; i++)
        {
            // Dividing by perSide stops one step short of the left tip, which the second loop
            // supplies.
            float a = a0 + (MathF.PI - 2f * a0) * i / perSide;
            pts.Add(new Vector2(MathF.Cos(a) * r, c + MathF.Sin(a) * r));
        }
        for (int i = 0; i < perSide; i++)
        {
            var p = pts[i];
            // A half turn maps the lens onto itself, so negating the upper arc gives the lower one
            // in order. The first point (L, 0) becomes (-L, 0), the tip left out above, so no
            // point is repeated.
            pts.Add(new Vector2(-p.X, -p.Y));
        }
        return pts.ToArray();
    }
}
