using Engine;

namespace BubbleDuel.Content.Ludo;

/// <summary>The Ludo board's colours, in turn order Red, Yellow, Green, Blue.</summary>
public static class LudoPalette
{
    public static readonly Color[] Piece =
    [
        Color.Hex("#f0394a"), Color.Hex("#ffc21a"), Color.Hex("#22b35e"), Color.Hex("#2f7cf0"),
    ];

    /// <summary>Paler yards of the houses and the stairs' lowest step.</summary>
    public static Color Pale(int colour) => Color.Lerp(Piece[colour], Color.white, 0.55f);

    public static Color Deep(int colour) => Color.Lerp(Piece[colour], Color.black, 0.25f);

    public static readonly Color Tile = Color.Hex("#f4e9d6");
    public static readonly Color Wood = Color.Hex("#b9784a");
    public static readonly Color WoodDark = Color.Hex("#8a5433");
    public static readonly Color Table = Color.Hex("#5d4fb8");
    public static readonly Color Felt = Color.Hex("#2f8f6a");
    /// <summary>Reachable nodes and the house of the colour to move glow violet: a hue of no player's, clear on the cream tiles.</summary>
    public static readonly Color Highlight = Color.Hex("#a97bff");
    public static readonly Color Gold = Color.Hex("#ffcf3a");
}
