using BubbleDuel.Content.Meshes;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// A bubble's footprint as its radius at each angle about its centre, largest radius 1. Every
/// footprint is star-shaped about the centre, so one polar grid fits them all.
/// </summary>
public sealed class WrapOutline
{
    const int Samples = 360;
    readonly float[] radius = new float[Samples];

    WrapOutline(Shape2 shape)
    {
        for (int i = 0; i < Samples; i++)
        {
            float a = i * MathF.Tau / Samples;
            radius[i] = Edge(shape, new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        float max = radius.Max();
        for (int i = 0; i < Samples; i++) radius[i] /= max;
    }

    public static WrapOutline For(WrapShape shape) => new(shape switch
    {
        WrapShape.Diamond => Shape2.Box(0f, 0f, 0.72f, 0.72f, 0.3f).Rotated(45f),
        WrapShape.Hexagon => Shape2.Regular(6, 1f, 0.22f),
        WrapShape.Heart => Shape2.Heart().Moved(0f, 0.12f),
        WrapShape.Oval => Shape2.Ellipse(0f, 0f, 1f, 0.8f),
        _ => Shape2.Circle(0f, 0f, 1f),
    });

    /// <summary>Radius of the footprint at <paramref name="angle"/> radians (0 along +x, counter-clockwise).</summary>
    public float RadiusAt(float angle)
    {
        float x = angle / MathF.Tau * Samples;
        x -= MathF.Floor(x / Samples) * Samples;
        int i = (int)x % Samples;
        float t = x - MathF.Floor(x);
        return radius[i] + (radius[(i + 1) % Samples] - radius[i]) * t;
    }

    /// <summary>The point of the footprint at a share <paramref name="rho"/> of the way out along <paramref name="angle"/>.</summary>
    public Vector2 Point(float rho, float angle) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (RadiusAt(angle) * rho);

    /// <summary>Where the ray from the centre along <paramref name="dir"/> leaves the shape (bisection on its distance).</summary>
    static float Edge(Shape2 shape, Vector2 dir)
    {
        float lo = 0f, hi = 4f;
        for (int k = 0; k < 40; k++)
        {
            float mid = (lo + hi) / 2f;
            if (shape.Distance(dir * mid) < 0f) lo = mid;
            else hi = mid;
        }
        return (lo + hi) / 2f;
    }
}
