namespace Engine.RaylibBackend;

/// <summary>
/// The desktop stand-in for tilting a phone: held arrow keys lean the gravity vector up to
/// <see cref="MaxDegrees"/>, easing in and back to flat (0, 0, -1) when released.
/// </summary>
public sealed class ArrowTilt
{
    public const float MaxDegrees = 35f;

    /// <summary>How fast the tilt follows the keys, per second.</summary>
    public float Responsiveness { get; set; } = 8f;

    Vector2 tilt;

    /// <summary>The acceleration for held keys, after <paramref name="seconds"/> of easing.</summary>
    public Vector3 Step(bool left, bool right, bool up, bool down, float seconds)
    {
        var target = new Vector2((right ? 1f : 0f) - (left ? 1f : 0f), (up ? 1f : 0f) - (down ? 1f : 0f));
        if (target.LengthSquared() > 1f) target = Vector2.Normalize(target);
        float k = 1f - MathF.Exp(-Responsiveness * Math.Clamp(seconds, 0f, 0.25f));
        tilt += (target - tilt) * k;
        float s = MathF.Sin(MaxDegrees * MathF.PI / 180f);
        // Leaning right pulls gravity towards +x; leaning the top away pulls it towards +y.
        var g = new Vector3(tilt.X * s, tilt.Y * s, 0f);
        g.Z = -MathF.Sqrt(MathF.Max(0f, 1f - g.X * g.X - g.Y * g.Y));
        return g;
    }
}
