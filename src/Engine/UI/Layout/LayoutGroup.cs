namespace Engine;

/// <summary>
/// Places the active children of its object. Children are pinned to the top-left corner, as the
/// phone engine's groups do; inactive children and those whose <see cref="LayoutElement"/> says
/// ignore are left alone.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    public RectOffset padding { get; set; } = new();

    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform rectTransform => (RectTransform)transform;

    Transform ILayoutController.LayoutTransform => transform;

    internal override void OnEngineEnable() => GameHost.Current.Ui.Register(this);

    internal override void OnEngineDisable() => GameHost.Current.Ui.Unregister(this);

    void ILayoutController.LayoutFit() { }

    void ILayoutController.LayoutArrange()
    {
        if (transform is RectTransform) Arrange();
    }

    /// <summary>The size the children need, padding included.</summary>
    public abstract Vector2 PreferredSize();

    internal abstract void Arrange();

    /// <summary>The children that take part, counted without allocating.</summary>
    protected int ChildCount()
    {
        int n = 0;
        for (int i = 0; i < transform.childCount; i++)
            if (Takes(transform.GetChild(i))) n++;
        return n;
    }

    protected static bool Takes(Transform child)
    {
        if (child is not RectTransform || !child.gameObject.activeSelf) return false;
        var le = child.gameObject.GetComponent<LayoutElement>();
        return le is null || !le.isActiveAndEnabled || !le.ignoreLayout;
    }

    /// <summary>Where along an axis a block of <paramref name="used"/> units starts inside <paramref name="available"/>.</summary>
    protected float AlignOffset(int axis, float available, float used)
    {
        int a = (int)childAlignment;
        float fraction = axis == 0 ? a % 3 * 0.5f : a / 3 * 0.5f;
        return (available - used) * fraction;
    }

    /// <summary>
    /// A child's size the group works with. A child whose size the group does not control keeps
    /// its rectangle's size; a controlled one asks for its layout element's preferred size, a nested
    /// group's or a text's need, and otherwise for nothing (it lives on its share of the room).
    /// </summary>
    protected static float PreferredOf(RectTransform child, int axis, bool controlled)
    {
        if (!controlled)
        {
            var size = child.rect.size;
            return axis == 0 ? size.X : size.Y;
        }
        var le = child.gameObject.GetComponent<LayoutElement>();
        if (le is not null && le.isActiveAndEnabled)
        {
            float v = axis == 0 ? le.preferredWidth : le.preferredHeight;
            if (v >= 0) return v;
        }
        var group = child.gameObject.GetComponent<LayoutGroup>();
        if (group is not null && group.isActiveAndEnabled)
        {
            var p = group.PreferredSize();
            return axis == 0 ? p.X : p.Y;
        }
        var text = child.gameObject.GetComponent<Text>();
        if (text is not null && text.isActiveAndEnabled) return axis == 0 ? text.preferredWidth : text.preferredHeight;
        return 0f;
    }

    protected static float FlexibleOf(RectTransform child, int axis)
    {
        var le = child.gameObject.GetComponent<LayoutElement>();
        if (le is null || !le.isActiveAndEnabled) return 0f;
        return MathF.Max(0f, axis == 0 ? le.flexibleWidth : le.flexibleHeight);
    }

    protected static float MinOf(RectTransform child, int axis)
    {
        var le = child.gameObject.GetComponent<LayoutElement>();
        if (le is null || !le.isActiveAndEnabled) return 0f;
        return MathF.Max(0f, axis == 0 ? le.minWidth : le.minHeight);
    }

    /// <summary>Puts a child at <paramref name="pos"/> from the top-left along an axis, with a size.</summary>
    protected static void Place(RectTransform child, int axis, float pos, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);
}
