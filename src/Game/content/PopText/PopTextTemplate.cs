using Engine;

namespace BubbleDuel.Content.PopText;

/// <summary>
/// "Prefabs/popText": a cheerful word that jumps out of a popped bubble, rises and fades in
/// 0.7 s. The root lives in the world (the pool moves it to the bubble); its label is drawn on
/// the interface layer at the root's screen position.
/// </summary>
public static class PopTextTemplate
{
    public const string Path = "Prefabs/popText";

    static readonly string[] words = ["Pop!", "Pop!", "Boop!", "Pop!", "Yay!", "Pop!", "Nice!", "Pop!"];
    static readonly Color[] colours =
    [
        Color.Hex("#ff4f8b"), Color.Hex("#ff9f1c"), Color.Hex("#2ec4b6"), Color.Hex("#7b61ff"),
        Color.Hex("#ffd23f"), Color.Hex("#3a86ff"), Color.Hex("#06d6a0"), Color.Hex("#f15bb5"),
    ];
    static int made;

    public static void Register() => Resources.Register(Path, () => new Prefab("popText", Build));

    static GameObject Build(Transform? parent)
    {
        int n = made++;
        var root = new GameObject("popText", parent);
        root.AddComponent<PopTextController>();
        var canvasGo = new GameObject("Label Canvas", root.transform, isUi: true);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.sortingOrder = 50;
        var labelGo = new GameObject("Label", canvasGo.transform, isUi: true);
        var rect = (RectTransform)labelGo.transform;
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(320f, 110f);
        var text = labelGo.AddComponent<Text>();
        text.text = words[n % words.Length];
        text.fontSize = 64;
        text.bold = true;
        text.alignment = TextAnchor.MiddleCenter;
        var colour = colours[n % colours.Length];
        text.color = colour;
        var outline = labelGo.AddComponent<Outline>();
        outline.effectColor = Color.white;
        outline.effectDistance = new Vector2(4f, -4f);
        var label = root.AddComponent<WorldLabel>();
        label.label = rect;
        label.text = text;
        label.outline = outline;
        label.baseColor = colour;
        var animator = root.AddComponent<Animator>();
        animator.AddState(new AnimationState(ThePooler.AnimationState, PopTextController.Lifetime, (go, t) => go.GetComponent<WorldLabel>()?.Pose(t)));
        return root;
    }
}
