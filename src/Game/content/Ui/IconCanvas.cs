using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// A small picture painted layer by layer from signed distances, then turned into a sprite. The
/// icons of every screen are painted here, so no picture file is needed.
/// </summary>
public sealed class IconCanvas
{
    readonly int size;
    readonly float[] r, g, b, a;

    public IconCanvas(int size = 128)
    {
        this.size = size;
        r = new float[size * size];
        g = new float[size * size];
        b = new float[size * size];
        a = new float[size * size];
    }

    /// <summary>Paints a shape in one colour over what is there.</summary>
    public IconCanvas Fill(Func<Vector2, float> shape, Color c) => Paint(shape, _ => c);

    /// <summary>Paints a shape shaded top to bottom, for a little volume.</summary>
    public IconCanvas Shade(Func<Vector2, float> shape, Color top, Color bottom) =>
        Paint(shape, p => Color.Lerp(bottom, top, (p.Y + 1f) * 0.5f));

    /// <summary>Paints a soft drop shadow under a shape.</summary>
    public IconCanvas DropShadow(Func<Vector2, float> shape, float dy = -0.06f, float alpha = 0.28f)
    {
        float px = 2f / size;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = ToIcon(x, y) - new Vector2(0f, dy);
                float d = shape(p) / px;
                float cov = 1f / (1f + MathF.Exp(d / 2.2f)) * alpha;
                Blend(y * size + x, new Color(0.15f, 0.05f, 0.3f), cov);
            }
        return this;
    }

    /// <summary>Paints a shape with a colour that varies across it.</summary>
    public IconCanvas Paint(Func<Vector2, float> shape, Func<Vector2, Color> colour)
    {
        float px = 2f / size;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = ToIcon(x, y);
                float cov = Math.Clamp(0.5f - shape(p) / px, 0f, 1f);
                if (cov <= 0f) continue;
                var c = colour(p);
                Blend(y * size + x, c, cov * c.a);
            }
        return this;
    }

    Vector2 ToIcon(int x, int y) => new((x + 0.5f) / size * 2f - 1f, (y + 0.5f) / size * 2f - 1f);

    void Blend(int i, Color c, float k)
    {
        r[i] = c.r * k + r[i] * (1f - k);
        g[i] = c.g * k + g[i] * (1f - k);
        b[i] = c.b * k + b[i] * (1f - k);
        a[i] = k + a[i] * (1f - k);
    }

    public Sprite ToSprite(string name)
    {
        var tex = new Texture2D(size, size, name);
        for (int i = 0; i < a.Length; i++)
        {
            // Stored premultiplied while painting; the texture wants straight alpha.
            float al = a[i];
            var c = al > 1e-4f ? new Color(r[i] / al, g[i] / al, b[i] / al, al) : new Color(1f, 1f, 1f, 0f);
            tex.pixels[i] = Texture2D.Pack(c);
        }
        tex.Apply();
        return Sprite.Create(tex);
    }
}
