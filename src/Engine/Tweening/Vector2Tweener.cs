/*
 * Gives ValueTweener the component-wise arithmetic it needs to move a two-dimensional value.
 */
namespace Engine;

internal sealed class Vector2Tweener(TweenSystem system, ValueAccess<Vector2> access, Vector2 endValue, float duration)
    : ValueTweener<Vector2>(system, access, endValue, duration)
{
    protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;

    protected override Vector2 Offset(Vector2 a, Vector2 offset) => a + offset;

    /// <summary>
    /// Repeats the last change: a round from 2 to 5 ends next at 8.
    /// </summary>
    protected override Vector2 Extend(Vector2 from, Vector2 to) => to + (to - from);
}
