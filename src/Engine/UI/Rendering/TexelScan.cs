namespace Engine;

/// <summary>
/// Answers whether a block of a texture, grown by a margin, is opaque in every texel. Texels past
/// the texture's edge are looked up where a repeating texture samples them (the other side), and
/// the edge texels themselves are in the block, so the answer holds for clamped textures too.
/// </summary>
internal readonly struct TexelScan
{
    readonly uint[] pixels;
    readonly int width, height;

    public TexelScan(Texture2D t)
    {
        pixels = t.pixels;
        width = t.width;
        height = t.height;
    }

    /// <summary>Block from (x0, y0) to (x1, y1) in pixels of sprite rectangle <paramref name="r"/>, grown by <paramref name="margin"/> texels.</summary>
    public bool Opaque(Rect r, float x0, float y0, float x1, float y1, int margin)
    {
        if (x1 <= x0 || y1 <= y0) return false;
        int ix0 = (int)MathF.Floor(r.x + x0) - margin, ix1 = (int)MathF.Ceiling(r.x + x1) + margin;
        int iy0 = (int)MathF.Floor(r.y + y0) - margin, iy1 = (int)MathF.Ceiling(r.y + y1) + margin;
        // A block as wide as the texture reads all of it; no need to go round twice.
        if (ix1 - ix0 >= width) (ix0, ix1) = (0, width);
        if (iy1 - iy0 >= height) (iy0, iy1) = (0, height);
        for (int y = iy0; y < iy1; y++)
        {
            int row = Wrap(y, height) * width;
            for (int x = ix0; x < ix1; x++)
                if (pixels[row + Wrap(x, width)] >> 24 != 0xFF) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the corner triangle of sprite rectangle <paramref name="r"/> whose legs are
    /// <paramref name="leg"/> pixels, grown by <paramref name="margin"/> texels, is wholly
    /// transparent. <paramref name="flipX"/> and <paramref name="flipY"/> pick the corner (right, top).
    /// </summary>
    public bool ClearCorner(Rect r, bool flipX, bool flipY, int leg, int margin)
    {
        int w = (int)r.width, h = (int)r.height, ox = (int)r.x, oy = (int)r.y;
        // Texel (i, j) from the corner, centre at (i + ½, j + ½), lies in the grown triangle when
        // its centre is within the margin of it: i + j + 1 < leg + 2·margin, every i, j from -margin.
        int reach = leg + 2 * margin;
        for (int j = -margin; j < reach; j++)
            for (int i = -margin; i + j + 1 < reach; i++)
            {
                int x = flipX ? w - 1 - i : i, y = flipY ? h - 1 - j : j;
                if (pixels[Wrap(oy + y, height) * width + Wrap(ox + x, width)] >> 24 != 0) return false;
            }
        return true;
    }

    static int Wrap(int i, int n)
    {
        int w = i % n;
        return w < 0 ? w + n : w;
    }
}
