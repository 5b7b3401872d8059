/*
 * Builds boards shaped like creatures: a property melts a few Shape2 primitives into one body,
 * wraps it in an Outline and, where needed, chains Paint, Eye, Eyes or Bead onto it. Those calls
 * change the outline and return the same object. The properties are expression-bodied, so each
 * read builds a new Outline; a caller that adds to one does not alter the next read, and two reads
 * are never the same reference. A painted patch keeps bubbles out unless bubblesAllowed is passed,
 * so paint decides the playing area as well as the colour. Mirrored parts are written out twice
 * with x negated, so a change to one side must be repeated on the other.
 */
using BubbleDuel.Content.Meshes;
using static BubbleDuel.Content.Meshes.Shape2;

namespace BubbleDuel.Content.Boards;

public static partial class Outlines
{
    /// <summary>
    /// Shared by Cat and Bunny; Pig and Bear spell out their own ear colours, so changing this
    /// leaves them as they are.
    /// </summary>
    const string InnerEar = "#ffb3cf";

    /// <summary>
    /// Rounded takes a corner radius and then x, y pairs. Negating x for the second ear also
    /// reverses the winding of its points, so both directions are passed to Rounded. The inner-ear
    /// triangles sit inside the ear triangles and keep bubbles out of the ears.
    /// </summary>
    public static Outline Cat => new Outline("cat", SmoothUnion(0.16f,
            Shape2.Circle(0f, -0.12f, 0.86f),
            Rounded(0.14f, -0.86f, 0.05f, -0.72f, 1.02f, -0.18f, 0.62f),
            Rounded(0.14f, 0.86f, 0.05f, 0.72f, 1.02f, 0.18f, 0.62f)))
        .Paint(Rounded(0.07f, -0.66f, 0.42f, -0.62f, 0.82f, -0.36f, 0.6f), InnerEar)
        .Paint(Rounded(0.07f, 0.66f, 0.42f, 0.62f, 0.82f, 0.36f, 0.6f), InnerEar);

    /// <summary>
    /// The inner-ear discs are nudged outwards by (0.04, 0.04), about 0.057. With radius 0.17 they
    /// reach 0.227 from the ear's centre, inside its 0.33, so a rim of at least 0.1 stays
    /// unpainted.
    /// </summary>
    public static Outline Bear => new Outline("bear", SmoothUnion(0.14f,
            Shape2.Circle(0f, -0.1f, 0.86f), Shape2.Circle(-0.66f, 0.66f, 0.33f), Shape2.Circle(0.66f, 0.66f, 0.33f)))
        .Paint(Shape2.Circle(-0.7f, 0.7f, 0.17f), "#ffb07a")
        .Paint(Shape2.Circle(0.7f, 0.7f, 0.17f), "#ffb07a");

    /// <summary>
    /// The body has the same numbers as Bear. The 0.42 discs are larger than the 0.33 ears and
    /// cover them whole; subtracting a head circle of 0.8 rather than the real 0.86 lets the dark
    /// paint overlap the head's edge a little, so no gap opens at the seam.
    /// </summary>
    public static Outline Panda => new Outline("panda", SmoothUnion(0.14f,
            Shape2.Circle(0f, -0.1f, 0.86f), Shape2.Circle(-0.66f, 0.66f, 0.33f), Shape2.Circle(0.66f, 0.66f, 0.33f)))
        .Paint(Shape2.Circle(-0.68f, 0.7f, 0.42f).Minus(Shape2.Circle(0f, -0.1f, 0.8f), 0.06f), "#3a3550")
        .Paint(Shape2.Circle(0.68f, 0.7f, 0.42f).Minus(Shape2.Circle(0f, -0.1f, 0.8f), 0.06f), "#3a3550");

    /// <summary>
    /// The ears reach y = 1.05 + 0.21 = 1.26, well past the nominal 1. Their patches are thin
    /// capsules of radius 0.08 inside the 0.21 ears, and keep bubbles off that centre strip.
    /// </summary>
    public static Outline Bunny => new Outline("bunny", SmoothUnion(0.14f,
            Shape2.Circle(0f, -0.42f, 0.72f),
            Capsule(-0.3f, 0.1f, -0.4f, 1.05f, 0.21f),
            Capsule(0.3f, 0.1f, 0.4f, 1.05f, 0.21f)))
        .Paint(Capsule(-0.34f, 0.45f, -0.39f, 1.02f, 0.08f), InnerEar)
        .Paint(Capsule(0.34f, 0.45f, 0.39f, 1.02f, 0.08f), InnerEar);

