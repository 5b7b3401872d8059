using Engine;

namespace BubbleDuel;

/// <summary>The single logging hook of the game. Lines show only in a developer run (--verbose).</summary>
public static class TheContemplator
{
    public static void Log(object? message) => Engine.Debug.Log(message);

    public static void LogGameStatus() { }
}
