using Engine;

namespace BubbleDuel.Content.Ui;

public static partial class UiKit
{
    /// <summary>The sky gradient behind full screens; it also keeps the pointer off the board below.</summary>
    public static VerticalGradient Backdrop(Transform parent)
    {
        var rt = Fill(parent, "Backdrop");
        // Corner colours and no picture: drawn opaque, it is the cheapest full-screen fill there is.
        var sky = rt.gameObject.AddComponent<VerticalGradient>();
        sky.top = UiColors.SkyTop;
        sky.bottom = UiColors.SkyBottom;
        Bubbles(rt);
        return sky;
    }

    /// <summary>A few soft floating circles that make the sky less flat.</summary>
    static void Bubbles(Transform parent)
    {
        var spots = new (Vector2 at, float size, float alpha)[]
        {
            (new(0.08f, 0.86f), 260, 0.10f), (new(0.92f, 0.7f), 200, 0.12f), (new(0.15f, 0.3f), 160, 0.09f),
            (new(0.85f, 0.16f), 300, 0.08f), (new(0.55f, 0.52f), 120, 0.07f), (new(0.3f, 0.62f), 90, 0.1f),
        };
        foreach (var (at, size, alpha) in spots)
            Picture(parent, "Glow", SpriteFactory.Circle(256), at, Vector2.Zero, new Vector2(size), new Color(1, 1, 1, alpha));
    }

    /// <summary>A darkening veil over whatever is below a dialog; it catches stray taps.</summary>
    public static Image Veil(Transform parent)
    {
        var image = Fill(parent, "Veil").gameObject.AddComponent<Image>();
        image.sprite = SpriteFactory.White;
        image.color = UiColors.Veil;
        return image;
    }

    /// <summary>A white rounded card with a soft shadow; returns the card.</summary>
    public static RectTransform Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, int radius = 48, Color? color = null)
    {
        var fill = color ?? UiColors.Paper;
        var shadow = Rect(parent, name + " Shadow", anchor, position + new Vector2(0, -14), size + new Vector2(56, 56));
        var soft = Sliced(shadow.gameObject, SpriteFactory.SoftShadow(radius, 28), UiColors.Shadow);
        // The middle of the shadow lies wholly under an opaque card (for corners of 12 and more):
        // leaving it out saves filling it only to paint over it.
        soft.fillCenter = fill.a < 1f || radius < 12;
        var card = Rect(parent, name, anchor, position, size);
        Sliced(card.gameObject, SpriteFactory.RoundedRect(radius), fill, raycast: true);
        return card;
    }

    /// <summary>A dialog: veil, a card that pops in, and a title ribbon on its top edge.</summary>
    public static RectTransform Dialog(GameObject screen, string title, Vector2 size, Color ribbon)
    {
        Veil(screen.transform);
        var holder = Fill(screen.transform, "Dialog");
        var card = Panel(holder, "Card", Center, Vector2.Zero, size);
        var band = Rect(card, "Ribbon", Top, new Vector2(0, 0), new Vector2(size.X * 0.78f, 130));
        Sliced(band.gameObject, SpriteFactory.GradientRoundedRect(60, UiColors.Light(ribbon, 0.15f), UiColors.Deep(ribbon)), Color.white);
        var label = Label(band, title, 64, Color.white, bold: true);
        label.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.25f);
        holder.gameObject.AddComponent<PopIn>();
        return card;
    }
}
