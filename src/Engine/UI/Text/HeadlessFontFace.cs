namespace Engine;

/// <summary>
/// Metrics without a font file: roughly those of a sans-serif face, so headless layout (wrapping,
/// best fit, preferred sizes) behaves like the real thing. It has no atlas and draws nothing.
/// </summary>
public sealed class HeadlessFontFace : FontFace
{
    readonly float scale;

    public HeadlessFontFace(bool bold = false) => scale = bold ? 1.08f : 1f;

    public override bool TryGetGlyph(char c, out UiGlyph glyph)
    {
        float adv = c switch
        {
            ' ' => 0.32f,
            'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.28f,
            'm' or 'w' or 'M' or 'W' => 0.9f,
            >= 'A' and <= 'Z' => 0.68f,
            >= '0' and <= '9' => 0.64f,
            _ => 0.56f,
        } * scale;
        glyph = new UiGlyph(adv, 0, 0, 0, 0, 0, 0, 0, 0);
        return true;
    }
}
