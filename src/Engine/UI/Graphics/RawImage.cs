namespace Engine;

/// <summary>Draws a whole texture (or a part of it, per <see cref="uvRect"/>) over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? texture { get; set; }

    /// <summary>The part of the texture shown, in texture coordinates (0..1, origin bottom-left).</summary>
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    public override void SetNativeSize()
    {
        if (texture is not null) rectTransform.sizeDelta = new Vector2(texture.width, texture.height);
    }

    internal override UiTexture MainTexture => new(texture, null);

    internal override void Populate(UiMesh mesh, in UiAffine toCanvas, Color drawColor)
    {
        var r = rectTransform.LocalRect;
        var uv = uvRect;
        mesh.AddRect(toCanvas, r.xMin, r.yMin, r.xMax, r.yMax, uv.xMin, uv.yMin, uv.xMax, uv.yMax, UiMesh.Pack(drawColor));
    }
}
