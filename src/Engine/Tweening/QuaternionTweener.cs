namespace Engine;

/// <summary>Spherical interpolation, which takes the shorter way round.</summary>
/// <remarks>A relative end is turned in the start's own axes: end = start × offset.</remarks>
internal sealed class QuaternionTweener(TweenSystem system, ValueAccess<Quaternion> access, Quaternion endValue, float duration)
    : ValueTweener<Quaternion>(system, access, endValue, duration)
{
    protected override Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        // Slerp's weights do not sum to exactly one at the ends; the ends must be exact.
        if (t == 0f) return a;
        if (t == 1f) return b;
        return Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    }

    protected override Quaternion Offset(Quaternion a, Quaternion offset) => Quaternion.Normalize(a * offset);

    protected override Quaternion Extend(Quaternion from, Quaternion to) =>
        Quaternion.Normalize(to * (Quaternion.Inverse(from) * to));
}
