/*
 * Paints general interface symbols, from coins and stars to arrows and warnings, by passing Get a
 * key and a routine that layers shapes on an IconCanvas. Coordinates run from -1 to 1 with y
 * upwards, and a shape is a distance that is negative inside. Subtracting a constant from it
 * therefore grows the shape, which also softens a polygon's corners. Painting only adds coverage,
 * so holes and gaps are cut from the distance before a layer is painted.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class Icons
{
    /// <summary>
    /// The darker ring near radius 0.66 parts the rim from the inner face, which ends at 0.6; star
    /// and glint come last so that the face does not cover them.
    /// </summary>
    public static Sprite Coin => Get("coin", c => c
        .DropShadow(p => Sdf.Circle(p, V(0, 0), 0.86f))
        .Shade(p => Sdf.Circle(p, V(0, 0), 0.86f), UiColors.Gold, UiColors.GoldDeep)
        .Fill(p => Sdf.Ring(p, V(0, 0), 0.66f, 0.05f), UiColors.GoldDeep)
        .Shade(p => Sdf.Circle(p, V(0, 0), 0.6f), Color.Hex("#ffe27a"), UiColors.Gold)
        .Fill(p => Sdf.Polygon(p, Sdf.StarPoints(V(0, -0.02f), 0.42f, 0.18f)), Color.Hex("#f3a200"))
        .Fill(p => Sdf.Segment(p, V(-0.52f, 0.28f), V(-0.3f, 0.52f), 0.06f), new Color(1, 1, 1, 0.7f)));

    public static Sprite Gear => Get("gear", c => c.Fill(p =>
    {
        float d = Sdf.Circle(p, V(0, 0), 0.58f);
        for (int i = 0; i < 8; i++)
        {
            // Teeth stand 45 degrees apart: i = 1 gives the direction (0.71, 0.71).
            float a = i * MathF.PI / 4f;
            var dir = V(MathF.Cos(a), MathF.Sin(a));
            // A tooth starts at 0.5, inside the 0.58 disc, so there is no seam, and its round tip
            // ends at 0.92, still on the canvas.
            d = Sdf.Union(d, Sdf.Segment(p, dir * 0.5f, dir * 0.78f, 0.14f));
        }
        return Sdf.Cut(d, Sdf.Circle(p, V(0, 0), 0.25f));
    }, White));

    /// <summary>
    /// With one colour throughout, clear gaps keep the parts readable: the basket ends at y -0.26,
    /// the rail spans -0.31 to -0.45 and the wheels begin at -0.53.
    /// </summary>
    public static Sprite Cart => Get("cart", c => c
        .Fill(p => Sdf.Segment(p, V(-0.85f, 0.62f), V(-0.6f, 0.62f), 0.08f), White)
        .Fill(p => Sdf.Segment(p, V(-0.6f, 0.62f), V(-0.4f, -0.2f), 0.08f), White)
        .Fill(p => Sdf.Polygon(p, [V(-0.5f, 0.4f), V(0.82f, 0.4f), V(0.6f, -0.22f), V(-0.36f, -0.22f)]) - 0.04f, White)
        .Fill(p => Sdf.Segment(p, V(-0.4f, -0.38f), V(0.6f, -0.38f), 0.07f), White)
        .Fill(p => Sdf.Circle(p, V(-0.3f, -0.66f), 0.13f), White)
        .Fill(p => Sdf.Circle(p, V(0.5f, -0.66f), 0.13f), White));

    /// <summary>
    /// The walls rise to y 0.2, past the roof's lower edge at 0.03, so the two fuse. The door cut
    /// reaches -0.82, below the walls' end at -0.8, which leaves it open at the floor.
    /// </summary>
    public static Sprite Home => Get("home", c => c
        .Fill(p => Sdf.Polygon(p, [V(0, 0.86f), V(0.86f, 0.08f), V(-0.86f, 0.08f)]) - 0.05f, White)
        .Fill(p => Sdf.Cut(Sdf.Box(p, V(0, -0.3f), V(0.56f, 0.5f), 0.08f), Sdf.Box(p, V(0, -0.48f), V(0.17f, 0.34f), 0.06f)), White));

    public static Sprite Pause => Get("pause", c => c
        .Fill(p => Sdf.Box(p, V(-0.3f, 0), V(0.16f, 0.62f), 0.1f), White)
        .Fill(p => Sdf.Box(p, V(0.3f, 0), V(0.16f, 0.62f), 0.1f), White));

    /// <summary>
    /// The triangle is set to the right so that its centre of mass, at x = (-0.42 - 0.42 + 0.68) /
    /// 3 = -0.05, lies near the middle.
    /// </summary>
    public static Sprite Play => Get("play", c => c
        .Fill(p => Sdf.Polygon(p, [V(-0.42f, 0.66f), V(0.68f, 0), V(-0.42f, -0.66f)]) - 0.08f, White));

    public static Sprite Restart => Get("restart", c => c
        .Fill(p =>
        {
            float ring = Sdf.Ring(p, V(0, 0), 0.56f, 0.12f);
            // Leave a gap at the top right where the arrow head sits.
            float gap = Sdf.Polygon(p, [V(0, 0), V(0.2f, 1f), V(1f, 1f), V(1f, 0.25f)]);
            // The wedge has its tip at the ring's centre and opens from about 14 to 79 degrees, so
            // it takes out one stretch of the ring. The arrow head painted next covers the upper
            // end of that gap.
            return Sdf.Cut(ring, gap);
        }, White)
        .Fill(p => Sdf.Polygon(p, [V(0.12f, 0.92f), V(0.46f, 0.48f), V(-0.02f, 0.3f)]) - 0.03f, White));

    public static Sprite Close => Get("close", c => c
        .Fill(p => Sdf.Union(Sdf.Segment(p, V(-0.5f, -0.5f), V(0.5f, 0.5f), 0.14f),
            Sdf.Segment(p, V(-0.5f, 0.5f), V(0.5f, -0.5f), 0.14f)), White));

    public static Sprite Check => Get("check", c => c
        .Fill(p => Sdf.Union(Sdf.Segment(p, V(-0.55f, 0.02f), V(-0.15f, -0.42f), 0.14f),
            Sdf.Segment(p, V(-0.15f, -0.42f), V(0.6f, 0.5f), 0.14f)), White));

    public static Sprite Star => Get("star", c => c
        .DropShadow(p => Sdf.Polygon(p, Sdf.StarPoints(V(0, -0.04f), 0.92f, 0.42f)) - 0.04f)
        .Shade(p => Sdf.Polygon(p, Sdf.StarPoints(V(0, -0.04f), 0.92f, 0.42f)) - 0.04f, Color.Hex("#ffe066"), UiColors.Orange)
        .Fill(p => Sdf.Segment(p, V(-0.2f, 0.3f), V(-0.05f, 0.5f), 0.05f), new Color(1, 1, 1, 0.75f)));

    /// <summary>
    /// Uses the same grown star outline as Star, so exchanging one for the other keeps size and
    /// position; change both together.
    /// </summary>
    public static Sprite StarOff => Get("star-off", c => c
        .Fill(p => Sdf.Polygon(p, Sdf.StarPoints(V(0, -0.04f), 0.92f, 0.42f)) - 0.04f, new Color(0.25f, 0.16f, 0.45f, 0.35f)));

    /// <summary>
    /// The cutting box covers y -0.8 to 0.2, the ring's lower half, and leaves the arch of the
    /// shackle.
    /// </summary>
    public static Sprite Lock => Get("lock", c => c
        .DropShadow(p => Sdf.Box(p, V(0, -0.3f), V(0.56f, 0.44f), 0.14f))
        .Fill(p => Sdf.Cut(Sdf.Ring(p, V(0, 0.2f), 0.36f, 0.1f), Sdf.Box(p, V(0, -0.3f), V(1f, 0.5f), 0f)), Color.Hex("#c9c2e0"))
        .Shade(p => Sdf.Box(p, V(0, -0.3f), V(0.56f, 0.44f), 0.14f), Color.Hex("#ffd45e"), UiColors.GoldDeep)
        .Fill(p => Sdf.Union(Sdf.Circle(p, V(0, -0.22f), 0.12f), Sdf.Segment(p, V(0, -0.22f), V(0, -0.5f), 0.06f)), Color.Hex("#8a5200")));

    /// <summary>The rewarded-ad badge: a film card with a play mark.</summary>
    public static Sprite AdBadge => Get("ad", c => c
        .DropShadow(p => Sdf.Box(p, V(0, 0), V(0.86f, 0.62f), 0.22f))
        .Shade(p => Sdf.Box(p, V(0, 0), V(0.86f, 0.62f), 0.22f), UiColors.Pink, UiColors.PinkDeep)
        .Fill(p => Sdf.Polygon(p, [V(-0.24f, 0.34f), V(0.38f, 0), V(-0.24f, -0.34f)]) - 0.05f, White));

    /// <summary>
    /// The shaft's top at 0.15 lies above the head's lower edge at 0.06, so the union is one
    /// silhouette.
    /// </summary>
    public static Sprite ArrowUp => Get("arrow-up", c => c
        .Fill(p => Sdf.Union(Sdf.Polygon(p, [V(0, 0.86f), V(0.7f, 0.12f), V(-0.7f, 0.12f)]) - 0.06f,
            Sdf.Box(p, V(0, -0.35f), V(0.24f, 0.5f), 0.1f)), White));

    public static Sprite Info => Get("info", c => c
        .DropShadow(p => Sdf.Circle(p, V(0, 0), 0.86f))
        .Shade(p => Sdf.Circle(p, V(0, 0), 0.86f), UiColors.Blue, UiColors.BlueDeep)
        .Fill(p => Sdf.Circle(p, V(0, 0.42f), 0.12f), White)
        .Fill(p => Sdf.Box(p, V(0, -0.2f), V(0.1f, 0.36f), 0.06f), White));

    /// <summary>
    /// The coin is smaller than in Coin and moved up and left, making room for the cross badge,
    /// which reaches 0.84 towards the lower right.
    /// </summary>
    public static Sprite NoCoin => Get("no-coin", c => c
        .DropShadow(p => Sdf.Circle(p, V(-0.08f, 0.05f), 0.74f))
        .Shade(p => Sdf.Circle(p, V(-0.08f, 0.05f), 0.74f), UiColors.Gold, UiColors.GoldDeep)
        .Shade(p => Sdf.Circle(p, V(-0.08f, 0.05f), 0.52f), Color.Hex("#ffe27a"), UiColors.Gold)
        .Fill(p => Sdf.Circle(p, V(0.5f, -0.5f), 0.34f), UiColors.PinkDeep)
        .Fill(p => Sdf.Union(Sdf.Segment(p, V(0.38f, -0.62f), V(0.62f, -0.38f), 0.06f),
            Sdf.Segment(p, V(0.38f, -0.38f), V(0.62f, -0.62f), 0.06f)), White));

    /// <summary>
    /// The polygon removes everything but an upward fan whose sides rise about 22 degrees from (0,
    /// -0.6). Rings and fan share that point, so the arcs end square to their curve; move them
    /// together. The strike is painted last to lie across the signal.
    /// </summary>
    public static Sprite NoInternet => Get("no-internet", c => c
        .Fill(p => Sdf.Cut(Sdf.Ring(p, V(0, -0.6f), 1.1f, 0.09f), Sdf.Polygon(p, [V(0, -0.6f), V(-2f, 0.2f), V(-2f, -2f), V(2f, -2f), V(2f, 0.2f)])), UiColors.Blue)
        .Fill(p => Sdf.Cut(Sdf.Ring(p, V(0, -0.6f), 0.72f, 0.09f), Sdf.Polygon(p, [V(0, -0.6f), V(-2f, 0.2f), V(-2f, -2f), V(2f, -2f), V(2f, 0.2f)])), UiColors.Blue)
        .Fill(p => Sdf.Circle(p, V(0, -0.52f), 0.16f), UiColors.Blue)
        .Fill(p => Sdf.Segment(p, V(-0.7f, 0.6f), V(0.7f, -0.7f), 0.09f), UiColors.PinkDeep));
}
