/*
 * Register files a prefab under the checker's box path, and its Build method makes the whole
 * object tree in code. Rect and Fill place a node, Paint and Label then draw on it, and Button
 * combines them. The veil hangs on the root while shadow and card hang on the container, so moving
 * the container slides the card and leaves the veil in place. Build binds no taps itself: it hands
 * the container and buttons to RateUsCanvasController and the same buttons to DialogKeys.
 */
using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel;

/// <summary>Builds "Prefabs/RateUsBox": a veil and a card that starts above the screen and slides in.</summary>
public static class RateUsBox
{
    /// <summary>Above the main scene's screens, below the ad overlay.</summary>
    public const int SortingOrder = 600;

    /// <summary>Where the card's container starts: one screen height above its resting place.</summary>
    public const float StartY = 1920f;

    public const int StarCount = 5;

    static readonly Color Veil = new(0.03f, 0.04f, 0.1f, 0.55f);
    static readonly Color Ink = new(0.16f, 0.18f, 0.28f, 1f);
    static readonly Color Yes = new(0.22f, 0.72f, 0.42f, 1f);
    static readonly Color Later = new(0.78f, 0.8f, 0.86f, 1f);

    public static void Register() => Resources.Register(RateUsChecker.BoxPath, () => new Prefab("RateUsBox", Build));

    static GameObject Build(Transform? parent)
    {
        var root = new GameObject("RateUsBox", parent, isUi: true);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        // The veil takes raycasts so that taps beside the card do not reach the screens
        // underneath.
        Paint(Fill(root.transform, "Veil"), SpriteFactory.White, Veil, raycast: true);

        var container = Fill(root.transform, "Container");
        // Must follow Fill, which zeroes the offsets; setting the position afterwards shifts the
        // container up and keeps its stretched size.
        container.anchoredPosition = new Vector2(0f, StartY);
        var card = Rect(container, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 980));
        var shadow = Rect(container, "Shadow", new Vector2(0.5f, 0.5f), new Vector2(0, -16), new Vector2(960, 1040));
        // Later siblings draw on top, so the shadow, created after the card, has to move to the
        // front of the list to lie behind it.
        shadow.SetAsFirstSibling();
        Paint(shadow, SpriteFactory.SoftShadow(64, 30), new Color(0, 0, 0, 0.4f));
        Paint(card, SpriteFactory.RoundedRect(64), Color.white, raycast: true);
        // Anchored to the card's top edge; the centre sits 110 down, half the band's height of
        // 220, so the two top edges meet.
        var band = Rect(card, "Band", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(900, 220));
        Paint(band, SpriteFactory.GradientRoundedRect(64, new Color(0.45f, 0.62f, 1f, 1f), new Color(0.3f, 0.4f, 0.9f, 1f)), Color.white);
        Label(Rect(band, "Title", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 140)), "Enjoying Bubble Duel?", 68, Color.white, bold: true);

        // Five stars that light up to the one tapped, as a player rates before choosing.
        var row = Rect(card, "Stars", new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(700, 120));
        for (int i = 0; i < StarCount; i++)
        {
            // Centres fall at -280, -140, 0, 140 and 280, leaving gaps of 20 between stars 120
            // wide. The -280 start centres exactly five, so changing StarCount means changing it
            // too.
            var star = Rect(row, "Star" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-280 + i * 140, 0), new Vector2(120, 120));
            var image = Paint(star, Icons.StarOff, Color.white, raycast: true);
            star.gameObject.AddComponent<Button>().targetGraphic = image;
        }
        var stars = row.gameObject.AddComponent<StarsController>();
        // The stars were painted with the same StarOff sprite, so the row starts unlit.
        stars.on = Icons.Star;
        stars.off = Icons.StarOff;
        Label(Rect(card, "Message", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(780, 180)),
            "If you like popping bubbles with us,\nplease rate the game. It helps a lot!", 44, Ink);

        var box = root.AddComponent<RateUsCanvasController>();
        box.container = container;
        box.yesButton = Button(card, "RateNow", new Vector2(0, -240), "Rate now", Yes, Color.white);
        box.noButton = Button(card, "Later", new Vector2(0, -390), "Later", Later, Ink);
        // The keys point at the same two buttons as the taps: back means Later, submit means Rate
        // now.
        var keys = root.AddComponent<DialogKeys>();
        keys.back = box.noButton;
        keys.submit = box.yesButton;
        return root;
    }

    static Button Button(RectTransform card, string name, Vector2 at, string text, Color color, Color textColor)
    {
        var rt = Rect(card, name, new Vector2(0.5f, 0.5f), at, new Vector2(560, 130));
        // The pill, not its label, is the raycast target, so a tap on the words still lands on the
        // button.
        var image = Paint(rt, SpriteFactory.Pill(), color, raycast: true);
        Label(Fill(rt, "Text"), text, 54, textColor, bold: true);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>
    /// Both anchors share one point, so size is absolute and does not follow the parent, and
    /// position is measured from that point.
    /// </summary>
    static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)new GameObject(name, parent, isUi: true).transform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Anchors on opposite corners with zero offsets make the node cover its parent and follow the
    /// parent's size.
    /// </summary>
    static RectTransform Fill(Transform parent, string name)
    {
        var rt = (RectTransform)new GameObject(name, parent, isUi: true).transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = rt.offsetMax = Vector2.Zero;
        return rt;
    }

    static Image Paint(RectTransform rt, Sprite sprite, Color color, bool raycast = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        // A sprite with a border is sliced, so its rounded corners keep their shape at any size;
        // one without a border is simply stretched.
        image.type = sprite.border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        image.color = color;
        image.raycastTarget = raycast;
        return image;
    }

    static void Label(RectTransform rt, string text, int size, Color color, bool bold = false)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.bold = bold;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
    }
}
