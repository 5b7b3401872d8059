namespace Engine;

/// <summary>How a host is set up: where its store lives, its seed and its platform.</summary>
public sealed class HostOptions
{
    /// <summary>Seed of the engine's random source; the same seed replays the same game.</summary>
    public int Seed { get; init; } = 12345;

    /// <summary>File of the preference store; null keeps it in memory only.</summary>
    public string? PrefsPath { get; init; }

    /// <summary>The backend; null runs headless.</summary>
    public IPlatform? Platform { get; init; }

    /// <summary>Most physics steps run in one frame; slower frames drop the rest.</summary>
    public int MaxFixedStepsPerFrame { get; init; } = 8;
}
