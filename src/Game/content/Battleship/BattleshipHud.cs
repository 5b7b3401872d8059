using BubbleDuel.Content.Ui;
using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// The battle's interface on the 1080 × 1920 layout: the computer's fleet bar and bombs along the
/// top, the human's above the banner at the bottom, the preparation buttons, the hint to throw,
/// the two planes and the hand that shows how to swipe.
/// </summary>
public static partial class BattleshipHud
{
    /// <summary>Room left at the bottom for the banner advertisement.</summary>
    const float BannerRoom = 170f;

    public static readonly Color EnemyColour = Color.Hex("#ff5d5d");
    public static readonly Color PlayerColour = UiColors.Blue;

    public static UIManager Build(GameManager game, InitShip init, DiceRoll dice)
    {
        var canvas = SideSceneUi.CreateCanvas("Battle Canvas");
        var ui = canvas.AddComponent<UIManager>();
        var root = canvas.transform;

        var bombs = UiKit.Fill(root, "Bombs");
        ui.bombsUI = bombs.gameObject;
        // The fleet bars belong to the battle; the preparation shows its own title and buttons there.
        var bars = UiKit.Fill(root, "Fleet Bars");
        ui.enemyHealBar = FleetBar(bars, "Enemy Fleet", "ENEMY FLEET", UiKit.Top, new Vector2(-70, -95), EnemyColour);
        ui.enemyBombCount = BombRow(bombs, "Enemy Bombs", UiKit.Top, new Vector2(-70, -190));
        ui.playerHealBar = FleetBar(bars, "Player Fleet", "YOUR FLEET", UiKit.Bottom, new Vector2(0, BannerRoom + 150), PlayerColour);
        ui.playerBombCount = BombRow(bombs, "Player Bombs", UiKit.Bottom, new Vector2(0, BannerRoom + 55));
        foreach (var icon in ui.enemyBombCount) icon.SetActive(false);
        foreach (var icon in ui.playerBombCount) icon.SetActive(false);
        bombs.gameObject.SetActive(false);

        canvas.AddComponent<BattlePause>();

        BuildDiceHint(root, ui);
        BuildPlanes(root, ui);
        var hand = BuildHand(root);
        var prepare = BuildPreparation(root, game, init);
        // Last, so it draws over everything else on the canvas.
        ui.pauseButton = SideSceneUi.AddPauseButton(canvas).GetComponent<Button>();
        bars.gameObject.SetActive(false);
        game.battleStarted += () =>
        {
            prepare.SetActive(false);
            bars.gameObject.SetActive(true);
            hand.SetActive(true);
        };
        dice.thrown += () => hand.SetActive(false);
        return ui;
    }

    /// <summary>A labelled health bar for one fleet; returns the fill.</summary>
    static Image FleetBar(Transform root, string name, string title, Vector2 anchor, Vector2 position, Color colour)
    {
        var pill = UiKit.Rect(root, name, anchor, position, new Vector2(780, 84));
        UiKit.Sliced(pill.gameObject, SpriteFactory.Pill(), new Color(0.06f, 0.08f, 0.18f, 0.72f));
        UiKit.Label(pill, title, 34, Color.white, new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(240, 60), bold: true);
        var track = UiKit.Rect(pill, "Track", new Vector2(1, 0.5f), new Vector2(-270, 0), new Vector2(480, 40));
        UiKit.Sliced(track.gameObject, SpriteFactory.Pill(), new Color(1, 1, 1, 0.18f));
        var fillRt = UiKit.Fill(track, "Fill");
        var fill = fillRt.gameObject.AddComponent<Image>();
        fill.sprite = SpriteFactory.GradientRoundedRect(20, UiColors.Light(colour, 0.25f), UiColors.Deep(colour));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 1f;
        fill.raycastTarget = false;
        return fill;
    }

    /// <summary>Six bomb icons in a row: a die's throw never needs more.</summary>
    static GameObject[] BombRow(Transform root, string name, Vector2 anchor, Vector2 position)
    {
        var row = UiKit.Rect(root, name, anchor, position, new Vector2(600, 90));
        var icons = new GameObject[6];
        for (int i = 0; i < icons.Length; i++)
            icons[i] = UiKit.Picture(row, "Bomb " + (i + 1), Icons.Bomb, new Vector2(0, 0.5f), new Vector2(50 + i * 100, 0), new Vector2(88, 88)).gameObject;
        return icons;
    }

    static void BuildDiceHint(Transform root, UIManager ui)
    {
        // On the felt of the dice tray, the arrow pointing back at the die where it waits in the battle view.
        var text = UiKit.Title(root, "Your turn! Swipe to throw", 40, UiKit.Center, new Vector2(-50, 40), new Vector2(560, 80), UiColors.BlueDeep);
        ui.yourTurnText = text.gameObject;
        var arrow = UiKit.Picture(root, "Dice Arrow", Icons.ArrowUp, UiKit.Center, new Vector2(330, 40), new Vector2(90, 90), UiColors.Gold);
        arrow.transform.localRotation = Quat.Euler(0f, 0f, 90f);
        arrow.gameObject.AddComponent<Bob>().direction = Vector3.UnitX;
        ui.diceArrow = arrow.gameObject;
        ui.ShowDiceArrow(false);
    }
}
