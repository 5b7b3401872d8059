namespace Engine;

/// <summary>Chainable settings; each returns the tween it was given, with its own type.</summary>
public static class TweenOptions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : TweenBase
    {
        tween.ease = ease;
        tween.customEase = null;
        return tween;
    }

    /// <summary>A curve of its own: normalised time in, eased fraction out (0 → 0 and 1 → 1 expected).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : TweenBase
    {
        tween.customEase = curve ?? throw new ArgumentNullException(nameof(curve));
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : TweenBase
    {
        tween.delay = seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>Loops the tween; -1 loops for ever. A loop count of 0 plays once.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : TweenBase
    {
        tween.loops = loops < 0 ? (tween.parent is null ? -1 : 1) : Math.Max(loops, 1);
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>The end value is read as an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : TweenBase
    {
        tween.relative = relative;
        return tween;
    }

    /// <summary>With true the tween runs on real time and keeps going while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale) where T : TweenBase
    {
        tween.ignoreTimeScale = ignoreTimeScale;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : TweenBase
    {
        tween.target = target;
        return tween;
    }

    /// <summary>With false a finished tween stays alive, complete, and can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : TweenBase
    {
        tween.autoKill = autoKill;
        return tween;
    }

    /// <summary>Called once, when the tween first moves after its delay (after its start was read).</summary>
    public static T OnStart<T>(this T tween, Action? action) where T : TweenBase
    {
        tween.onStart = action;
        return tween;
    }

    /// <summary>Called after every move.</summary>
    public static T OnUpdate<T>(this T tween, Action? action) where T : TweenBase
    {
        tween.onUpdate = action;
        return tween;
    }

    /// <summary>Called each time a loop ends, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? action) where T : TweenBase
    {
        tween.onStepComplete = action;
        return tween;
    }

    /// <summary>Called once, after the final value was set.</summary>
    public static T OnComplete<T>(this T tween, Action? action) where T : TweenBase
    {
        tween.onComplete = action;
        return tween;
    }

    /// <summary>Called when the tween is killed, also by auto-kill; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : TweenBase
    {
        tween.onKill = action;
        return tween;
    }

    /// <summary>
    /// Lets the host hand this tween's object out again for a later tween once this one is killed
    /// (auto-kill after it completes included), so that tweens made again and again make no garbage.
    /// Only for tweens nobody keeps a reference to; ignored for kinds that cannot be reused (shake,
    /// sequences) and undone by <see cref="TweenBase.WaitForCompletion"/>.
    /// </summary>
    public static T SetRecyclable<T>(this T tween) where T : TweenBase
    {
        tween.recyclable = tween.Reusable && !tween.killed;
        return tween;
    }

    public static T Pause<T>(this T tween) where T : TweenBase
    {
        tween.playing = false;
        return tween;
    }

    public static T Play<T>(this T tween) where T : TweenBase
    {
        if (!tween.killed) tween.playing = true;
        return tween;
    }
}
