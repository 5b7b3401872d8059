namespace Engine;

/// <summary>Clips the drawing and the pointer of its subtree to its own rectangle.</summary>
/// <remarks>Clipping is rectangular (a scissor), which is what scroll viewports need.</remarks>
public abstract class MaskBase : Behaviour
{
    internal override void OnEngineAwake()
    {
        if (transform is RectTransform rt) rt.mask = this;
    }

    internal override void OnEngineDestroy()
    {
        if (transform is RectTransform rt && rt.mask == this) rt.mask = null;
    }

    /// <summary>Whether the object's own graphic is drawn.</summary>
    internal virtual bool DrawsOwnGraphic => true;
}
