/*
 * Combines shapes through their signed distances: a minimum joins, a maximum intersects, and
 * subtracting intersects with the negated cut. Each result is a closure that queries its operands
 * again at every point.
 */
using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

public sealed partial class Shape2
{
    public static Shape2 Union(params Shape2[] parts) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
    {
        // Stays at this value for an empty list, so every point is outside.
        float d = float.MaxValue;
        foreach (var s in parts) d = MathF.Min(d, s.Distance(p));
        return d;
    });

    /// <summary>A union whose seams are filled with a fillet about <paramref name="k"/> wide.</summary>
    public static Shape2 SmoothUnion(float k, params Shape2[] parts) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
    {
        // An empty list throws here, when a distance is first read.
        float d = parts[0].Distance(p);
        for (int i = 1; i < parts.Length; i++) d = SmoothMin(d, parts[i].Distance(p), k);
        return d;
    });

    /// <summary>This shape with <paramref name="cut"/> taken out, the cut's edge softened by <paramref name="k"/>.</summary>
    public Shape2 Minus(Shape2 cut, float k = 0f) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) =>
    {
        float a = distance(p), b = -cut.Distance(p);
        // Negating inputs and result turns the smooth minimum into a smooth maximum.
        return k > 0f ? -SmoothMin(-a, -b, k) : MathF.Max(a, b);
    });

    public Shape2 Intersect(Shape2 other) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => MathF.Max(distance(p), other.Distance(p)));

    static float SmoothMin(float a, float b, float k)
    {
        if (k <= 0f) return MathF.Min(a, b);
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        // Plain minimum once a and b differ by k; a = b = 0 with k = 0.2 gives h = 0.5 and -0.05,
        // filling the seam.
        return b + (a - b) * h - k * h * (1f - h);
    }
}
