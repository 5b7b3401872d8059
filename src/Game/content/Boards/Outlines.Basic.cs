/*
 * Builds the plain geometric boards and a few simple pictures, with Petals and Clouds making the
 * parts that are reused. Each property read creates a new Outline, so later Paint calls on one
 * copy do not reach another. Circle, Heart and Star name both an outline here and a Shape2
 * factory; the Shape2 prefix marks the factory.
 */
using BubbleDuel.Content.Meshes;
using static BubbleDuel.Content.Meshes.Shape2;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// The silhouettes boards are cut in, in design units (about −1..1, y up, as the player sees the
/// front). Each is a few primitives melted together; patches paint parts and details sit on top.
/// </summary>
public static partial class Outlines
{
    public static Outline Circle => new("circle", Shape2.Circle(0f, 0f, 1f));

    /// <summary>
    /// Box takes a centre, half-width, half-height and corner radius, so this one spans -1 to 1.
    /// </summary>
    public static Outline Square => new("square", Box(0f, 0f, 1f, 1f, 0.2f));

    public static Outline Squircle => new("squircle", Box(0f, 0f, 1f, 1f, 0.5f));

    public static Outline Tablet => new("tablet", Box(0f, 0f, 0.78f, 1f, 0.3f));

    public static Outline Heart => new("heart", Shape2.Heart());

    public static Outline Star => new("star", Shape2.Star(5, 1.05f, 0.52f, 0.16f));

    public static Outline Hexagon => new("hexagon", Regular(6, 1f, 0.16f, 30f));

    public static Outline Octagon => new("octagon", Regular(8, 1f, 0.14f, 22.5f));

    public static Outline Triangle => new("triangle", Regular(3, 1.1f, 0.32f));

    public static Outline Diamond => new("diamond", Rounded(0.22f, 0f, 1.15f, 0.9f, 0f, 0f, -1.15f, -0.9f, 0f));

    /// <summary>
    /// Petals reach 0.62 + 0.43 = 1.05 from the middle.
    /// </summary>
    public static Outline Flower => new("flower", Petals(6, 0.62f, 0.43f, 0.62f));

    public static Outline Daisy => new("daisy", Petals(8, 0.7f, 0.34f, 0.7f));

    public static Outline Cloud => new("cloud", SmoothUnion(0.12f,
        Shape2.Circle(-0.55f, -0.1f, 0.45f), Shape2.Circle(0f, 0.2f, 0.62f), Shape2.Circle(0.58f, -0.05f, 0.48f),
        Box(0f, -0.3f, 1.02f, 0.32f, 0.3f)));

    /// <summary>
    /// Ten rays, the radius running from 0.73 to 0.99.
    /// </summary>
    public static Outline Sun => new("sun", Polar(a => 0.86f + 0.13f * MathF.Cos(10f * a + MathF.PI / 2f)));

    /// <summary>
    /// The radius is 0.74 straight up and 1.06 straight down, so the top is the narrow end; the
    /// shift of 0.05 then puts these at y = 0.79 and -1.01.
    /// </summary>
    public static Outline Egg => new("egg", Polar(a => 0.9f - 0.14f * MathF.Sin(a) + 0.02f * MathF.Sin(3f * a)).Moved(0f, 0.05f).Scaled(1f));

    /// <summary>
    /// The triangle's lower corners lie inside the circle, so only its tip stands out.
    /// </summary>
    public static Outline Drop => new("drop", SmoothUnion(0.3f, Shape2.Circle(0f, -0.3f, 0.72f),
        Rounded(0.16f, -0.45f, 0.2f, 0f, 1.15f, 0.45f, 0.2f)));

    public static Outline Shield => new("shield", SmoothUnion(0.1f, Box(0f, 0.3f, 0.9f, 0.6f, 0.22f),
        Rounded(0.3f, -0.9f, 0.3f, 0.9f, 0.3f, 0f, -1.1f)));

    /// <summary>A rainbow's arch with a puff of cloud at each foot.</summary>
    public static Outline RainbowArc => new Outline("rainbow arc", SmoothUnion(0.1f,
            Shape2.Circle(0f, -0.55f, 1.2f).Minus(Shape2.Circle(0f, -0.55f, 0.24f), 0.1f).Minus(Box(0f, -1.4f, 2f, 0.85f), 0.14f),
            Clouds(-1f), Clouds(1f)))
        .Paint(Clouds(-1f).Inflated(0.03f), "#ffffff")
        .Paint(Clouds(1f).Inflated(0.03f), "#ffffff");

    /// <summary>
    /// Pass -1 or 1 for the left or right foot. RainbowArc uses the result for both body and paint,
    /// so the two stay aligned.
    /// </summary>
    static Shape2 Clouds(float side) => Union(
        Shape2.Circle(side * 0.76f, -0.6f, 0.27f), Shape2.Circle(side * 0.46f, -0.68f, 0.2f), Shape2.Circle(side * 1.06f, -0.7f, 0.2f));

    /// <summary>A ring of round petals about a round middle.</summary>
    static Shape2 Petals(int count, float reach, float petal, float middle)
    {
        // One slot more than the petals, for the middle disc.
        var parts = new Shape2[count + 1];
        for (int i = 0; i < count; i++)
        {
            // Starting at a quarter turn puts the first petal straight up, which keeps the flower
            // symmetric left to right for any count.
            float a = MathF.PI / 2f + i * 2f * MathF.PI / count;
            parts[i] = Shape2.Circle(MathF.Cos(a) * reach, MathF.Sin(a) * reach, petal);
        }
        parts[count] = Shape2.Circle(0f, 0f, middle);
        return SmoothUnion(0.08f, parts);
    }
}
