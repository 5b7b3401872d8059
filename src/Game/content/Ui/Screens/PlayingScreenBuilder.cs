/*
 * Creates one canvas for each of the two duel modes and one for toy play. Common makes the parts
 * they share and returns the PlayingCanvasController, whose fields the rest of the code fills in.
 * Duel adds a Hud panel per player and hangs an Arrow hint on each, while Toy adds a score and a
 * shelf of four level strips owned by MiniLevelManager. Nothing here hides a screen or a hint; the
 * code only builds them and hands over the references.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// The three playing screens. Nothing on them catches the pointer except their buttons and the
/// toy screen's board strip, so drags on the field reach the throw gesture below.
/// </summary>
public static class PlayingScreenBuilder
{
    public static void Build()
    {
        Duel(ScreenType.PLAYING_SCREEN_VS_HUMAN, "Player 1", "Player 2", faceEachOther: true);
        Duel(ScreenType.PLAYING_SCREEN_VS_COMPUTER, "You", "Computer", faceEachOther: false);
        Toy();
    }

    static PlayingCanvasController Common(ScreenType type, string name)
    {
        var root = UiKit.Canvas(name, 0);
        var screen = root.AddComponent<PlayingCanvasController>();
        screen.whichCanvasIsIt = type;
        var pause = UiKit.RoundButton(root.transform, "Pause", Icons.Pause, UiColors.Purple, UiKit.TopLeft, new Vector2(96, -90), 124);
        screen.bPauseButton = pause;
        // The same pause button is stored twice, once as a button and once as its rectangle, so
        // replacing it means setting both fields.
        screen.rPauseButton = (RectTransform)pause.transform;
        // This counter is for display, so the button it offers is discarded.
        screen.consumablesText = UiKit.CoinCounter(root.transform, UiKit.TopRight, new Vector2(-205, -90), out _);
        UiKit.Keys(root, pause);
        return screen;
    }

    static void Duel(ScreenType type, string bottomName, string topName, bool faceEachOther)
    {
        var screen = Common(type, type == ScreenType.PLAYING_SCREEN_VS_HUMAN ? "Playing Vs Human" : "Playing Vs Computer");
        var root = screen.transform;
        // Panels are placed by their centre, but PlayArea gives the edge facing the field. Were a
        // panel 200 high with its top 240 above the screen's bottom, its centre would go at 240 -
        // 100 = 140.
        float half = PlayArea.PanelSize.Y / 2f;
        // The out arguments write straight into the controller's members, which therefore have to
        // stay fields; C# does not accept a property there.
        var p1 = Hud(root, "Player 1 Area", new Vector2(0.5f, 0f), new Vector2(0, PlayArea.Player1PanelTop - half), bottomName, UiColors.Player1,
            out screen.player1Progress, out screen.player1Pending, out screen.player1Label, out screen.player1Badge);
        // Mirrors the first panel: it is anchored to the top edge and the offset is negated,
        // because Player2PanelBottom is measured down from that edge.
        var p2 = Hud(root, "Player 2 Area", new Vector2(0.5f, 1f), new Vector2(0, -(PlayArea.Player2PanelBottom - half)), topName, UiColors.Player2,
            out screen.player2Progress, out screen.player2Pending, out screen.player2Label, out screen.player2Badge);
        screen.player1Area = p1;
        screen.player2Area = p2;
        // The hints sit on their player's panel, over its progress bar while they show: every
        // board reaches close to the panels, none onto them. The dice hang just beyond (see PlayArea).
        screen.player1Arrow = Arrow(p1, "Player 1 Arrow", "Swipe up to throw!", UiColors.Player1, up: true).gameObject;
        string topHint = faceEachOther ? "Swipe to throw!" : "Computer is throwing…";
        screen.player2Arrow = Arrow(p2, "Player 2 Arrow", topHint, UiColors.Player2, up: faceEachOther).gameObject;
        // On screen the top arrow points down towards the field in both modes. Against a human it
        // is built pointing up and this half turn flips it with the whole panel; against the
        // computer the panel stays upright and Arrow flips the icon alone, so the text remains
        // readable.
        if (faceEachOther)
        {
            // The second player sits across the table: his panel and hint read from his side.
            p2.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        }
    }

    static RectTransform Hud(Transform parent, string name, Vector2 anchor, Vector2 position, string who, Color colour,
        out Image? progress, out Image? pending, out Text? label, out GameObject? badge)
    {
        var card = UiKit.Rect(parent, name, anchor, position, PlayArea.PanelSize);
        UiKit.Sliced(card.gameObject, SpriteFactory.RoundedRect(60), new Color(1, 1, 1, 0.82f));
        // With a centred pivot, x = 150 is the middle of the 240 wide box, so the name starts 30
        // units from the card's left edge.
        UiKit.Label(card, who, 44, UiColors.Ink, new Vector2(0, 0.5f), new Vector2(150, 28), new Vector2(240, 60), bold: true, align: TextAnchor.MiddleLeft)
            .rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var track = UiKit.Rect(card, "Track", new Vector2(0.5f, 0.5f), new Vector2(-40, -26), new Vector2(700, 46));
        UiKit.Sliced(track.gameObject, SpriteFactory.Pill(), UiColors.Track);
        // Both bars fill the same rectangle and the later one draws on top, so the paler pending
        // bar shows just where it reaches past the progress bar. Swapping these two lines would
        // hide the progress.
        pending = Bar(track, "Pending", UiColors.Light(colour, 0.55f));
        progress = Bar(track, "Progress", colour);
        var b = UiKit.Rect(card, "Pops Badge", new Vector2(1, 0.5f), new Vector2(-70, 0), new Vector2(136, 136));
        UiKit.Sliced(b.gameObject, SpriteFactory.Circle(256), UiColors.Deep(colour));
        UiKit.Label(b, "to pop", 24, Color.white, UiKit.Bottom, new Vector2(0, 26), new Vector2(130, 32), bold: true);
        badge = b.gameObject;
        // The number lies over the badge but is a child of the card, so hiding the badge does not
        // hide it. It is raised by 12 to leave room for "to pop" beneath.
        label = UiKit.Label(card, "", 70, Color.white, new Vector2(1, 0.5f), new Vector2(-70, 12), new Vector2(150, 90), bold: true);
        label.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.3f);
        return card;
    }

    static Image Bar(Transform track, string name, Color colour)
    {
        var image = UiKit.Sliced(UiKit.Fill(track, name, 6, 6, 6, 6).gameObject, SpriteFactory.Pill(), colour);
        // Replaces the sliced type so that fillAmount governs the visible width. Inside the 700
        // wide track the bar is 688 wide, and the initial 0.13 shows about 89 of it.
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 0.13f;
        return image;
    }

    /// <summary>A hint chip on a player's panel, to the right of his name.</summary>
    static RectTransform Arrow(RectTransform panel, string name, string hint, Color colour, bool up)
    {
        // Shared by the icon, the text inset and the bob below. The 64 wide icon spans 12 to 76
        // and the text area starts at 88, so they never overlap.
        const float iconX = 44f;
        var size = new Vector2(580, 96);
        var holder = UiKit.Rect(panel, name, UiKit.Center, new Vector2(140, -6), size);
        var pill = UiKit.Rect(holder, "Hint", UiKit.Center, Vector2.Zero, size);
        UiKit.Sliced(pill.gameObject, SpriteFactory.Pill(), UiColors.Deep(colour).WithAlpha(0.92f));
        var label = UiKit.Label(pill, hint, 36, Color.white, bold: true);
        ((RectTransform)label.transform).offsetMin = new Vector2(2 * iconX, 0);
        var icon = UiKit.Picture(holder, "Arrow", Icons.ArrowUp, new Vector2(0, 0.5f), new Vector2(iconX, 0), new Vector2(64, 64), Color.white);
        if (!up) icon.rectTransform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // A gentle bob that draws the eye to whoever must throw.
        var rt = icon.rectTransform;
        // Moves y between 0 and 8 without end. The setter writes the whole position, so it must
        // repeat iconX or the arrow would jump sideways. The position is relative to the holder,
        // so flipping the icon does not reverse the bob, whereas turning the whole panel does.
        Tween.To(rt, () => rt.anchoredPosition.Y, y => rt.anchoredPosition = new Vector2(iconX, y), 8f, 0.45f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        return holder;
    }

    static void Toy()
    {
        var screen = Common(ScreenType.PLAYING_SCREEN_JUST_PLAY_TOY, "Playing Toy");
        var root = screen.transform;
        var score = UiKit.Rect(root, "Toy Score", UiKit.Top, new Vector2(0, -250), new Vector2(380, 120));
        UiKit.Sliced(score.gameObject, SpriteFactory.Pill(), new Color(1, 1, 1, 0.85f));
        UiKit.Picture(score, "Icon", Icons.PushBubble(true), new Vector2(0, 0.5f), new Vector2(66, 0), new Vector2(84, 84));
        // Empty until the controller's text is set; shifted right by 40 to clear the icon.
        screen.playToyScore = UiKit.Label(score, "", 60, UiColors.Ink, UiKit.Center, new Vector2(40, 0), new Vector2(260, 110), bold: true);
        MiniLists(root);
    }

    static void MiniLists(Transform root)
    {
        var shelf = UiKit.Rect(root, "Mini Lists", UiKit.Bottom, new Vector2(0, 290), new Vector2(1040, 220));
        UiKit.Sliced(shelf.gameObject, SpriteFactory.RoundedRect(50), new Color(1, 1, 1, 0.55f));
        var manager = shelf.gameObject.AddComponent<MiniLevelManager>();
        // The four strips fill the same shelf and are all built active, so they overlap until the
        // others are hidden. The manager is given each strip's outer object for that reason.
        manager.PILevels = MiniList<MiniLevelsController>(shelf, "Push Bubble Mini", LevelTable.PushBubbleStart, 100);
        manager.BWLevels = MiniList<BWMiniLevelsController>(shelf, "Bubble Wrap Mini", LevelTable.BubbleWrapStart, 100);
        manager.DimplLevels = MiniList<DimplMiniLevelsController>(shelf, "Dimple Mini", LevelTable.DimpleStart, 200);
        manager.SquishyLevels = MiniList<SquishyToyMiniLevelsController>(shelf, "Squishy Mini", LevelTable.SquishyStart, 200);
    }

    /// <summary>
    /// T is the controller to attach, which lets one method serve four level families. It returns
    /// the list object rather than the content, so the result can be switched on or off as a whole.
    /// </summary>
    static GameObject MiniList<T>(RectTransform shelf, string name, int start, int span) where T : MiniLevelList, new()
    {
        // The insets leave 200 of the shelf's 220 height, which gives the 180 high tiles 10 units
        // above and below.
        var list = UiKit.Fill(shelf, name, 0, 10, 0, 10);
        var content = LevelTiles.Strip(list, 180);
        var table = LevelTable.CreateDefault();
        // Tiles stop at the first entry without a board, the same rule as the home lists, so both
        // show the same levels for a family. Testing the span first keeps the lookup inside the
        // family's range.
        for (int i = 0; i < span && table[start + i] != LevelTable.NoBoard; i++) LevelTiles.MiniTile(content, start + i, 180);
        list.gameObject.AddComponent<T>();
        return list.gameObject;
    }
}
