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

    static readonly string[] texts = Make();

    static string[] Make()
    {
        var t = new string[Cached];
        for (int i = 0; i < t.Length; i++) t[i] = i.ToString(CultureInfo.InvariantCulture);
        return t;
    }

    /// <summary>The invariant text of <paramref name="n"/>; outside the table it is built.</summary>
    public static string Of(int n) => (uint)n < Cached ? texts[n] : n.ToString(CultureInfo.InvariantCulture);
}
