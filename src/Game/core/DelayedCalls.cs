using System.Collections;
using Engine;

namespace BubbleDuel;

/// <summary>
/// Actions that run after a wait, on behalf of a behaviour, without a routine, a wait or an
/// iterator of their own: one waiting routine of the owner runs each at its time. They run where
/// their own routines would have: in the routine pass after Update, never in the frame that
/// scheduled them, in the order they were scheduled, on scaled game time.
/// </summary>
/// <remarks>
/// The routine dies with its owner, as the actions' own routines would; an owner that stops its
/// routines must <see cref="Clear"/> too, or the next call starts the routine again for the rest.
/// </remarks>
public sealed class DelayedCalls(Behaviour owner, int capacity = 16)
{
    /// <summary>An action waiting for its time; <c>call</c> set means it takes <c>arg</c>.</summary>
    readonly record struct Delayed(Delegate action, object? arg, Action<Delegate, object?>? call, float due, int frame);

    static class Invoker<T> where T : class
    {
        public static readonly Action<Delegate, object?> Run = static (action, arg) => ((Action<T>)action)((T)arg!);
    }

    readonly List<Delayed> waiting = new(capacity);
    Coroutine? pump;

    /// <summary>Actions scheduled and not yet run.</summary>
    public int Count => waiting.Count;

    public void Add(Action action, float waitTime) =>
        Add(new Delayed(action, null, null, Time.time + waitTime, Time.frameCount));

    /// <summary>With a cached action this costs nothing: no closure is made for the argument.</summary>
    public void Add<T>(Action<T> action, T arg, float waitTime) where T : class =>
        Add(new Delayed(action, arg, Invoker<T>.Run, Time.time + waitTime, Time.frameCount));

    /// <summary>Drops every action not yet run.</summary>
    public void Clear() => waiting.Clear();

    void Add(Delayed d)
    {
        waiting.Add(d);
        KeepRunning();
    }

    /// <summary>
    /// Makes now what the first calls would make: the waiting routine (which then idles until
    /// something is scheduled) and the shared runner of actions that take a <typeparamref name="T"/>.
    /// An owner calls it while its scene is built, so that its first turn in play allocates nothing.
    /// </summary>
    /// <remarks>From then on <see cref="KeepRunning"/> keeps the routine alive even while nothing waits.</remarks>
    public void Prepare<T>() where T : class
    {
        _ = Invoker<T>.Run;
        kept = true;
        KeepRunning();
    }

    bool kept;

    /// <summary>
    /// Starts the routine again when it died (an action threw, the owner stopped its routines or was
    /// switched off) while actions wait, or at all times once <see cref="Prepare{T}"/> was called.
    /// </summary>
    public void KeepRunning()
    {
        if ((kept || waiting.Count > 0) && (pump is null || pump.isDone)) pump = owner.StartCoroutine(Pump());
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
        for (int i = 0; i < waiting.Count;)
        {
            var d = waiting[i];
            if (d.due > now || d.frame >= frame)
            {
                i++;
                continue;
            }
            waiting.RemoveAt(i); // before running it: an action that throws must not run again
            if (d.call is { } call) call(d.action, d.arg);
            else ((Action)d.action)();
        }
    }
}
