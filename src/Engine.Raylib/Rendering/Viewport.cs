namespace Engine.RaylibBackend;

/// <summary>
/// A camera's rect in whole pixels, and the clip-space correction that puts the engine's
/// fractional rect edges exactly where the engine's camera math has them.
/// </summary>
/// <remarks>
/// The engine places a camera at rect.x × screen width (a fraction of a pixel is possible) with a
/// width of <see cref="Camera.pixelWidth"/>. GL viewports are whole pixels, so the viewport covers
/// the pixels the rect touches and the projection is scaled and shifted inside it to match.
/// </remarks>
internal readonly struct Viewport
{
    public readonly int X, Y, Width, Height;

    /// <summary>The camera's own rect, in fractional pixels: where its -1..1 clip range lands.</summary>
    public readonly float Left, Bottom, RectWidth, RectHeight;

    /// <summary>Applied after the projection, in raylib's matrix layout.</summary>
    public readonly Matrix4x4 Correction;

    /// <param name="originX">Left edge of the game's screen in the window, in pixels.</param>
    /// <param name="originY">Bottom edge of the game's screen in the window, in pixels.</param>
    public Viewport(Camera cam, int screenWidth, int screenHeight, int originX = 0, int originY = 0)
    {
        var r = cam.rect;
        float left = originX + r.x * screenWidth, bottom = originY + r.y * screenHeight;
        float w = cam.pixelWidth, h = cam.pixelHeight;
        Left = left;
        Bottom = bottom;
        RectWidth = w;
        RectHeight = h;
        X = (int)MathF.Floor(left);
        Y = (int)MathF.Floor(bottom);
        Width = Math.Max(1, (int)MathF.Ceiling(left + w) - X);
        Height = Math.Max(1, (int)MathF.Ceiling(bottom + h) - Y);
        float sx = w / Width, sy = h / Height;
        float ox = (2f * (left - X) + w) / Width - 1f, oy = (2f * (bottom - Y) + h) / Height - 1f;
        Correction = new Matrix4x4(sx, 0, 0, ox, 0, sy, 0, oy, 0, 0, 1, 0, 0, 0, 0, 1);
    }

    public bool IsExact => Correction.IsIdentity;

    /// <summary>The viewport's pixels.</summary>
    public PixelRect Pixels => new(X, Y, X + Width, Y + Height);

    /// <summary>The pixel column of a normalised device x.</summary>
    public float PixelX(float ndcX) => Left + (ndcX + 1f) * 0.5f * RectWidth;

    /// <summary>The pixel row (from the bottom) of a normalised device y.</summary>
    public float PixelY(float ndcY) => Bottom + (ndcY + 1f) * 0.5f * RectHeight;
}
