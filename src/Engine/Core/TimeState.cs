namespace Engine;

/// <summary>The host's clock. It only moves when a frame is run with a real delta.</summary>
/// <remarks>
/// The running totals are doubles: a float sum of 1/90 s steps stops growing after about three
/// days (the step falls below half its last digit) and drifts long before, so waits, autosaves
/// and timers read the <c>…AsDouble</c> totals. The float faces are what the game's scripts read;
/// they lose precision with uptime but never stop the engine's own clocks.
/// </remarks>
public sealed class TimeState
{
    public float deltaTime { get; internal set; }
    public float unscaledDeltaTime { get; private set; }
    public float time => (float)timeAsDouble;
    public double timeAsDouble { get; private set; }
    public float unscaledTime => (float)unscaledTimeAsDouble;
    public double unscaledTimeAsDouble { get; private set; }
    public float fixedTime => (float)fixedTimeAsDouble;
    public double fixedTimeAsDouble { get; internal set; }
    public float fixedDeltaTime { get; set; } = 1f / 90f;
    public float maximumDeltaTime { get; set; } = 1f / 3f;
    public int frameCount { get; private set; }
    public float realtimeSinceStartup => (float)realtimeSinceStartupAsDouble;
    public double realtimeSinceStartupAsDouble { get; private set; }
    internal double timeSinceLevelLoadStart;
    public float timeSinceLevelLoad => (float)(timeAsDouble - timeSinceLevelLoadStart);

    float _timeScale = 1f;

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    internal void BeginFrame(float realDelta)
    {
        if (!(realDelta >= 0f)) realDelta = 0f; // also catches NaN
        realtimeSinceStartupAsDouble += realDelta;
        unscaledDeltaTime = Math.Min(realDelta, maximumDeltaTime);
        unscaledTimeAsDouble += unscaledDeltaTime;
        deltaTime = unscaledDeltaTime * _timeScale;
        timeAsDouble += deltaTime;
        frameCount++;
    }

    /// <summary>Sets every clock to <paramref name="seconds"/>, as if the game had run that long;
    /// for tests of long uptimes.</summary>
    internal void StartAt(double seconds)
    {
        realtimeSinceStartupAsDouble = unscaledTimeAsDouble = timeAsDouble = fixedTimeAsDouble = seconds;
        timeSinceLevelLoadStart = seconds;
    }
}
