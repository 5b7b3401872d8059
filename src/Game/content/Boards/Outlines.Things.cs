/*
 * Builds boards shaped like objects, using one pattern: melt the primitives into a body, then
 * paint parts of it. A patch is usually a slightly enlarged copy of its part with the neighbouring
 * part subtracted, which makes the colour end at the seam; the numbers in the body and in the
 * patches must therefore change together. Whether bubblesAllowed is passed decides if a coloured
 * part is playing area or only trim. Each read of a property builds a separate Outline.
 */
using BubbleDuel.Content.Meshes;
using static BubbleDuel.Content.Meshes.Shape2;

namespace BubbleDuel.Content.Boards;

public static partial class Outlines
{
    /// <summary>
    /// The hull subtracted from the fin and flame patches is 0.46 by 1.0, against a real 0.5 by
    /// 1.05, so the paint laps slightly onto the hull. Bubbles stay on the hull.
    /// </summary>
    public static Outline Rocket => new Outline("rocket", SmoothUnion(0.12f,
            Ellipse(0f, 0.05f, 0.5f, 1.05f),
            Rounded(0.12f, -0.42f, -0.2f, -0.92f, -0.85f, -0.3f, -0.62f),
            Rounded(0.12f, 0.42f, -0.2f, 0.92f, -0.85f, 0.3f, -0.62f),
            Capsule(0f, -0.9f, 0f, -1.02f, 0.2f)))
        .Paint(Union(Rounded(0.12f, -0.46f, -0.2f, -0.96f, -0.9f, -0.3f, -0.66f),
            Rounded(0.12f, 0.46f, -0.2f, 0.96f, -0.9f, 0.3f, -0.66f)).Minus(Ellipse(0f, 0.05f, 0.46f, 1.0f), 0.04f), "#ff4d5a")
        .Paint(Capsule(0f, -0.92f, 0f, -1.06f, 0.24f).Minus(Ellipse(0f, 0.05f, 0.46f, 1.0f), 0.04f), "#ffb020");

    /// <summary>
    /// The jewel discs are 0.03 larger than the balls they colour, and share their centres.
    /// </summary>
    public static Outline Crown => new Outline("crown", SmoothUnion(0.12f,
            Box(0f, -0.45f, 1f, 0.42f, 0.16f),
            Tapered(-0.72f, -0.3f, -0.9f, 0.62f, 0.34f, 0.1f),
            Tapered(0f, -0.3f, 0f, 0.74f, 0.36f, 0.1f),
            Tapered(0.72f, -0.3f, 0.9f, 0.62f, 0.34f, 0.1f),
            Shape2.Circle(-0.9f, 0.7f, 0.17f), Shape2.Circle(0f, 0.84f, 0.17f), Shape2.Circle(0.9f, 0.7f, 0.17f)))
        .Paint(Shape2.Circle(-0.9f, 0.7f, 0.2f), "#ff4d8a")
        .Paint(Shape2.Circle(0f, 0.84f, 0.2f), "#19b8ff")
        .Paint(Shape2.Circle(0.9f, 0.7f, 0.2f), "#46d35a");

    /// <summary>
    /// The roof is painted but open to bubbles, while the chimney is closed. Subtracting the roof
    /// triangle from the chimney's patch leaves only the part that sticks out above the roof.
    /// </summary>
    public static Outline House => new Outline("house", SmoothUnion(0.08f,
            Box(0f, -0.45f, 0.78f, 0.58f, 0.14f),
            Rounded(0.16f, -1.02f, 0.02f, 0f, 0.98f, 1.02f, 0.02f),
            Box(0.55f, 0.6f, 0.14f, 0.3f, 0.06f)))
        .Paint(Rounded(0.16f, -1.06f, 0f, 0f, 1.02f, 1.06f, 0f).Minus(Box(0f, -0.45f, 0.74f, 0.56f, 0.14f), 0.03f), "#ff6a4d", bubblesAllowed: true)
        .Paint(Box(0.55f, 0.62f, 0.18f, 0.32f, 0.06f).Minus(Rounded(0.16f, -1.02f, 0.02f, 0f, 0.98f, 1.02f, 0.02f)), "#b86a4a");

