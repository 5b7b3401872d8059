/*
 * Assembles the home screen in code and hands the finished widgets to their controllers through
 * public fields. Build creates the canvas and HomeScreen, fills three scrolling lists that share
 * one area, then passes them to Tabs, which makes the bar that switches between them. Tile counts
 * come from LevelTable through DefinedCount, and the tiles themselves from LevelTiles and
 * OtherGames. The quit box is built after the rest so that it draws above it, and it starts
 * inactive.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The home screen: top bar, title, three tabs (push bubble, bubble wrap, more games).</summary>
public static class HomeScreenBuilder
{
    public static void Build()
    {
        var root = UiKit.Canvas("Home Screen", 10);
        UiKit.Backdrop(root.transform);
        var home = root.AddComponent<HomeScreen>();
        // One call yields two widgets: the returned text shows the amount, and the out parameter
        // is the button around it.
        home.consumableText = UiKit.CoinCounter(root.transform, UiKit.TopLeft, new Vector2(205, -90), out var money, clickable: true);
        home.moneyButton = money;
        home.shopButton = UiKit.RoundButton(root.transform, "Shop", Icons.Cart, UiColors.Orange, UiKit.TopRight, new Vector2(-250, -90), 124);
        home.settingButton = UiKit.RoundButton(root.transform, "Settings", Icons.Gear, UiColors.Purple, UiKit.TopRight, new Vector2(-96, -90), 124);
        home.rateButton = UiKit.RoundButton(root.transform, "Rate", Icons.Star, UiColors.Pink, UiKit.TopRight, new Vector2(-404, -90), 124);

        UiKit.Title(root.transform, "Bubble Duel", 132, UiKit.Top, new Vector2(40, -288), new Vector2(900, 170), UiColors.PurpleDeep);
        var logo = UiKit.Picture(root.transform, "Logo", Icons.PushBubble(true), UiKit.Top, new Vector2(-420, -288), new Vector2(130, 130));
        var subtitle = UiKit.Label(root.transform, "Pop, roll and win!", 48, new Color(1, 1, 1, 0.92f), UiKit.Top, new Vector2(0, -396), new Vector2(900, 70), bold: true);
        subtitle.gameObject.AddComponent<Shadow>().effectColor = new Color(0.2f, 0.1f, 0.4f, 0.35f);

        // The margins clear the neighbours: the tab bar reaches 130 + 100 = 230 up from the bottom
        // and the subtitle ends 396 + 35 = 431 down from the top, so 250 and 452 leave about 20
        // units each. Move the bar or subtitle and these must follow.
        var area = UiKit.Fill(root.transform, "Lists", 24, 250, 24, 452);
        var pushList = LevelTiles.VerticalGrid(area, "Push Bubble List", new Vector2(320, 360), new Vector2(22, 26), 3);
        int pushCount = DefinedCount(LevelTable.PushBubbleStart, 100);
        for (int i = 0; i < pushCount; i++) LevelTiles.HomeTile(pushList, LevelTable.PushBubbleStart + i, new Vector2(320, 360));
        // The controller sits on the content object, the direct parent of the tiles, and is added
        // once they are all in place.
        pushList.gameObject.AddComponent<LevelsController>();

        var wrapList = LevelTiles.VerticalGrid(area, "Bubble Wrap List", new Vector2(320, 360), new Vector2(22, 26), 3);
        int wrapCount = DefinedCount(LevelTable.BubbleWrapStart, 100);
        for (int i = 0; i < wrapCount; i++) LevelTiles.HomeTile(wrapList, LevelTable.BubbleWrapStart + i, new Vector2(320, 360));
        wrapList.gameObject.AddComponent<BWLevelsController>();

        // Two 490 cards and a 26 gap take 1006 units, close to the 1004 of three 320 tiles and two
        // 22 gaps, so the three lists look equally wide.
        var more = LevelTiles.VerticalGrid(area, "More Games", new Vector2(490, 250), new Vector2(26, 26), 2);
        OtherGames.Build(more);

        // The order here must match the names and icons in Tabs, because tab i belongs to
        // contents[i].
        Tabs(root, logo, [Top(pushList), Top(wrapList), Top(more)]);
        home.quitBox = QuitBox(root.transform);
        // Esc on the home screen asks whether to quit.
        root.AddComponent<DialogKeys>().onBack = home.AskToQuit;
    }

    /// <summary>"Leave Bubble Duel?" over the home screen, shown by Esc; hidden until then.</summary>
    static QuitBoxController QuitBox(Transform home)
    {
        var screen = UiKit.Fill(home, "Quit Box").gameObject;
        var card = UiKit.Dialog(screen, "Leaving?", new Vector2(840, 760), UiColors.Pink);
        var box = screen.AddComponent<QuitBoxController>();
        UiKit.Picture(card, "Illustration", Icons.PushBubble(true), UiKit.Center, new Vector2(0, 150), new Vector2(200, 200));
        UiKit.Label(card, "Your bubbles will wait for you.", 50, UiColors.Ink, UiKit.Center, new Vector2(0, -20), new Vector2(740, 110), bold: true);
        box.stayButton = UiKit.Button(card, "Stay", "Stay", UiColors.Green, UiKit.Center, new Vector2(-195, -230), new Vector2(350, 150), Icons.Play, 54);
        box.quitButton = UiKit.Button(card, "Quit", "Quit", UiColors.GreyDeep, UiKit.Center, new Vector2(195, -230), new Vector2(350, 150), Icons.Close, 54);
        UiKit.Keys(screen, box.stayButton, box.quitButton);
        // Hidden last, once the buttons are wired. The caller keeps the returned controller, which
        // is how the inactive box is reached later.
        screen.SetActive(false);
        return box;
    }

    /// <summary>
    /// Climbs from content to viewport to the list object that carries the ScrollRect, so a tab
    /// gets the whole list and not just its tiles. It relies on the nesting made by
    /// LevelTiles.VerticalGrid; with fewer than two parents it throws.
    /// </summary>
    static GameObject Top(RectTransform content) => content.parent!.parent!.gameObject;

    /// <summary>How many tiles a family needs: its levels up to the first one without a board.</summary>
    static int DefinedCount(int start, int span)
    {
        var table = LevelTable.CreateDefault();
        // The span is tested before the table is read, so start + span is never looked up. If
        // entries 0 to 11 have boards and 12 is NoBoard, n ends at 12; boards after that gap get
        // no tile.
        int n = 0;
        while (n < span && table[start + n] != LevelTable.NoBoard) n++;
        return n;
    }

    static void Tabs(GameObject root, Image logo, GameObject[] contents)
    {
        var bar = UiKit.Panel(root.transform, "Tab Bar", UiKit.Bottom, new Vector2(0, 130), new Vector2(1020, 200), 60);
        var on = SpriteFactory.GradientRoundedRect(44, UiColors.Light(UiColors.Orange, 0.3f), UiColors.Orange);
        var off = SpriteFactory.GradientRoundedRect(44, Color.white, UiColors.PaperShade);
        string[] names = ["Bubbles", "Wrap", "More"];
        Sprite[] iconsOn = [Icons.PushBubble(true), Icons.BubbleWrap(true), Icons.GamePad(true)];
        Sprite[] iconsOff = [Icons.PushBubble(false), Icons.BubbleWrap(false), Icons.GamePad(false)];
        // Names, icons, tabs and contents are parallel arrays of three, so a new tab needs an
        // entry in each, a higher loop limit and new spacing.
        var tabs = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at -330, 0 and 330. With a width of 310 that leaves 20 between tabs and
            // 25 at each end of the 1020 bar.
            var tab = UiKit.Rect(bar, names[i] + " Tab", UiKit.Center, new Vector2((i - 1) * 330, 0), new Vector2(310, 164));
            var image = UiKit.Sliced(tab.gameObject, off, Color.white, raycast: true);
            // Each tab is built in its unselected look; the controller receives both looks below
            // and needs them to mark the selected one.
            UiKit.Picture(tab, "Icon", iconsOff[i], UiKit.Center, new Vector2(0, 20), new Vector2(96, 96));
            UiKit.Label(tab, names[i], 40, UiColors.Ink, UiKit.Bottom, new Vector2(0, 28), new Vector2(300, 50), bold: true);
            tab.gameObject.AddComponent<Button>().targetGraphic = image;
            tabs[i] = tab.gameObject;
        }
        var controller = bar.gameObject.AddComponent<TabsController>();
        controller.tabContents = contents;
        controller.tabs = tabs;
        // The same array instance also goes to iconOn, so replacing an element in one changes the
        // other.
        controller.logos = iconsOn;
        controller.logo = logo;
        controller.highlighted = on;
        controller.nothighlighted = off;
        controller.iconOn = iconsOn;
        controller.iconOff = iconsOff;
    }
}
