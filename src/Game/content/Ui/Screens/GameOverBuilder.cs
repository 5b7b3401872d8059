/*
 * Builds the result card shown when a game ends. Card lays the four banners, the rematch and home
 * buttons and the wheel over one another in the same panel and returns them as Parts; it hides
 * none of them, so whoever receives the Parts must choose what shows. Build puts such a card on
 * its own canvas and passes the Parts to a GameOverScreen. Wheel also places its earnings display
 * on the win banner, so that banner and the buttons must exist before it is called.
 */
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The game-over screen: a result banner, then either the fortune wheel or rematch and home.</summary>
public static class GameOverBuilder
{
    /// <summary>What a game-over card holds; the main screen and the side scenes' dialog both use it.</summary>
    internal sealed record Parts(GameObject youWin, GameObject youLose, GameObject player1Win, GameObject player2Win,
        GameObject buttons, Button rematch, Button home, FortunateWheelController wheel);

    public static void Build()
    {
        var root = UiKit.Canvas("Game Over Screen", 20);
        var parts = Card(root);
        // Parts is unpacked by position. The first five values are all GameObjects and the next
        // two both Buttons, so a changed order would still compile but show the wrong banner or
        // wire the wrong button.
        var screen = root.AddComponent<GameOverScreen>();
        (screen.youWin, screen.youLose, screen.player1Win, screen.player2Win, screen.buttons,
            screen.rematchButton, screen.homeButton, screen.fortunateWheelController) = parts;
        // While the wheel is up its buttons are hidden, and the keys wait for them.
        UiKit.Keys(root, screen.homeButton, screen.rematchButton);
    }

    /// <summary>The veil and the card: the four result banners, rematch and home, and the wheel.</summary>
    internal static Parts Card(GameObject root)
    {
        // The veil stays outside the PopIn holder: scaled down to 0.86 with the card, it would
        // leave the screen's edges uncovered while the dialog opens.
        UiKit.Veil(root.transform);
        var holder = UiKit.Fill(root.transform, "Dialog");
        holder.gameObject.AddComponent<PopIn>();
        var card = UiKit.Panel(holder, "Card", UiKit.Center, new Vector2(0, -20), new Vector2(920, 1580), 64);
        // No art or line here, because Wheel puts the earnings text and coin pill in the same
        // space, at heights 250 and 140.
        var youWin = Banner(card, "You Win!", UiColors.Green, stars: 3, null, null);
        var youLose = Banner(card, "You Lose", UiColors.GreyDeep, stars: 0, Icons.Robot, "The computer won this time.\nOne more game?");
        var player1Win = Banner(card, "Player 1 Wins!", UiColors.Player1, stars: 3, Icons.Dice2, "Well played!\nReady for a rematch?");
        var player2Win = Banner(card, "Player 2 Wins!", UiColors.Player2, stars: 3, Icons.Dice2, "Well played!\nReady for a rematch?");

        // Grouped under one object so that the wheel can hide or show both buttons together
        // through its actionButton.
        var buttons = UiKit.Fill(card, "Buttons");
        var rematch = UiKit.Button(buttons, "Rematch", "Rematch", UiColors.Green, UiKit.Center, new Vector2(0, -180), new Vector2(640, 170), Icons.Restart, 66);
        var home = UiKit.Button(buttons, "Home", "Home", UiColors.Blue, UiKit.Center, new Vector2(0, -400), new Vector2(640, 170), Icons.Home, 66);
        var wheel = Wheel(card, buttons.gameObject, youWin.transform);
        return new Parts(youWin, youLose, player1Win, player2Win, buttons.gameObject, rematch, home, wheel);
    }

