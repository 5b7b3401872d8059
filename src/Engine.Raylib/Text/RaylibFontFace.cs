/*
 * Converts raylib's pixel metrics into UiGlyph records once, in the constructor, so TryGetGlyph is
 * only a lookup. Codes below 128 sit in arrays and the rest in a dictionary. RaylibUiSink takes
 * TextureId from here to draw the quads, so the face must not outlive its font.
 */
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The glyph metrics and atlas coordinates of a loaded raylib font, in em.</summary>
internal sealed class RaylibFontFace : FontFace
{
    readonly UiGlyph[] ascii = new UiGlyph[128];
    /// <summary>
    /// Tells a glyph that was never loaded from a default UiGlyph in the array.
    /// </summary>
    readonly bool[] hasAscii = new bool[128];
    readonly Dictionary<char, UiGlyph> others = new();

    public RaylibFontFace(Font font, IReadOnlySet<int>? missing)
    {
        this.font = font;
        float size = font.BaseSize;
        float pad = font.GlyphPadding;
        float tw = font.Texture.Width, th = font.Texture.Height;
        // raylib places glyphs in a box one em high; the line box is taller, so centre them in it.
        float lift = (lineHeight - 1f) * 0.5f;
        unsafe
        {
            for (int i = 0; i < font.GlyphCount; i++)
            {
                var info = font.Glyphs[i];
                var rec = font.Recs[i];
                int cp = info.Value;
                // Lookups take a single char, so higher code points are unreachable; skipped
                // glyphs make TryGetGlyph return false.
                if (cp > char.MaxValue || (missing is not null && missing.Contains(cp))) continue;
                float advance = (info.AdvanceX == 0 ? rec.Width : info.AdvanceX) / size;
                // The quad grows by the padding on each side, as do the atlas coordinates below,
                // so the glyph keeps its scale. With size 96, pad 4, offset 4 and width 40, x runs
                // from 0 to 0.5.
                float x0 = (info.OffsetX - pad) / size, y0 = (info.OffsetY - pad) / size + lift;
                float x1 = x0 + (rec.Width + 2 * pad) / size, y1 = y0 + (rec.Height + 2 * pad) / size;
                // A glyph without pixels, such as a space, keeps its advance but gets an empty
                // quad.
                bool blank = rec.Width <= 0 || rec.Height <= 0;
                var g = blank
                    ? new UiGlyph(advance, 0, 0, 0, 0, 0, 0, 0, 0)
                    : new UiGlyph(advance, x0, y0, x1, y1,
                        (rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th);
                if (cp < 128)
                {
                    ascii[cp] = g;
                    hasAscii[cp] = true;
                }
                else others[(char)cp] = g;
            }
        }
    }

    public Font font { get; }

    public uint TextureId => font.Texture.Id;

    public override bool TryGetGlyph(char c, out UiGlyph glyph)
    {
        if (c < 128)
        {
            glyph = ascii[c];
            return hasAscii[c];
        }
        return others.TryGetValue(c, out glyph);
    }
}
