using Engine;

namespace BubbleDuel;

/// <summary>The single logging hook of the game. Lines show only in a developer run (--verbose).</summary>
public static class TheContemplator
{
    public static void Log(object? message) => Engine.Debug.Log(message);

    /// <summary>A line with a value in it, put together only when it will be shown: play makes no strings for it.</summary>
    public static void Log<T>(string before, T value, string after = "")
    {
        if (Engine.Debug.Verbose) Engine.Debug.Log(before + value + after);
    }

    public static void LogGameStatus() { }
}
