namespace Engine;

/// <summary>The host's clock. It only moves when a frame is run with a real delta.</summary>
public sealed class TimeState
{
    public float deltaTime { get; internal set; }
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float unscaledTime { get; private set; }
    public float fixedTime { get; internal set; }
    public float fixedDeltaTime { get; set; } = 1f / 90f;
    public float maximumDeltaTime { get; set; } = 1f / 3f;
    public int frameCount { get; private set; }
    public float realtimeSinceStartup { get; private set; }
    internal float timeSinceLevelLoadStart;
    public float timeSinceLevelLoad => time - timeSinceLevelLoadStart;

    float _timeScale = 1f;

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    internal void BeginFrame(float realDelta)
    {
        if (!(realDelta >= 0f)) realDelta = 0f; // also catches NaN
        realtimeSinceStartup += realDelta;
        unscaledDeltaTime = Math.Min(realDelta, maximumDeltaTime);
        unscaledTime += unscaledDeltaTime;
        deltaTime = unscaledDeltaTime * _timeScale;
        time += deltaTime;
        frameCount++;
    }
}
