using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class UiKit
{
    /// <summary>A label that fills its parent, centred.</summary>
    public static Text Label(Transform parent, string text, int fontSize, Color color, bool bold = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var rt = Fill(parent, "Label");
        return Setup(rt.gameObject.AddComponent<Text>(), text, fontSize, color, bold, align);
    }

    /// <summary>A label in a rectangle of its own.</summary>
    public static Text Label(Transform parent, string text, int fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        bool bold = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var rt = Rect(parent, "Label", anchor, position, size);
        return Setup(rt.gameObject.AddComponent<Text>(), text, fontSize, color, bold, align);
    }

    static Text Setup(Text t, string text, int fontSize, Color color, bool bold, TextAnchor align)
    {
        t.text = text;
        t.fontSize = fontSize;
        t.color = color;
        t.bold = bold;
        t.alignment = align;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A white title with a deep outline, for banners over the sky.</summary>
    public static Text Title(Transform parent, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size, Color outline)
    {
        var t = Label(parent, text, fontSize, Color.white, anchor, position, size, bold: true);
        var o = t.gameObject.AddComponent<Engine.Outline>();
        o.effectColor = outline;
        o.effectDistance = new Vector2(4, -4);
        return t;
    }

    /// <summary>
    /// The coin counter: a pill with a coin and the balance. Returns the text; its parent is the
    /// pill, which screens move down on a notched screen. The pill is a button when asked.
    /// </summary>
    public static Text CoinCounter(Transform parent, Vector2 anchor, Vector2 position, out Button? button, bool clickable = false)
    {
        var pill = Rect(parent, "Coins", anchor, position, new Vector2(330, 110));
        var bg = Sliced(pill.gameObject, SpriteFactory.Pill(), new Color(0.16f, 0.08f, 0.38f, 0.45f), raycast: clickable);
        button = null;
        if (clickable)
        {
            button = pill.gameObject.AddComponent<Button>();
            button.targetGraphic = bg;
            Picture(pill, "Plus", SpriteFactory.Circle(64), new Vector2(1, 0.5f), new Vector2(-50, 0), new Vector2(62, 62), UiColors.Green);
            Label(pill, "+", 54, Color.white, new Vector2(1, 0.5f), new Vector2(-50, 3), new Vector2(62, 62), bold: true);
        }
        Picture(pill, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(120, 120));
        var text = Label(pill, "0", 56, Color.white, Center, new Vector2(clickable ? 6 : 30, 0), new Vector2(170, 100), bold: true);
        text.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.3f);
        return text;
    }
}
