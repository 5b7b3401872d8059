/*
 * Forwards draws to the RandomSource of GameHost.Current, so a sequence repeats only with the same
 * seed and the same order of calls. Each shape property takes two or three draws per read and
 * shapes them to spread evenly; reading it twice gives two samples.
 */
namespace Engine;

/// <summary>Static face of the running host's random source.</summary>
public static class Random
{
    static RandomSource R => GameHost.Current.Random;

    public static void InitState(int seed) => R.InitState(seed);

    /// <summary>0..1 inclusive.</summary>
    public static float value => R.Value();

    /// <summary>a..b, both included.</summary>
    public static float Range(float a, float b) => R.Range(a, b);

    /// <summary>a..b-1.</summary>
    public static int Range(int a, int b) => R.Range(a, b);

    public static Vector2 insideUnitCircle
    {
        get
        {
            // Area grows with the square of the radius, so the root evens the density: a draw of
            // 0.25 gives radius 0.5.
            float ang = R.Range(0f, MathF.Tau), rad = MathF.Sqrt(R.Value());
            return new Vector2(MathF.Cos(ang) * rad, MathF.Sin(ang) * rad);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            // Equal slices of z cover equal areas of a sphere; r is the circle's radius at that
            // height, 0.8 for z = 0.6.
            float z = R.Range(-1f, 1f), a = R.Range(0f, MathF.Tau), r = MathF.Sqrt(1f - z * z);
            return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius, hence the cube root: 0.125 gives 0.5.
    /// </summary>
    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(R.Value());

    /// <summary>A uniformly distributed rotation.</summary>
    public static Quaternion rotation
    {
        get
        {
            float u1 = R.Value(), u2 = R.Range(0f, MathF.Tau), u3 = R.Range(0f, MathF.Tau);
            float a = MathF.Sqrt(1f - u1), b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }
}
