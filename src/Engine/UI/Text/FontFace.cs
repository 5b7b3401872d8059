namespace Engine;

/// <summary>
/// Glyph metrics (and, in a window, the atlas) of one font. The interface measures and lays text out
/// with these, headless or not; the backend installs the real faces through <see cref="UiFonts"/>.
/// </summary>
public abstract class FontFace
{
    /// <summary>Height of a line box in em.</summary>
    public virtual float lineHeight => 1.16f;

    public abstract bool TryGetGlyph(char c, out UiGlyph glyph);

    /// <summary>Advance in em; characters the face lacks measure as '?'.</summary>
    public float Advance(char c)
    {
        if (TryGetGlyph(c, out var g) || TryGetGlyph('?', out g)) return g.advance;
        return 0.5f;
    }
}
