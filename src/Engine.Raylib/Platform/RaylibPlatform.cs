using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The window as the engine sees it: its game screen (letterboxed below 9:16), a safe area (shortened at the top when a notch is
/// simulated), the mouse and keys, and sound.
/// </summary>
public sealed class RaylibPlatform : IPlatform, IDisposable
{
    /// <summary>Share of the height a simulated notch takes from the top of the screen.</summary>
    public const float NotchFraction = 0.05f;

    readonly RaylibAudioDevice audio;

    public RaylibPlatform(bool notch, bool withSound)
    {
        Notch = notch;
        audio = withSound ? RaylibAudioDevice.Open() : RaylibAudioDevice.Silent();
    }

    public bool Notch { get; }

    /// <summary>The game's screen: the window, or the 9:16 part of a narrower window.</summary>
    public int ScreenWidth => GameView.Current.Width;

    public int ScreenHeight => GameView.Current.Height;

    public Rect SafeArea
    {
        get
        {
            var view = GameView.Current;
            float w = view.Width, h = view.Height;
            return Notch ? new Rect(0, 0, w, MathF.Floor(h * (1f - NotchFraction))) : new Rect(0, 0, w, h);
        }
    }

    public float Dpi => 96f * GetWindowScaleDPI().X;

    public bool IsHeadless => false;

    public RaylibInput RaylibInput { get; } = new();

    /// <summary>Replaces the window's input (a benchmark or a demo scripting the pointer); null: the window's.</summary>
    public IInputSource? InputOverride { get; set; }

    public IInputSource Input => InputOverride ?? RaylibInput;

    public RaylibAudioDevice RaylibAudio => audio;

    public IAudioDevice Audio => audio;

    public bool OpenUrl(Uri url) => UrlOpener.Open(url);

    public void Dispose()
    {
        RaylibInput.Dispose();
        audio.Dispose();
    }
}
