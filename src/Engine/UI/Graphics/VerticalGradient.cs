namespace Engine;

/// <summary>
/// Fills its rectangle with a vertical gradient carried by the corners' colours: no picture to
/// sample, and drawn without blending when both ends are opaque, so a full-screen backdrop costs
/// little more than clearing the screen. <see cref="Graphic.color"/> tints both ends.
/// </summary>
public sealed class VerticalGradient : Graphic
{
    public Color top { get; set; } = Color.white;

    public Color bottom { get; set; } = Color.white;

    internal override void Populate(UiMesh mesh, in UiAffine toCanvas, Color drawColor)
    {
        var r = rectTransform.LocalRect;
        uint lo = UiMesh.Pack(bottom * drawColor), hi = UiMesh.Pack(top * drawColor);
        mesh.AddQuad(toCanvas.Apply(r.xMin, r.yMin), toCanvas.Apply(r.xMin, r.yMax), toCanvas.Apply(r.xMax, r.yMax), toCanvas.Apply(r.xMax, r.yMin),
            Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, lo, hi, hi, lo);
    }
}
