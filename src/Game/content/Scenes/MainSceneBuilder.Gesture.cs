using Engine;

namespace BubbleDuel.Content.Scenes;

public static partial class MainSceneBuilder
{
    /// <summary>
    /// A see-through layer under every screen that catches drags for the throw gesture. Touch
    /// input reads the pointer directly, so bubbles still pop through it.
    /// </summary>
    static void BuildThrowSurface()
    {
        var canvasGo = new GameObject("Gesture Canvas", null, isUi: true);
        canvasGo.AddComponent<Canvas>().sortingOrder = -100;
        var surface = new GameObject("Throw Surface", canvasGo.transform, isUi: true);
        var rect = (RectTransform)surface.transform;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.offsetMin = rect.offsetMax = Vector2.Zero;
        var image = surface.AddComponent<Image>();
        image.color = Color.clear;
        surface.AddComponent<EventTrigger>();
        surface.AddComponent<DiceActionRecognizer>();
    }
}
