namespace Engine;

public static partial class SpriteFactory
{
    /// <summary>A white texture whose alpha is <paramref name="alpha"/> at each pixel centre.</summary>
    static Sprite Build(int w, int h, string name, Vector4 border, Func<float, float, float> alpha)
    {
        var tex = new Texture2D(w, h, name);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // White everywhere, transparent or not, so filtering never darkens an edge.
                float a = Mathf.Clamp01(alpha(x + 0.5f, y + 0.5f));
                tex.pixels[y * w + x] = 0x00FFFFFFu | (uint)MathF.Round(a * 255f) << 24;
            }
        tex.Apply();
        return Sprite.Create(tex, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), border);
    }

    /// <summary>Signed distance (pixels, negative inside) to a rounded box inset from the texture's edges.</summary>
    static float RoundedBox(float x, float y, int w, int h, float inset, float radius)
    {
        float hx = w * 0.5f - inset, hy = h * 0.5f - inset;
        radius = MathF.Min(radius, MathF.Min(hx, hy));
        float qx = MathF.Abs(x - w * 0.5f) - (hx - radius);
        float qy = MathF.Abs(y - h * 0.5f) - (hy - radius);
        float outside = Length(MathF.Max(qx, 0f), MathF.Max(qy, 0f));
        float inside = MathF.Min(MathF.Max(qx, qy), 0f);
        return outside + inside - radius;
    }

    /// <summary>Area of a pixel covered by a shape, from the distance to its edge: a one-pixel soft edge.</summary>
    static float Coverage(float signedDistance) => Mathf.Clamp01(0.5f - signedDistance);

    /// <summary>A Gaussian-like fall-off over <paramref name="blur"/> pixels on both sides of the edge.</summary>
    static float Soft(float signedDistance, float blur) => 1f / (1f + MathF.Exp(4.5f * signedDistance / blur));

    static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);
}
