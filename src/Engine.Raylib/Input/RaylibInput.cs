using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Reads the window's mouse, wheel and keys once a frame into the engine's input state. The
/// pointer is given in pixels of the game's screen (the letterboxed part of a narrow window) with
/// the origin at its bottom-left, as the engine expects.
/// </summary>
/// <remarks>
/// Keys pressed and released between two polls are caught from raylib's queue of pressed keys.
/// Raylib keeps no such record for mouse buttons (only the state at the end of its poll); on X
/// displays <see cref="QuickClickWatch"/> catches those clicks, elsewhere they stay unseen.
/// </remarks>
public sealed class RaylibInput : IInputSource, IDisposable
{
    QuickClickWatch? quickClicks;

    static readonly MouseButton[] buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public ArrowTilt Tilt { get; } = new();

    /// <summary>Arrow keys tilt the "phone" (on by default).</summary>
    public bool ArrowKeysTilt { get; set; } = true;

    public void Poll(InputState state)
    {
        var m = GetMousePosition();
        state.SetMouse(GameView.Current.ToScreen(m));
        quickClicks ??= QuickClickWatch.Open();
        // A click raylib missed: down now, up again in the next frame (the engine latches it).
        bool raylibHasIt = IsMouseButtonDown(MouseButton.Left) || IsMouseButtonReleased(MouseButton.Left);
        if (quickClicks.TakeClick(raylibHasIt) && IsCursorOnScreen()) state.SetButton(0, true);
        for (int i = 0; i < buttons.Length; i++) state.SetButton(i, IsMouseButtonDown(buttons[i]));
        state.SetScroll(GetMouseWheelMoveV());
        // Raylib queues every key press of the last poll even when the key is up again by now:
        // such a press is reported down and up at once, and the engine latches it for a frame.
        for (int pressed = GetKeyPressed(); pressed != 0; pressed = GetKeyPressed())
        {
            var code = KeyMap.CodeOf(pressed);
            if (code != KeyCode.None) state.SetKey(code, true);
        }
        for (int k = 1; k < KeyMap.Count; k++)
        {
            var key = KeyMap.Of((KeyCode)k);
            if (key != KeyboardKey.Null) state.SetKey((KeyCode)k, IsKeyDown(key));
        }
        if (ArrowKeysTilt)
            state.SetAcceleration(Tilt.Step(IsKeyDown(KeyboardKey.Left), IsKeyDown(KeyboardKey.Right),
                IsKeyDown(KeyboardKey.Up), IsKeyDown(KeyboardKey.Down), GetFrameTime()));
    }

    public void Dispose()
    {
        quickClicks?.Dispose();
        quickClicks = null;
    }
}
