/*
 * Builds the showcase's canvas in code and returns the ShowcaseInterface through which the
 * director later changes it. BuildInterface makes the canvas first, because the texts and images
 * are parented to it or to one of its boxes. Label and Box do the repeated work and return the new
 * component, and the ones the director animates, updates or listens to are stored in the
 * interface's fields. Offsets count from the anchor, so a negative y under a top anchor moves
 * down.
 */
using Engine;

namespace BubbleDuel.Content.Showcase;

public static partial class EngineShowcase
{
    static ShowcaseInterface BuildInterface()
    {
        var canvasGo = new GameObject("Canvas", null, isUi: true);
        canvasGo.AddComponent<Canvas>();
        var ui = canvasGo.AddComponent<ShowcaseInterface>();
        ui.title = Label(canvasGo.transform, "Title", "Bubble Duel engine", 72, new Vector2(0.5f, 1f), new Vector2(0f, -120f), Color.Hex("#3b3f6b"), bold: true);
        ui.status = Label(canvasGo.transform, "Status", "Click a bubble", 46, new Vector2(0.5f, 0f), new Vector2(0f, 330f), Color.Hex("#4a4f7a"));
        // The 12 matches BuildBubbles' three rows of four and must be kept in step by hand; the
        // first pop replaces it with the real array length.
        ui.counter = Label(canvasGo.transform, "Counter", "Popped 0 / 12", 46, new Vector2(0.5f, 1f), new Vector2(0f, -210f), Color.Hex("#ff4f8b"), bold: true);

        var barBack = Box(canvasGo.transform, "Bar", new Vector2(0.5f, 0f), new Vector2(0f, 240f), new Vector2(640f, 40f), Color.Hex("#cfd8ee"));
        barBack.sprite = SpriteFactory.RoundedRect(20);
        barBack.type = ImageType.Sliced;
        // Centred on its parent at the same 640 by 40, the fill covers the bar exactly and moves
        // with it.
        var fill = Box(barBack.transform, "Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640f, 40f), Color.Hex("#5b8cff"));
        fill.sprite = SpriteFactory.RoundedRect(20);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        ui.fill = fill;

        var buttonImage = Box(canvasGo.transform, "Drop Button", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 120f), Color.Hex("#ff7aa8"));
        buttonImage.sprite = SpriteFactory.RoundedRect(60);
        buttonImage.type = ImageType.Sliced;
        var button = buttonImage.gameObject.AddComponent<Button>();
        button.targetGraphic = buttonImage;
        Label(buttonImage.transform, "Label", "Drop the die", 50, new Vector2(0.5f, 0.5f), Vector2.Zero, Color.white, bold: true);
        // No handler is attached here; ShowcaseDirector.Start adds Drop to onClick.
        ui.dropButton = button;
        return ui;
    }

    static Text Label(Transform parent, string name, string s, int size, Vector2 anchor, Vector2 pos, Color colour, bool bold = false)
    {
        var go = new GameObject(name, parent, isUi: true);
        var rect = (RectTransform)go.transform;
        // Equal anchors make sizeDelta the absolute size rather than a margin around the parent's.
        rect.anchorMin = rect.anchorMax = anchor;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = pos;
        rect.sizeDelta = new Vector2(900f, size * 1.6f);
        var text = go.AddComponent<Text>();
        text.text = s;
        text.fontSize = size;
        text.bold = bold;
        text.color = colour;
        text.alignment = TextAnchor.MiddleCenter;
        return text;
    }

    static Image Box(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, Color colour)
    {
        var go = new GameObject(name, parent, isUi: true);
        var rect = (RectTransform)go.transform;
        rect.anchorMin = rect.anchorMax = anchor;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = pos;
        rect.sizeDelta = size;
        var image = go.AddComponent<Image>();
        image.color = colour;
        return image;
    }
}
