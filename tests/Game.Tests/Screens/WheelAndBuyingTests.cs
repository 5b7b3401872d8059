/*
 * Covers the wheel shown after a win and the buying of skins and boards. The wheel tests reach it
 * through TurnOnAfterAWin, which sets up a won duel without playing one, and then count frames or
 * press its video button. The buying tests set the coins where needed, press through the shop or
 * the confirmation box, and compare coins, ownership and labels. Ownership is stored as -1 in
 * diceStatus and levelStatus.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class WheelAndBuyingTests
{
    /// <summary>
    /// Mode and winner are set before the switch because the game-over screen is built from them.
    /// By the time the wheel is returned, the base amount has been added to the coins.
    /// </summary>
    internal static FortunateWheelController TurnOnAfterAWin(TestGame game)
    {
        TheCollector.gameMode = GameMode.VS_COMPUTER;
        TheCollector.winner = Player.PLAYER_1;
        TheGrandMaster.SwitchScreen(ScreenType.GAMEOVER_SCREEN, true, true);
        TheCollector.gameOverScreen!.UpdateCanvas();
        return TheCollector.gameOverScreen.fortunateWheelController!;
    }

    /// <summary>
    /// The slot is the number of whole 0.3-second steps, modulo 4: 1.05 s gives 3, while 1.40 s
    /// gives 4 and so wraps to slot 0. The times keep clear of the step boundaries.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, -220f, 1)]
    [InlineData(0.35f, 1, -75f, 2)]
    [InlineData(0.70f, 2, 75f, 3)]
    [InlineData(1.05f, 3, 220f, 4)]
    [InlineData(1.40f, 0, -220f, 1)]   // back to the first slot after the last
    public void Arrow_HopsEvery0_3Seconds_AndTheTextsFollowIt(float seconds, int slot, float x, int multiplier)
    {
        using var game = TestGame.Start();
        var wheel = TurnOnAfterAWin(game);
        int start = TheCollector.coins;
        // Rounded because a float quotient just under a whole number would lose a frame to the
        // cast.
        game.Frames((int)MathF.Round(seconds / TestGame.FrameTime));
        Assert.Equal(slot, wheel.index);
        Assert.Equal(new Vector2(x, -470f), wheel.arrow!.anchoredPosition);
        Assert.Equal("GET x" + multiplier, wheel.getText!.text);
        // The text shows the base plus its multiple: earnings of 130 at x2 read 130 * 3 = 390.
        // This is only an offer, so the coins must not move.
        Assert.Equal((wheel.earnings * (multiplier + 1)).ToString(), wheel.coinText!.text);
        Assert.Equal(start, TheCollector.coins);
    }

    [Fact]
    public void VideoButton_WithNoAdReady_SaysSo_ClosesTheWheel_AndKeepsTheBase()
    {
        using var game = TestGame.Start();
        var wheel = TurnOnAfterAWin(game);
        // Taken after the base payment, so the last assertion shows that a missing ad neither adds
        // to it nor takes it back.
        int afterBase = TheCollector.coins;
        Assert.InRange(afterBase - 500, 100, 190);
        game.Press(wheel.videoButton);
        Assert.False(wheel.rotating);
        Assert.Equal("Reward", wheel.rewardText!.text);
        Assert.False(wheel.gameObject.activeInHierarchy);
        Assert.True(TheCollector.gameOverScreen!.buttons!.activeInHierarchy);
        Assert.Equal("Rewarded Ad is not ready", TheCollector.msgBoxController!.text!.text);
        Assert.Equal(afterBase, TheCollector.coins);
    }

    [Fact]
    public void BuyingASkin_PutsItInUse_AndSwitchGoesBack()
    {
        using var game = TestGame.Start();
        TheCollector.coins = 5000;
        TheGrandMaster.ShowDiceShop(true);
        var items = TheCollector.shopScreenController!.diceStoreRefresher!.transform;
        Text LabelOf(int k) => items.GetChild(k).GetChild(2).GetChild(0).GetComponent<Text>()!;
        Button ButtonOf(int k) => items.GetChild(k).GetChild(2).GetComponent<Button>()!;
        Assert.Equal("In use  ", LabelOf(0).text);
        game.Press(ButtonOf(2));
        // The skin costs 2000 of the 5000 coins and is put in use at once, without a separate
        // switch.
        Assert.Equal(3000, TheCollector.coins);
        Assert.Equal(-1, TheCollector.diceStatus[2]);
        Assert.Equal(2, TheCollector.currentDiceIndex);
        Assert.Equal("In use  ", LabelOf(2).text);
        Assert.Equal("Switch ", LabelOf(0).text);
        Assert.Equal("3000", TheCollector.shopScreenController.consumableText!.text);
        // Going back to an owned skin is free, so the coins stay at 3000.
        game.Press(ButtonOf(0));
        Assert.Equal(0, TheCollector.currentDiceIndex);
        Assert.Equal("In use  ", LabelOf(0).text);
        Assert.Equal("Switch ", LabelOf(2).text);
        Assert.Equal(3000, TheCollector.coins);
    }

    [Fact]
    public void ConfirmingALevelPurchase_UnlocksTheTile_AndItThenOpensTheModes()
    {
        using var game = TestGame.Start();
        TheCollector.coins = 1000;
        var tile = ScreenDriver.Tile(TheCollector.levelsController!, 3);
        game.Press(ScreenDriver.BuyButtonOn(tile));
        game.Press(TheCollector.confirmationBoxController!.yesButton);
        Assert.Equal(-1, TheCollector.levelStatus[3]);
        // The price of 800 is taken from the 1000 coins set above.
        Assert.Equal(200, TheCollector.coins);
        Assert.Equal("Level Unlocked Successfully", TheCollector.msgBoxController!.text!.text);
        // Press taps a place on the screen, so the message box is closed before the tile beneath
        // is tapped.
        game.Press(TheCollector.msgBoxController.OK);
        game.Frames(2);
        Assert.Equal(0, ScreenDriver.BuyBadges(tile));
        Assert.Equal("200", TheCollector.homeScreen!.consumableText!.text);
        game.Press(tile.GetComponent<Button>());
        Assert.Equal(ScreenType.CHOOSE_MODE_SCREEN, TheCollector.topScreen);
        Assert.Equal(3, TheCollector.level);
    }

    [Fact]
    public void ConfirmingWithTooFewCoins_SaysSo_AndChangesNothing()
    {
        using var game = TestGame.Start();
        var tile = ScreenDriver.Tile(TheCollector.levelsController!, 8);
        game.Press(ScreenDriver.BuyButtonOn(tile));
        Assert.Equal("2200", TheCollector.confirmationBoxController!.text!.text);
        // The confirmation box opens even when the price is out of reach; the 500 coins are
        // weighed against 2200 only after yes is pressed.
        game.Press(TheCollector.confirmationBoxController.yesButton);
        Assert.Equal("Not enough coin. Try again", TheCollector.msgBoxController!.text!.text);
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(2200, TheCollector.levelStatus[8]);
    }
}
