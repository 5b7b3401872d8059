namespace Engine;

/// <summary>What tweeners and sequences share: timing, loops, ease, callbacks and life.</summary>
/// <remarks>
/// A tween belongs to the host that was current when it was made. It waits out its delay, then reads
/// its start value, plays its loops and, after the final value is set, calls OnComplete once; then,
/// unless auto-kill was turned off, it is killed. Killing calls OnKill and never OnComplete (unless
/// the kill asks to complete first). A tween whose target object is destroyed dies without calling
/// anything. Inside a sequence a tween follows the sequence's clock: its delay shifts its place in
/// the sequence, infinite loops count as one, and its own pause, update mode and auto-kill are not
/// used; Complete and Restart act on the outermost sequence only.
/// </remarks>
public abstract partial class TweenBase
{
    internal readonly TweenSystem system;
    internal Sequence? parent;
    internal object? target;
    internal Ease ease;
    internal Func<float, float>? customEase;
    internal float delay, delayElapsed, duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool relative, ignoreTimeScale, autoKill = true;
    internal bool playing = true, startedUp, complete, killed;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    /// <summary>Time played since the delay ended, across loops.</summary>
    internal double position;

    /// <summary>Bumped by every move, so a callback that moves its own tween stops the move it interrupted.</summary>
    internal int moveVersion;

    int completedLoops;

    /// <summary>Set by <see cref="TweenOptions.SetRecyclable"/>: once killed, the host may hand this object out again.</summary>
    internal bool recyclable;

    /// <summary>Whether this kind of tween can be made afresh from a recycled object.</summary>
    internal virtual bool Reusable => false;

    /// <summary>A recycled object back to the state of a new tween.</summary>
    private protected void ResetBase(float duration, Ease ease)
    {
        parent = null;
        target = null;
        this.ease = ease;
        customEase = null;
        delay = delayElapsed = 0f;
        this.duration = duration > 0f ? duration : 0f;
        loops = 1;
        loopType = LoopType.Restart;
        relative = ignoreTimeScale = false;
        autoKill = playing = true;
        startedUp = complete = killed = recyclable = false;
        position = 0.0;
        completedLoops = 0;
        ++moveVersion;
    }

    /// <summary>A dead tween waiting in the pool holds on to nothing of the game's.</summary>
    internal virtual void Forget()
    {
        target = null;
        parent = null;
        customEase = null;
        onStart = onUpdate = onStepComplete = onComplete = onKill = null;
    }

    private protected TweenBase(TweenSystem system, float duration, Ease ease)
    {
        this.system = system;
        this.duration = duration > 0f ? duration : 0f; // also NaN
        this.ease = ease;
    }

    public object? Target => target;

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public float Duration => duration;

    /// <summary>Seconds played since the delay ended, all loops together.</summary>
    public float Elapsed => (float)position;

    public float Delay => delay;

    public int Loops => loops;

    public int CompletedLoops => completedLoops;

    /// <summary>False once killed, by any means.</summary>
    public bool IsActive() => !killed;

    public bool IsPlaying() => !killed && !complete && (parent is null ? playing : parent.IsPlaying());

    public bool IsComplete() => complete;

    /// <summary>Length of all loops; infinite for endless loops of a tween that takes time.</summary>
    internal double FullDuration =>
        duration <= 0f ? 0.0 : loops < 0 ? double.PositiveInfinity : (double)duration * loops;

    internal bool TargetDestroyed => target is EngineObject o && o.IsDestroyed;

    /// <summary>The eased fraction of a loop at <paramref name="t"/>.</summary>
    internal float EvaluateEase(float t) => customEase is null ? Easing.Evaluate(ease, t) : customEase(t);

    /// <summary>A resumable wait for routines: it ends when the tween completes or is killed.</summary>
    /// <remarks>A waiter keeps the tween: it is not recycled any more.</remarks>
    public YieldInstruction WaitForCompletion()
    {
        recyclable = false;
        return new WaitUntil(() => killed || complete);
    }

    public override string ToString() =>
        $"{GetType().Name} on {target?.ToString() ?? "nothing"} ({Elapsed:0.###}/{duration:0.###} s)";
}
