/*
 * Builds the Ludo scene's interface in code and wires it to the game. BuildInterface fills a
 * UIManager with the throw cards, tints, pass button and throw hint, and hooks the button to the
 * DiceRoll; it ends by building the colours choice, which is given the TurnManager. ThrowCard and
 * ColoursButton make the repeated parts, and colour indices run in the board's turn order, Red,
 * Yellow, Green, Blue.
 */
using BubbleDuel.Content.Ui;
using BubbleDuel.Ludo;
using Engine;

namespace BubbleDuel.Content.Ludo;

public static partial class LudoSceneBuilder
{
    /// <summary>The playing canvas (throw cards, next-turn button, throw hint) and the colours choice over it.</summary>
    static void BuildInterface(DiceRoll roll, TurnManager turns)
    {
        var root = SideSceneUi.CreateCanvas("Ludo Canvas");
        SideSceneUi.AddPauseButton(root, new Vector2(0f, -110f), UiKit.Top);
        var ui = root.AddComponent<UIManager>();
        ui.diceFaces = DiceFaceIcons.All;
        ui.dicesUI = new Image[4];
        // Each card takes the screen corner that matches its colour's house: entry 0, Red, is
        // anchored bottom-left, entry 1 top-left, 2 top-right, 3 bottom-right. Another order would
        // put a card by the wrong house.
        var corners = new (Vector2 anchor, Vector2 at)[]
        {
            (new(0f, 0f), new(180f, 420f)), (new(0f, 1f), new(180f, -110f)),
            (new(1f, 1f), new(-180f, -110f)), (new(1f, 0f), new(-180f, 420f)),
        };
        for (int c = 0; c < 4; c++) ui.dicesUI[c] = ThrowCard(root.transform, c, corners[c].anchor, corners[c].at);
        // Comes after the loop, since the entries of dicesUI are null until ThrowCard has returned
        // their pictures.
        ui.ResetDicesUI();
        ui.turnTints = [.. LudoPalette.Piece.Select(c => UiColors.Light(c, 0.6f))];

        var next = UiKit.Button(root.transform, "Next Turn", "Pass", UiColors.Orange, UiKit.Bottom, new Vector2(0f, 265f), new Vector2(330f, 120f),
            Icons.Play, fontSize: 50);
        next.onClick.AddListener(roll.NextTurn);
        ui.nextTurnButton = next;
        next.gameObject.SetActive(false);

        var hint = UiKit.Rect(root.transform, "Throw Hint", UiKit.Bottom, new Vector2(0f, 255f), new Vector2(640f, 110f));
        var arrow = UiKit.Picture(hint, "Arrow", Icons.ArrowUp, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(110f, 110f));
        arrow.gameObject.AddComponent<ArrowBob>().rise = 18f;
        var label = UiKit.Label(hint, "Swipe up to throw", 48, Color.white, new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(520f, 100f), bold: true);
        label.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.45f);
        ui.playerTurnArow = hint.gameObject;
        hint.gameObject.SetActive(false);

        BuildColoursChoice(turns);
    }

    /// <summary>A colour's card: its badge and the face of its last throw.</summary>
    static Image ThrowCard(Transform parent, int colour, Vector2 anchor, Vector2 at)
    {
        var card = UiKit.Panel(parent, "Card " + LudoLayout.Names[colour], anchor, at, new Vector2(300f, 150f), 40, new Color(1f, 1f, 1f, 0.92f));
        UiKit.Picture(card, "Badge", Emblems.Badge(colour), new Vector2(0f, 0.5f), new Vector2(78f, 0f), new Vector2(112f, 112f));
        // The face picture is returned rather than the card, so dicesUI reaches the part that
        // shows a throw; it starts on entry 0, one pip.
        var face = UiKit.Picture(card, "Face", DiceFaceIcons.All[0], new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(118f, 118f));
        return face;
    }

    /// <summary>How many colours play: the scene opens on this, in the side scenes' choose-mode style.</summary>
    static void BuildColoursChoice(TurnManager turns)
    {
        var body = SideSceneUi.ChooseCanvas("Colours Choice", out var root, out var coins, out var home);
        var choice = root.AddComponent<ColoursChoiceCanvas>();
        choice.turnManager = turns;
        choice.consumablesText = coins;
        choice.homeButton = home;
        SideSceneUi.GameCard(body, "Ludo", Icons.Ludo, UiColors.Blue, new Vector2(0, 440), 500);
        UiKit.Title(root.transform, "How many colours?", 86, UiKit.Center, new Vector2(0, 110), new Vector2(1000, 120), UiColors.PurpleDeep);

        // The buttons are 180 high at steps of 220, which leaves gaps of 40.
        choice.twoButton = ColoursButton(body, 2, "You and Yellow", UiColors.Green, -60);
        choice.threeButton = ColoursButton(body, 3, "Yellow and Green join", UiColors.Orange, -280);
        choice.fourButton = ColoursButton(body, 4, "Everyone plays", UiColors.Pink, -500);
        // Enter takes the default, all four colours (Esc is the pause button's, as everywhere in a side scene).
        UiKit.Keys(root, null, choice.fourButton);
        UiKit.Label(root.transform, "You play Red. Space throws, 1-4 pick a piece", 36, new Color(1, 1, 1, 0.9f),
            UiKit.Bottom, new Vector2(0, 240), new Vector2(1000, 70));
    }

    /// <summary>
    /// Colours join in turn order, so a count of 2 shows badges 0 and 1, Red and Yellow. Badges are
    /// 84 wide at steps of 62, so neighbours overlap by 22; the fourth, centred at 70 + 3 * 62 =
    /// 256, ends at 298, just short of the 300 where the text begins.
    /// </summary>
    static Button ColoursButton(Transform parent, int colours, string hint, Color colour, float y)
    {
        var button = UiKit.Button(parent, colours + " Colours", colours + " colours", colour, UiKit.Center, new Vector2(0, y), new Vector2(780, 180), fontSize: 66, radius: 56);
        // Found by child name: the button must have a child Face holding a Label, or a null is
        // dereferenced here, as the ! checks nothing at run time.
        var face = button.transform.Find("Face")!;
        var label = face.Find("Label")!.GetComponent<Text>()!;
        ((RectTransform)label.transform).offsetMin = new Vector2(300, 50);
        var sub = UiKit.Label(face, hint, 36, new Color(1, 1, 1, 0.9f));
        ((RectTransform)sub.transform).offsetMin = new Vector2(300, 0);
        ((RectTransform)sub.transform).offsetMax = new Vector2(0, -116);
        // The badges of the colours in play, side by side on the button's left.
        for (int c = 0; c < colours; c++)
            UiKit.Picture(face, "Badge", Emblems.Badge(c), new Vector2(0f, 0.5f), new Vector2(70f + c * 62f, 0f), new Vector2(84f, 84f));
        return button;
    }
}
