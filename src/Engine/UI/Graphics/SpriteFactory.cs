namespace Engine;

/// <summary>
/// Procedural interface pictures for a soft, rounded casual look: rounded panels (nine-sliced),
/// pills, circles, rings, drop shadows and gradient panels. Shapes are white (gradients aside) with
/// anti-aliased edges, so an image's colour tints them. Each shape is made once and shared.
/// </summary>
/// <remarks>
/// Sizes are in texture pixels, which are reference units at the default 100 pixels per unit: a
/// <c>RoundedRect(32)</c> has 32-unit corners whatever the size of the image that slices it.
/// </remarks>
public static partial class SpriteFactory
{
    readonly record struct Key(int kind, int a, int b, uint c0, uint c1);

    static readonly Dictionary<Key, Sprite> cache = new();
    static readonly Lock gate = new();

    /// <summary>A small white square: plain colour panels and bars.</summary>
    public static Sprite White => Get(new Key(0, 0, 0, 0, 0), _ => Build(4, 4, "white", Vector4.Zero, (x, y) => 1f));

    /// <summary>A white rounded rectangle, nine-sliced so corners keep their radius at any size.</summary>
    public static Sprite RoundedRect(int radius = 32)
    {
        radius = Math.Clamp(radius, 2, 256);
        return Get(new Key(1, radius, 0, 0, 0), k =>
        {
            int r = k.a, border = r + 2, size = border * 2 + 4;
            return Build(size, size, $"rounded-{r}", new Vector4(border), (x, y) => Coverage(RoundedBox(x, y, size, size, 1f, r)));
        });
    }

    /// <summary>A rounded rectangle so round that any sliced image shorter than 200 units is a pill.</summary>
    public static Sprite Pill() => RoundedRect(100);

    /// <summary>A white disc.</summary>
    public static Sprite Circle(int diameter = 128)
    {
        diameter = Math.Clamp(diameter, 4, 1024);
        return Get(new Key(2, diameter, 0, 0, 0), k =>
        {
            int size = k.a + 2;
            float c = size * 0.5f, rad = k.a * 0.5f;
            return Build(size, size, $"circle-{k.a}", Vector4.Zero, (x, y) => Coverage(Length(x - c, y - c) - rad));
        });
    }

    /// <summary>A white ring of the given line thickness.</summary>
    public static Sprite Ring(int diameter = 128, int thickness = 12)
    {
        diameter = Math.Clamp(diameter, 4, 1024);
        thickness = Math.Clamp(thickness, 1, diameter / 2);
        return Get(new Key(3, diameter, thickness, 0, 0), k =>
        {
            int size = k.a + 2;
            float c = size * 0.5f, mid = (k.a - k.b) * 0.5f, half = k.b * 0.5f;
            return Build(size, size, $"ring-{k.a}-{k.b}", Vector4.Zero, (x, y) => Coverage(MathF.Abs(Length(x - c, y - c) - mid) - half));
        });
    }

    /// <summary>
    /// A soft shadow of a rounded rectangle, nine-sliced. Give the shadow image the panel's rectangle
    /// grown by <paramref name="blur"/> units on every side (and nudged down a little).
    /// </summary>
    public static Sprite SoftShadow(int radius = 32, int blur = 24)
    {
        radius = Math.Clamp(radius, 0, 256);
        blur = Math.Clamp(blur, 1, 128);
        return Get(new Key(4, radius, blur, 0, 0), k =>
        {
            int r = k.a, bl = k.b, border = 1 + bl + r + 1, size = border * 2 + 4;
            // The shape's edge sits half way through the blur, so the shadow fades out at the texture's edge.
            return Build(size, size, $"shadow-{r}-{bl}", new Vector4(border),
                (x, y) => Soft(RoundedBox(x, y, size, size, 1f + bl, r), bl));
        });
    }

    /// <summary>A rounded rectangle shading from <paramref name="top"/> to <paramref name="bottom"/>, nine-sliced.</summary>
    public static Sprite GradientRoundedRect(int radius, Color top, Color bottom)
    {
        radius = Math.Clamp(radius, 2, 256);
        return Get(new Key(5, radius, 0, Texture2D.Pack(top), Texture2D.Pack(bottom)), k =>
        {
            int r = k.a, border = r + 2, w = border * 2 + 4, h = border * 2 + 64;
            var t = Texture2D.Unpack(k.c0);
            var b = Texture2D.Unpack(k.c1);
            var tex = new Texture2D(w, h, $"gradient-{r}");
            for (int y = 0; y < h; y++)
            {
                var row = Color.Lerp(b, t, (y + 0.5f) / h);
                for (int x = 0; x < w; x++)
                {
                    float cov = Coverage(RoundedBox(x + 0.5f, y + 0.5f, w, h, 1f, r));
                    tex.pixels[y * w + x] = Texture2D.Pack(row with { a = row.a * cov });
                }
            }
            tex.Apply();
            return Sprite.Create(tex, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), new Vector4(border));
        });
    }

    static Sprite Get(Key key, Func<Key, Sprite> make)
    {
        lock (gate)
        {
            if (cache.TryGetValue(key, out var s)) return s;
            s = make(key);
            cache[key] = s;
            return s;
        }
    }
}
