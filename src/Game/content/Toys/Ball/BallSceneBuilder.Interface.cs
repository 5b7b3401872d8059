/*
 * Lays out the squishy ball scene's screen controls and wires them to one ChangerBall.
 * BuildInterface, called by Build once the ball exists, makes the canvas and passes it with the
 * changer to a helper for the roll button, the skin strip and each of the two boards. The helpers
 * hook clicks to the changer's methods, and the images, labels, tiles and boards end up in its
 * fields. After the build the controls act through those listeners and references; no state is
 * kept here.
 */
using BubbleDuel.Content.Ui;
using Engine;
using SquishyBall;

namespace BubbleDuel.Content.Toys;

public static partial class BallSceneBuilder
{
    /// <summary>
    /// Sets the side of a square tile, the size passed to the strip and, with 40 added, the height
    /// of its backing, so one change keeps the three in step.
    /// </summary>
    public const float TileSize = 170f;

    static void BuildInterface(ChangerBall changer)
    {
        var canvas = SideSceneUi.CreateCanvas();
        UiKit.Title(canvas.transform, "Squishy Ball", 84, UiKit.Top, new Vector2(0, -200), new Vector2(900, 120), UiColors.PinkDeep);
        UiKit.Label(canvas.transform, "Press and roll your finger on the ball", 42, new Color(0.35f, 0.25f, 0.5f, 0.8f), UiKit.Top, new Vector2(0, -290), new Vector2(960, 70));
        SideSceneUi.AddPauseButton(canvas).GetComponent<Button>()!.onClick.AddListener(changer.OnPauseButton);
        changer.coinsText = UiKit.CoinCounter(canvas.transform, UiKit.TopLeft, new Vector2(205, -90), out _);
        BuildRollButton(canvas.transform, changer);
        BuildStrip(canvas.transform, changer);
        changer.purchaseBoard = BuildPurchaseBoard(canvas.transform, changer);
        changer.notEnoughCoinBoard = BuildNotEnoughCoins(canvas.transform, changer, out changer.notEnoughCoinCard);
    }

    /// <summary>The roll switch: "Stop" (a grey key with a cross) while the ball rolls, "Roll" (green, turning arrows) while it rests.</summary>
    static void BuildRollButton(Transform canvas, ChangerBall changer)
    {
        var button = UiKit.Button(canvas, "Roll", "Stop", UiColors.GreyDeep, new Vector2(1f, 0f), new Vector2(-190, 520), new Vector2(300, 116),
            Icons.Close, fontSize: 50, radius: 56);
        button.onClick.AddListener(changer.OnRollButton);
        // The lookups go by child name, so they depend on UiKit.Button naming its parts Face and
        // Icon. Without a Face the next line would fail on null; without an Icon only
        // rollTexureImage ends up null.
        var face = button.transform.Find("Face")!;
        changer.rollButtonImage = face.GetComponent<Image>();
        changer.rollTexureImage = face.Find("Icon")?.GetComponent<Image>();
        changer.rollLabel = face.GetComponentInChildren<Text>();
        // Slot 0 is the look while rolling and slot 1 the look at rest, in both arrays, so one
        // index can serve the two. Radius 56 repeats the button's own, which keeps the corners the
        // same when the face is swapped.
        changer.buttonOpenClose[0] = SpriteFactory.GradientRoundedRect(56, UiColors.Light(UiColors.GreyDeep, 0.22f), UiColors.GreyDeep);
        changer.buttonOpenClose[1] = SpriteFactory.GradientRoundedRect(56, UiColors.Light(UiColors.Green, 0.22f), UiColors.Green);
        changer.spriteOpenClose[0] = Icons.Close;
        changer.spriteOpenClose[1] = Icons.Restart;
    }

    static void BuildStrip(Transform canvas, ChangerBall changer)
    {
        var back = UiKit.Rect(canvas, "Skins", UiKit.Bottom, new Vector2(0, 300), new Vector2(1040, TileSize + 40));
        UiKit.Sliced(back.gameObject, SpriteFactory.Pill(), new Color(1f, 1f, 1f, 0.45f));
        var content = LevelTiles.Strip(back, TileSize);
        // Index i ties together the tile, its preview, its click and its slot in texturesButton.
        // SkinCount must not exceed BallSkins.Count, or PreviewOf would index past its array.
        for (int i = 0; i < ChangerBall.SkinCount; i++)
        {
            var tile = new GameObject("Skin " + i, content, isUi: true);
            ((RectTransform)tile.transform).sizeDelta = new Vector2(TileSize);
            var image = tile.AddComponent<Image>();
            image.sprite = BallSkins.PreviewOf(i);
            image.preserveAspect = true;
            var button = tile.AddComponent<Button>();
            button.targetGraphic = image;
            button.pressedScale = 0.9f;
            // A for loop shares one i among its lambdas. Without this copy a click on any tile
            // would pass the final value, SkinCount, which is past the last skin.
            int skin = i;
            button.onClick.AddListener(() => changer.ChangerTexture(skin));
            BuildBadge(tile.transform);
            changer.texturesButton[i] = tile;
        }
    }

