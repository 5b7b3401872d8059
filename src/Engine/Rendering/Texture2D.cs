namespace Engine;

public enum FilterMode
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>What a texture shows beyond its edges, where sampling between texels reaches past them.</summary>
public enum TextureWrapMode
{
    /// <summary>The edge texels go on: a picture drawn whole keeps its edges its own.</summary>
    Clamp,

    /// <summary>The opposite edge comes round again: for a texture that tiles.</summary>
    Repeat,
}

/// <summary>An RGBA8 picture in memory; <see cref="Apply"/> tells the backend to upload it again.</summary>
public sealed class Texture2D
{
    /// <summary>Unique for the life of the process.</summary>
    internal readonly long serial = Serial.Next();

    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        this.width = width;
        this.height = height;
        this.name = name;
        data = new uint[width * height];
    }

    uint[]? data;

    public string name { get; set; }
    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public bool mipmaps { get; set; } = true;

    /// <summary>
    /// Clamped unless asked: every picture of the game is drawn whole, and one that touches an edge
    /// (a ribbon's fold, a gradient's top row) must not bleed into the opposite edge as it is filtered.
    /// </summary>
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>Packed 0xAABBGGRR (bytes R, G, B, A in memory), rows from the bottom up.</summary>
    /// <remarks>
    /// Once uploaded, a backend may let the managed copy go (see <see cref="ReleasePixels"/>);
    /// reading them then fetches them back from the backend's copy, which is slow but exact, and
    /// must happen where the backend may be called (for a GPU copy, on the window's thread).
    /// </remarks>
    public uint[] pixels => data ??= Fetch();

    /// <summary>Whether the pixels are in managed memory now (false after a release, until read again).</summary>
    public bool hasPixels => data is not null;

    /// <summary>
    /// Keep the pixels in managed memory after upload, for a texture that is read or rewritten often
    /// (fetching them back from the backend's copy each time would be slow).
    /// </summary>
    public bool keepPixels { get; set; }

    public int version { get; private set; }

    public object? BackendHandle { get; set; }

    public void SetPixel(int x, int y, Color c) => pixels[y * width + x] = Pack(c);

    public Color GetPixel(int x, int y) => Unpack(pixels[y * width + x]);

    public void Apply() => version++;

    /// <summary>
    /// Lets the managed pixels go once the backend holds an exact copy it can give back; the next
    /// read of <see cref="pixels"/> asks <paramref name="source"/> for them. Nothing happens when the
    /// texture keeps its pixels.
    /// </summary>
    public void ReleasePixels(ITexturePixelSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (keepPixels || data is null) return;
        pixelSource = source;
        data = null;
    }

    ITexturePixelSource? pixelSource;

    uint[] Fetch()
    {
        var source = pixelSource ?? throw new InvalidOperationException($"texture '{name}' has neither pixels nor a copy to fetch them from");
        var fetched = source.FetchPixels(this);
        if (fetched.Length != width * height) throw new InvalidOperationException($"texture '{name}': the backend gave back {fetched.Length} pixels, not {width * height}");
        pixelSource = null;
        return fetched;
    }

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | B(c.g) << 8 | B(c.b) << 16 | B(c.a) << 24;
    }

    public static Color Unpack(uint p) =>
        new((p & 0xFF) / 255f, (p >> 8 & 0xFF) / 255f, (p >> 16 & 0xFF) / 255f, (p >> 24) / 255f);
}
