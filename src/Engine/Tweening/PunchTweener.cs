namespace Engine;

/// <summary>A kick towards the punch that swings back and forth, fading out to the start value.</summary>
/// <remarks>
/// <c>vibrato</c> is the number of swings; <c>elasticity</c> scales the swings past the start (0 never
/// goes back beyond it, 1 swings as far back as forth). The end value is the start value.
/// </remarks>
internal sealed class PunchTweener(TweenSystem system, ValueAccess<Vector3> access, Vector3 punch, int vibrato, float elasticity, float duration)
    : Vector3Tweener(system, access, Vector3.Zero, duration)
{
    Vector3 punch = punch;
    int swings = Swings(vibrato);
    float backScale = BackScale(elasticity);

    // Its shape is set again when it is handed out again, so a recycled punch is a new punch.
    internal override bool Reusable => true;

    /// <summary>A punch for <paramref name="access"/>: a recycled one when the host has one, else a new one.</summary>
    internal static PunchTweener Make(TweenSystem system, ValueAccess<Vector3> access, Vector3 punch, int vibrato, float elasticity, float duration)
    {
        if (system.Reuse<PunchTweener, Vector3>(access, Vector3.Zero, duration) is not { } again)
            return new PunchTweener(system, access, punch, vibrato, elasticity, duration);
        again.punch = punch;
        again.swings = Swings(vibrato);
        again.backScale = BackScale(elasticity);
        return again;
    }

    static int Swings(int vibrato) => Math.Max(vibrato, 1);

    static float BackScale(float elasticity) => Math.Clamp(elasticity, 0f, 1f);

    protected override Vector3 Evaluate(Vector3 from, Vector3 to, float eased)
    {
        float shape = (1f - eased) * MathF.Sin(MathF.PI * swings * eased);
        if (shape < 0f) shape *= backScale;
        return StartValue + punch * shape;
    }
}
