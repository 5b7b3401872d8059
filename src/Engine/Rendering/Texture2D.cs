namespace Engine;

public enum FilterMode
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>An RGBA8 picture in memory; <see cref="Apply"/> tells the backend to upload it again.</summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        this.width = width;
        this.height = height;
        this.name = name;
        pixels = new uint[width * height];
    }

    public string name { get; set; }
    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public bool mipmaps { get; set; } = true;

    /// <summary>Packed 0xAABBGGRR (bytes R, G, B, A in memory), rows from the bottom up.</summary>
    public uint[] pixels { get; }

    public int version { get; private set; }

    public object? BackendHandle { get; set; }

    public void SetPixel(int x, int y, Color c) => pixels[y * width + x] = Pack(c);

    public Color GetPixel(int x, int y) => Unpack(pixels[y * width + x]);

    public void Apply() => version++;

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | B(c.g) << 8 | B(c.b) << 16 | B(c.a) << 24;
    }

    public static Color Unpack(uint p) =>
        new((p & 0xFF) / 255f, (p >> 8 & 0xFF) / 255f, (p >> 16 & 0xFF) / 255f, (p >> 24) / 255f);
}
