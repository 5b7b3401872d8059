namespace Engine;

/// <summary>Input for tests: set the pointer between frames and every poll reports it.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly bool[] buttons = new bool[3];
    readonly Dictionary<KeyCode, bool> keys = new();
    readonly List<KeyCode> keyTaps = new();
    bool clickPending;
    Vector2 scroll;

    public Vector2 Pointer { get; set; }

    public Vector3 Acceleration { get; set; } = new(0, 0, -1);

    public bool this[int button]
    {
        get => buttons[button];
        set => buttons[button] = value;
    }

    public void Press(Vector2 at)
    {
        Pointer = at;
        buttons[0] = true;
    }

    public void Release() => buttons[0] = false;

    public void Key(KeyCode key, bool down) => keys[key] = down;

    /// <summary>A click whose press and release both fall before the next poll, as a quick touchpad tap does.</summary>
    public void Click(Vector2 at)
    {
        Pointer = at;
        clickPending = true;
    }

    /// <summary>A key pressed and released before the next poll.</summary>
    public void KeyTap(KeyCode key) => keyTaps.Add(key);

    /// <summary>Scroll reported in the next frame only.</summary>
    public void Scroll(Vector2 delta) => scroll += delta;

    public void Poll(InputState state)
    {
        state.SetMouse(Pointer);
        if (clickPending) state.SetButton(0, true);
        clickPending = false;
        for (int i = 0; i < buttons.Length; i++) state.SetButton(i, buttons[i]);
        foreach (var k in keyTaps) state.SetKey(k, true);
        foreach (var k in keyTaps) state.SetKey(k, keys.GetValueOrDefault(k));
        keyTaps.Clear();
        foreach (var (k, down) in keys) state.SetKey(k, down);
        state.SetAcceleration(Acceleration);
        state.SetScroll(scroll);
        scroll = Vector2.Zero;
    }
}
