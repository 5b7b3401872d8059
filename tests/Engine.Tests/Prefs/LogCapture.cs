namespace Engine.Tests.Prefs;

/// <summary>Catches what the engine logs while it is alive, then puts the previous sink back.</summary>
/// <remarks>The sink is global, so tests using this run in <see cref="PrefsLogCollection"/>, alone.</remarks>
public sealed class LogCapture : IDisposable
{
    readonly Action<LogLevel, string> _previous;
    readonly List<string> _warnings = [];

    public LogCapture()
    {
        _previous = Debug.Sink;
        Debug.Sink = (level, line) =>
        {
            if (level != LogLevel.Warning) return;
            lock (_warnings) _warnings.Add(line);
        };
    }

    public IReadOnlyList<string> Warnings
    {
        get
        {
            lock (_warnings) return [.. _warnings];
        }
    }

    public void Dispose() => Debug.Sink = _previous;
}
