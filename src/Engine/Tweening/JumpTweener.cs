namespace Engine;

/// <summary>Goes straight to the end while hopping: each jump is a parabola up along +y.</summary>
/// <remarks>The ease drives the whole way, hops included, so a linear ease gives even, ballistic hops.</remarks>
internal sealed class JumpTweener(TweenSystem system, ValueAccess<Vector3> access, Vector3 end, float duration)
    : Vector3Tweener(system, access, end, duration)
{
    float jumpPower;
    int jumps = 1;

    internal JumpTweener Shape(float power, int numJumps)
    {
        jumpPower = power;
        jumps = Math.Max(numJumps, 1);
        return this;
    }

    protected override Vector3 Evaluate(Vector3 from, Vector3 to, float eased)
    {
        var p = Lerp(from, to, eased);
        if (eased <= 0f || eased >= 1f) return p;
        float f = eased * jumps;
        f -= MathF.Floor(f);
        p.Y += jumpPower * 4f * f * (1f - f);
        return p;
    }
}
