/*
 * Passes reads and writes to the TimeState of GameHost.Current, looked up on each access, so a
 * value belongs to whichever host is current at that moment.
 */
namespace Engine;

/// <summary>Static face of the running host's clock.</summary>
public static class Time
{
    static TimeState T => GameHost.Current.Time;

    public static float deltaTime => T.deltaTime;
    public static float unscaledDeltaTime => T.unscaledDeltaTime;
    public static float time => T.time;
    public static double timeAsDouble => T.timeAsDouble;
    public static float unscaledTime => T.unscaledTime;
    public static double unscaledTimeAsDouble => T.unscaledTimeAsDouble;
    public static float fixedTime => T.fixedTime;
    public static float fixedDeltaTime
    {
        get => T.fixedDeltaTime;
        // Stored as given, without the clamp that timeScale has.
        set => T.fixedDeltaTime = value;
    }
    public static int frameCount => T.frameCount;
    public static float realtimeSinceStartup => T.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => T.realtimeSinceStartupAsDouble;
    public static float timeSinceLevelLoad => T.timeSinceLevelLoad;
    public static float timeScale
    {
        get => T.timeScale;
        // Negative values are stored as 0; deltaTime follows the new scale from the next
        // BeginFrame.
        set => T.timeScale = value;
    }
}
