namespace Engine;

/// <summary>The start, end and loop bookkeeping of a tweener; the subclass knows the value's arithmetic.</summary>
internal abstract class ValueTweener<T> : Tweener where T : struct
{
    ValueAccess<T> access;
    T endSetting, start, end;
    T roundFrom, roundTo;
    int cachedRound = -1;
    bool fromApplied;

    /// <summary>An end that can only be known when the tween starts (a look-at needs the position then).</summary>
    internal Func<T>? endAtStartup;

    protected ValueTweener(TweenSystem system, ValueAccess<T> access, T endValue, float duration)
        : base(system, duration)
    {
        this.access = access;
        endSetting = endValue;
    }

    protected T StartValue => start;

    internal override bool Reusable => true;

    /// <summary>A recycled tweener made ready for a new tween of <paramref name="access"/>'s value.</summary>
    internal void Reuse(ValueAccess<T> access, T endValue, float duration)
    {
        ResetBase(duration, DefaultEase);
        this.access = access;
        endSetting = endValue;
        start = end = roundFrom = roundTo = default;
        cachedRound = -1;
        fromApplied = false;
        endAtStartup = null;
    }

    internal override void Forget()
    {
        base.Forget();
        access = default;
        endAtStartup = null;
    }

    /// <summary>a at t = 0, b at t = 1, and beyond them for eases that overshoot.</summary>
    protected abstract T Lerp(T a, T b, float t);

    /// <summary><paramref name="a"/> moved by <paramref name="offset"/>, for relative ends.</summary>
    protected abstract T Offset(T a, T offset);

    /// <summary>Where the next incremental round ends: the same change again from <paramref name="to"/>.</summary>
    protected abstract T Extend(T from, T to);

    /// <summary>The value at the eased time; shapes such as jumps and punches override it.</summary>
    protected virtual T Evaluate(T from, T to, float eased) => Lerp(from, to, eased);

    public sealed override Tweener From(bool isRelative = false)
    {
        if (startedUp || killed) return this;
        var current = access.Get();
        start = isRelative ? Offset(current, endSetting) : endSetting;
        end = current;
        fromApplied = true;
        access.Set(start);
        return this;
    }

    private protected sealed override void Startup()
    {
        cachedRound = -1;
        if (fromApplied) return;
        start = access.Get();
        if (endAtStartup is not null) endSetting = endAtStartup();
        end = relative ? Offset(start, endSetting) : endSetting;
    }

    private protected sealed override void Apply(int cycle, float t)
    {
        if (loopType == LoopType.Yoyo && (cycle & 1) == 1) t = 1f - t;
        float eased = EvaluateEase(t);
        if (loopType != LoopType.Incremental || cycle == 0)
        {
            access.Set(Evaluate(start, end, eased));
            return;
        }
        if (cachedRound < 0 || cycle < cachedRound)
        {
            roundFrom = start;
            roundTo = end;
            cachedRound = 0;
        }
        while (cachedRound < cycle)
        {
            var next = Extend(roundFrom, roundTo);
            roundFrom = roundTo;
            roundTo = next;
            cachedRound++;
        }
        access.Set(Evaluate(roundFrom, roundTo, eased));
    }
}