    /// <summary>
    /// The title doubles as the banner object's name. Stars fill from the left up to the given
    /// count, and a null art or line leaves that part out.
    /// </summary>
    static GameObject Banner(RectTransform card, string title, Color colour, int stars, Sprite? art, string? line)
    {
        var banner = UiKit.Fill(card, title);
        // Made before the ribbon so that the ribbon is drawn over their inner ends.
        Tails(banner, colour);
        var ribbon = UiKit.Rect(banner, "Ribbon", UiKit.Top, new Vector2(0, 0), new Vector2(800, 170));
        UiKit.Sliced(ribbon.gameObject, SpriteFactory.GradientRoundedRect(26, UiColors.Light(colour, 0.2f), UiColors.Deep(colour)), Color.white);
        var text = UiKit.Label(ribbon, title, 92, Color.white, bold: true);
        text.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.28f);
        float[] lift = [0, 40, 0];
        // The middle star is larger and sits 40 higher: i = 1 gives y = -250 + 40 = -210 at size
        // 210, while its neighbours stand at x -210 and 210, y -250, size 170.
        for (int i = 0; i < 3; i++)
            UiKit.Picture(banner, "Star", i < stars ? Icons.Star : Icons.StarOff, UiKit.Top,
                new Vector2((i - 1) * 210, -250 - (i == 1 ? -lift[1] : 0)), new Vector2(i == 1 ? 210 : 170, i == 1 ? 210 : 170));
        if (art is not null)
        {
            var disc = UiKit.Rect(banner, "Art", UiKit.Center, new Vector2(0, 250), new Vector2(300, 300));
            UiKit.Sliced(disc.gameObject, SpriteFactory.Circle(256), UiColors.Light(colour, 0.55f));
            UiKit.Picture(disc, "Icon", art, UiKit.Center, Vector2.Zero, new Vector2(200, 200), UiColors.Deep(colour));
        }
        // The text box runs from 90 down to -50, which fits between the art disc, ending at 100,
        // and the rematch button, starting at -95.
        if (line is not null) UiKit.Label(banner, line, 50, UiColors.Ink, UiKit.Center, new Vector2(0, 20), new Vector2(820, 140), bold: true);
        return banner.gameObject;
    }

    /// <summary>The swallow-tailed ends behind the ribbon, each with the fold where it turns under.</summary>
    static void Tails(RectTransform banner, Color colour)
    {
        var tail = UiColors.Deep(colour);
        // Darkened twice, one step deeper than the tail, so the fold reads as shade.
        var fold = UiColors.Deep(UiColors.Deep(colour));
        for (int side = -1; side <= 1; side += 2)
        {
            // A tail spans 338 to 538 from the middle and the ribbon ends at 400, so 62 is tucked
            // behind it. The fold, 62 wide and centred on 369, covers exactly that stretch; change
            // the ribbon's width and these numbers must follow.
            var end = UiKit.Picture(banner, "Tail", Icons.RibbonTail, UiKit.Top, new Vector2(side * 438, -62), new Vector2(200, 132), tail);
            // The picture has to fill its whole rectangle, or its edges would miss the ribbon's.
            end.preserveAspect = false;
            // The art is used as it is on the left (scale 1) and mirrored on the right (scale -1).
            end.rectTransform.localScale = new Vector3(-side, 1, 1);
            var bend = UiKit.Picture(banner, "Fold", Icons.RibbonFold, UiKit.Top, new Vector2(side * 369, -104), new Vector2(62, 40), fold);
            bend.preserveAspect = false;
            bend.rectTransform.localScale = new Vector3(-side, 1, 1);
        }
    }

    /// <param name="winBanner">Where the earnings show: they stay on the win's banner once the wheel has closed.</param>
    static FortunateWheelController Wheel(RectTransform card, GameObject actionButton, Transform winBanner)
    {
        var wheelRect = UiKit.Fill(card, "Fortune Wheel");
        // Added before the slots and the arrow, since both take their positions from its x array.
        var wheel = wheelRect.gameObject.AddComponent<FortunateWheelController>();
        wheel.actionButton = actionButton;
        wheel.rewardText = UiKit.Label(winBanner, FortunateWheelController.EarnedLabel, 50, UiColors.SoftInk, UiKit.Center, new Vector2(0, 250), new Vector2(700, 70), bold: true);
        var earned = UiKit.Rect(winBanner, "Earned", UiKit.Center, new Vector2(0, 140), new Vector2(420, 130));
        UiKit.Sliced(earned.gameObject, SpriteFactory.Pill(), UiColors.Ink);
        UiKit.Picture(earned, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(64, 0), new Vector2(140, 140));
        wheel.consumablesText = UiKit.Label(earned, "0", 76, UiColors.Gold, UiKit.Center, new Vector2(44, 0), new Vector2(260, 120), bold: true);

        UiKit.Label(wheelRect, "Stop the arrow to multiply!", 44, UiColors.Ink, UiKit.Center, new Vector2(0, -40), new Vector2(820, 70), bold: true);
        var total = UiKit.Rect(wheelRect, "Total", UiKit.Center, new Vector2(0, -160), new Vector2(520, 100));
        UiKit.Sliced(total.gameObject, SpriteFactory.Pill(), UiColors.PaperShade);
        UiKit.Label(total, "Total", 40, UiColors.SoftInk, new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(160, 80), bold: true);
        UiKit.Picture(total, "Coin", Icons.Coin, UiKit.Center, new Vector2(-30, 0), new Vector2(80, 80));
        wheel.coinText = UiKit.Label(total, "0", 56, UiColors.Ink, UiKit.Center, new Vector2(120, 0), new Vector2(220, 90), bold: true);

        var slots = new Image[4];
        Color[] hues = [UiColors.Blue, UiColors.Green, UiColors.Orange, UiColors.Pink];
        for (int i = 0; i < 4; i++)
        {
            // Slot i stands at x[i] and is labelled i + 1, so x[0] is "x1" and x[3] is "x4". The
            // array needs at least four entries, or this loop throws.
            var slot = UiKit.Rect(wheelRect, "Slot " + (i + 1), UiKit.Center, new Vector2(wheel.x[i], -355), new Vector2(138, 120));
            slots[i] = UiKit.Sliced(slot.gameObject, SpriteFactory.GradientRoundedRect(36, UiColors.Light(hues[i], 0.2f), UiColors.Deep(hues[i])), Color.white);
            UiKit.Label(slot, "x" + (i + 1), 58, Color.white, bold: true).gameObject.AddComponent<Shadow>();
        }
        wheel.slots = slots;
        // The hue is already in each slot's sprite, so the tint is plain white: opaque shows it in
        // full, and an alpha of 0.45 fades it.
        wheel.slotOn = Color.white;
        wheel.slotOff = new Color(1, 1, 1, 0.45f);
        // Starts at the first slot, in step with the "GET x1" on the button below.
        var arrow = UiKit.Picture(wheelRect, "Arrow", Icons.ArrowUp, UiKit.Center, new Vector2(wheel.x[0], FortunateWheelController.ArrowY), new Vector2(90, 90), UiColors.Ink);
        wheel.arrow = arrow.rectTransform;

        var video = UiKit.Button(wheelRect, "Watch", "GET x1", UiColors.Pink, UiKit.Center, new Vector2(0, -600), new Vector2(640, 170), Icons.AdBadge, 70);
        wheel.videoButton = video;
        // Kept so that the controller can change the multiplier in the caption. The lookup depends
        // on the names "Face" and "Label" inside UiKit.Button.
        wheel.getText = video.transform.Find("Face")!.Find("Label")!.GetComponent<Text>();
        var noThanks = UiKit.Rect(wheelRect, "No Thanks", UiKit.Center, new Vector2(0, -740), new Vector2(420, 90));
        // A fully transparent image gives taps the whole 420 by 90 area to land on, not just the
        // letters, while the choice still looks like plain text.
        var hit = noThanks.gameObject.AddComponent<Image>();
        hit.sprite = SpriteFactory.White;
        hit.color = Color.clear;
        UiKit.Label(noThanks, "No, thanks", 46, UiColors.SoftInk, bold: true);
        wheel.noThanksButton = noThanks.gameObject.AddComponent<Button>();

        // The source gets its clip and half volume here; the controller receives it to time the
        // ticks.
        var tick = wheelRect.gameObject.AddComponent<AudioSource>();
        tick.clip = GameSounds.WheelTick;
        tick.volume = 0.5f;
        wheel.tick = tick;
        return wheel;
    }
}
