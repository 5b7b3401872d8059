/*
 * Holds the shared colours as read-only values, plus two helpers that derive shades from a given
 * colour. Builders pass a base colour through Light for the top of a gradient and through Deep for
 * lips and darker feet, so changing one base colour also shifts the shades computed from it.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The palette every screen draws from: candy colours on a soft sky, ink for text.</summary>
public static class UiColors
{
    public static readonly Color SkyTop = Color.Hex("#63c8ff");
    public static readonly Color SkyBottom = Color.Hex("#9d7bff");
    public static readonly Color Ink = Color.Hex("#3b2f6e");
    public static readonly Color SoftInk = Color.Hex("#7a6fa8");
    /// <summary>
    /// Panel falls back to this fill. A fill with alpha under 1 makes Panel draw the centre of its
    /// shadow as well.
    /// </summary>
    public static readonly Color Paper = Color.Hex("#ffffff");
    public static readonly Color PaperShade = Color.Hex("#f1ecff");
    public static readonly Color Veil = new(0.12f, 0.08f, 0.26f, 0.62f);
    public static readonly Color Shadow = new(0.16f, 0.08f, 0.35f, 0.38f);

    public static readonly Color Green = Color.Hex("#3fdc7c");
    /// <summary>
    /// Set by hand, not computed: its green channel is 169, while Deep(Green) gives about 158.
    /// </summary>
    public static readonly Color GreenDeep = Color.Hex("#19a958");
    public static readonly Color Orange = Color.Hex("#ffb02e");
    public static readonly Color OrangeDeep = Color.Hex("#f07b12");
    public static readonly Color Pink = Color.Hex("#ff6fa5");
    public static readonly Color PinkDeep = Color.Hex("#e03c7c");
    public static readonly Color Blue = Color.Hex("#4fa9ff");
    public static readonly Color BlueDeep = Color.Hex("#2a6fe0");
    public static readonly Color Purple = Color.Hex("#9b6bff");
    public static readonly Color PurpleDeep = Color.Hex("#6b3fe0");
    public static readonly Color Grey = Color.Hex("#d9d4ea");
    public static readonly Color GreyDeep = Color.Hex("#a49dbf");

    public static readonly Color Gold = Color.Hex("#ffc83a");
    public static readonly Color GoldDeep = Color.Hex("#e08e00");
    public static readonly Color Player1 = Color.Hex("#ff5d8f");
    public static readonly Color Player2 = Color.Hex("#3f9dff");
    public static readonly Color Track = new(0.2f, 0.12f, 0.4f, 0.35f);

    /// <summary>The darker partner of a button colour: its lip and its gradient's foot.</summary>
    public static Color Deep(Color c) => new(c.r * 0.72f, c.g * 0.72f, c.b * 0.78f, c.a);

    /// <summary>
    /// Moves the colour towards white by k: 0 keeps it, 1 gives white. Light(Orange, 0.3f) raises
    /// green from 176 to about 200.
    /// </summary>
    public static Color Light(Color c, float k = 0.35f) => Color.Lerp(c, Color.white, k);
}
