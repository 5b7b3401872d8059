using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The raylib key behind each engine <see cref="KeyCode"/>.</summary>
internal static class KeyMap
{
    static readonly KeyboardKey[] keys = Build();

    public static int Count => keys.Length;

    public static KeyboardKey Of(KeyCode code) => keys[(int)code];

    static KeyboardKey[] Build()
    {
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
        for (int i = 0; i < 12; i++) k[(int)KeyCode.F1 + i] = KeyboardKey.F1 + i;
        for (int i = 0; i < 26; i++) k[(int)KeyCode.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) k[(int)KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
        return k;
    }
}
