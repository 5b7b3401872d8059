using System.Collections;
using Engine;

namespace BubbleDuel;

/// <summary>
/// Brings the main scene up: it retries the initialisation once per frame until every component
/// it needs has registered, then opens the home screen. It also runs the game's delayed actions.
/// </summary>
public sealed class TheTimeKeeper : Behaviour
{
    public int desiredFrameRate;

    public static bool gameInitialized;
    public static TheTimeKeeper? instance;

    // A refill schedules one comeback per bubble: these cost no routine each.
    DelayedCalls? delayed;

    DelayedCalls Delayed => delayed ??= new DelayedCalls(this, 64);

    /// <summary>Actions scheduled and not yet run.</summary>
    public int pendingCount => delayed?.Count ?? 0;

    void Awake() => instance = this;

    void Start()
    {
        gameInitialized = false;
        // A refill's comebacks take the bubble's transform: their routine and runner are made now.
        Delayed.Prepare<Transform>();
    }

    void OnEnable() => Application.quitting += SaveOnQuit;

    void OnDisable() => Application.quitting -= SaveOnQuit;

    /// <summary>Whatever changed since the last save (a skin, a setting) is kept when the game closes.</summary>
    static void SaveOnQuit()
    {
        if (gameInitialized) TheGrandMaster.SaveGameSettingsToDevice();
    }

    void Update()
    {
        delayed?.KeepRunning();
        if (desiredFrameRate > 0) Application.targetFrameRate = desiredFrameRate;
        if (gameInitialized) return;
        TheContemplator.Log("Initializing the game. If one of those operations fails, you'll see this message in a loop");
        gameInitialized = TheGrandMaster.InitializeResources();
        TheAdsTitan.WakeUp();
        if (!gameInitialized) return;
        TheGrandMaster.ShowHomeScreen(true);
        TheGrandMaster.TellOfDamagedSave();
    }

    static bool Ready => instance != null && instance.isActiveAndEnabled;

    /// <summary>Runs <paramref name="action"/> after <paramref name="waitTime"/> seconds of game time.</summary>
    public static void Schedule(Action action, float waitTime)
    {
        if (!Ready) return;
        instance!.Delayed.Add(action, waitTime);
    }

    /// <summary>
    /// Runs <paramref name="action"/> on <paramref name="arg"/> after <paramref name="waitTime"/>
    /// seconds of game time; with a cached action it costs nothing to schedule.
    /// </summary>
    public static void Schedule<T>(Action<T> action, T arg, float waitTime) where T : class
    {
        if (!Ready) return;
        instance!.Delayed.Add(action, arg, waitTime);
    }

    /// <summary>Runs the action after a number of frames; 0 or less runs it during this call.</summary>
    public static void ScheduleFrames(Action action, int waitFrames)
    {
        if (!Ready) return;
        instance!.StartCoroutine(AfterFrames(waitFrames, action));
    }

    /// <summary>Runs the action once the current frame has been drawn.</summary>
    public static void ScheduleEndOfFrame(Action action)
    {
        if (!Ready) return;
        instance!.StartCoroutine(AtEndOfFrame(action));
    }

    static IEnumerator AfterFrames(int waitFrames, Action action)
    {
        while (waitFrames > 0)
        {
            yield return null;
            waitFrames--;
        }
        action();
    }

    static IEnumerator AtEndOfFrame(Action action)
    {
        yield return WaitForEndOfFrame.Instance;
        action();
    }
}
