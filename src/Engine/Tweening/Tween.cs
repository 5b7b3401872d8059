namespace Engine;

/// <summary>Making, finding and killing the current host's tweens.</summary>
/// <remarks>
/// The target is what finds a tween again: <see cref="Kill"/> and <see cref="IsTweening"/> match the
/// exact object given as target, and a <see cref="GameObject"/> also matches the tweens of its own
/// components (its transform among them), not those of its children. Tweens nested in a sequence are
/// found too; killing one stops it while its sequence carries on. Nothing replaces an earlier tween
/// of the same property: kill it first.
/// </remarks>
public static class Tween
{
    static TweenSystem System => GameHost.Current.Tweens;

    public static Tweener To(object? target, Func<float> getter, Action<float> setter, float endValue, float duration) =>
        To(target, ValueAccess<float>.Of(getter, setter), endValue, duration);

    /// <summary>
    /// A float read and written through accessors that are handed <paramref name="target"/>: static
    /// lambdas need no closure, so with <see cref="TweenOptions.SetRecyclable"/> the tween makes no garbage.
    /// </summary>
    public static Tweener To(object target, Func<object, float> getter, Action<object, float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return To(target, ValueAccess<float>.On(target, getter!, setter!), endValue, duration);
    }

    static Tweener To(object? target, ValueAccess<float> access, float endValue, float duration) =>
        Start(System.Reuse<FloatTweener, float>(access, endValue, duration) ?? new FloatTweener(System, access, endValue, duration), target);

    public static Tweener To(object? target, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Start(System.Reuse<Vector2Tweener, Vector2>(ValueAccess<Vector2>.Of(getter, setter), endValue, duration)
            ?? new Vector2Tweener(System, ValueAccess<Vector2>.Of(getter, setter), endValue, duration), target);

    public static Tweener To(object? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Start(System.Reuse<Vector3Tweener, Vector3>(ValueAccess<Vector3>.Of(getter, setter), endValue, duration)
            ?? new Vector3Tweener(System, ValueAccess<Vector3>.Of(getter, setter), endValue, duration), target);

    /// <summary>Spherical, the shorter way round.</summary>
    public static Tweener To(object? target, Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        Start(System.Reuse<QuaternionTweener, Quaternion>(ValueAccess<Quaternion>.Of(getter, setter), endValue, duration)
            ?? new QuaternionTweener(System, ValueAccess<Quaternion>.Of(getter, setter), endValue, duration), target);

    public static Tweener To(object? target, Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Start(System.Reuse<ColorTweener, Color>(ValueAccess<Color>.Of(getter, setter), endValue, duration)
            ?? new ColorTweener(System, ValueAccess<Color>.Of(getter, setter), endValue, duration), target);

    /// <summary>An empty sequence, ready to be filled during this frame.</summary>
    public static Sequence Sequence() => Start(new Sequence(System), null);

    /// <summary>Kills the tweens of <paramref name="target"/>; with <paramref name="complete"/> they jump to their end first.</summary>
    /// <returns>How many were killed.</returns>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return System.Kill(target, exact: false, silent: false, complete);
    }

    public static int KillAll(bool complete = false) => System.KillEverything(complete);

    /// <summary>Whether a tween of <paramref name="target"/> is alive and not yet complete (paused counts).</summary>
    public static bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return System.IsTweening(target);
    }

    /// <summary>Tweens that run on their own, are not paused and not yet complete.</summary>
    public static int PlayingCount => System.PlayingCount;

    internal static T Start<T>(T tween, object? target) where T : TweenBase
    {
        tween.target = target;
        tween.system.Add(tween);
        return tween;
    }
}
