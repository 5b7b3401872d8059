/*
 * Supplies the declarations that the rest of the dice code turns into meshes, textures and physics
 * bodies. DiceCatalog walks the list once to fill its templates, counts and names, so a skin's
 * position here is its index in all three arrays. When a template is instantiated, DieBuilder
 * passes the skin to DieAssets, which uses the record itself as the cache key and bakes the
 * geometry and atlas from its values. Properties an entry leaves out keep the defaults declared in
 * DiceSkin.
 */
using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// The eleven dice skins, in the order of the dice-skin table (index 0 is the free default).
/// A skin is a short declaration; everything else is derived from it.
/// </summary>
public static class DiceSkins
{
    /// <summary>
    /// Reordering entries changes which skin an index selects, and DiceCatalog.SkinCount is a
    /// separate constant that must be kept equal to this list's length by hand. Outer pips must fit
    /// the flat of a face: Mint, with rounding 0.12, has a flat half-size of 0.5 − 0.12 = 0.38, and
    /// its pips reach 0.27 + 0.092 = 0.362.
    /// </summary>
    public static IReadOnlyList<DiceSkin> All { get; } =
    [
        new("Classic", count: 2)
        {
            // With no pattern set this skin is Plain, so DiceCatalog.IconColors passes the body
            // colour as the accent instead of the default gray. The larger scale below affects
            // only the face showing one: its pip radius becomes 0.092 × 1.3 ≈ 0.12 of the edge,
            // while the other faces keep 0.092.
            body = Color.Hex("#F5F2EA"),
            pips = Color.Hex("#15161A"),
            onePipScale = 1.3f,
            rounding = 0.11f,
            glossiness = 0.45f,
        },
        new("Candy", count: 2)
        {
            body = Color.Hex("#F7679F"),
            pips = Color.Hex("#FFF8FB"),
            onePipShape = PipShape.Heart,
            onePipScale = 1.45f,
            rounding = 0.12f,
            glossiness = 0.65f,
            rim = 0.15f,
        },
        new("Midnight", count: 2)
        {
            body = Color.Hex("#1A2650"),
            pips = Color.Hex("#EDBE4E"),
            onePipScale = 1.25f,
            rounding = 0.1f,
            glossiness = 0.55f,
        },
        new("Mint", count: 2)
        {
            body = Color.Hex("#9FE3C9"),
            pips = Color.Hex("#4A2C1E"),
            pipShape = PipShape.Square,
            onePipShape = PipShape.Square,
            onePipScale = 1.2f,
            rounding = 0.12f,
            glossiness = 0.35f,
        },
        new("Lava", count: 2)
        {
            pattern = BodyPattern.Lava,
            body = Color.Hex("#B3200D"),
            accent = Color.Hex("#FF5A12"),
            pips = Color.Hex("#FFE066"),
            glowingPips = true,
            onePipScale = 1.25f,
            rounding = 0.1f,
            glossiness = 0.3f,
        },
        new("Ocean", count: 2)
        {
            pattern = BodyPattern.Ocean,
            body = Color.Hex("#1466B0"),
            accent = Color.Hex("#6ED8F2"),
            pips = Color.Hex("#FFFFFF"),
            rounding = 0.1f,
            glossiness = 0.85f,
            rim = 0.45f,
        },
        new("Wood", count: 2)
        {
            pattern = BodyPattern.Wood,
            body = Color.Hex("#9A5C2E"),
            accent = Color.Hex("#4F2912"),
            pips = Color.Hex("#F7E9C8"),
            rounding = 0.08f,
            glossiness = 0.2f,
        },
        new("Marble", count: 2)
        {
            pattern = BodyPattern.Marble,
            body = Color.Hex("#ECEDF0"),
            accent = Color.Hex("#7F8494"),
            pips = Color.Hex("#4A4F5C"),
            rounding = 0.08f,
            glossiness = 0.6f,
        },
        new("Neon", count: 2)
        {
            body = Color.Hex("#101116"),
            pips = Color.Hex("#22F2FF"),
            glowingPips = true,
            faceFrame = true,
            pipRadius = 0.085f,
            pipSpacing = 0.25f,
            rounding = 0.06f,
            glossiness = 0.5f,
        },
        new("Gold", count: 1)
        {
            pattern = BodyPattern.BrushedMetal,
            body = Color.Hex("#DDA93A"),
            accent = Color.Hex("#7A4A0E"),
            pips = Color.Hex("#2B1E0E"),
            pipShape = PipShape.Diamond,
            onePipShape = PipShape.Diamond,
            onePipScale = 1.3f,
            rounding = 0.07f,
            glossiness = 0.9f,
        },
        new("Galaxy", count: 1)
        {
            pattern = BodyPattern.Galaxy,
            body = Color.Hex("#5E2CA5"),
            accent = Color.Hex("#D45CC8"),
            pips = Color.Hex("#FFFFFF"),
            pipShape = PipShape.Star,
            onePipShape = PipShape.Star,
            onePipScale = 1.4f,
            pipRadius = 0.09f,
            rounding = 0.1f,
            glossiness = 0.6f,
            rim = 0.25f,
        },
    ];
}
