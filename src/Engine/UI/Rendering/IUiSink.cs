namespace Engine;

/// <summary>Where the interface's geometry goes: the window's painter, or a test's counter.</summary>
/// <remarks>Positions are canvas reference units with y up; the canvas is 1920 units high.</remarks>
internal interface IUiSink
{
    void BeginCanvas(float scaleFactor);

    /// <summary>Clips what follows to a rectangle in canvas units (or stops clipping).</summary>
    void SetClip(bool enabled, Rect canvasRect);

    /// <summary>
    /// Draws a graphic's quads. <paramref name="opaque"/> says every pixel it covers ends up fully
    /// opaque (an opaque picture or none, opaque vertex colours), so it may be drawn without blending.
    /// </summary>
    void Draw(UiMesh mesh, UiTexture texture, bool opaque);

    void EndCanvas();
}
