namespace BubbleDuel.Ads;

public static partial class AdNetwork
{
    static readonly Queue<AdEvent> queue = new(32);

    /// <summary>Events waiting for the next dispatch.</summary>
    public static int pendingEvents => queue.Count;

    static void Enqueue(AdEventKind kind, AdSlot slot, AdError error = default, double revenue = 0) =>
        queue.Enqueue(new AdEvent(kind, slot.format, slot.adUnitId, error, revenue));

    /// <summary>
    /// Delivers what was queued before this call. Events a handler queues wait for the next frame,
    /// as they would coming back from a real SDK. Each event is taken off the queue before its
    /// handlers run, so a handler that throws cannot make it repeat.
    /// </summary>
    internal static void Dispatch()
    {
        for (int n = queue.Count; n > 0 && queue.TryDequeue(out var e); n--) Raise(e);
    }

    static void Raise(in AdEvent e)
    {
        if (e.kind == AdEventKind.SdkInitialized)
        {
            OnSdkInitialized?.Invoke(servesAds);
            return;
        }
        CallbacksOf(e.format).Raise(e);
    }

    static AdCallbacks CallbacksOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => Banner,
    };

    /// <summary>One frame of the network: initialisation, finished loads, timers, then delivery.</summary>
    internal static void Frame()
    {
        double now = Now;
        if (initializeRequested && !initialized)
        {
            initialized = true;
            queue.Enqueue(new AdEvent(AdEventKind.SdkInitialized, AdFormat.Banner, ""));
        }
        if (initialized) FinishLoads(now);
        RunTimers(now);
        Dispatch();
    }
}
