/*
 * Lays children out in a line, with one body of code for both directions: the subclass's MainAxis
 * picks the axis, and the cross axis is 1 minus it. PreferredSize adds up the children's needs for
 * a fitter or an enclosing group. Arrange makes two passes, first totalling sizes and flexible
 * weights, then placing each child with its share of the spare room. Both must skip the same
 * children through Takes, or the totals would not match what is placed.
 */
namespace Engine;

/// <summary>
/// Lines children up along one axis with spacing. Without size control children keep their sizes;
/// with it they take their preferred size, and force-expand (or a flexible layout element) shares
/// the room left over.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }

    public bool childControlWidth { get; set; }

    public bool childControlHeight { get; set; }

    /// <summary>
    /// Takes effect only together with childControlWidth; an uncontrolled child keeps its width.
    /// The height pair works alike.
    /// </summary>
    public bool childForceExpandWidth { get; set; }

    public bool childForceExpandHeight { get; set; }

    /// <summary>Reverses the order children are placed in.</summary>
    public bool reverseArrangement { get; set; }

    /// <summary>0 for a horizontal group, 1 for a vertical one.</summary>
    internal abstract int MainAxis { get; }

    /// <summary>
    /// Sums along the main axis and takes the largest across it: children 50 and 30 wide with
    /// spacing 10 need 90 plus padding. With no children only the padding remains.
    /// </summary>
    public override Vector2 PreferredSize()
    {
        int main = MainAxis;
        float along = 0f, across = 0f;
        int n = 0;
        for (int i = 0; i < transform.childCount; i++)
        {
            var t = transform.GetChild(i);
            if (!Takes(t)) continue;
            var c = (RectTransform)t;
            along += MathF.Max(MinOf(c, main), PreferredOf(c, main, Controls(main)));
            across = MathF.Max(across, MathF.Max(MinOf(c, 1 - main), PreferredOf(c, 1 - main, Controls(1 - main))));
            n++;
        }
        if (n > 1) along += spacing * (n - 1);
        var pad = new Vector2(padding.horizontal, padding.vertical);
        return (main == 0 ? new Vector2(along, across) : new Vector2(across, along)) + pad;
    }

    internal override void Arrange()
    {
        int n = ChildCount();
        if (n == 0) return;
        int main = MainAxis, cross = 1 - main;
        var size = rectTransform.rect.size;
        float innerMain = (main == 0 ? size.X - padding.horizontal : size.Y - padding.vertical);
        float innerCross = (cross == 0 ? size.X - padding.horizontal : size.Y - padding.vertical);
        bool controlMain = main == 0 ? childControlWidth : childControlHeight;
        bool controlCross = cross == 0 ? childControlWidth : childControlHeight;
        bool expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight;
        bool expandCross = cross == 0 ? childForceExpandWidth : childForceExpandHeight;

        // First pass: what the children want along the main axis and how much may stretch.
        float total = spacing * (n - 1), flexTotal = 0f;
        for (int i = 0; i < transform.childCount; i++)
        {
            var t = transform.GetChild(i);
            if (!Takes(t)) continue;
            var c = (RectTransform)t;
            total += controlMain ? MathF.Max(MinOf(c, main), PreferredOf(c, main, true)) : Size(c, main);
            // Force-expand gives each child a weight of at least 1, so children without a flexible
            // size share too.
            if (controlMain) flexTotal += expandMain ? MathF.Max(1f, FlexibleOf(c, main)) : FlexibleOf(c, main);
        }
        // Never negative: when the children want more than the room, they overflow it instead of
        // shrinking.
        float extra = MathF.Max(0f, innerMain - total);
        // Once anything stretches, the line fills the room and alignment has no slack left to
        // distribute.
        float used = flexTotal > 0f ? MathF.Max(total, innerMain) : total;
        float pos = (main == 0 ? padding.left : padding.top) + AlignOffset(main, innerMain, used);
        float crossStart = cross == 0 ? padding.left : padding.top;

        for (int k = 0; k < transform.childCount; k++)
        {
            // Only the visiting order turns round; positions still grow from the left or top, so
            // the last child comes first.
            int i = reverseArrangement ? transform.childCount - 1 - k : k;
            var t = transform.GetChild(i);
            if (!Takes(t)) continue;
            var c = (RectTransform)t;
            float along;
            if (controlMain)
            {
                // Must be the same weight as in the first pass, or the shares would not add up to
                // the spare room. With 100 spare and weights 1 and 3, the children gain 25 and 75.
                float flex = expandMain ? MathF.Max(1f, FlexibleOf(c, main)) : FlexibleOf(c, main);
                along = MathF.Max(MinOf(c, main), PreferredOf(c, main, true)) + (flexTotal > 0f ? extra * flex / flexTotal : 0f);
            }
            else along = Size(c, main);
            // Across the line a controlled child either fills the room or takes its wanted size
            // capped to the room, even below its minimum; the main axis has no such cap.
            float acrossSize = controlCross
                ? (expandCross || FlexibleOf(c, cross) > 0f ? innerCross : MathF.Min(innerCross, MathF.Max(MinOf(c, cross), PreferredOf(c, cross, true))))
                : Size(c, cross);
            Place(c, main, pos, along);
            Place(c, cross, crossStart + AlignOffset(cross, innerCross, acrossSize), acrossSize);
            pos += along + spacing;
        }
    }

    bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    static float Size(RectTransform c, int axis)
    {
        var s = c.rect.size;
        return axis == 0 ? s.X : s.Y;
    }
}
