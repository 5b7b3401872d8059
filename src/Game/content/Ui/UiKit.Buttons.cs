using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class UiKit
{
    static readonly ColorBlock Tints = new(Color.white, new Color(1.0f, 1.0f, 1.0f), new Color(0.82f, 0.82f, 0.86f), new Color(0.7f, 0.7f, 0.7f, 0.6f), 1f, 0.08f);

    /// <summary>
    /// A chunky candy button: a darker lip under a glossy gradient face, with an optional icon and
    /// a label. Hover lifts it a shade, a press darkens and squeezes it.
    /// </summary>
    public static Button Button(Transform parent, string name, string label, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        Sprite? icon = null, int fontSize = 60, int radius = 44)
    {
        var root = Rect(parent, name, anchor, position, size);
        var lip = Fill(root, "Lip", 0, -12, 0, 12);
        Sliced(lip.gameObject, SpriteFactory.RoundedRect(radius), UiColors.Deep(UiColors.Deep(color)));
        var face = Fill(root, "Face");
        var faceImage = Sliced(face.gameObject, SpriteFactory.GradientRoundedRect(radius, UiColors.Light(color, 0.22f), color), Color.white);
        var gloss = Fill(face, "Gloss", 18, size.Y * 0.52f, 18, 8);
        Sliced(gloss.gameObject, SpriteFactory.RoundedRect(Math.Max(8, radius - 16)), new Color(1, 1, 1, 0.22f));

        // The root catches the pointer so the whole button, lip included, is one target.
        var hit = root.gameObject.AddComponent<Image>();
        hit.sprite = SpriteFactory.White;
        hit.color = Color.clear;
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = faceImage;
        button.colors = Tints;
        button.pressedScale = 0.93f;

        float textLeft = 0;
        if (icon is not null)
        {
            float s = MathF.Min(size.Y * 0.62f, 110);
            bool alone = string.IsNullOrEmpty(label);
            Picture(face, "Icon", icon, alone ? Center : new Vector2(0, 0.5f), alone ? Vector2.Zero : new Vector2(s * 0.5f + 34, 0), new Vector2(s, s));
            textLeft = alone ? 0 : s + 20;
        }
        if (!string.IsNullOrEmpty(label))
        {
            var text = Label(face, label, fontSize, Color.white, bold: true);
            ((RectTransform)text.transform).offsetMin = new Vector2(textLeft, 0);
            text.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.28f);
        }
        return button;
    }

    /// <summary>The screen's keyboard answers: Esc works <paramref name="back"/>, Enter <paramref name="submit"/>.</summary>
    public static DialogKeys Keys(GameObject screen, Button? back, Button? submit = null)
    {
        var keys = screen.AddComponent<DialogKeys>();
        keys.back = back;
        keys.submit = submit;
        return keys;
    }

    /// <summary>A round icon button (pause, settings, home…).</summary>
    public static Button RoundButton(Transform parent, string name, Sprite icon, Color color, Vector2 anchor, Vector2 position, float size = 130) =>
        Button(parent, name, "", color, anchor, position, new Vector2(size, size), icon, radius: (int)(size * 0.5f) - 2);
}
