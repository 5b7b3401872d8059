namespace Engine;

/// <summary>
/// The engine's log. Lines go to <see cref="Sink"/>; developer lines (<see cref="Log"/>) are dropped
/// unless <see cref="Verbose"/> is set, warnings and errors always pass.
/// </summary>
public static class Debug
{
    /// <summary>Where log lines go. Replace it in tests to capture them.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = DefaultSink;

    /// <summary>Print developer lines (the App's --verbose).</summary>
    public static bool Verbose { get; set; }

    public static void Log(object? message)
    {
        if (Verbose) Sink(LogLevel.Info, message?.ToString() ?? "null");
    }

    public static void LogWarning(object? message) => Sink(LogLevel.Warning, message?.ToString() ?? "null");

    public static void LogError(object? message) => Sink(LogLevel.Error, message?.ToString() ?? "null");

    static void DefaultSink(LogLevel level, string line)
    {
        var writer = level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine(level switch
        {
            LogLevel.Warning => "warning: " + line,
            LogLevel.Error => "error: " + line,
            _ => line,
        });
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
