/*
 * Turns normalised time into an eased fraction. Evaluate pins both ends first and only then picks
 * a formula, so the formulas need not be exact at 0 and 1. The back and elastic curves leave the 0
 * to 1 range on the way, which whatever interpolates with the result has to allow. Nothing is
 * stored between calls.
 */
namespace Engine;

/// <summary>Penner's easing equations over a normalised time.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// Scales the sine's angle in the elastic curve: with the 10t there, one full swing takes 0.3
    /// of the time.
    /// </summary>
    const float ElasticPeriod = 2f * MathF.PI / 3f;

    /// <summary>The eased fraction at <paramref name="t"/>; exactly 0 at or below 0 and exactly 1 at or above 1.</summary>
    /// <remarks>Pinning the ends keeps a finished tween on its end value to the last bit.</remarks>
    public static float Evaluate(Ease ease, float t)
    {
        // Written as a negation so that NaN, which fails every comparison, gives 0 as well.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Pow(1f - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f,
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1f - Pow(1f - t, 4),
            Ease.InQuint => Pow(t, 5),
            Ease.OutQuint => 1f - Pow(1f - t, 5),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InBack => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1f + (BackOvershoot + 1f) * Pow(t - 1f, 3) + BackOvershoot * Pow(t - 1f, 2),
            Ease.InOutBack => InOutBack(t),
            Ease.OutBounce => OutBounce(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            _ => t,
        };
    }

    /// <summary>
    /// Starts from x and multiplies n - 1 times, so n must be at least 1.
    /// </summary>
    static float Pow(float x, int n)
    {
        float r = x;
        for (int i = 1; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Both halves give 0.5 at t = 0.5, so the curve has no step where they meet.
    /// </summary>
    static float InOutBack(float t)
    {
        const float c = BackInOutOvershoot;
        if (t < 0.5f) return Pow(2f * t, 2) * ((c + 1f) * 2f * t - c) / 2f;
        return (Pow(2f * t - 2f, 2) * ((c + 1f) * (2f * t - 2f) + c) + 2f) / 2f;
    }

    /// <summary>
    /// Arcs of one steepness, each reaching 1 where the next begins. As d * d equals n, the first
    /// arc gets to 1 at t = 1 / d; the second then dips to its floor of 0.75 at 1.5 / d.
    /// </summary>
    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) return Bounce(t - 1.5f / d, 0.75f);
        if (t < 2.5f / d) return Bounce(t - 2.25f / d, 0.9375f);
        return Bounce(t - 2.625f / d, 0.984375f);

        static float Bounce(float u, float floor) => n * u * u + floor;
    }
}
