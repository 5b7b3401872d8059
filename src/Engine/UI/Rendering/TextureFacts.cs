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

    static readonly ConditionalWeakTable<Texture2D, Entry> known = new();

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
