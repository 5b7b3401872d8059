using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    /// <summary>Frame rate while paused in the background: enough to redraw, little work.</summary>
    const int BackgroundRate = 15;

    int appliedRate = int.MinValue;
    int fallbackRate;

    void ApplyPacing(GameHost? host, bool paused)
    {
        int want;
        if (paused) want = BackgroundRate;
        else if (options.Uncapped) want = 0;
        else if (host is { TargetFrameRate: > 0 }) want = host.TargetFrameRate;
        // No wish from the game: vsync paces the frames, or without it the display's own rate.
        else want = options.VSync ? 0 : FallbackRate();
        if (want == appliedRate) return;
        SetTargetFPS(want);
        appliedRate = want;
    }

    int FallbackRate()
    {
        if (fallbackRate == 0)
        {
            int hz = GetMonitorRefreshRate(GetCurrentMonitor());
            fallbackRate = hz is >= 30 and <= 360 ? hz : 60;
        }
        return fallbackRate;
    }
}
