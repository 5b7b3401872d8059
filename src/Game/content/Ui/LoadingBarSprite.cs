using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// The loading bar's face, painted at the bar's own size so a horizontal fill cuts it cleanly:
/// a rounded candy stick with a glossy top, a darker foot and soft diagonal stripes.
/// </summary>
public static class LoadingBarSprite
{
    static readonly Dictionary<uint, Sprite> cache = new();

    public static Sprite Get(Color colour)
    {
        uint key = Texture2D.Pack(colour);
        lock (cache)
        {
            if (cache.TryGetValue(key, out var s)) return s;
            s = Paint(colour, (int)LoadingScreenBuilder.BarWidth, (int)LoadingScreenBuilder.BarHeight);
            cache[key] = s;
            return s;
        }
    }

    static Sprite Paint(Color colour, int w, int h)
    {
        var tex = new Texture2D(w, h, "loading-bar");
        var top = UiColors.Light(colour, 0.35f);
        var foot = UiColors.Deep(colour);
        float r = h * 0.5f;
        for (int y = 0; y < h; y++)
        {
            float v = (y + 0.5f) / h;
            var row = Color.Lerp(foot, top, MathF.Pow(v, 0.8f));
            for (int x = 0; x < w; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Distance to the rounded stick: a segment between the two end centres.
                float cx = Math.Clamp(px, r, w - r);
                float d = MathF.Sqrt((px - cx) * (px - cx) + (py - r) * (py - r)) - r;
                float cov = Math.Clamp(0.5f - d, 0f, 1f);
                if (cov <= 0f)
                {
                    tex.pixels[y * w + x] = Texture2D.Pack(new Color(1, 1, 1, 0));
                    continue;
                }
                var c = row;
                float stripe = ((px + py) / 34f) % 1f;
                if (stripe < 0.5f) c = Color.Lerp(c, Color.white, 0.16f);
                // Gloss: a lighter band over the upper third, inset from the ends.
                if (v > 0.58f && v < 0.86f && d < -8f) c = Color.Lerp(c, Color.white, 0.32f * (1f - MathF.Abs(v - 0.72f) / 0.14f));
                tex.pixels[y * w + x] = Texture2D.Pack(c with { a = cov });
            }
        }
        tex.Apply();
        return Sprite.Create(tex);
    }
}