    /// <summary>
    /// The two grips hang below the main box, to y = -0.77; with no patches, paint closes off no
    /// part.
    /// </summary>
    public static Outline Gamepad => new Outline("gamepad", SmoothUnion(0.25f,
            Box(0f, 0.1f, 1.0f, 0.45f, 0.4f),
            Shape2.Circle(-0.68f, -0.35f, 0.42f), Shape2.Circle(0.68f, -0.35f, 0.42f)));

    /// <summary>
    /// The handle is a solid disc with no hole in the body; a white oval painted at its centre
    /// stands for the opening. The handle's patch subtracts that oval so the two paints do not
    /// overlap, and both keep bubbles on the cup.
    /// </summary>
    public static Outline Mug => new Outline("mug", SmoothUnion(0.1f,
            Box(-0.15f, 0f, 0.75f, 0.9f, 0.22f),
            Shape2.Circle(0.72f, 0.05f, 0.42f)))
        .Paint(Ellipse(0.74f, 0.05f, 0.2f, 0.28f), "#ffffff")
        .Paint(Shape2.Circle(0.72f, 0.05f, 0.48f).Minus(Box(-0.15f, 0f, 0.73f, 0.88f, 0.22f), 0.03f).Minus(Ellipse(0.74f, 0.05f, 0.2f, 0.28f)), "#ffd6a5");

    /// <summary>
    /// The nested Minus first removes the part of the car body below y = -0.55, then takes the
    /// remainder out of the wheel. The wheel's paint thus shows whole below that height and is
    /// hidden by the body above it.
    /// </summary>
    public static Outline Car => new Outline("car", SmoothUnion(0.12f,
            Box(0f, -0.2f, 1.1f, 0.4f, 0.3f),
            Box(-0.05f, 0.35f, 0.62f, 0.38f, 0.3f),
            Shape2.Circle(-0.62f, -0.62f, 0.3f), Shape2.Circle(0.62f, -0.62f, 0.3f)))
        .Paint(Shape2.Circle(-0.62f, -0.62f, 0.34f).Minus(Box(0f, -0.2f, 1.1f, 0.38f, 0.3f).Minus(Box(0f, -0.75f, 2f, 0.2f)), 0.02f), "#4a4560")
        .Paint(Shape2.Circle(0.62f, -0.62f, 0.34f).Minus(Box(0f, -0.2f, 1.1f, 0.38f, 0.3f).Minus(Box(0f, -0.75f, 2f, 0.2f)), 0.02f), "#4a4560");

    /// <summary>
    /// The knot's upper point, y = -0.72, lies inside the balloon, whose bottom is at -0.83, so the
    /// two join.
    /// </summary>
    public static Outline Balloon => new Outline("balloon", SmoothUnion(0.14f,
            Ellipse(0f, 0.12f, 0.82f, 0.95f),
            Rounded(0.08f, -0.2f, -0.95f, 0.2f, -0.95f, 0f, -0.72f)));

    /// <summary>
    /// The strip down the box allows bubbles, and the bow does not. Bow is called with 0 for the
    /// body and 0.03 for the paint, so the patch follows the same loops but runs a little past
    /// them.
    /// </summary>
    public static Outline Gift => new Outline("gift", SmoothUnion(0.08f,
            Box(0f, -0.22f, 0.9f, 0.76f, 0.16f),
            Bow(0f)))
        .Paint(Box(0f, -0.22f, 0.15f, 1.2f), Ribbon, bubblesAllowed: true)
        .Paint(Bow(0.03f).Minus(Box(0f, -0.22f, 0.88f, 0.74f, 0.16f)), Ribbon);

    /// <summary>
    /// Used for both strip and bow, which keeps them one colour.
    /// </summary>
    const string Ribbon = "#ffd54a";

