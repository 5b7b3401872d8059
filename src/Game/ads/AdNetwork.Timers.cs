namespace BubbleDuel.Ads;

public static partial class AdNetwork
{
    readonly record struct Timer(double due, Action action);

    // Room for every retry the game keeps waiting at once, so that planning one allocates nothing.
    static readonly List<Timer> timers = new(8);

    /// <summary>
    /// Runs an action after some seconds of the engine's clock. The timers live with the network,
    /// which survives scene changes, so a retry planned in one scene still happens in the next.
    /// </summary>
    public static void After(float seconds, Action action)
    {
        EnsureRunner();
        timers.Add(new Timer(Now + seconds, action));
    }

    static void RunTimers(double now)
    {
        RetryBanner(now);
        for (int i = 0; i < timers.Count; i++)
        {
            if (now < timers[i].due) continue;
            var action = timers[i].action;
            timers.RemoveAt(i--);
            action();
        }
    }

    static void ResetTimers() => timers.Clear();
}
