namespace Engine;

internal sealed partial class UiSystem
{
    /// <summary>
    /// The top-most raycast target at a screen point: canvases by sorting order, then later siblings
    /// over earlier ones. Inactive objects, disabled graphics, groups that let the pointer through and
    /// points outside a mask are skipped.
    /// </summary>
    internal GameObject? Raycast(Vector2 screen)
    {
        var order = SortedCanvases();
        for (int i = order.Length - 1; i >= 0; i--)
        {
            if (order[i].transform is not RectTransform rt) continue;
            Graphic? best = null;
            Cast(rt, screen, ref best);
            if (best is not null) return best.gameObject;
        }
        return null;
    }

    static void Cast(RectTransform rt, Vector2 screen, ref Graphic? best)
    {
        if (!rt.gameObject.activeSelf) return;
        if (rt.canvasGroup is { } group && group.isActiveAndEnabled && !group.blocksRaycasts) return;
        if (rt.mask is { } mask && mask.isActiveAndEnabled && !rt.ContainsScreenPoint(screen)) return;
        if (rt.graphic is { } g && g.raycastTarget && g.isActiveAndEnabled && rt.ContainsScreenPoint(screen)) best = g;
        for (int i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform child) Cast(child, screen, ref best);
    }
}
