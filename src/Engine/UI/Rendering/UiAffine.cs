/*
 * Holds an immutable 2D transform for points and directions; its default value is all zeros and
 * sends every point to the origin, so composition starts from Identity.
 */
namespace Engine;

/// <summary>A 2D affine map: x' = a·x + c·y + tx, y' = b·x + d·y + ty.</summary>
internal readonly struct UiAffine
{
    public readonly float a, b, c, d, tx, ty;

    public UiAffine(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a;
        this.b = b;
        this.c = c;
        this.d = d;
        this.tx = tx;
        this.ty = ty;
    }

    public static UiAffine Identity => new(1, 0, 0, 1, 0, 0);

    public Vector2 Apply(Vector2 p) => new(a * p.X + c * p.Y + tx, b * p.X + d * p.Y + ty);

    public Vector2 Apply(float x, float y) => new(a * x + c * y + tx, b * x + d * y + ty);

    public Vector2 ApplyVector(Vector2 v) => new(a * v.X + c * v.Y, b * v.X + d * v.Y);

    /// <summary>This map followed by <paramref name="then"/>.</summary>
    public UiAffine Then(in UiAffine then) => new(
        then.a * a + then.c * b, then.b * a + then.d * b,
        then.a * c + then.c * d, then.b * c + then.d * d,
        then.a * tx + then.c * ty + then.tx, then.b * tx + then.d * ty + then.ty);

    /// <summary>
    /// Scales the translation too, as if followed by a scale about the origin.
    /// </summary>
    public UiAffine Scaled(float k) => new(a * k, b * k, c * k, d * k, tx * k, ty * k);

    /// <summary>
    /// The translation keeps the centre fixed: centre 10 with k 2 gives -10, so 10 maps to 20 - 10
    /// = 10.
    /// </summary>
    public static UiAffine ScaleAbout(Vector2 centre, float k) =>
        new(k, 0, 0, k, centre.X * (1 - k), centre.Y * (1 - k));

    /// <summary>
    /// Mirrored and half-turn maps fail too, since both scales must be positive.
    /// </summary>
    public bool IsAxisAligned => b == 0 && c == 0 && a > 0 && d > 0;
}
