namespace BubbleDuel.Content.Dice;

/// <summary>The shader-style helpers the dice painters share.</summary>
internal static class DieMath
{
    /// <summary>Hermite step: 0 below <paramref name="from"/>, 1 above <paramref name="to"/>, smooth between.</summary>
    public static float Smooth(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
