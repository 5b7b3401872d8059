/*
 * Builds the on-screen interface as one canvas and wires its widgets into UIManager, which this
 * code fills but does not drive. BuildInterface makes both player cards through Panel, which hands
 * back the texts and the image that change during play, then adds the big score, the throw hint
 * and the pause button. The die must already exist, because the hint is handed to it rather than
 * to the UIManager.
 */
using BubbleDuel.Content.Ui;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Content.SnakesAndLadders;

public static partial class SnakesAndLaddersBuilder
{
    static UIManager BuildInterface(SnakeAndLadders.Dice dice)
    {
        var root = SideSceneUi.CreateCanvas("Snake And Ladders Interface");
        // Added directly rather than through Add, so the fields below are filled only after
        // AddComponent returns; an Awake in UIManager must not count on them.
        var ui = root.AddComponent<UIManager>();
        var faces = new Sprite[6];
        // Faces are stored from zero: a throw of v finds its picture at v - 1, so a six is at
        // index 5.
        for (int v = 1; v <= 6; v++) faces[v - 1] = Icons.DieFace(v);
        ui.diceFaces = faces;

        var p1 = Panel(root.transform, new Vector2(0.25f, 1f), "Player 1", Player1Colour, out var pos1, out var face1, out var name1);
        var p2 = Panel(root.transform, new Vector2(0.75f, 1f), "Player 2", Player2Colour, out var pos2, out var face2, out var name2);
        // Index 0 is player 1 in these three arrays, one less than the playerIndex given to the
        // pawns.
        ui.playerStateBoard = [p1, p2];
        ui.playerCurrentPosText = [pos1, pos2];
        ui.player1DiceFace = face1;
        ui.player2DiceFace = face2;
        ui.playerNames = [name1, name2];

        var big = UiKit.Title(root.transform, "", 230, UiKit.Center, new Vector2(0, 120), new Vector2(500, 320), UiColors.PurpleDeep);
        big.color = UiColors.Gold;
        big.gameObject.AddComponent<Shadow>().effectColor = new Color(0.1f, 0.05f, 0.3f, 0.45f);
        ui.bigScore = big;

        // The die gets the whole hint, pill and texts included, so switching tutorialArrow off
        // hides more than the arrow.
        dice.tutorialArrow = Hint(root.transform).gameObject;
        SideSceneUi.AddPauseButton(root);
        return ui;
    }

    /// <summary>A player's card: his colour's badge, his name, the square he stands on and his last throw.</summary>
    static RectTransform Panel(Transform parent, Vector2 anchor, string who, Color colour, out Text position, out Image face, out Text name)
    {
        var card = UiKit.Rect(parent, who + " Panel", anchor, new Vector2(0, -300), new Vector2(430, 200));
        UiKit.Sliced(card.gameObject, SpriteFactory.RoundedRect(60), new Color(1, 1, 1, 0.9f));
        var stripe = UiKit.Rect(card, "Stripe", new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(370, 14));
        UiKit.Sliced(stripe.gameObject, SpriteFactory.Pill(), colour);
        var badge = UiKit.Rect(card, "Badge", new Vector2(0f, 0.5f), new Vector2(82, 8), new Vector2(120, 120));
        UiKit.Sliced(badge.gameObject, SpriteFactory.Circle(256), colour);
        UiKit.Picture(badge, "Pawn", Icons.Pawn, UiKit.Center, new Vector2(0, 2), new Vector2(86, 86), Color.white);
        name = UiKit.Label(card, who, 40, UiColors.Ink, new Vector2(0f, 1f), new Vector2(255, -50), new Vector2(210, 56), bold: true, align: TextAnchor.MiddleLeft);
        UiKit.Label(card, "Square", 28, UiColors.SoftInk, new Vector2(0f, 0f), new Vector2(205, 62), new Vector2(110, 40), align: TextAnchor.MiddleLeft);
        // Squares are numbered from 1, so 0 stands for a pawn still waiting on the ledge.
        position = UiKit.Label(card, "0", 64, UiColors.Deep(colour), new Vector2(0f, 0f), new Vector2(310, 72), new Vector2(110, 80), bold: true, align: TextAnchor.MiddleLeft);
        face = UiKit.Picture(card, "Last Throw", Icons.DieFace(1), new Vector2(1f, 0.5f), new Vector2(-62, -6), new Vector2(92, 92));
        // Face 1 only fills the slot; the image stays hidden until it is enabled, so no throw is
        // shown before one is made.
        face.enabled = false;
        return card;
    }

    /// <summary>The hint under the board, shown while a person may throw.</summary>
    static RectTransform Hint(Transform parent)
    {
        var holder = UiKit.Rect(parent, "Throw Hint", UiKit.Bottom, new Vector2(0, 300), new Vector2(700, 120));
        // The pill leaves 140 of the holder's 700 units free; moved 50 right, it leaves 120 on the
        // left for the 100-wide arrow.
        var pill = UiKit.Rect(holder, "Hint", UiKit.Center, new Vector2(50, 0), new Vector2(560, 112));
        UiKit.Sliced(pill.gameObject, SpriteFactory.Pill(), UiColors.PurpleDeep.WithAlpha(0.85f));
        UiKit.Label(pill, "Swipe up to throw!", 42, Color.white, UiKit.Center, new Vector2(0, 14), new Vector2(540, 56), bold: true);
        UiKit.Label(pill, "or press Space", 30, new Color(1f, 1f, 1f, 0.85f), UiKit.Center, new Vector2(0, -26), new Vector2(540, 40));
        var icon = UiKit.Picture(holder, "Arrow", Icons.ArrowUp, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(100, 100), UiColors.PurpleDeep);
        icon.gameObject.AddComponent<Shadow>().effectColor = new Color(1, 1, 1, 0.8f);
        var rt = icon.rectTransform;
        // Bobs the arrow between its starting height of 0 and 16 without end. The setter rewrites
        // the whole position, so its x of 60 must match the one given to the picture above.
        Tween.To(rt, () => rt.anchoredPosition.Y, y => rt.anchoredPosition = new Vector2(60, y), 16f, 0.45f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return holder;
    }
}
