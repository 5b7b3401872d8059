using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class Icons
{
    /// <summary>
    /// The end of a result banner: a band with a swallow-tail notch on its left, painted light so
    /// that the image's colour tints it; flip it for the right end.
    /// </summary>
    public static Sprite RibbonTail => Get("ribbon-tail", c => c
        .Shade(p => Sdf.Polygon(p, [V(-1f, 0.62f), V(1f, 0.62f), V(1f, -0.62f), V(-1f, -0.62f), V(-0.46f, 0f)]) + 0.02f,
            Color.white, Color.Hex("#d6d6d6")));

    /// <summary>The fold where a banner turns behind itself: the upper-right half of the square.</summary>
    public static Sprite RibbonFold => Get("ribbon-fold", c => c
        .Fill(p => Sdf.Polygon(p, [V(-1f, 1f), V(1f, 1f), V(1f, -1f)]), Color.white));

    /// <summary>A soap bubble: a thin bright rim, a faint body and a window highlight.</summary>
    public static Sprite Bubble => Get("bubble", c => c
        .Fill(p => Sdf.Circle(p, V(0, 0), 0.9f), new Color(1, 1, 1, 0.14f))
        .Fill(p => Sdf.Ring(p, V(0, 0), 0.86f, 0.05f), new Color(1, 1, 1, 0.75f))
        .Fill(p => Sdf.Segment(p, V(-0.5f, 0.3f), V(-0.28f, 0.55f), 0.09f), new Color(1, 1, 1, 0.85f))
        .Fill(p => Sdf.Circle(p, V(0.42f, -0.45f), 0.07f), new Color(1, 1, 1, 0.6f)));
}
