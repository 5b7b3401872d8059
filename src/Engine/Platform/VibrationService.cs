namespace Engine;

/// <summary>
/// The desktop stand-in for the phone's vibrator: it counts buzzes (tests read the count) and
/// gives the camera a short decaying nudge that the renderer adds to its view.
/// </summary>
public sealed class VibrationService
{
    public const float NudgeSeconds = 0.18f;

    public int Count { get; private set; }

    public double LastAt { get; private set; } = -100.0;

    public void Vibrate(double now)
    {
        Count++;
        LastAt = now;
    }

    /// <summary>Offset in world units to add to the camera at real time <paramref name="now"/>.</summary>
    public Vector2 Nudge(double now, float amplitude = 0.04f)
    {
        float t = (float)(now - LastAt);
        if (t < 0f || t > NudgeSeconds) return Vector2.Zero;
        float k = 1f - t / NudgeSeconds;
        return new Vector2(MathF.Sin(t * 140f), MathF.Cos(t * 110f)) * amplitude * k * k;
    }
}