    /// <summary>The locked look of a skin: a soft veil with the ad sign (child 0) or a price tag (child 1).</summary>
    static void BuildBadge(Transform tile)
    {
        var badge = UiKit.Fill(tile, "Badge");
        var veil = badge.gameObject.AddComponent<Image>();
        veil.sprite = SpriteFactory.Circle(128);
        veil.color = new Color(0.2f, 0.1f, 0.4f, 0.35f);
        veil.raycastTarget = false;
        // Ad has to be made before Price, since the order of creation sets the child indices 0 and
        // 1. Both are left active here.
        var ad = UiKit.Fill(badge, "Ad");
        UiKit.Picture(ad, "Lock", Icons.Lock, UiKit.Center, new Vector2(0, 10), new Vector2(70, 70));
        UiKit.Picture(ad, "Sign", Icons.AdBadge, new Vector2(1, 0), new Vector2(-26, 26), new Vector2(58, 58));
        var price = UiKit.Rect(badge, "Price", UiKit.Bottom, new Vector2(0, 18), new Vector2(150, 54));
        UiKit.Sliced(price.gameObject, SpriteFactory.Pill(), new Color(0.16f, 0.08f, 0.38f, 0.8f));
        UiKit.Picture(price, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(50, 50));
        UiKit.Label(price, "", 34, Color.white, UiKit.Center, new Vector2(18, 0), new Vector2(100, 50), bold: true);
    }

    static GameObject BuildPurchaseBoard(Transform canvas, ChangerBall changer)
    {
        var board = UiKit.Fill(canvas, "Purchase Board");
        UiKit.Veil(board);
        var card = UiKit.Panel(board, "Card", UiKit.Center, new Vector2(0, 60), new Vector2(760, 820));
        UiKit.Label(card, "Unlock this skin?", 60, UiColors.Ink, UiKit.Top, new Vector2(0, -80), new Vector2(700, 90), bold: true);
        // One board serves all the skins, so the changer keeps references to this picture and to
        // the price label below instead of having a board per skin.
        changer.itemPurchase = UiKit.Picture(card, "Preview", BallSkins.PreviewOf(0), UiKit.Center, new Vector2(0, 90), new Vector2(320, 320));
        var price = UiKit.Rect(card, "Price", UiKit.Center, new Vector2(0, -130), new Vector2(360, 100));
        UiKit.Picture(price, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(96, 96));
        changer.coinPrice = UiKit.Label(price, "0", 70, UiColors.GoldDeep, UiKit.Center, new Vector2(40, 0), new Vector2(240, 100), bold: true);
        var buy = UiKit.Button(card, "Buy", "Buy", UiColors.Green, UiKit.Bottom, new Vector2(-160, 110), new Vector2(290, 130), Icons.Coin, fontSize: 56);
        buy.onClick.AddListener(changer.TryUnlockByCoin);
        var close = UiKit.Button(card, "Close", "Later", UiColors.GreyDeep, UiKit.Bottom, new Vector2(160, 110), new Vector2(290, 130), fontSize: 56);
        close.onClick.AddListener(changer.OnClosePurchaseButton);
        // The veil and the card both sit under this root, so switching the one object shows or
        // hides the whole board.
        board.gameObject.SetActive(false);
        return board.gameObject;
    }

    static GameObject BuildNotEnoughCoins(Transform canvas, ChangerBall changer, out RectTransform card)
    {
        var board = UiKit.Fill(canvas, "Not Enough Coins");
        UiKit.Veil(board);
        card = UiKit.Rect(board, "Card", UiKit.Center, new Vector2(0, 60), new Vector2(780, 560));
        UiKit.Sliced(card.gameObject, SpriteFactory.RoundedRect(48), UiColors.Paper, raycast: true);
        // Clips the children to the card's rectangle, so if the card is made smaller than 780 by
        // 560 they are cut at its edge instead of spilling out.
        card.gameObject.AddComponent<RectMask2D>();
        UiKit.Picture(card, "No Coin", Icons.NoCoin, UiKit.Top, new Vector2(0, -110), new Vector2(130, 130));
        UiKit.Label(card, "Not enough coins", 60, UiColors.Ink, UiKit.Top, new Vector2(0, -230), new Vector2(720, 90), bold: true);
        UiKit.Label(card, "Win duels and spin the wheel to earn more.", 40, UiColors.SoftInk, UiKit.Top, new Vector2(0, -320), new Vector2(700, 80));
        var ok = UiKit.Button(card, "Ok", "OK", UiColors.Orange, UiKit.Bottom, new Vector2(0, 100), new Vector2(320, 130), fontSize: 58);
        ok.onClick.AddListener(changer.OnCloseNotEnoughCoinButton);
        board.gameObject.SetActive(false);
        return board.gameObject;
    }
}
