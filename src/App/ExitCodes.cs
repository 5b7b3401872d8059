namespace BubbleDuel.App;

/// <summary>What the process returns.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>A smoke run found an error.</summary>
    public const int SmokeFailed = 1;

    /// <summary>The command line was not understood.</summary>
    public const int BadArguments = 2;

    /// <summary>There is no display to open the window on, or it offers no OpenGL, or it went away
    /// before the window was open.</summary>
    public const int NoDisplay = 3;

    /// <summary>The data folder (or the smoke run's picture folder) is not a folder and cannot be made one.</summary>
    public const int BadFolder = 4;
}
