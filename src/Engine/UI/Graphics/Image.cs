namespace Engine;

/// <summary>Draws a sprite (or plain colour) over its rectangle: stretched, nine-sliced or partly filled.</summary>
public sealed partial class Image : Graphic
{
    float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where the fill starts; see <see cref="OriginHorizontal"/>, <see cref="Origin90"/> and the others.</summary>
    public int fillOrigin { get; set; }

    public bool fillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, 0..1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool fillCenter { get; set; } = true;

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Scales slice borders down (above 1) or up (below 1).</summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sprite pixels per reference unit.</summary>
    public float pixelsPerUnit => sprite is null ? 1f : sprite.pixelsPerUnit / 100f;

    public override void SetNativeSize()
    {
        if (sprite is null) return;
        rectTransform.sizeDelta = sprite.rect.size / pixelsPerUnit;
    }

    internal override UiTexture MainTexture => new(sprite?.texture, null);

    internal override void Populate(UiMesh mesh, in UiAffine toCanvas, Color drawColor) =>
        ImageGeometry.Build(this, rectTransform.LocalRect, mesh, toCanvas, UiMesh.Pack(drawColor));
}
