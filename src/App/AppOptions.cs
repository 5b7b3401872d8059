namespace BubbleDuel.App;

/// <summary>Everything the command line decides, in one place; <see cref="AppCommandLine"/> fills it.</summary>
public sealed record AppOptions
{
    public required string Scene { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool Fullscreen { get; init; }
    public required string DataFolder { get; init; }
    public int Seed { get; init; }
    public bool Notch { get; init; }
    public bool Mute { get; init; }
    public bool Verbose { get; init; }

    /// <summary>Set for a smoke run: visit every scene and write a picture of each here.</summary>
    public string? SmokeFolder { get; init; }

    /// <summary>Developer shortcut: a level to start at once, with <see cref="Mode"/>.</summary>
    public int? Level { get; init; }

    public BubbleDuel.GameMode? Mode { get; init; }

    /// <summary>A settings file for the local ad network, or null for the default places.</summary>
    public string? AdsConfig { get; init; }

    public string PrefsPath => Path.Combine(DataFolder, "prefs.json");
}
