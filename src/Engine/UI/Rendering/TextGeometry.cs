/*
 * Places glyphs line by line, from the block's top edge downward in a y-up space, and appends
 * their quads to the caller's mesh without clearing it. Line ranges and widths come from the
 * layout, glyph metrics from the face, scaled by font size.
 */
namespace Engine;

/// <summary>Turns a laid-out text into one quad per visible glyph.</summary>
internal static class TextGeometry
{
    public static void Build(Text t, TextLayout l, Rect r, FontFace face, UiMesh mesh, in UiAffine m, uint rgba)
    {
        int lines = l.lineCount;
        float lh = l.lineHeight;
        // The 0.01 absorbs rounding: a height of 59.995 with 20-unit lines still keeps three
        // lines.
        if (t.verticalOverflow == VerticalWrapMode.Truncate && lh > 0)
            lines = Math.Min(lines, (int)MathF.Floor((r.height + 0.01f) / lh));
        if (lines <= 0) return;
        float blockHeight = lines * lh;
        // The number encodes both axes: 5 gives column 2 (right) and row 1 (middle).
        int anchor = (int)t.alignment;
        int column = anchor % 3, row = anchor / 3;
        float top = row switch
        {
            0 => r.yMax,
            1 => r.center.Y + blockHeight * 0.5f,
            _ => r.yMin + blockHeight,
        };
        float size = l.fontSize;
        // Glyphs sit in the middle of a line box that line spacing made taller.
        float inset = (lh - size * face.lineHeight) * 0.5f;
        string s = t.text;
        for (int i = 0; i < lines; i++)
        {
            float w = l.LineWidth(i);
            float x = column switch
            {
                0 => r.xMin,
                1 => r.center.X - w * 0.5f,
                _ => r.xMax - w,
            };
            float lineTop = top - i * lh - inset;
            for (int k = l.LineStart(i), end = l.LineEnd(i); k < end; k++)
            {
                char c = s[k];
                if (!face.TryGetGlyph(c, out var g) && !face.TryGetGlyph('?', out g)) continue;
                if (g.HasQuad)
                {
                    // Glyph y grows downward from the line top, so y1 is the bottom edge and pairs
                    // with v1.
                    mesh.AddRect(m, x + g.x0 * size, lineTop - g.y1 * size, x + g.x1 * size, lineTop - g.y0 * size,
                        g.u0, g.v1, g.u1, g.v0, rgba);
                }
                x += g.advance * size;
            }
        }
    }
}
