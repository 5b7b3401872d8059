namespace Engine;

/// <summary>Clips children to this object's rectangle; its own graphic can be hidden.</summary>
public sealed class Mask : MaskBase
{
    public bool showMaskGraphic { get; set; } = true;

    internal override bool DrawsOwnGraphic => showMaskGraphic;
}