    /// <summary>Two loops tilted up and out, and the knot between them.</summary>
    static Shape2 Bow(float grow) => Union(
        Ellipse(0f, 0f, 0.3f + grow, 0.15f + grow).Rotated(-32f).Moved(-0.34f, 0.8f),
        Ellipse(0f, 0f, 0.3f + grow, 0.15f + grow).Rotated(32f).Moved(0.34f, 0.8f),
        Shape2.Circle(0f, 0.62f, 0.13f + grow));

    /// <summary>
    /// The face is made of decorations only, so no patch here reserves space for it.
    /// </summary>
    public static Outline Snowman => new Outline("snowman", SmoothUnion(0.2f,
            Shape2.Circle(0f, -0.45f, 0.68f), Shape2.Circle(0f, 0.52f, 0.48f)))
        .Eyes(0.16f, 0.66f, 0.06f)
        .Bead(0f, 0.5f, 0.07f, "#ff8a1f");

    /// <summary>
    /// Each tier's base lies below the tip of the tier beneath, for example -0.05 against 0.4, so
    /// the tiers overlap. The trunk's patch subtracts the lowest tier to stop at its edge.
    /// </summary>
    public static Outline Tree => new Outline("tree", SmoothUnion(0.1f,
            Rounded(0.2f, -1.0f, -0.55f, 1.0f, -0.55f, 0f, 0.4f),
            Rounded(0.2f, -0.8f, -0.05f, 0.8f, -0.05f, 0f, 0.85f),
            Rounded(0.16f, -0.58f, 0.42f, 0.58f, 0.42f, 0f, 1.12f),
            Box(0f, -0.8f, 0.2f, 0.3f, 0.06f)))
        .Paint(Box(0f, -0.85f, 0.24f, 0.32f, 0.06f).Minus(Rounded(0.2f, -1.0f, -0.55f, 1.0f, -0.55f, 0f, 0.4f)), "#a8643a");

    /// <summary>
    /// Only the upper part of the disc is subtracted from the ring's patch, because the box first
    /// removes the part below. The ring is thus painted across the front of the planet and hidden
    /// behind its top. The box is turned by the same -18 degrees so that the cut runs parallel to
    /// the ring.
    /// </summary>
    public static Outline Planet => new Outline("planet", SmoothUnion(0.1f,
            Shape2.Circle(0f, 0f, 0.75f),
            Ellipse(0f, 0f, 1.15f, 0.24f).Rotated(-18f)))
        .Paint(Ellipse(0f, 0f, 1.2f, 0.3f).Rotated(-18f).Minus(Shape2.Circle(0f, 0f, 0.72f).Minus(Box(0f, -1f, 2f, 0.95f).Rotated(-18f))), "#ffd75e", bubblesAllowed: true);

    /// <summary>
    /// The pads are colour only: all five allow bubbles, and each is smaller than the part it sits
    /// on.
    /// </summary>
    public static Outline Paw => new Outline("paw", SmoothUnion(0.3f,
            Ellipse(0f, -0.3f, 0.75f, 0.62f),
            Ellipse(-0.7f, 0.3f, 0.27f, 0.31f), Ellipse(-0.27f, 0.68f, 0.28f, 0.32f),
            Ellipse(0.27f, 0.68f, 0.28f, 0.32f), Ellipse(0.7f, 0.3f, 0.27f, 0.31f)))
        .Paint(Ellipse(0f, -0.32f, 0.55f, 0.45f), "#ff9ec7", bubblesAllowed: true)
        .Paint(Ellipse(-0.7f, 0.3f, 0.19f, 0.22f), "#ff9ec7", bubblesAllowed: true)
        .Paint(Ellipse(-0.27f, 0.68f, 0.2f, 0.23f), "#ff9ec7", bubblesAllowed: true)
        .Paint(Ellipse(0.27f, 0.68f, 0.2f, 0.23f), "#ff9ec7", bubblesAllowed: true)
        .Paint(Ellipse(0.7f, 0.3f, 0.19f, 0.22f), "#ff9ec7", bubblesAllowed: true);

    /// <summary>
    /// Like Square, with a corner radius of 0.3 instead of 0.2.
    /// </summary>
    public static Outline Dice => new("dice", Box(0f, 0f, 1f, 1f, 0.3f));
}
