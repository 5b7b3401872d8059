/*
 * Creates interface objects under a given parent and configures them, so the banner, notice and
 * full-screen card share one way of building. Rect and Fill make an empty rectangle; Paint, Label
 * and Button then add components to it and return them for the caller to keep. Button needs an
 * Image that Paint has already made. The Vector2 properties name anchor points as fractions of the
 * parent, with y running from 0 at the bottom to 1 at the top.
 */
using Engine;

namespace BubbleDuel.Ads;

/// <summary>Small builders for the network's own overlay, on the engine's interface primitives.</summary>
static class AdUi
{
    /// <summary>
    /// Both anchors share one point, so size is the full size and does not follow the parent's;
    /// position is the offset from that point.
    /// </summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)new GameObject(name, parent, isUi: true).transform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Anchors at opposite corners with zero offsets keep the rectangle exactly as large as its
    /// parent, even when the parent is resized.
    /// </summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rt = (RectTransform)new GameObject(name, parent, isUi: true).transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = rt.offsetMax = Vector2.Zero;
        return rt;
    }

    /// <summary>
    /// A sprite with a border is sliced, so its corners keep their shape at any size. Taps are
    /// ignored unless raycast is true, which keeps decoration from blocking what lies under it.
    /// </summary>
    public static Image Paint(RectTransform rt, Sprite sprite, Color color, bool raycast = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.type = sprite.border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        image.color = color;
        image.raycastTarget = raycast;
        return image;
    }

    public static Text Label(RectTransform rt, string text, int size, Color color, bool bold = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.bold = bold;
        label.alignment = align;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// Turns on raycasts for the target, since Paint leaves them off by default and the button
    /// would then receive no taps.
    /// </summary>
    public static Button Button(RectTransform rt, Image target, Action onClick)
    {
        target.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = target;
        button.onClick.AddListener(onClick);
        return button;
    }

    public static Vector2 Top => new(0.5f, 1f);
    public static Vector2 Bottom => new(0.5f, 0f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 TopRight => new(1f, 1f);
    public static Vector2 TopLeft => new(0f, 1f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
}
