using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// What the interface painter wants to know of a picture, worked out once per texture and again
/// when its <c>version</c> changes:
/// <list type="bullet">
/// <item>plain white in every pixel: it samples to white under any filter and at any mipmap
/// level, so it may be drawn with the backend's own 1 × 1 white texture, and a software
/// rasteriser skips the filtered lookups that make large plain panels expensive;</item>
/// <item>opaque in every pixel: drawn with an opaque colour it hides what is under it, so it may
/// be drawn without blending, which saves reading back every pixel it covers.</item>
/// </list>
/// </summary>
internal static class TextureFacts
{
    sealed class Entry
    {
        public int version = -1;
        public bool white, opaque;
    }

    sealed class SpriteEntry
    {
        public int version = -1;
        public bool innerOpaque;
    }

    static readonly ConditionalWeakTable<Texture2D, Entry> known = new();
    static readonly ConditionalWeakTable<Sprite, SpriteEntry> sprites = new();

    /// <summary>
    /// Whether the middle of a nine-sliced sprite (its rectangle less its borders) is opaque in every
    /// pixel: the middle of a rounded panel is, so it may be drawn without blending even though
    /// its corners may not.
    /// </summary>
    public static bool IsInnerOpaque(Sprite s)
    {
        var t = s.texture;
        var e = sprites.GetOrCreateValue(s);
        if (e.version == t.version) return e.innerOpaque;
        int x0 = (int)MathF.Floor(s.rect.xMin + s.border.X), x1 = (int)MathF.Ceiling(s.rect.xMax - s.border.Z);
        int y0 = (int)MathF.Floor(s.rect.yMin + s.border.Y), y1 = (int)MathF.Ceiling(s.rect.yMax - s.border.W);
        bool opaque = x1 > x0 && y1 > y0;
        for (int y = Math.Max(0, y0); opaque && y < Math.Min(t.height, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(t.width, x1); x++)
                if (t.pixels[y * t.width + x] >> 24 != 0xFF)
                {
                    opaque = false;
                    break;
                }
        e.innerOpaque = opaque;
        e.version = t.version;
        return opaque;
    }

    public static bool IsPlainWhite(Texture2D t) => Of(t).white;

    public static bool IsOpaque(Texture2D t) => Of(t).opaque;

    static Entry Of(Texture2D t)
    {
        var e = known.GetOrCreateValue(t);
        if (e.version == t.version) return e;
        bool white = true, opaque = true;
        foreach (uint p in t.pixels)
        {
            if (p >> 24 != 0xFF)
            {
                white = opaque = false;
                break;
            }
            if (p != 0xFFFFFFFFu) white = false;
        }
        e.white = white;
        e.opaque = opaque;
        e.version = t.version;
        return e;
    }
}
