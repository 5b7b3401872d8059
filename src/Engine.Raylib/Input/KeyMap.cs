/*
 * Translates between engine key codes and raylib keys with two arrays built once, when the class
 * is first used. Build fills the forward table by hand, and Reverse inverts it into an array
 * indexed by raylib's key number. RaylibInput uses the reverse table for queued presses and the
 * forward one to poll held keys.
 */
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The raylib key behind each engine <see cref="KeyCode"/>.</summary>
internal static class KeyMap
{
    static readonly KeyboardKey[] keys = Build();
    /// <summary>
    /// Must stay below keys: static initialisers run in textual order, and Reverse reads that
    /// array.
    /// </summary>
    static readonly KeyCode[] codes = Reverse();

    public static int Count => keys.Length;

    public static KeyboardKey Of(KeyCode code) => keys[(int)code];

    /// <summary>The engine's code for a raylib key; None for keys the engine does not listen to.</summary>
    public static KeyCode CodeOf(int raylibKey) => (uint)raylibKey < (uint)codes.Length ? codes[raylibKey] : KeyCode.None;

    static KeyCode[] Reverse()
    {
        int max = 0;
        foreach (var k in keys) max = Math.Max(max, (int)k);
        var c = new KeyCode[max + 1];
        // Starts at 1 to leave out code 0; raylib numbers without an engine code keep the enum's
        // zero value.
        for (int i = 1; i < keys.Length; i++)
            if (keys[i] != KeyboardKey.Null) c[(int)keys[i]] = (KeyCode)i;
        return c;
    }

    static KeyboardKey[] Build()
    {
        // Codes not assigned below stay KeyboardKey.Null, which Reverse and the polling loop skip.
        var k = new KeyboardKey[(int)KeyCode.Count];
        k[(int)KeyCode.Escape] = KeyboardKey.Escape;
        k[(int)KeyCode.Space] = KeyboardKey.Space;
        k[(int)KeyCode.Return] = KeyboardKey.Enter;
        k[(int)KeyCode.Backspace] = KeyboardKey.Backspace;
        k[(int)KeyCode.Tab] = KeyboardKey.Tab;
        k[(int)KeyCode.LeftArrow] = KeyboardKey.Left;
        k[(int)KeyCode.RightArrow] = KeyboardKey.Right;
        k[(int)KeyCode.UpArrow] = KeyboardKey.Up;
        k[(int)KeyCode.DownArrow] = KeyboardKey.Down;
        k[(int)KeyCode.LeftAlt] = KeyboardKey.LeftAlt;
        k[(int)KeyCode.RightAlt] = KeyboardKey.RightAlt;
        k[(int)KeyCode.LeftShift] = KeyboardKey.LeftShift;
        k[(int)KeyCode.LeftControl] = KeyboardKey.LeftControl;
        // These runs need consecutive values in both enums: F1 + 11 must be F12.
        for (int i = 0; i < 12; i++) k[(int)KeyCode.F1 + i] = KeyboardKey.F1 + i;
        for (int i = 0; i < 26; i++) k[(int)KeyCode.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) k[(int)KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
        return k;
    }
}
