namespace Engine;

/// <summary>Also the base of the shaped position and scale tweens (jump, punch, shake).</summary>
internal class Vector3Tweener(TweenSystem system, ValueAccess<Vector3> access, Vector3 endValue, float duration)
    : ValueTweener<Vector3>(system, access, endValue, duration)
{
    // Weighted rather than a + (b - a) * t, so that t = 1 lands on b to the last bit.
    protected sealed override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    protected sealed override Vector3 Offset(Vector3 a, Vector3 offset) => a + offset;

    protected sealed override Vector3 Extend(Vector3 from, Vector3 to) => to + (to - from);
}
