using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    bool wasFocused, blurred;
    float volumeBeforeBlur = 1f;

    /// <summary>True while the game should not be stepped because the window is in the background.</summary>
    public bool IsPausedInBackground => blurred;

    /// <summary>
    /// Pauses and mutes only after the window had the focus and then lost it: without a window
    /// manager (a virtual display) focus may never be reported at all, and that must not pause.
    /// </summary>
    bool UpdateFocus()
    {
        if (!options.PauseWhenUnfocused) return false;
        bool focused = IsWindowFocused();
        if (focused && blurred)
        {
            blurred = false;
            Platform.Audio.MasterVolume = volumeBeforeBlur;
            Debug.Log("window focused again: the game goes on");
        }
        else if (!focused && wasFocused && !blurred)
        {
            blurred = true;
            volumeBeforeBlur = Platform.Audio.MasterVolume;
            Platform.Audio.MasterVolume = 0f;
            Debug.Log("window lost the focus: the game is paused and muted");
        }
        wasFocused = focused;
        return blurred;
    }
}
