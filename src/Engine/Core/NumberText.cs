using System.Globalization;

namespace Engine;

/// <summary>
/// The text of small whole numbers, made once: counters, scores and turns that change at a pop or
/// a throw show them without building a string each time.
/// </summary>
public static class NumberText
{
    /// <summary>Numbers from 0 up to this one (excluded) come from the table.</summary>
    public const int Cached = 1024;

    // Filled as numbers are first shown: a scene pays only for the few it shows, once.
    static readonly string?[] texts = new string?[Cached];

    /// <summary>The invariant text of <paramref name="n"/>; outside the table it is built.</summary>
    public static string Of(int n) =>
        (uint)n < Cached ? texts[n] ??= n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);
}
