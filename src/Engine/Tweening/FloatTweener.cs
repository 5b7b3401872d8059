namespace Engine;

internal sealed class FloatTweener(TweenSystem system, ValueAccess<float> access, float endValue, float duration)
    : ValueTweener<float>(system, access, endValue, duration)
{
    // Weighted rather than a + (b - a) * t, so that t = 1 lands on b to the last bit.
    protected override float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    protected override float Offset(float a, float offset) => a + offset;

    protected override float Extend(float from, float to) => to + (to - from);
}
