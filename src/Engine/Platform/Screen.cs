namespace Engine;

/// <summary>Static face of the screen of the running host.</summary>
public static class Screen
{
    static IPlatform P => GameHost.Current.Platform;

    public static int width => P.ScreenWidth;
    public static int height => P.ScreenHeight;
    public static Rect safeArea => P.SafeArea;
    public static float dpi => P.Dpi;
}
