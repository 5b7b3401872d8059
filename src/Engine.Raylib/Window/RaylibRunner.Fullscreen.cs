using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    bool borderless;
    int windowedWidth, windowedHeight;
    Vector2 windowedPosition;

    public bool IsFullscreen => borderless;

    /// <summary>Borderless fullscreen on the current monitor, and back to the size it had before.</summary>
    public void ToggleFullscreen()
    {
        if (!borderless)
        {
            windowedWidth = GetScreenWidth();
            windowedHeight = GetScreenHeight();
            windowedPosition = GetWindowPosition();
            ToggleBorderlessWindowed();
            borderless = true;
        }
        else
        {
            ToggleBorderlessWindowed();
            SetWindowSize(windowedWidth, windowedHeight);
            SetWindowPosition((int)windowedPosition.X, (int)windowedPosition.Y);
            borderless = false;
        }
    }

    void HandleWindowKeys()
    {
        bool alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        if (IsKeyPressed(KeyboardKey.F11) || (alt && IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreen();
        // F12 needs nothing here: raylib itself writes screenshotNNN.png into the working folder on
        // F12, and cannot be told not to, so a picture of the game's own would be a second copy.
    }
}
