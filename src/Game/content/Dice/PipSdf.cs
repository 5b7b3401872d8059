namespace BubbleDuel.Content.Dice;

/// <summary>
/// Signed distances to the pip outlines (negative inside), for a pip of radius 1 centred at the
/// origin with +y up. Painting from distances gives anti-aliased edges at any texture size.
/// </summary>
internal static class PipSdf
{
    public static float Distance(PipShape shape, Vector2 p) => shape switch
    {
        PipShape.Square => RoundBox(p, 0.84f, 0.32f),
        PipShape.Diamond => RoundBox(Rotate45(p), 0.8f, 0.22f),
        PipShape.Star => Star5(p, 1.32f, 0.46f) - 0.1f,
        PipShape.Heart => Heart(p),
        _ => p.Length() - 1f,
    };

    /// <summary>A square of half-size <paramref name="half"/> with corners of radius <paramref name="corner"/>.</summary>
    public static float RoundBox(Vector2 p, float half, float corner)
    {
        var q = Vector2.Abs(p) - new Vector2(half - corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
    }

    static Vector2 Rotate45(Vector2 p) => new Vector2(p.X - p.Y, p.X + p.Y) * 0.70710678f;

    /// <summary>A five-pointed star, one point up; <paramref name="inner"/> sets how deep the notches are.</summary>
    static float Star5(Vector2 p, float radius, float inner)
    {
        var k1 = new Vector2(0.809016994f, -0.587785252f);
        var k2 = new Vector2(-k1.X, k1.Y);
        p.X = MathF.Abs(p.X);
        p -= 2f * MathF.Max(Vector2.Dot(k1, p), 0f) * k1;
        p -= 2f * MathF.Max(Vector2.Dot(k2, p), 0f) * k2;
        p.X = MathF.Abs(p.X);
        p.Y -= radius;
        var ba = inner * new Vector2(-k1.Y, k1.X) - new Vector2(0, 1);
        float h = Math.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0f, radius);
        return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y);
    }

    /// <summary>A heart about as wide as a round pip of twice the radius, point down.</summary>
    static float Heart(Vector2 p)
    {
        // The classic heart curve spans y 0..1.1 with its point at the origin; centre and scale it.
        const float size = 1.75f;
        var q = p / size + new Vector2(0f, 0.55f);
        q.X = MathF.Abs(q.X);
        float d;
        if (q.Y + q.X > 1f) d = (q - new Vector2(0.25f, 0.75f)).Length() - 0.35355339f;
        else
        {
            float a = (q - new Vector2(0f, 1f)).LengthSquared();
            float b = (q - 0.5f * MathF.Max(q.X + q.Y, 0f) * Vector2.One).LengthSquared();
            d = MathF.Sqrt(MathF.Min(a, b)) * MathF.Sign(q.X - q.Y);
        }
        return d * size;
    }
}
