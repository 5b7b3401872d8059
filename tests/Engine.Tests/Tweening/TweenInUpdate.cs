namespace Engine.Tests.Tweening;

/// <summary>Starts a tween from its first Update, as game code does.</summary>
internal sealed class TweenInUpdate : Behaviour
{
    public Box box = new();
    public Tweener? tween;

    void Update() => tween ??= box.To(8f, 1f).SetEase(Ease.Linear);
}
