/*
 * Paints a plain die face for a given value, with pip positions from a helper, and a one-colour
 * game pawn.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class Icons
{
    /// <summary>One face of a plain white die showing <paramref name="value"/> (1..6) in dark pips.</summary>
    public static Sprite DieFace(int value) => Get("die-face-" + value, c =>
    {
        var box = (Func<Vector2, float>)(p => Sdf.Box(p, V(0, 0), V(0.74f, 0.74f), 0.24f));
        c.DropShadow(box, -0.07f, 0.3f).Shade(box, White, UiColors.PaperShade);
        // The absolute distance is small on both sides of the box's edge, so taking 0.012 off
        // leaves a thin line along it instead of a filled box.
        c.Fill(p => MathF.Abs(Sdf.Box(p, V(0, 0), V(0.64f, 0.64f), 0.18f)) - 0.012f, UiColors.Grey.WithAlpha(0.7f));
        foreach (var pip in PipSpots(value)) c.Fill(p => Sdf.Circle(p, pip, value == 1 ? 0.2f : 0.14f), Dark);
    });

    static Vector2[] PipSpots(int value)
    {
        // Pips of radius 0.14 at this offset end at 0.54, clear of the thin line at 0.64.
        const float a = 0.4f;
        // Six is the default arm, so a value outside 1 to 5 gives six pips.
        return value switch
        {
            1 => [V(0, 0)],
            2 => [V(-a, a), V(a, -a)],
            3 => [V(-a, a), V(0, 0), V(a, -a)],
            4 => [V(-a, a), V(a, a), V(-a, -a), V(a, -a)],
            5 => [V(-a, a), V(a, a), V(0, 0), V(-a, -a), V(a, -a)],
            _ => [V(-a, a), V(a, a), V(-a, 0), V(a, 0), V(-a, -a), V(a, -a)],
        };
    }

    /// <summary>A game pawn's silhouette: a round head on a flared body.</summary>
    public static Sprite Pawn => Get("pawn", c =>
    {
        Func<Vector2, float> shape = p => Sdf.Union(Sdf.Circle(p, V(0, 0.42f), 0.3f),
            Sdf.Polygon(p, [V(-0.52f, -0.78f), V(0.52f, -0.78f), V(0.16f, 0.12f), V(-0.16f, 0.12f)]));
        c.Fill(shape, White);
        // The foot is wider than the body, 0.6 against 0.52, and overlaps it, so both merge into
        // one silhouette.
        c.Fill(p => Sdf.Box(p, V(0, -0.74f), V(0.6f, 0.1f), 0.08f), White);
    });
}
