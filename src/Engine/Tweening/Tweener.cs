namespace Engine;

/// <summary>A tween of one value, read and written through a getter and a setter.</summary>
public abstract class Tweener : TweenBase
{
    private protected const Ease DefaultEase = Ease.OutQuad;

    private protected Tweener(TweenSystem system, float duration) : base(system, duration, DefaultEase) { }

    /// <summary>
    /// Plays from the given end value to the current one instead: the value jumps to the given one
    /// at once, and the start is not read again later. With <paramref name="isRelative"/> the given
    /// value is an offset from the current one. Ignored once the tween has started.
    /// </summary>
    public abstract Tweener From(bool isRelative = false);

    private protected sealed override void Render(int cycle, float local) =>
        Apply(cycle, duration > 0f ? local / duration : 1f);

    private protected sealed override void RenderStart() => Apply(0, 0f);

    /// <summary>Sets the value for loop <paramref name="cycle"/> at the normalised time <paramref name="t"/>.</summary>
    private protected abstract void Apply(int cycle, float t);
}
