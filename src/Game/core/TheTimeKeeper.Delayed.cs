using System.Collections;
using Engine;

namespace BubbleDuel;

public sealed partial class TheTimeKeeper
{
    /// <summary>An action waiting for its time; <c>call</c> set means it takes <c>arg</c>.</summary>
    readonly record struct Delayed(Delegate action, object? arg, Action<Delegate, object?>? call, float due, int frame);

    static class Invoker<T> where T : class
    {
        public static readonly Action<Delegate, object?> Run = static (action, arg) => ((Action<T>)action)((T)arg!);
    }

    // One waiting routine runs every delayed action at its time, so scheduling one (a refill
    // schedules one per bubble) makes no routine, wait or iterator of its own. The actions run
    // where their own routines would have: in the routine pass after Update, never in the frame
    // that scheduled them, in the order they were scheduled.
    readonly List<Delayed> delayed = new(64);
    Coroutine? pump;

    void Add(Delayed d)
    {
        delayed.Add(d);
        KeepPumping();
    }

    /// <summary>Starts the routine again if an action threw (the routine died reporting it) while others wait.</summary>
    void KeepPumping()
    {
        if (delayed.Count > 0 && (pump is null || pump.isDone)) pump = StartCoroutine(Pump());
    }

    IEnumerator Pump()
    {
        while (true)
        {
            yield return null;
            RunDue();
        }
    }

    void RunDue()
    {
        float now = Time.time;
        int frame = Time.frameCount;
        for (int i = 0; i < delayed.Count;)
        {
            var d = delayed[i];
            if (d.due > now || d.frame >= frame)
            {
                i++;
                continue;
            }
            delayed.RemoveAt(i); // before running it: an action that throws must not run again
            if (d.call is { } call) call(d.action, d.arg);
            else ((Action)d.action)();
        }
    }

    /// <summary>Actions scheduled and not yet run.</summary>
    public int pendingCount => delayed.Count;
}
