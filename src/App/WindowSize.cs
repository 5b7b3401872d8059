/*
 * Parses a window size from the command line, giving either a size or a one-line problem to show
 * the player.
 */
using System.Globalization;

namespace BubbleDuel.App;

/// <summary>A window size written as WIDTHxHEIGHT, e.g. 540x960.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Min = 160, Max = 8192;

    public static bool TryParse(string text, out WindowSize size, out string problem)
    {
        size = default;
        problem = "";
        var parts = text.Trim().ToLowerInvariant().Split('x');
        // NumberStyles.None takes digits only, so "-540x960" and "540 x 960" fail, while "540X960"
        // passes thanks to the lowercasing. A number too big for int also ends here.
        if (parts.Length != 2 ||
            !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h))
        {
            problem = $"--window wants WIDTHxHEIGHT in pixels, e.g. 540x960, not '{text}'";
            return false;
        }
        // Both limits are inclusive: 160x8192 is accepted.
        if (w < Min || h < Min || w > Max || h > Max)
        {
            problem = $"--window {w}x{h} is out of range: each side must be {Min} to {Max} pixels";
            return false;
        }
        size = new WindowSize(w, h);
        return true;
    }
}
