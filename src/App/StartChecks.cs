using Engine.RaylibBackend;

namespace BubbleDuel.App;

/// <summary>
/// What must hold before a window is opened: the folders exist, and a display with OpenGL is
/// there. Each failure is one line on the error stream and a documented exit code.
/// </summary>
public static class StartChecks
{
    /// <summary>The exit code to stop with, or null when the game can start.</summary>
    public static int? Fail(AppOptions o)
    {
        // The folders first: they need no display, so a wrong --data-dir is reported anywhere.
        if (DataFolder.Prepare(o.DataFolder, "--data-dir") is { } data) return Error(ExitCodes.BadFolder, data);
        if (o.SmokeFolder is { } smoke && DataFolder.Prepare(smoke, "--smoke") is { } pictures) return Error(ExitCodes.BadFolder, pictures);
        if (!DisplayCheck.TryFind(out var problem)) return Error(ExitCodes.NoDisplay, problem);
        return null;
    }

    /// <summary>The display went away between the check and the window.</summary>
    public static int Lost(NoDisplayException e) => Error(ExitCodes.NoDisplay, e.Message);

    static int Error(int code, string line)
    {
        Console.Error.WriteLine($"error: {line}");
        return code;
    }
}
