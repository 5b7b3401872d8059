using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The game's two fonts (regular and bold), loaded once from a TrueType font on the system at
/// 96 px with mipmaps and trilinear filtering; raylib's built-in font when none is found.
/// </summary>
public static class FontLibrary
{
    public const int BaseSize = 96;

    /// <summary>Symbols the game draws beyond plain ASCII; those the font lacks are dropped (drawn as '?').</summary>
    public const string Symbols = "×•★☆♥♡←→↑↓✓✔✗✕…·°–—‘’“”€£©";

    // A private-use code point no text font draws: glyphs that look like it are missing from the font.
    const int Sentinel = 0xE000;

    static Font regular, bold;
    static RaylibFontFace? regularFace, boldFace;
    static bool loaded;

    /// <summary>The raylib font for the style, loading both on first use.</summary>
    public static Font Get(bool bold)
    {
        EnsureLoaded();
        return bold ? FontLibrary.bold : regular;
    }

    /// <summary>Where the regular font came from ("built-in" for raylib's own).</summary>
    public static string source { get; private set; } = "not loaded";

    internal static RaylibFontFace Face(bool isBold)
    {
        EnsureLoaded();
        return isBold ? boldFace! : regularFace!;
    }

    internal static void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        regular = Load(FontFinder.Find(false), out var missingRegular, out var src);
        source = src;
        bold = Load(FontFinder.Find(true) ?? FontFinder.Find(false), out var missingBold, out _);
        regularFace = new RaylibFontFace(regular, missingRegular);
        boldFace = new RaylibFontFace(bold, missingBold);
    }

    internal static void Unload()
    {
        if (!loaded) return;
        var builtIn = GetFontDefault();
        if (regular.Texture.Id != builtIn.Texture.Id) UnloadFont(regular);
        if (bold.Texture.Id != builtIn.Texture.Id && bold.Texture.Id != regular.Texture.Id) UnloadFont(bold);
        regularFace = boldFace = null;
        loaded = false;
        source = "not loaded";
    }

    static Font Load(string? path, out HashSet<int>? missing, out string src)
    {
        missing = null;
        if (path is not null)
        {
            var codepoints = Codepoints();
            var font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (IsFontValid(font) && font.GlyphCount > 0)
            {
                missing = MissingGlyphs(font);
                // Glyphs are drawn face on at steady sizes: one mipmap level per pixel is enough.
                GenTextureMipmaps(ref font.Texture);
                SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                src = path;
                return font;
            }
            Debug.LogWarning($"could not load the font '{path}'; using raylib's built-in font");
        }
        else Debug.LogWarning("no TrueType font found on this system; using raylib's built-in font");
        src = "built-in";
        return GetFontDefault();
    }

    static int[] Codepoints()
    {
        var list = new List<int>(128);
        for (int c = 32; c <= 126; c++) list.Add(c);
        foreach (var ch in Symbols) list.Add(ch);
        list.Add(Sentinel);
        return list.ToArray();
    }

    /// <summary>Symbols whose glyph is the font's "missing" box (the same as the sentinel's).</summary>
    static unsafe HashSet<int> MissingGlyphs(Font font)
    {
        var missing = new HashSet<int>();
        int sentinel = -1;
        for (int i = 0; i < font.GlyphCount; i++)
            if (font.Glyphs[i].Value == Sentinel) sentinel = i;
        if (sentinel < 0) return missing;
        missing.Add(Sentinel);
        var s = font.Glyphs[sentinel];
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            if (g.Value < 128 || i == sentinel) continue;
            if (SameGlyph(g, s)) missing.Add(g.Value);
        }
        return missing;
    }

    static unsafe bool SameGlyph(GlyphInfo a, GlyphInfo b)
    {
        if (a.AdvanceX != b.AdvanceX || a.OffsetX != b.OffsetX || a.OffsetY != b.OffsetY) return false;
        if (a.Image.Width != b.Image.Width || a.Image.Height != b.Image.Height) return false;
        if (a.Image.Data == null || b.Image.Data == null) return a.Image.Data == b.Image.Data;
        // Glyph images are one byte per pixel (grayscale) in raylib's font loader.
        var pa = new ReadOnlySpan<byte>(a.Image.Data, a.Image.Width * a.Image.Height);
        var pb = new ReadOnlySpan<byte>(b.Image.Data, b.Image.Width * b.Image.Height);
        return pa.SequenceEqual(pb);
    }
}