    /// <summary>
    /// A side view facing left, hence one Eye instead of the mirrored Eyes. The body ends at x =
    /// -0.2 + 0.88 = 0.68 and the tail starts at 0.5, so the two overlap before smoothing.
    /// </summary>
    public static Outline Fish => new Outline("fish", SmoothUnion(0.18f,
            Ellipse(-0.2f, 0f, 0.88f, 0.62f),
            Rounded(0.16f, 0.5f, 0f, 1.15f, 0.6f, 1.15f, -0.6f)))
        .Eye(-0.66f, 0.14f, 0.1f);

    /// <summary>
    /// Both tail flukes start inside the body, whose right end is x = 0.75; moving the body left
    /// without them would detach the tail.
    /// </summary>
    public static Outline Whale => new Outline("whale", SmoothUnion(0.2f,
            Ellipse(-0.15f, -0.1f, 0.9f, 0.62f),
            Rounded(0.14f, 0.55f, 0.05f, 1.2f, 0.62f, 0.95f, -0.05f),
            Rounded(0.14f, 0.7f, -0.05f, 1.22f, 0.1f, 1.05f, -0.4f)))
        .Eye(-0.7f, -0.02f, 0.09f);

    /// <summary>
    /// Only the head is painted. Its patch is 0.04 larger than the head circle and has a shell
    /// ellipse 0.04 smaller than the real one cut away, so the colour stops just inside the shell's
    /// edge and the rest of the shell stays open to bubbles.
    /// </summary>
    public static Outline Turtle => new Outline("turtle", SmoothUnion(0.12f,
            Ellipse(0f, -0.05f, 0.8f, 0.7f),
            Shape2.Circle(0f, 0.86f, 0.26f),
            Shape2.Circle(-0.72f, 0.45f, 0.2f), Shape2.Circle(0.72f, 0.45f, 0.2f),
            Shape2.Circle(-0.68f, -0.58f, 0.2f), Shape2.Circle(0.68f, -0.58f, 0.2f),
            Rounded(0.06f, -0.14f, -0.7f, 0.14f, -0.7f, 0f, -0.98f)))
        .Paint(Shape2.Circle(0f, 0.86f, 0.3f).Minus(Ellipse(0f, -0.05f, 0.76f, 0.66f)), "#8fe04a")
        .Eyes(0.1f, 0.92f, 0.05f);

    /// <summary>
    /// The pale discs and the eyes share the centres (±0.3, 0.36), so move them together. Eye and
    /// Bead add only decorations; in an Outline it is the patch beneath that carries the keep-out
    /// flag.
    /// </summary>
    public static Outline Owl => new Outline("owl", SmoothUnion(0.14f,
            Ellipse(0f, -0.12f, 0.8f, 0.92f),
            Rounded(0.1f, -0.78f, 0.45f, -0.74f, 1.05f, -0.3f, 0.72f),
            Rounded(0.1f, 0.78f, 0.45f, 0.74f, 1.05f, 0.3f, 0.72f)))
        .Paint(Shape2.Circle(-0.3f, 0.36f, 0.27f), "#fff7e0")
        .Paint(Shape2.Circle(0.3f, 0.36f, 0.27f), "#fff7e0")
        .Eyes(0.3f, 0.36f, 0.13f)
        .Bead(0f, 0.14f, 0.08f, "#ffb020");

