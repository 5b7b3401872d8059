using BubbleDuel.Ads;

namespace BubbleDuel;

public static partial class TheAdsTitan
{
    enum Failure
    {
        Banner,
        Interstitial,
        Rewarded,
    }

    // Without ads to serve (offline, say) the network fails a load every few seconds for as long as
    // the game runs: each line is made once, not at every retry. The retries back off through a few
    // delays; an error's lines for all of them are made together, so a longer wait costs nothing new.
    static readonly Dictionary<(Failure kind, int code, string message, float delay), string> failureLines = new(64);

    /// <summary>The developer line of a failed load; made only when developer lines are printed.</summary>
    static void LogFailure(Failure kind, AdError error, float delay = 0f)
    {
        if (Engine.Debug.Verbose) TheContemplator.Log(FailureLine(kind, error, delay));
    }

    static string FailureLine(Failure kind, AdError error, float delay = 0f)
    {
        var key = (kind, error.code, error.message ?? "", delay);
        if (failureLines.TryGetValue(key, out var line)) return line;
        if (kind == Failure.Interstitial)
            for (int attempt = 0; attempt <= MaxRetryDoublings; attempt++)
            {
                float d = RetryDelay(attempt);
                failureLines.TryAdd((kind, key.code, key.Item3, d), "Load failed: " + error.code + "\nRetrying in " + d + "s...");
            }
        if (failureLines.TryGetValue(key, out line)) return line;
        line = kind switch
        {
            Failure.Banner => "Banner ad failed to load with error code: " + error.code + " " + error.message,
            Failure.Interstitial => "Load failed: " + error.code + "\nRetrying in " + delay + "s...",
            _ => "Rewarded ad failed to load with error code: " + error.code,
        };
        failureLines[key] = line;
        return line;
    }
}
