namespace Engine.Tests.UI;

/// <summary>The headless advances, with a glyph quad filling each advance and the whole em box.</summary>
internal sealed class BoxFontFace : FontFace
{
    readonly HeadlessFontFace metrics = new();

    public override bool TryGetGlyph(char c, out UiGlyph glyph)
    {
        metrics.TryGetGlyph(c, out var g);
        glyph = c == ' ' ? g : new UiGlyph(g.advance, 0, 0, g.advance, lineHeight, 0, 0, 1, 1);
        return true;
    }
}
