namespace Engine;

/// <summary>
/// Sizes its own rectangle to what its layout group (or text) needs: the content of a scroll list
/// grows with its tiles. The size changes through the size delta, so anchors and pivot stay.
/// </summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    public FitMode horizontalFit { get; set; } = FitMode.Unconstrained;

    public FitMode verticalFit { get; set; } = FitMode.Unconstrained;

    Transform ILayoutController.LayoutTransform => transform;

    internal override void OnEngineEnable() => GameHost.Current.Ui.Register(this);

    internal override void OnEngineDisable() => GameHost.Current.Ui.Unregister(this);

    void ILayoutController.LayoutArrange() { }

    void ILayoutController.LayoutFit()
    {
        if (transform is not RectTransform rt) return;
        if (horizontalFit != FitMode.Unconstrained) rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, Need(0, horizontalFit));
        if (verticalFit != FitMode.Unconstrained) rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, Need(1, verticalFit));
    }

    float Need(int axis, FitMode mode)
    {
        if (mode == FitMode.MinSize)
        {
            var le = gameObject.GetComponent<LayoutElement>();
            return le is null ? 0f : MathF.Max(0f, axis == 0 ? le.minWidth : le.minHeight);
        }
        var group = gameObject.GetComponent<LayoutGroup>();
        if (group is not null && group.isActiveAndEnabled)
        {
            var p = group.PreferredSize();
            return axis == 0 ? p.X : p.Y;
        }
        var text = gameObject.GetComponent<Text>();
        if (text is not null) return axis == 0 ? text.preferredWidth : text.preferredHeight;
        var rect = ((RectTransform)transform).rect.size;
        return axis == 0 ? rect.X : rect.Y;
    }
}
