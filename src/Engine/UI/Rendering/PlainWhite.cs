using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Tells whether a texture is opaque white in every pixel. Such a texture samples to white under
/// any filter and at any mipmap level, so the painter may draw it with the backend's own 1 × 1
/// white texture instead: the picture is the same, and a software rasteriser skips the filtered
/// (trilinear) lookups that make large plain panels and backdrops expensive.
/// </summary>
/// <remarks>The answer is kept per texture and checked again when its <c>version</c> changes.</remarks>
internal static class PlainWhite
{
    sealed class Entry
    {
        public int version = -1;
        public bool white;
    }

    static readonly ConditionalWeakTable<Texture2D, Entry> known = new();

    public static bool Is(Texture2D t)
    {
        var e = known.GetOrCreateValue(t);
        if (e.version != t.version)
        {
            e.white = Array.TrueForAll(t.pixels, static p => p == 0xFFFFFFFFu);
            e.version = t.version;
        }
        return e.white;
    }
}
