/*
 * Extension methods that pass Tween.To the widget as target, closures that read and write one of
 * its properties, the end value and the duration.
 */
namespace Engine;

/// <summary>Tweens of interface widgets; each one's target is the widget, so killing the widget's tweens finds them.</summary>
public static class UiTweens
{
    public static Tweener TweenAnchorPos(this RectTransform rt, Vector2 to, float duration) =>
        Tween.To(rt, () => rt.anchoredPosition, v => rt.anchoredPosition = v, to, duration);

    /// <summary>
    /// Replaces X in the position as it stands at each write, so a Y tween can run alongside;
    /// TweenAnchorPos writes both axes and would compete.
    /// </summary>
    public static Tweener TweenAnchorPosX(this RectTransform rt, float to, float duration) =>
        Tween.To(rt, () => rt.anchoredPosition.X, x => rt.anchoredPosition = rt.anchoredPosition with { X = x }, to, duration);

    public static Tweener TweenAnchorPosY(this RectTransform rt, float to, float duration) =>
        Tween.To(rt, () => rt.anchoredPosition.Y, y => rt.anchoredPosition = rt.anchoredPosition with { Y = y }, to, duration);

    public static Tweener TweenSizeDelta(this RectTransform rt, Vector2 to, float duration) =>
        Tween.To(rt, () => rt.sizeDelta, v => rt.sizeDelta = v, to, duration);

    /// <summary>Fades an image's or a text's colour alpha.</summary>
    public static Tweener TweenFade(this Graphic g, float alpha, float duration) =>
        Tween.To(g, () => g.color.a, a => g.color = g.color with { a = a }, alpha, duration);

    /// <summary>
    /// Writes alpha too, so it competes with TweenFade on the same graphic; the separate cross-fade
    /// tint is untouched.
    /// </summary>
    public static Tweener TweenColor(this Graphic g, Color to, float duration) =>
        Tween.To(g, () => g.color, c => g.color = c, to, duration);

    public static Tweener TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.alpha, a => group.alpha = a, alpha, duration);

    /// <summary>
    /// The fillAmount setter clamps as well, so a linear run from 0 towards an unclamped 2 would
    /// look finished at half time.
    /// </summary>
    public static Tweener TweenFillAmount(this Image image, float to, float duration) =>
        Tween.To(image, () => image.fillAmount, f => image.fillAmount = f, Mathf.Clamp01(to), duration);
}
