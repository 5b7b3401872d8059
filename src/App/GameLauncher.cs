using Engine;
using Engine.RaylibBackend;

namespace BubbleDuel.App;

/// <summary>Opens the window and plays the game until it is closed.</summary>
public static class GameLauncher
{
    public static int Run(AppOptions o)
    {
        if (!DisplayCheck.TryFind(out var problem))
        {
            Console.Error.WriteLine($"error: {problem}");
            return ExitCodes.NoDisplay;
        }
        Debug.Verbose = o.Verbose;
        Directory.CreateDirectory(o.DataFolder);
        Debug.Log($"scene {o.Scene}, seed {o.Seed}, data in {o.DataFolder}");
        // Painted while the window opens.
        _ = GameContent.WarmUp();
        using var runner = new RaylibRunner(Window(o));
        using var host = new GameHost(new HostOptions { Platform = runner.Platform, PrefsPath = o.PrefsPath, Seed = o.Seed });
        AppCommandLine.ApplyDeveloperStart(o);
        AppCommandLine.ApplyAdsConfig(o);
        host.LoadFirstScene(o.Scene);
        runner.Run(host);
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
        ScreenshotName = frame => $"bubble-duel-{DateTime.Now:yyyyMMdd-HHmmss}-{frame}.png",
    };
}
