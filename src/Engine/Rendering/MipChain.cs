namespace Engine;

/// <summary>
/// A texture's mipmap levels worked out on the CPU, laid one after the other as a GPU upload takes
/// them: each level half the one before (rounded down, at least 1) down to 1 × 1, each texel the
/// average of the 2 × 2 texels under it (the last row or column of an odd size counts twice).
/// </summary>
/// <remarks>
/// A software rasteriser makes mipmaps by drawing each level, which costs milliseconds a texture
/// and tens of them now and then; averaging here costs a fraction of one. Texels are packed
/// RGBA bytes (<see cref="Texture2D.Pack"/>), averaged channel by channel, rounded to nearest.
/// </remarks>
public static class MipChain
{
    /// <summary>How many levels a <paramref name="width"/> × <paramref name="height"/> texture has, the full size included.</summary>
    public static int Levels(int width, int height)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>Texels of every level together, the full size included.</summary>
    public static int Length(int width, int height)
    {
        int total = width * height;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            total += width * height;
        }
        return total;
    }

    /// <summary>
    /// Writes every level into <paramref name="into"/> (at least <see cref="Length"/> long): the
    /// full size copied from <paramref name="pixels"/>, then each smaller one.
    /// </summary>
    public static void Build(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> into)
    {
        if (pixels.Length < width * height) throw new ArgumentException("fewer pixels than the size", nameof(pixels));
        if (into.Length < Length(width, height)) throw new ArgumentException("too short for every level", nameof(into));
        pixels[..(width * height)].CopyTo(into);
        int from = 0, w = width, h = height;
        while (w > 1 || h > 1)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var source = into.Slice(from, w * h);
            var level = into.Slice(from + w * h, nw * nh);
            for (int y = 0; y < nh; y++)
            {
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                var row0 = source.Slice(y0 * w, w);
                var row1 = source.Slice(y1 * w, w);
                var output = level.Slice(y * nw, nw);
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    output[x] = Average(row0[x0], row0[x1], row1[x0], row1[x1]);
                }
            }
            from += w * h;
            w = nw;
            h = nh;
        }
    }

    static uint Average(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time: each sum of four bytes fits in the 16 bits it has.
        const uint Even = 0x00FF00FFu;
        uint lo = (a & Even) + (b & Even) + (c & Even) + (d & Even) + 0x00020002u;
        uint hi = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + 0x00020002u;
        return ((lo >> 2) & Even) | (((hi >> 2) & Even) << 8);
    }
}
