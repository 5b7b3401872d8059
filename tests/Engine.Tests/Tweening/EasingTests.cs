/*
 * Checks the easing curves as plain functions, with no host and no tween involved. One theory
 * compares single points of chosen curves with known values to five decimals, and the other takes
 * the ends of the range for every member of the enum.
 */
namespace Engine.Tests.Tweening;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]       // 1 - cos(pi/4)
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]      // sin(pi/4)
    [InlineData(Ease.InOutSine, 0.25f, 0.14644661f)]   // (1 - cos(pi/4)) / 2
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.25f, 0.578125f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397460f)]       // 1 - sqrt(3/4)
    [InlineData(Ease.OutCirc, 0.5f, 0.86602540f)]      // sqrt(3/4)
    [InlineData(Ease.InBack, 0.5f, -0.08769750f)]      // 2.70158/8 - 1.70158/4
    [InlineData(Ease.OutBack, 0.5f, 1.08769750f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968184f)]  // (0.25 * (3.5949095 * 0.5 - 2.5949095)) / 2
    [InlineData(Ease.OutBounce, 0.25f, 0.47265625f)]   // 7.5625 / 16
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]      // second bounce
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]     // 2^-5 * sin(5pi/6) + 1
    public void Evaluate_MatchesPennersCurve(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    /// <summary>
    /// Read from the enum at run time, so an ease added there gets the end checks without an edit
    /// here. Its points along the curve still need rows above.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Evaluate_IsExactlyZeroAndOne_AtTheEnds(Ease ease)
    {
        // Compared without a tolerance: a curve whose formula lands a rounding error beside 0 or 1
        // fails here.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Input past 1 holds at the end value; a bare t * t would give 2.25 here.
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }
}
