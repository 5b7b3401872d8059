/*
 * Holds named colour lists, built once when the type initializes and shared by the schemes in
 * Schemes, which pick from them by whole step (Cycle) or by a fraction from 0 to 1 (At). Order
 * therefore matters: Rows starts from the top row, and Ombre asks for fraction 0 at the board's
 * top edge and 1 at its bottom. The name string ends up in the scheme's own name, as in "rows of
 * rainbow".
 */
namespace BubbleDuel.Content.Boards;

/// <summary>
/// The colours of the toys: saturated, a little warm, never muddy. Blended palettes keep
/// neighbouring keys close in hue so their mixes stay clean.
/// </summary>
public static class Palettes
{
    /// <summary>
    /// Length matters too: with seven colours, Rows steps through them on boards of up to seven
    /// rows; with eight, row 2 takes the blend at 2/7.
    /// </summary>
    public static readonly Palette Rainbow = new("rainbow", "#ff3b4a", "#ff8a1f", "#ffd21f", "#46d35a", "#19b8ff", "#4466ff", "#a24dff");
    public static readonly Palette Pastel = new("pastel", "#ff8cbf", "#ffac80", "#ffe066", "#86e397", "#78d2ff", "#9aa2ff", "#cc8fff");
    public static readonly Palette Neon = new("neon", "#ff2e88", "#ff7a1a", "#ffe81a", "#3dff5a", "#1ae8ff", "#7a5cff");
    public static readonly Palette Candy = new("candy", "#ff5fa2", "#ff94c8", "#6fd8ff", "#ffd54a");
    public static readonly Palette Ocean = new("ocean", "#7df0e0", "#22c7d8", "#1d8fe0", "#3458d8");
    public static readonly Palette Sunset = new("sunset", "#ffd35c", "#ff9a4d", "#ff5f6d", "#d83f87");
    /// <summary>
    /// Only three colours, so Confetti's step of three along a row comes back to the same colour.
    /// </summary>
    public static readonly Palette Cherry = new("cherry", "#ff7a5c", "#ff3b4a", "#e01e45");
    public static readonly Palette Berry = new("berry", "#ff9ec4", "#ff5c8a", "#e0245e", "#b0175a");
    public static readonly Palette Lime = new("lime", "#d8f55b", "#8fe04a", "#2ecc71", "#14b8a6");
    public static readonly Palette Galaxy = new("galaxy", "#00d4ff", "#6c63ff", "#b23cff", "#ff3cac");
    public static readonly Palette Autumn = new("autumn", "#ffc53d", "#ff9b26", "#ff6a2b", "#e8434b");
    public static readonly Palette Ice = new("ice", "#9be9ff", "#66c8ff", "#7a9cff", "#b197ff");
    public static readonly Palette Mermaid = new("mermaid", "#37e2c5", "#49b8ff", "#8b7bff", "#ff7bd5");
    public static readonly Palette Lemonade = new("lemonade", "#fff06a", "#ffc24d", "#ff8f7a", "#ff6fae");
    public static readonly Palette Bubblegum = new("bubblegum", "#ff6fc2", "#ff9fd8", "#b48cff", "#5fdcff");
    public static readonly Palette Tropical = new("tropical", "#ffe045", "#7ee05a", "#23d5c6", "#ff6f91");
    public static readonly Palette Fire = new("fire", "#ffe14d", "#ffab2e", "#ff6a1f", "#ff2e3f");
    public static readonly Palette Unicorn = new("unicorn", "#ff94d1", "#c291ff", "#86c6ff", "#7deabb", "#ffd966");
}
