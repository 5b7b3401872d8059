namespace Engine;

/// <summary>Where the interface's geometry goes: the window's painter, or a test's counter.</summary>
/// <remarks>Positions are canvas reference units with y up; the canvas is 1920 units high.</remarks>
internal interface IUiSink
{
    void BeginCanvas(float scaleFactor);

    /// <summary>Clips what follows to a rectangle in canvas units (or stops clipping).</summary>
    void SetClip(bool enabled, Rect canvasRect);

    void Draw(UiMesh mesh, UiTexture texture);

    void EndCanvas();
}
