/*
 * Assembles the shop screen as a tree of interface objects and hands its pieces to components that
 * hold the references. Build makes the canvas, header and board, then two tab buttons and the two
 * content panels that share the space beneath them. GoldItem and DiceItem each lay out one card
 * and finish by attaching an ItemController that states what the card gives and whether it is paid
 * for by ad or in coins. No click handler is attached here, so a changed field name or child order
 * affects the components that read this tree.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The shop: free coin rewards on the gold tab, the eleven dice skins on the dice tab.</summary>
public static class ShopBuilder
{
    public static void Build()
    {
        var root = UiKit.Canvas("Shop Screen", 10);
        UiKit.Backdrop(root.transform);
        // Its fields are still unset when AddComponent returns; the rest of Build fills them as
        // each piece is made.
        var shop = root.AddComponent<ShopScreenController>();
        shop.homeButton = UiKit.RoundButton(root.transform, "Home", Icons.Home, UiColors.Blue, UiKit.TopLeft, new Vector2(96, -90), 124);
        // The text is kept for the balance; the pill's Button still exists, only the reference to
        // it is dropped.
        shop.consumableText = UiKit.CoinCounter(root.transform, UiKit.TopRight, new Vector2(-205, -90), out _, clickable: true);
        // Esc works the home button; no submit button is given, so Enter has none to work.
        UiKit.Keys(root, shop.homeButton);
        UiKit.Title(root.transform, "Shop", 100, UiKit.Top, new Vector2(0, -90), new Vector2(400, 130), UiColors.PurpleDeep);

        var board = UiKit.Fill(root.transform, "Board", 36, 200, 36, 200);
        UiKit.Sliced(board.gameObject, SpriteFactory.RoundedRect(64), new Color(1, 1, 1, 0.9f), raycast: true);
        shop.board = board;
        shop.tabOn = SpriteFactory.GradientRoundedRect(44, UiColors.Light(UiColors.Orange, 0.3f), UiColors.Orange);
        shop.tabOff = SpriteFactory.GradientRoundedRect(44, Color.white, UiColors.PaperShade);
        (shop.goldTabSwitcher, shop.goldTabLook) = Tab(board, "Coins", Icons.Coin, -240, shop.tabOn);
        (shop.diceTabSwitcher, shop.diceTabLook) = Tab(board, "Dice", Icons.Dice2, 240, shop.tabOff);

        // The top inset of 200 clears the tab buttons, which reach 165 below the board's top edge
        // (centre 100 plus half of 130).
        var gold = UiKit.Fill(board, "Gold Tab", 24, 24, 24, 200);
        shop.goldTab = gold.gameObject;
        GoldItem(gold, "Handful", "Watch a short video", 50, 0);
        GoldItem(gold, "Free coins", "Watch a short video", 100, 1);
        GoldItem(gold, "Bag of coins", "A bigger reward", 250, 2);
        GoldItem(gold, "Coin chest", "Our biggest reward!", 500, 3);
        UiKit.Label(gold, "All coins are free rewards: no real money, ever.", 36, UiColors.SoftInk, UiKit.Bottom, new Vector2(0, 40), new Vector2(900, 60));

        var dice = UiKit.Fill(board, "Dice Tab", 12, 12, 12, 190);
        shop.diceTab = dice.gameObject;
        var content = LevelTiles.VerticalGrid(dice, "Dice List", new Vector2(300, 430), new Vector2(20, 24), 3);
        shop.diceStoreRefresher = content.gameObject.AddComponent<DiceStoreRefresher>();
        int[] prices = LevelTable.CreateDefaultDice();
        // The index is the skin number and ties name, price and picture together, so both tables
        // must keep the same order. The loop stops at the shorter table: a skin with a name but no
        // price gets no card.
        for (int k = 0; k < DiceCatalog.Names.Length && k < prices.Length; k++) DiceItem(content, k, prices[k]);
    }

    /// <summary>
    /// Builds one tab button and returns it with its background image, whose sprite shows whether
    /// the tab is selected. At x of -240 and 240, the 440-wide tabs leave a gap of 40 between them.
    /// </summary>
    static (Button, Image) Tab(RectTransform board, string name, Sprite icon, float x, Sprite look)
    {
        var tab = UiKit.Rect(board, name + " Tab", UiKit.Top, new Vector2(x, -100), new Vector2(440, 130));
        var image = UiKit.Sliced(tab.gameObject, look, Color.white, raycast: true);
        UiKit.Picture(tab, "Icon", icon, new Vector2(0, 0.5f), new Vector2(90, 0), new Vector2(96, 96));
        UiKit.Label(tab, name, 56, UiColors.Ink, UiKit.Center, new Vector2(40, 0), new Vector2(260, 110), bold: true);
        var button = tab.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return (button, image);
    }

    static void GoldItem(RectTransform tab, string title, string hint, int coins, int row)
    {
        // Rows step by 270 for a height of 236, leaving 34 between cards: row 0 is centred at
        // -125, row 3 at -935.
        var card = UiKit.Panel(tab, title, UiKit.Top, new Vector2(0, -125 - row * 270), new Vector2(920, 236), 50, UiColors.PaperShade);
        // A bigger reward shows a bigger pile: row 0 draws one coin, row 3 four, each 22 right of
        // and 24 above the one before.
        for (int i = 0; i <= row; i++)
            UiKit.Picture(card, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(120 + i * 22, -10 + i * 24), new Vector2(140, 140));
        UiKit.Label(card, title, 56, UiColors.Ink, new Vector2(0, 0.5f), new Vector2(420, 34), new Vector2(380, 80), bold: true, align: TextAnchor.MiddleLeft);
        UiKit.Label(card, hint, 36, UiColors.SoftInk, new Vector2(0, 0.5f), new Vector2(420, -36), new Vector2(380, 60), align: TextAnchor.MiddleLeft);
        UiKit.Button(card, "Watch", "+" + coins, UiColors.Pink, new Vector2(1, 0.5f), new Vector2(-170, 0), new Vector2(280, 130), Icons.AdBadge, 54);
        var item = card.gameObject.AddComponent<ItemController>();
        item.earningType = RewardType.COIN;
        // The same number makes the button's "+50" text, so the promise and the reward cannot
        // drift apart.
        item.earningValue = coins;
        item.buyingType = BuyingType.ADS;
    }

    /// <summary>A dice entry: picture, name, then the button (its label first, the price badge second).</summary>
    static void DiceItem(RectTransform content, int skin, int price)
    {
        var card = UiKit.Rect(content, "Dice " + skin, UiKit.Center, Vector2.Zero, new Vector2(300, 430));
        card.gameObject.tag = DiceStoreRefresher.ItemTag;
        UiKit.Sliced(card.gameObject, SpriteFactory.GradientRoundedRect(44, Color.white, UiColors.PaperShade), Color.white);
        UiKit.Picture(card, "Die", Icons.Die(skin, DiceCatalog.IconColors(skin)), UiKit.Top, new Vector2(0, -120), new Vector2(190, 190));
        var name = UiKit.Label(card, DiceCatalog.Names[skin], 38, UiColors.Ink, UiKit.Center, new Vector2(0, -20), new Vector2(280, 56), bold: true);
        // Long names shrink from 38 down to 24 to fit the 280-wide label.
        name.resizeTextForBestFit = true;
        name.resizeTextMinSize = 24;
        name.resizeTextMaxSize = 38;
        // Label first and price badge second: the dice tab's refresh finds them by position.
        var buttonRect = UiKit.Rect(card, "Buy", UiKit.Bottom, new Vector2(0, 80), new Vector2(270, 120));
        var face = UiKit.Sliced(buttonRect.gameObject, SpriteFactory.GradientRoundedRect(44, UiColors.Light(UiColors.Green, 0.22f), UiColors.Green), Color.white, raycast: true);
        // A Shadow draws the lip without adding a child object. UiKit.Button would instead place
        // Lip and Face children first, and the label would lose its position.
        var lip = buttonRect.gameObject.AddComponent<Shadow>();
        lip.effectColor = UiColors.Deep(UiColors.Deep(UiColors.Green));
        lip.effectDistance = new Vector2(0, -12);
        var button = buttonRect.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = 0.93f;
        var label = UiKit.Label(buttonRect, "Buy", 56, Color.white, bold: true);
        label.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.28f);
        var badge = UiKit.Rect(buttonRect, "Price", UiKit.Top, new Vector2(0, 52), new Vector2(230, 72));
        UiKit.Sliced(badge.gameObject, SpriteFactory.Pill(), UiColors.Ink);
        UiKit.Picture(badge, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(76, 76));
        UiKit.Label(badge, price.ToString(), 42, UiColors.Gold, UiKit.Center, new Vector2(24, 0), new Vector2(160, 66), bold: true);
        var item = card.gameObject.AddComponent<ItemController>();
        item.earningType = RewardType.DICE;
        // For dice this is the skin's index, not an amount as it is for coins.
        item.earningValue = skin;
        item.buyingType = BuyingType.COIN;
        item.coinPrice = price;
    }
}
