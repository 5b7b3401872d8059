namespace Engine;

/// <summary>
/// Pointer, keys and tilt for the current frame. Sources set the raw state; the edges
/// (down/up this frame) and touch phases are derived here. The held left mouse button also
/// appears as the first touch, as a finger would.
/// </summary>
/// <remarks>
/// Presses are latched: a button or key that a source reports down and then up within one poll
/// (a quick touchpad tap, an automated click) reads as down for this frame and up in the next,
/// so every press gives a down and an up, in order.
/// </remarks>
public sealed class InputState
{
    readonly bool[] buttons = new bool[3], prevButtons = new bool[3], buttonReleaseDue = new bool[3];
    readonly bool[] keys = new bool[(int)KeyCode.Count], prevKeys = new bool[(int)KeyCode.Count];
    readonly bool[] keyReleaseDue = new bool[(int)KeyCode.Count];
    readonly Touch[] touches = new Touch[10];
    readonly Touch[] rawTouches = new Touch[10];
    readonly Touch[] prevTouches = new Touch[10];
    int rawTouchCount, prevTouchCount;
    Vector2 prevMouse;

    public Vector2 mousePosition { get; private set; }
    public Vector2 mouseDelta { get; private set; }
    public Vector2 mouseScrollDelta { get; private set; }
    public Vector3 acceleration { get; private set; } = new(0, 0, -1);
    public int touchCount { get; private set; }
    public bool mousePresent { get; set; } = true;

    /// <summary>The finger id under which a held left button appears among the touches.</summary>
    public const int MouseFingerId = 100;

    /// <summary>Whether a held left button also counts as a touch (on by default).</summary>
    public bool mouseAsTouch { get; set; } = true;

    // Raw setters, for sources.
    public void SetMouse(Vector2 position) => mousePosition = position;

    public void SetButton(int button, bool down) => Latch(buttons, prevButtons, buttonReleaseDue, button, down);

    public void SetScroll(Vector2 delta) => mouseScrollDelta = delta;

    public void SetKey(KeyCode key, bool down) => Latch(keys, prevKeys, keyReleaseDue, (int)key, down);

    /// <summary>A release of something pressed during this same poll waits for the next frame.</summary>
    static void Latch(bool[] now, bool[] before, bool[] releaseDue, int i, bool down)
    {
        if (down)
        {
            now[i] = true;
            releaseDue[i] = false;
        }
        else if (now[i] && !before[i]) releaseDue[i] = true;
        else now[i] = false;
    }

    static void ApplyDueReleases(bool[] now, bool[] releaseDue)
    {
        for (int i = 0; i < now.Length; i++)
        {
            if (!releaseDue[i]) continue;
            now[i] = false;
            releaseDue[i] = false;
        }
    }

    public void SetAcceleration(Vector3 a) => acceleration = a;

    /// <summary>Sets the fingers for this frame (ids must be stable while a finger is down).</summary>
    public void SetTouches(ReadOnlySpan<(int id, Vector2 position)> fingers)
    {
        rawTouchCount = Math.Min(fingers.Length, rawTouches.Length);
        for (int i = 0; i < rawTouchCount; i++)
            rawTouches[i] = new Touch { fingerId = fingers[i].id, position = fingers[i].position };
    }

    internal void BeginFrame()
    {
        Array.Copy(buttons, prevButtons, buttons.Length);
        Array.Copy(keys, prevKeys, keys.Length);
        ApplyDueReleases(buttons, buttonReleaseDue);
        ApplyDueReleases(keys, keyReleaseDue);
        Array.Copy(touches, prevTouches, touchCount);
        prevTouchCount = touchCount;
        prevMouse = mousePosition;
        mouseScrollDelta = Vector2.Zero;
    }

    internal void EndPoll()
    {
        mouseDelta = mousePosition - prevMouse;
        int n = 0;
        for (int i = 0; i < rawTouchCount; i++) touches[n++] = rawTouches[i];
        if (mouseAsTouch && (buttons[0] || prevButtons[0]) && n < touches.Length)
            touches[n++] = new Touch { fingerId = MouseFingerId, position = mousePosition };
        // Phases: compare with last frame's fingers by id.
        int kept = 0;
        for (int i = 0; i < n; i++)
        {
            var t = touches[i];
            int prev = FindPrev(t.fingerId);
            bool released = t.fingerId == MouseFingerId && !buttons[0];
            if (prev < 0) { t.phase = TouchPhase.Began; t.deltaPosition = Vector2.Zero; }
            else
            {
                t.deltaPosition = t.position - prevTouches[prev].position;
                t.phase = released ? TouchPhase.Ended : t.deltaPosition == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            if (released && prev < 0) continue; // pressed and released between frames: nothing to report
            touches[kept++] = t;
        }
        touchCount = kept;
    }

    int FindPrev(int id)
    {
        for (int i = 0; i < prevTouchCount; i++)
            if (prevTouches[i].fingerId == id && prevTouches[i].phase is not TouchPhase.Ended and not TouchPhase.Canceled) return i;
        return -1;
    }

    public Touch GetTouch(int index) => (uint)index < (uint)touchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public bool GetMouseButton(int b) => buttons[b];
    public bool GetMouseButtonDown(int b) => buttons[b] && !prevButtons[b];
    public bool GetMouseButtonUp(int b) => !buttons[b] && prevButtons[b];
    public bool GetKey(KeyCode k) => keys[(int)k];
    public bool GetKeyDown(KeyCode k) => keys[(int)k] && !prevKeys[(int)k];
    public bool GetKeyUp(KeyCode k) => !keys[(int)k] && prevKeys[(int)k];
}
