using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// The spinner's five skins: brushed steel, a neon tube on black, walnut, a rainbow swirl and a
/// glow-in-the-dark lime. Each is a material with a picture painted over the body's silhouette
/// (so the neon line follows the edge and the wood grain runs along the lobes); the skin buttons
/// show the same picture on a spinner-shaped swatch.
/// </summary>
public static class SpinnerSkins
{
    public const int Count = 5;
    const int Size = 256;

    public static readonly string[] Names = ["Steel", "Neon", "Walnut", "Rainbow", "Glow"];

    static readonly Lazy<Texture2D>[] textures = Enumerable.Range(0, Count).Select(i => new Lazy<Texture2D>(() => Paint(i))).ToArray();
    static readonly Lazy<Sprite>[] swatches = Enumerable.Range(0, Count).Select(i => new Lazy<Sprite>(() => Swatch(i))).ToArray();

    /// <summary>A fresh set of the five materials, by skin index.</summary>
    public static Material[] Materials()
    {
        var m = new Material[Count];
        m[0] = new Material { name = "spinner steel", mainTexture = textures[0].Value, glossiness = 0.9f, rim = 0.2f };
        m[1] = new Material { name = "spinner neon", mainTexture = textures[1].Value, glossiness = 0.8f, emission = new Color(0.05f, 0.0f, 0.08f) };
        m[2] = new Material { name = "spinner walnut", mainTexture = textures[2].Value, glossiness = 0.35f };
        m[3] = new Material { name = "spinner rainbow", mainTexture = textures[3].Value, glossiness = 0.75f, rim = 0.35f };
        m[4] = new Material { name = "spinner glow", mainTexture = textures[4].Value, glossiness = 0.4f, rim = 0.6f, emission = new Color(0.22f, 0.38f, 0.1f) };
        return m;
    }

    public static Sprite SwatchOf(int skin) => swatches[skin].Value;

    /// <summary>
    /// The colour of the skin's blur in a fast spin: its mean, lifted so that a dark skin (the neon
    /// on black) still leaves a visible glow of its colour.
    /// </summary>
    public static Color BlurTint(int skin)
    {
        var m = MeanColor(skin);
        float top = MathF.Max(m.r, MathF.Max(m.g, m.b));
        float lift = top < 0.65f ? 0.65f / MathF.Max(top, 0.05f) : 1f;
        return new Color(MathF.Min(1f, m.r * lift), MathF.Min(1f, m.g * lift), MathF.Min(1f, m.b * lift));
    }

