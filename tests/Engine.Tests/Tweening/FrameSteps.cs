namespace Engine.Tests.Tweening;

internal static class FrameSteps
{
    /// <summary>1/8 s is exact in binary, so sums of frames hit tween ends exactly.</summary>
    public const float Dt = 0.125f;

    public static void Frames(this GameHost host, int count, float dt = Dt)
    {
        for (int i = 0; i < count; i++) host.Frame(dt);
    }

    /// <summary>Frames of <see cref="Dt"/> that add up to <paramref name="seconds"/>.</summary>
    public static void Seconds(this GameHost host, float seconds) => host.Frames((int)MathF.Round(seconds / Dt));
}
