/*
 * Sums the quads of each Draw call into one running total, which nothing here resets between
 * canvases.
 */
namespace Engine.Tests.UI;

/// <summary>Takes geometry and counts it, allocating nothing.</summary>
internal sealed class NullSink : IUiSink
{
    public int quads;

    public void BeginCanvas(float scaleFactor) { }

    public void SetClip(bool enabled, Rect canvasRect) { }

    public void Draw(UiMesh mesh, UiTexture texture, bool opaque) => quads += mesh.quadCount;

    public void EndCanvas() { }
}
