namespace Engine;

/// <summary>A kick towards the punch that swings back and forth, fading out to the start value.</summary>
/// <remarks>
/// <c>vibrato</c> is the number of swings; <c>elasticity</c> scales the swings past the start (0 never
/// goes back beyond it, 1 swings as far back as forth). The end value is the start value.
/// </remarks>
internal sealed class PunchTweener(TweenSystem system, ValueAccess<Vector3> access, Vector3 punch, int vibrato, float elasticity, float duration)
    : Vector3Tweener(system, access, Vector3.Zero, duration)
{
    readonly int swings = Math.Max(vibrato, 1);
    readonly float backScale = Math.Clamp(elasticity, 0f, 1f);

    // Its shape is fixed when it is made.
    internal override bool Reusable => false;

    protected override Vector3 Evaluate(Vector3 from, Vector3 to, float eased)
    {
        float shape = (1f - eased) * MathF.Sin(MathF.PI * swings * eased);
        if (shape < 0f) shape *= backScale;
        return StartValue + punch * shape;
    }
}
