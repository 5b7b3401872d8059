namespace Engine.RaylibBackend;

/// <summary>How the window is opened and how its loop behaves.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Bubble Duel";
    public bool Fullscreen { get; init; }
    public bool Msaa { get; init; } = true;
    /// <summary>
    /// Swap on the display's refresh. Off by default: the game asks for its own frame rate (90),
    /// which a 60 Hz vsync would cut down; the frames are paced to that rate instead, and to the
    /// display's rate when the game asks for none.
    /// </summary>
    public bool VSync { get; init; }

    /// <summary>Report a safe area shorter than the window, as on a phone with a notch.</summary>
    public bool Notch { get; init; }

    public bool Sound { get; init; } = true;
    public bool Mute { get; init; }

    /// <summary>Stop stepping the game (and mute it) while the window has lost the focus.</summary>
    public bool PauseWhenUnfocused { get; init; } = true;

    /// <summary>Run as fast as possible whatever frame rate the game asks for (smoke runs, benchmarks).</summary>
    public bool Uncapped { get; init; }

    /// <summary>Print raylib's own information lines too, not only its warnings.</summary>
    public bool VerboseNativeLog { get; init; }
}
