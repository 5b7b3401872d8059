namespace Engine;

/// <summary>Runs through random offsets drawn when it was made, and back to the start.</summary>
/// <remarks>
/// The offsets come from the engine's seeded random source at creation, so a shake is the same at
/// every frame rate and for every run with the same seed.
/// </remarks>
internal sealed class ShakeTweener : Vector3Tweener
{
    readonly Vector3[] points;

    // Its offsets are drawn when it is made.
    internal override bool Reusable => false;

    public ShakeTweener(TweenSystem system, ValueAccess<Vector3> access, float strength, int vibrato, bool fadeOut, float duration)
        : base(system, access, Vector3.Zero, duration)
    {
        int shakes = Math.Max(1, (int)MathF.Round(Math.Max(vibrato, 1) * duration));
        points = new Vector3[shakes + 2]; // the first and the last stay at the start
        for (int i = 1; i <= shakes; i++)
        {
            float fade = fadeOut ? 1f - (i - 1f) / shakes : 1f;
            points[i] = Random.onUnitSphere * (strength * fade);
        }
    }

    protected override Vector3 Evaluate(Vector3 from, Vector3 to, float eased)
    {
        int segments = points.Length - 1;
        float f = Math.Clamp(eased, 0f, 1f) * segments;
        int i = Math.Min((int)f, segments - 1);
        return StartValue + Lerp(points[i], points[i + 1], f - i);
    }
}
