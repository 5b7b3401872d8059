namespace Engine;

/// <summary>
/// Where the game's screen sits in a window. The game is laid out for portrait screens of 9:16
/// or wider; a window narrower than that shows the game at its full width and 16/9 of it high,
/// centred, with bars above and below, so the layout and the pixel/unit conversions always see
/// a screen of 9:16 or wider. Wider windows are the game's screen as they are.
/// </summary>
public readonly record struct Letterbox(int X, int Top, int Width, int Height, int WindowWidth, int WindowHeight)
{
    /// <summary>The narrowest shape the game's screen takes: width over height.</summary>
    public const float MinAspect = 9f / 16f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        // Integer test first: a 9:16 window itself (540 x 960) needs no bars.
        if ((long)w * 16 >= (long)h * 9) return new Letterbox(0, 0, w, h, w, h);
        int viewHeight = Math.Clamp((int)MathF.Round(w / MinAspect), 1, h);
        return new Letterbox(0, (h - viewHeight) / 2, w, viewHeight, w, h);
    }

    /// <summary>True when there are bars.</summary>
    public bool IsBoxed => Height != WindowHeight || Width != WindowWidth;

    /// <summary>Distance of the screen's bottom edge from the window's bottom edge, in pixels.</summary>
    public int Bottom => WindowHeight - Top - Height;

    /// <summary>A window position (pixels, origin top-left, y down) as a game screen position (origin bottom-left, y up).</summary>
    public Vector2 ToScreen(Vector2 window) => new(window.X - X, Top + Height - window.Y);
}
