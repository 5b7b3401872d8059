namespace Engine;

/// <summary>What a backend gives the engine: a screen, input, sound and the outside world.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>The part of the screen free of notches, in pixels, origin bottom-left.</summary>
    Rect SafeArea { get; }

    float Dpi { get; }

    bool IsHeadless { get; }

    IInputSource Input { get; }

    IAudioDevice Audio { get; }

    /// <summary>Opens an https link in the system's browser. Returns false when it could not.</summary>
    bool OpenUrl(Uri url);
}
