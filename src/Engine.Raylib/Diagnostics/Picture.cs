/*
 * Reads a PNG into managed memory and measures small areas of it. Load is the only way in: it
 * copies the decoded pixels out of raylib's buffers and frees those, so a Picture owns no native
 * memory and needs no disposal. The samplers take points in pixels from the top-left, test each
 * pixel with Inside, and read it through the indexer.
 */
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>A PNG read back into memory, addressed from the top-left as files store it.</summary>
internal sealed unsafe class Picture
{
    /// <summary>
    /// Row by row from the top: pixel (3, 2) of a picture 100 wide is at index 203.
    /// </summary>
    readonly Raylib_cs.Color[] pixels;

    Picture(int width, int height, Raylib_cs.Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Picture? Load(string path)
    {
        var image = LoadImage(path);
        // raylib reports a file it could not read as an image of zero size, not by throwing.
        if (image.Width <= 0 || image.Height <= 0) return null;
        try
        {
            var colors = LoadImageColors(image);
            var copy = new Raylib_cs.Color[image.Width * image.Height];
            new Span<Raylib_cs.Color>(colors, copy.Length).CopyTo(copy);
            UnloadImageColors(colors);
            return new Picture(image.Width, image.Height, copy);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>
    /// Only the array's bounds are checked: x = Width would read from the next row, so test Inside
    /// first.
    /// </summary>
    public Raylib_cs.Color this[int x, int y] => pixels[y * Width + x];

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>Mean brightness (0..255) of the 5 × 5 pixels around a point.</summary>
    public float Brightness(Vector2 at)
    {
        float sum = 0;
        int n = 0;
        for (int dy = -2; dy <= 2; dy++)
            for (int dx = -2; dx <= 2; dx++)
            {
                int px = (int)at.X + dx, py = (int)at.Y + dy;
                // Skipped pixels do not count in n either, so point (0, 0) averages 9 pixels
                // rather than 25.
                if (!Inside(px, py)) continue;
                var c = this[px, py];
                sum += 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
                n++;
            }
        return n == 0 ? 0 : sum / n;
    }

    /// <summary>Mean colour of the 5 × 5 pixels around a point.</summary>
    public Vector3 MeanColor(Vector2 at)
    {
        var sum = Vector3.Zero;
        int n = 0;
        for (int dy = -2; dy <= 2; dy++)
            for (int dx = -2; dx <= 2; dx++)
            {
                int px = (int)at.X + dx, py = (int)at.Y + dy;
                if (!Inside(px, py)) continue;
                var c = this[px, py];
                sum += new Vector3(c.R, c.G, c.B);
                n++;
            }
        return n == 0 ? sum : sum / n;
    }

    /// <summary>Centre of the pixels close to <paramref name="target"/> within a window, or null if none.</summary>
    public Vector2? Centroid(Vector2 around, int radius, Vector3 target, float tolerance)
    {
        var sum = Vector2.Zero;
        int n = 0;
        for (int y = (int)around.Y - radius; y <= (int)around.Y + radius; y++)
            for (int x = (int)around.X - radius; x <= (int)around.X + radius; x++)
            {
                if (!Inside(x, y)) continue;
                var c = this[x, y];
                if (Vector3.Distance(new Vector3(c.R, c.G, c.B), target) > tolerance) continue;
                // A pixel's centre lies half a pixel in from its corner; without this the result
                // would be 0.5 off in x and y.
                sum += new Vector2(x + 0.5f, y + 0.5f);
                n++;
            }
        // One to three matches count as none, so a few stray pixels do not pass for a marker.
        return n >= 4 ? sum / n : null;
    }
}
