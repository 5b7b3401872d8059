using System.Collections;

namespace Engine;

/// <summary>
/// A running waiting routine, owned by the behaviour that started it. Yielding another routine
/// (or an enumerator) waits for it; the routine dies with its owner.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    // The running enumerator, and below it the ones that yielded to a nested enumerator (rare, so
    // the stack is made only when needed: starting a routine should cost as little as possible).
    IEnumerator? top;
    Stack<IEnumerator>? below;
    internal WaitKind kind;
    internal double until;
    internal int framesLeft;
    internal Func<bool>? predicate;
    internal Coroutine? waitingOn;
    internal AsyncOperation? operation;
    internal int lastRunFrame = -1;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        top = routine;
    }

    internal Behaviour owner { get; }

    public bool isDone { get; private set; }

    /// <summary>Whether the routine is parked on <see cref="WaitForWake"/>.</summary>
    public bool isAsleep => !isDone && kind == WaitKind.Wake;

    /// <summary>
    /// Runs a routine parked on <see cref="WaitForWake"/> on at once, up to its next wait, as
    /// <see cref="Behaviour.StartCoroutine"/> runs a new one; it then waits as usual. False (and
    /// nothing done) when the routine is not asleep.
    /// </summary>
    public bool Wake()
    {
        if (!isAsleep) return false;
        kind = WaitKind.NextFrame;
        Advance(GameHost.Current);
        return true;
    }

    internal void Finish()
    {
        if (isDone) return;
        isDone = true;
        top = null;
        below?.Clear();
        predicate = null;
        waitingOn = null;
        owner.routines?.Remove(this);
    }

    /// <summary>Runs the routine until it yields a wait that is not yet over, or ends.</summary>
    internal void Advance(GameHost host)
    {
        lastRunFrame = host.Time.frameCount;
        while (!isDone)
        {
            var current = top!;
            bool more;
            try { more = current.MoveNext(); }
            catch (Exception e)
            {
                host.ReportException(owner, e);
                Finish();
                return;
            }
            if (isDone) return; // stopped from inside
            if (!more)
            {
                if (below is { Count: > 0 }) top = below.Pop();
                else Finish();
                continue;
            }
            if (Wait(current.Current, host)) return;
        }
    }

    /// <summary>Records what the routine waits for; false means go on at once.</summary>
    bool Wait(object? what, GameHost host)
    {
        predicate = null;
        waitingOn = null;
        operation = null;
        switch (what)
        {
            case null:
                kind = WaitKind.NextFrame;
                return true;
            case WaitForSeconds s:
                kind = WaitKind.GameTime;
                until = host.Time.timeAsDouble + s.seconds;
                return true;
            case WaitForSecondsRealtime r:
                kind = WaitKind.RealTime;
                until = host.Time.realtimeSinceStartupAsDouble + r.seconds;
                return true;
            case WaitForFrames f:
                if (f.frames <= 0) return false;
                kind = WaitKind.Frames;
                framesLeft = f.frames;
                return true;
            case WaitForEndOfFrame:
                kind = WaitKind.EndOfFrame;
                return true;
            case WaitForWake:
                kind = WaitKind.Wake;
                return true;
            case WaitUntil u:
                if (u.predicate()) return false;
                kind = WaitKind.Until;
                predicate = u.predicate;
                return true;
            case WaitWhile w:
                if (!w.predicate()) return false;
                kind = WaitKind.While;
                predicate = w.predicate;
                return true;
            case Coroutine c:
                if (c.isDone) return false;
                kind = WaitKind.Routine;
                waitingOn = c;
                return true;
            case AsyncOperation op:
                if (op.isDone) return false;
                kind = WaitKind.Operation;
                operation = op;
                return true;
            case IEnumerator nested:
                (below ??= new Stack<IEnumerator>(2)).Push(top!);
                top = nested;
                return false;
            default:
                kind = WaitKind.NextFrame;
                return true;
        }
    }

    /// <summary>Whether the wait is over in this frame's routine pass.</summary>
    internal bool Ready(GameHost host)
    {
        if (lastRunFrame >= host.Time.frameCount) return false;
        switch (kind)
        {
            case WaitKind.NextFrame: return true;
            case WaitKind.GameTime: return host.Time.timeAsDouble >= until;
            case WaitKind.RealTime: return host.Time.realtimeSinceStartupAsDouble >= until;
            case WaitKind.Frames: return --framesLeft <= 0;
            case WaitKind.Until: return predicate!();
            case WaitKind.While: return !predicate!();
            case WaitKind.Routine: return waitingOn!.isDone;
            case WaitKind.Operation: return operation!.isDone;
            default: return false;
        }
    }
}

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Frames,
    EndOfFrame,
    Until,
    While,
    Routine,
    Operation,
    Wake,
}
