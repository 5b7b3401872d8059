namespace Engine.Tests.Tweening;

/// <summary>A plain value to tween, with a log of what the callbacks saw.</summary>
internal sealed class Box
{
    public float value;
    public readonly List<string> log = [];

    public Tweener To(float end, float duration) => Tween.To(this, () => value, v => value = v, end, duration);
}