    /// <summary>
    /// Tapered takes two end points and then a radius for each, so the neck narrows from 0.3 to 0.2
    /// towards the head and the tail from 0.3 to 0.14. The tail's tip reaches x = 1.25 + 0.14 =
    /// 1.39, which makes this outline wider than the nominal span.
    /// </summary>
    public static Outline Dino => new Outline("dino", SmoothUnion(0.16f,
            Ellipse(0.12f, -0.22f, 0.68f, 0.5f),
            Tapered(-0.25f, 0f, -0.62f, 0.62f, 0.3f, 0.2f),
            Ellipse(-0.78f, 0.78f, 0.32f, 0.22f),
            Tapered(0.6f, -0.25f, 1.25f, -0.55f, 0.3f, 0.14f),
            Capsule(-0.22f, -0.6f, -0.24f, -0.85f, 0.15f),
            Capsule(0.42f, -0.6f, 0.44f, -0.85f, 0.15f)))
        .Eye(-0.86f, 0.82f, 0.06f);

    /// <summary>
    /// Built like Cat, with wider ears. The patch corners lie inside the ear corners, so a band of
    /// the board's own colour is left around the pink.
    /// </summary>
    public static Outline Pig => new Outline("pig", SmoothUnion(0.14f,
            Shape2.Circle(0f, -0.08f, 0.86f),
            Rounded(0.12f, -0.82f, 0.38f, -0.78f, 0.98f, -0.3f, 0.76f),
            Rounded(0.12f, 0.82f, 0.38f, 0.78f, 0.98f, 0.3f, 0.76f)))
        .Paint(Rounded(0.06f, -0.68f, 0.5f, -0.66f, 0.82f, -0.4f, 0.7f), "#ff8fb8")
        .Paint(Rounded(0.06f, 0.68f, 0.5f, 0.66f, 0.82f, 0.4f, 0.7f), "#ff8fb8");

    /// <summary>
    /// The white discs sit 0.05 above the centres of the eye bumps and reach 0.24 of their 0.3
    /// radius, which leaves a rim. The pupils use the same centres as the discs.
    /// </summary>
    public static Outline Frog => new Outline("frog", SmoothUnion(0.16f,
            Ellipse(0f, -0.15f, 0.95f, 0.72f),
            Shape2.Circle(-0.5f, 0.55f, 0.3f), Shape2.Circle(0.5f, 0.55f, 0.3f)))
        .Paint(Shape2.Circle(-0.5f, 0.6f, 0.19f), "#fffbe8")
        .Paint(Shape2.Circle(0.5f, 0.6f, 0.19f), "#fffbe8")
        .Eyes(0.5f, 0.6f, 0.1f);

    /// <summary>
    /// The belly allows bubbles, so it only changes the colour, while the feet patches keep them
    /// out. The feet patches exceed the feet by 0.04 on both half-axes. The beak at y = 0.5 sits on
    /// the belly's top edge, -0.22 + 0.72.
    /// </summary>
    public static Outline Penguin => new Outline("penguin", SmoothUnion(0.14f,
            Ellipse(0f, -0.05f, 0.7f, 0.98f),
            Ellipse(-0.7f, -0.2f, 0.2f, 0.45f).Rotated(-12f),
            Ellipse(0.7f, -0.2f, 0.2f, 0.45f).Rotated(12f),
            Ellipse(-0.3f, -1.0f, 0.26f, 0.12f), Ellipse(0.3f, -1.0f, 0.26f, 0.12f)))
        .Paint(Ellipse(0f, -0.22f, 0.5f, 0.72f), "#f4fbff", bubblesAllowed: true)
        .Paint(Ellipse(-0.3f, -1.0f, 0.3f, 0.16f), "#ffa733")
        .Paint(Ellipse(0.3f, -1.0f, 0.3f, 0.16f), "#ffa733")
        .Eyes(0.2f, 0.66f, 0.07f)
        .Bead(0f, 0.5f, 0.08f, "#ffa733");

    /// <summary>
    /// No patches, so paint closes off no part of it. The arms start at y = -0.2 and -0.3, above
    /// the head's lowest point of -0.47, which gives the union an overlap to melt.
    /// </summary>
    public static Outline Octopus => new Outline("octopus", SmoothUnion(0.16f,
            Ellipse(0f, 0.25f, 0.85f, 0.72f),
            Capsule(-0.68f, -0.2f, -0.9f, -0.85f, 0.16f),
            Capsule(-0.24f, -0.3f, -0.3f, -0.95f, 0.16f),
            Capsule(0.24f, -0.3f, 0.3f, -0.95f, 0.16f),
            Capsule(0.68f, -0.2f, 0.9f, -0.85f, 0.16f)));

