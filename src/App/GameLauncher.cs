using Engine;
using Engine.RaylibBackend;

namespace BubbleDuel.App;

/// <summary>Opens the window and plays the game until it is closed.</summary>
public static class GameLauncher
{
    public static int Run(AppOptions o)
    {
        if (StartChecks.Fail(o) is { } code) return code;
        Debug.Verbose = o.Verbose;
        Debug.Log($"scene {o.Scene}, seed {o.Seed}, data in {o.DataFolder}");
        // Painted while the window opens.
        _ = GameContent.WarmUp();
        try
        {
            using var runner = new RaylibRunner(Window(o));
            using var host = new GameHost(new HostOptions { Platform = runner.Platform, PrefsPath = o.PrefsPath, Seed = o.Seed });
            AppCommandLine.ApplyDeveloperStart(o);
            AppCommandLine.ApplyAdsConfig(o);
            host.LoadFirstScene(o.Scene);
            runner.Run(host);
        }
        catch (NoDisplayException e)
        {
            // The host (if it was made) saved the player's progress as it was disposed.
            return StartChecks.Lost(e);
        }
        return ExitCodes.Ok;
    }

    public static WindowOptions Window(AppOptions o) => new()
    {
        Width = o.Width,
        Height = o.Height,
        Fullscreen = o.Fullscreen,
        Notch = o.Notch,
        Mute = o.Mute,
        VerboseNativeLog = o.Verbose,
    };
}