    /// <summary>The skin's mean colour over the body.</summary>
    public static Color MeanColor(int skin)
    {
        var t = textures[skin].Value;
        float r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = 0; y < Size; y += 4)
        for (int x = 0; x < Size; x += 4)
        {
            var p = new Vector2((x + 0.5f) / Size * 2f - 1f, (y + 0.5f) / Size * 2f - 1f) * SpinnerModel.UvExtent;
            if (SpinnerModel.Outline.Distance(p) > 0f) continue;
            var c = t.GetPixel(x, y);
            r += c.r; g += c.g; b += c.b; n++;
        }
        return n == 0 ? Color.white : new Color(r / n, g / n, b / n);
    }

    /// <summary>The skin's colour at a point of the body (body units, hub at the origin).</summary>
    public static Color ColorAt(int skin, Vector2 p)
    {
        float edge = -SpinnerModel.Outline.Distance(p); // inside: how far from the rim
        float r = p.Length();
        float angle = MathF.Atan2(p.Y, p.X);
        switch (skin)
        {
            case 0:
            {
                // Brushed steel: fine concentric scratches, a little lighter where the light would catch.
                float scratch = Noise3.Value(new Vector3(r * 90f, 0.5f, angle * 0.8f)) * 0.5f + Noise3.Value(new Vector3(r * 300f, 3f, 1f)) * 0.5f;
                float sheen = 0.5f + 0.5f * MathF.Cos(2f * angle - 0.8f);
                float v = 0.42f + 0.2f * sheen + 0.14f * (scratch - 0.5f);
                return new Color(v * 0.96f, v * 0.98f, v * 1.04f);
            }
            case 1:
            {
                // Black glass with a hot pink tube along the rim and cyan rings round the weights.
                var c = new Color(0.05f, 0.04f, 0.11f);
                float tube = MathF.Exp(-Sq((edge - 0.07f) / 0.025f));
                float halo = MathF.Exp(-Sq((edge - 0.07f) / 0.09f)) * 0.35f;
                c = Color.Lerp(c, new Color(1f, 0.25f, 0.75f), Math.Min(1f, tube + halo));
                float ring = float.MaxValue;
                for (int i = 0; i < 3; i++) ring = MathF.Min(ring, MathF.Abs(Vector2.Distance(p, SpinnerModel.LobeCentre(i)) - SpinnerModel.LobeRadius * 0.72f));
                ring = MathF.Min(ring, MathF.Abs(r - 0.58f));
                float cyan = MathF.Exp(-Sq(ring / 0.022f)) + MathF.Exp(-Sq(ring / 0.07f)) * 0.3f;
                return Color.Lerp(c, new Color(0.2f, 0.95f, 1f), Math.Min(1f, cyan));
            }
            case 2:
            {
                // Walnut: long grain lines running across the spinner, bent gently by the noise,
                // with darker late wood, fine pores and a warm oiled sheen.
                float warp = (Noise3.Fbm(new Vector3(p.X * 0.7f, p.Y * 1.6f, 3f), 4) - 0.5f) * 1.6f;
                float grain = (p.Y + 0.35f * MathF.Sin(p.X * 1.3f) + warp) * 7f;
                float rings = grain - MathF.Floor(grain);
                float late = MathF.Pow(rings, 6f);
                float streak = Noise3.Value(new Vector3(p.X * 2f, p.Y * 40f, 2f));
                float pores = Noise3.Value(new Vector3(p.X * 70f, p.Y * 9f, 5f));
                var early = new Color(0.5f, 0.3f, 0.16f);
                var dark = new Color(0.23f, 0.12f, 0.06f);
                var c = Color.Lerp(early, dark, 0.7f * late + 0.2f * streak + 0.12f * pores);
                return Color.Lerp(c, new Color(0.62f, 0.4f, 0.22f), 0.2f * Noise3.Fbm(new Vector3(p * 2f, 1f), 3));
            }
            case 3:
            {
                // A rainbow that swirls out from the hub, pearly near the rim.
                float hue = (angle / (2f * MathF.PI) + r * 0.22f + 1f) % 1f;
                var c = Color.HSV(hue, 0.78f, 1f);
                return Color.Lerp(c, Color.white, 0.25f * MathF.Exp(-Sq(edge / 0.1f)));
            }
            default:
            {
                // Glow-in-the-dark: pale lime, speckled, brightest towards the middle of each lobe.
                float speck = Noise3.Value(new Vector3(p * 40f, 5f));
                float glow = 0.82f + 0.18f * MathF.Min(1f, edge * 3f);
                return new Color(0.68f * glow, 1f * glow, 0.46f * glow + 0.1f * speck);
            }
        }
    }

    static float Sq(float x) => x * x;

    static Texture2D Paint(int skin)
    {
        var t = new Texture2D(Size, Size, "spinner skin " + Names[skin]);
        float extent = SpinnerModel.UvExtent;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            var p = new Vector2((x + 0.5f) / Size * 2f - 1f, (y + 0.5f) / Size * 2f - 1f) * extent;
            t.SetPixel(x, y, ColorAt(skin, p));
        }
        t.Apply();
        return t;
    }

    /// <summary>A spinner-shaped swatch of the skin, softly shaded, on a white rounded tile.</summary>
    static Sprite Swatch(int skin)
    {
        const int s = 160;
        var t = new Texture2D(s, s, "spinner swatch " + Names[skin]) { mipmaps = false };
        float scale = 2.05f;
        for (int y = 0; y < s; y++)
        for (int x = 0; x < s; x++)
        {
            var uv = new Vector2((x + 0.5f) / s * 2f - 1f, (y + 0.5f) / s * 2f - 1f);
            float tile = RoundedBox(uv, 0.92f, 0.3f);
            var c = new Color(1f, 1f, 1f, Math.Clamp(0.5f - tile * s * 0.5f, 0f, 1f));
            c = Color.Lerp(new Color(0.93f, 0.91f, 1f, c.a), new Color(1f, 1f, 1f, c.a), (uv.Y + 1f) * 0.5f);
            var p = uv * scale;
            float d = SpinnerModel.Outline.Distance(p);
            float cover = Math.Clamp(0.5f - d / (2f * scale / s), 0f, 1f);
            if (cover > 0f)
            {
                var k = ColorAt(skin, p);
                float shade = 0.8f + 0.2f * Math.Clamp(-d * 4f, 0f, 1f) + 0.12f * uv.Y;
                k = new Color(k.r * shade, k.g * shade, k.b * shade);
                for (int i = -1; i < 3; i++)
                {
                    var centre = i < 0 ? Vector2.Zero : SpinnerModel.LobeCentre(i);
                    float rr = i < 0 ? 0.37f : SpinnerModel.LobeRadius * 0.62f;
                    float m = Math.Clamp(0.5f - (Vector2.Distance(p, centre) - rr) / (2f * scale / s), 0f, 1f);
                    k = Color.Lerp(k, new Color(0.86f, 0.88f, 0.92f), m);
                }
                c = Color.Lerp(c, new Color(k.r, k.g, k.b, 1f), cover);
            }
            t.SetPixel(x, y, c);
        }
        t.Apply();
        return Sprite.Create(t);
    }

    static float RoundedBox(Vector2 p, float half, float r)
    {
        var q = Vector2.Abs(p) - new Vector2(half - r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    /// <summary>The halo behind the spinner: soft rays round a glow, turning slowly.</summary>
    public static Texture2D Halo => halo.Value;

    static readonly Lazy<Texture2D> halo = new(() =>
    {
        const int s = 256;
        var t = new Texture2D(s, s, "spinner halo");
        for (int y = 0; y < s; y++)
        for (int x = 0; x < s; x++)
        {
            var p = new Vector2((x + 0.5f) / s * 2f - 1f, (y + 0.5f) / s * 2f - 1f);
            float r = p.Length();
            float a = MathF.Atan2(p.Y, p.X);
            // Soft rays of two widths, so the turning reads without looking like a wheel.
            float rays = (0.6f * MathF.Pow(0.5f + 0.5f * MathF.Cos(a * 8f), 4f) + 0.4f * MathF.Pow(0.5f + 0.5f * MathF.Cos(a * 13f + 1f), 6f))
                * MathF.Pow(1f - Math.Clamp(r, 0f, 1f), 1.5f);
            float core = MathF.Exp(-r * r * 5f);
            float alpha = Math.Clamp(0.5f * rays + 0.55f * core, 0f, 1f) * Math.Clamp((1f - r) * 6f, 0f, 1f);
            t.SetPixel(x, y, new Color(1f, 0.95f, 0.85f + 0.15f * r, alpha));
        }
        t.Apply();
        return t;
    });
}