    /// <summary>
    /// The dark patch along the middle keeps bubbles out, so they go on the wings. Its radius of
    /// 0.11 inside the 0.14 body leaves a thin unpainted edge.
    /// </summary>
    public static Outline Butterfly => new Outline("butterfly", SmoothUnion(0.12f,
            Ellipse(-0.5f, 0.35f, 0.55f, 0.5f).Rotated(-8f), Ellipse(0.5f, 0.35f, 0.55f, 0.5f).Rotated(8f),
            Ellipse(-0.42f, -0.45f, 0.42f, 0.4f), Ellipse(0.42f, -0.45f, 0.42f, 0.4f),
            Capsule(0f, -0.8f, 0f, 0.75f, 0.14f)))
        .Paint(Capsule(0f, -0.8f, 0f, 0.75f, 0.11f), "#5b4a8a");

    /// <summary>
    /// The mane's radius swings between 0.82 and 0.98 twelve times round. The face patch allows
    /// bubbles; the ear patches do not.
    /// </summary>
    public static Outline Lion => new Outline("lion", SmoothUnion(0.1f,
            Polar(a => 0.9f + 0.08f * MathF.Cos(12f * a)),
            Shape2.Circle(-0.62f, 0.7f, 0.22f), Shape2.Circle(0.62f, 0.7f, 0.22f)))
        .Paint(Shape2.Circle(0f, -0.05f, 0.66f), "#ffd75e", bubblesAllowed: true)
        .Paint(Shape2.Circle(-0.62f, 0.72f, 0.11f), "#ffb36b")
        .Paint(Shape2.Circle(0.62f, 0.72f, 0.11f), "#ffb36b")
        .Eyes(0.27f, 0.2f, 0.08f)
        .Bead(0f, -0.04f, 0.1f, "#b0603a");

    /// <summary>
    /// The box is as wide as the dome and its top lies level with the dome's centre, y = 0.2, so
    /// the sides run straight down from the widest point. The hem circles are 0.53 apart with
    /// radius 0.27, so neighbours just overlap, and the outer ones end at 0.53 + 0.27 = 0.8, flush
    /// with the sides.
    /// </summary>
    public static Outline Ghost => new Outline("ghost", SmoothUnion(0.12f,
            Shape2.Circle(0f, 0.2f, 0.8f),
            Box(0f, -0.3f, 0.8f, 0.5f, 0.05f),
            Shape2.Circle(-0.53f, -0.78f, 0.27f), Shape2.Circle(0f, -0.8f, 0.27f), Shape2.Circle(0.53f, -0.78f, 0.27f)))
        .Eyes(0.28f, 0.42f, 0.09f);

    /// <summary>A ladybird from above; its black spots are where the bubbles go.</summary>
    public static Outline Ladybird => new Outline("ladybird", SmoothUnion(0.1f,
            Ellipse(0f, -0.15f, 0.86f, 0.82f), Ellipse(0f, 0.72f, 0.42f, 0.3f)))
        .Paint(Ellipse(0f, 0.78f, 0.5f, 0.36f).Minus(Ellipse(0f, -0.15f, 0.84f, 0.8f), 0.04f), "#2b2533")
        .Paint(Shape2.Circle(-0.38f, 0.2f, 0.25f), "#2b2533", bubblesAllowed: true)
        .Paint(Shape2.Circle(0.38f, 0.2f, 0.25f), "#2b2533", bubblesAllowed: true)
        .Paint(Shape2.Circle(-0.45f, -0.3f, 0.23f), "#2b2533", bubblesAllowed: true)
        .Paint(Shape2.Circle(0.45f, -0.3f, 0.23f), "#2b2533", bubblesAllowed: true)
        .Paint(Shape2.Circle(0f, -0.62f, 0.21f), "#2b2533", bubblesAllowed: true)
        .Paint(Box(0f, -0.15f, 0.012f, 0.9f).Minus(Ellipse(0f, 0.72f, 0.5f, 0.36f)), "#2b2533", bubblesAllowed: true);
}
