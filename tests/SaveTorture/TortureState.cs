using System.Globalization;
using Engine;

namespace SaveTorture;

/// <summary>
/// A store state derived wholly from one counter, so that a file read after a crash can be checked
/// key by key: every key must agree with the counter the file holds.
/// </summary>
public static class TortureState
{
    public const string CounterKey = "counter";

    const int PerType = 100;

    // Keys that a careless writer would break: quoting, escapes, characters beyond ASCII.
    static readonly string[] OddKeys = ["quote \" inside", "new\nline", "tab\tand\\backslash", "ünïcødé ✓", "emoji 😀", "nul \0 char", ""];

    static readonly string[] IntKeys = Keys("int-");
    static readonly string[] FloatKeys = Keys("float-");
    static readonly string[] StringKeys = Keys("string-");

    public static void Apply(PrefsStore prefs, int counter)
    {
        for (int i = 0; i < PerType; i++)
        {
            prefs.SetInt(IntKeys[i], IntOf(counter, i));
            prefs.SetFloat(FloatKeys[i], FloatOf(counter, i));
            prefs.SetString(StringKeys[i], StringOf(counter, i));
        }
        foreach (var key in OddKeys) prefs.SetString(key, key + "=" + counter.ToString(CultureInfo.InvariantCulture));
        // The file grows and shrinks from one save to the next, so a torn file cannot pass for a whole one.
        prefs.SetString("padding", new string('x', counter % 997));
        if (counter % 2 == 1) prefs.SetInt("odd", counter);
        else prefs.DeleteKey("odd");
        prefs.SetInt(CounterKey, counter);
    }

    /// <returns>Null when every key agrees with <paramref name="counter"/>, otherwise the first key that does not.</returns>
    public static string? FindMismatch(PrefsStore prefs, int counter)
    {
        if (prefs.GetInt(CounterKey, -1) != counter) return $"{CounterKey} is {prefs.GetInt(CounterKey, -1)}, not {counter}";
        for (int i = 0; i < PerType; i++)
        {
            if (prefs.GetInt(IntKeys[i], -1) != IntOf(counter, i)) return IntKeys[i];
            if (BitConverter.SingleToInt32Bits(prefs.GetFloat(FloatKeys[i], -1f)) != BitConverter.SingleToInt32Bits(FloatOf(counter, i))) return FloatKeys[i];
            if (prefs.GetString(StringKeys[i], "?") != StringOf(counter, i)) return StringKeys[i];
        }
        foreach (var key in OddKeys)
        {
            if (prefs.GetString(key, "?") != key + "=" + counter.ToString(CultureInfo.InvariantCulture)) return key;
        }
        if (prefs.GetString("padding", "?").Length != counter % 997) return "padding";
        if (prefs.HasKey("odd") != (counter % 2 == 1) || (counter % 2 == 1 && prefs.GetInt("odd") != counter)) return "odd";
        return null;
    }

    static int IntOf(int counter, int i) => counter * 31 + i;

    static float FloatOf(int counter, int i) => counter + i / 8f;

    static string StringOf(int counter, int i) => string.Create(CultureInfo.InvariantCulture, $"{i}:{counter}");

    static string[] Keys(string prefix)
    {
        var keys = new string[PerType];
        for (int i = 0; i < PerType; i++) keys[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        return keys;
    }
}
