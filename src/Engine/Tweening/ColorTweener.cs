/*
 * Gives the value tweener its colour arithmetic, worked out channel by channel with alpha included
 * and no clamping here.
 */
namespace Engine;

internal sealed class ColorTweener(TweenSystem system, ValueAccess<Color> access, Color endValue, float duration)
    : ValueTweener<Color>(system, access, endValue, duration)
{
    // Color.Lerp clamps, which would flatten the overshoot of back and elastic eases.
    protected override Color Lerp(Color a, Color b, float t)
    {
        float s = 1f - t;
        return new Color(a.r * s + b.r * t, a.g * s + b.g * t, a.b * s + b.b * t, a.a * s + b.a * t);
    }

    protected override Color Offset(Color a, Color offset) =>
        new(a.r + offset.r, a.g + offset.g, a.b + offset.b, a.a + offset.a);

    /// <summary>
    /// Adds the last change once more on top of the end: a channel going from 0.2 to 0.5 extends to
    /// 0.8.
    /// </summary>
    protected override Color Extend(Color from, Color to) =>
        new(2f * to.r - from.r, 2f * to.g - from.g, 2f * to.b - from.b, 2f * to.a - from.a);
}
