namespace Engine;

/// <summary>
/// One glyph of a font face, in em (multiples of the font size): its advance and its quad relative
/// to the pen at the top of the line box (y down), with the quad's texture coordinates.
/// </summary>
public readonly record struct UiGlyph(float advance, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
{
    public bool HasQuad => x1 > x0 && y1 > y0;
}
