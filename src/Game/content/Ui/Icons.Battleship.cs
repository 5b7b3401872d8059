/*
 * Paints the sea-battle pictures as stacks of signed-distance shapes on an IconCanvas. A property
 * or method hands Get a key and a painting routine, and the routine's calls run from back to
 * front, since a later layer covers an earlier one. Changing the order of calls therefore changes
 * what is visible. The hand has its outline in a helper, so that its shadow, dark rim and skin
 * follow the same shape.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>Pictures of the Battleship scene: bombs, planes, the hand hint and the preparation buttons.</summary>
public static partial class Icons
{
    /// <summary>A round bomb with fins and a burning fuse.</summary>
    public static Sprite Bomb => Get("bs-bomb", c => c
        .DropShadow(p => Sdf.Circle(p, V(0, -0.1f), 0.62f))
        .Fill(p => Sdf.Box(p, V(0.42f, 0.42f), V(0.16f, 0.12f), 0.03f) , Color.Hex("#585f78"))
        .Shade(p => Sdf.Circle(p, V(-0.04f, -0.12f), 0.62f), Color.Hex("#5d6582"), Color.Hex("#20243a"))
        .Fill(p => Sdf.Circle(p, V(-0.28f, 0.12f), 0.16f), new Color(1, 1, 1, 0.45f))
        .Fill(p => Sdf.Segment(p, V(0.5f, 0.52f), V(0.66f, 0.72f), 0.05f), Color.Hex("#c8a070"))
        .Fill(p => Sdf.Circle(p, V(0.7f, 0.78f), 0.14f), UiColors.Orange)
        .Fill(p => Sdf.Circle(p, V(0.7f, 0.78f), 0.07f), Color.Hex("#fff3a0")));

    /// <summary>A propeller plane seen from above, nose to the right.</summary>
    public static Sprite Plane(bool own) => Get(own ? "bs-plane-own" : "bs-plane-enemy", c =>
    {
        var body = own ? UiColors.Blue : Color.Hex("#8a3b4a");
        var deep = own ? UiColors.BlueDeep : Color.Hex("#56202c");
        // The shadow takes fuselage and wings as one shape, so it does not darken twice where they
        // cross; its boxes must match the ones painted below.
        c.DropShadow(p => Sdf.Union(Sdf.Box(p, V(0, 0), V(0.78f, 0.12f), 0.12f), Sdf.Box(p, V(0.05f, 0), V(0.16f, 0.8f), 0.1f)), -0.1f, 0.3f);
        // Tailplane and wings go down before the fuselage, which then runs unbroken across both.
        c.Fill(p => Sdf.Box(p, V(-0.66f, 0), V(0.08f, 0.32f), 0.06f), deep);
        c.Fill(p => Sdf.Box(p, V(0.05f, 0), V(0.16f, 0.8f), 0.1f), body);
        // Shade blends over the canvas height, not the shape's: this body, only 0.12 to either
        // side of the middle, gets blends from 0.44 to 0.56 and so looks nearly even.
        c.Shade(p => Sdf.Box(p, V(0, 0), V(0.78f, 0.12f), 0.12f), UiColors.Light(body, 0.3f), deep);
        c.Fill(p => Sdf.Circle(p, V(0.3f, 0), 0.08f), new Color(0.85f, 0.95f, 1f, 0.9f));
        // The see-through propeller starts at x 0.79, just beyond the nose at 0.78.
        c.Fill(p => Sdf.Box(p, V(0.82f, 0), V(0.03f, 0.3f), 0.02f), new Color(0.1f, 0.1f, 0.15f, 0.55f));
        c.Fill(p => Sdf.Circle(p, V(0.05f, 0.55f), 0.07f), Color.white);
        c.Fill(p => Sdf.Circle(p, V(0.05f, -0.55f), 0.07f), Color.white);
    });

    /// <summary>A pointing hand, for the swipe hint.</summary>
    public static Sprite Hand => Get("bs-hand", c => c
        .DropShadow(p => HandShape(p), -0.05f, 0.3f)
        .Fill(p => HandShape(p) - 0.05f, UiColors.Ink)
        .Shade(p => HandShape(p), Color.Hex("#fff1e2"), Color.Hex("#f4c9a4"))
        .Fill(p => Sdf.Segment(p, V(-0.05f, 0.72f), V(-0.05f, 0.6f), 0.02f), new Color(0.8f, 0.55f, 0.45f, 0.6f)));

    /// <summary>
    /// Signed distance to the hand, negative inside. Hand subtracts 0.05 from it to paint a larger
    /// dark copy first, which stays visible as a rim around the skin.
    /// </summary>
    static float HandShape(Vector2 p)
    {
        // The fingertip reaches y 0.86 (0.72 plus the radius 0.14), which leaves room for the 0.05
        // rim inside the canvas.
        float finger = Sdf.Segment(p, V(-0.05f, 0.72f), V(-0.05f, -0.05f), 0.14f);
        float palm = Sdf.Box(p, V(0.12f, -0.42f), V(0.36f, 0.36f), 0.2f);
        // Two short strokes rise to about 0.10 and 0.03, above the palm's edge at -0.06, and read
        // as folded fingers.
        float knuckles = Sdf.Union(Sdf.Segment(p, V(0.18f, -0.02f), V(0.18f, -0.2f), 0.12f), Sdf.Segment(p, V(0.4f, -0.08f), V(0.4f, -0.24f), 0.11f));
        float thumb = Sdf.Segment(p, V(-0.2f, -0.3f), V(-0.46f, -0.05f), 0.12f);
        return Sdf.Union(Sdf.Union(finger, palm), Sdf.Union(knuckles, thumb));
    }

    /// <summary>Two crossing arrows: scatter the fleet at random.</summary>
    public static Sprite Shuffle => Get("bs-shuffle", c => c
        .Fill(p => Sdf.Union(Sdf.Segment(p, V(-0.7f, -0.45f), V(0.45f, 0.45f), 0.1f), Sdf.Segment(p, V(-0.7f, 0.45f), V(0.45f, -0.45f), 0.1f)), White)
        .Fill(p => Sdf.Polygon(p, [V(0.8f, 0.45f), V(0.38f, 0.78f), V(0.38f, 0.12f)]), White)
        .Fill(p => Sdf.Polygon(p, [V(0.8f, -0.45f), V(0.38f, -0.12f), V(0.38f, -0.78f)]), White));

    /// <summary>A gun sight: start the battle.</summary>
    public static Sprite Target => Get("bs-target", c => c
        .Fill(p => Sdf.Ring(p, V(0, 0), 0.6f, 0.1f), White)
        .Fill(p => Sdf.Circle(p, V(0, 0), 0.18f), White)
        .Fill(p => Sdf.Union(Sdf.Segment(p, V(0, 0.9f), V(0, 0.42f), 0.07f), Sdf.Segment(p, V(0, -0.9f), V(0, -0.42f), 0.07f)), White)
        .Fill(p => Sdf.Union(Sdf.Segment(p, V(0.9f, 0), V(0.42f, 0), 0.07f), Sdf.Segment(p, V(-0.9f, 0), V(-0.42f, 0), 0.07f)), White));
}
