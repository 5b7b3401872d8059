namespace Engine;

/// <summary>Input for tests: set the pointer between frames and every poll reports it.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly bool[] buttons = new bool[3];
    readonly Dictionary<KeyCode, bool> keys = new();
    readonly List<KeyCode> keyTaps = new();
    readonly List<(int id, Vector2 position)> fingers = new();

    // Fingers are reported only once a script has used them, so a test that sets the touches on
    // the input state itself keeps them.
    bool fingersUsed;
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

    /// <summary>Puts finger <paramref name="id"/> down at a pixel, or moves it there; it stays until lifted.</summary>
    public void Touch(int id, Vector2 at)
    {
        fingersUsed = true;
        for (int i = 0; i < fingers.Count; i++)
            if (fingers[i].id == id)
            {
                fingers[i] = (id, at);
                return;
            }
        fingers.Add((id, at));
    }

    public void Lift(int id) => fingers.RemoveAll(f => f.id == id);

    public int FingerCount => fingers.Count;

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
        if (fingersUsed) state.SetTouches(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(fingers));
        scroll = Vector2.Zero;
    }
}
