namespace Engine;

/// <summary>A nested tween or a callback at its place in a sequence.</summary>
internal sealed class SequenceItem(float at, TweenBase? tween, Action? callback)
{
    public float at = at;
    public readonly TweenBase? tween = tween;
    public readonly Action? callback = callback;

    /// <summary>Whether the callback ran in the current round.</summary>
    public bool fired;

    /// <summary>Where the tween begins to move, its delay included.</summary>
    public float Start => tween is null ? at : at + tween.delay;

    public float End => tween is null ? at : (float)(Start + tween.FullDuration);
}
