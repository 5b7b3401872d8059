/*
 * Covers the home screen: the starting coins, the badges and prices on board tiles, the tabs, the
 * settings overlay and the cards that lead to side games. Each test starts its own game and acts
 * through ScreenDriver, then reads the result from the static TheCollector. A board's entry in
 * levelStatus is -1 when owned, 0 when an ad unlocks it, and otherwise its price in coins.
 * TabsController.tabIndex is static and outlives a scene, so tests that change tabs set it back to
 * 0 when they finish.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class HomeScreenTests
{
    [Fact]
    public void FreshInstall_OpensOnTheHomeScreen_With500Coins()
    {
        using var game = TestGame.Start();
        game.Frames(3);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.True(ScreenDriver.Shows(TheCollector.homeScreen));
        Assert.Equal("500", TheCollector.homeScreen!.consumableText!.text);
        Assert.False(ScreenDriver.Shows(TheCollector.playingCanvasVsComputerController));
        Assert.False(ScreenDriver.Shows(TheCollector.msgBoxController));
        Assert.False(ScreenDriver.Shows(TheCollector.shopScreenController));
    }

    [Theory]
    [InlineData(0, -1)]    // owned: no badge
    [InlineData(2, 0)]     // a rewarded ad unlocks it
    [InlineData(3, 800)]   // a price in coins
    public void HomeTiles_CarryTheBadgeOfTheirStatus_AndOnlyOne(int level, int status)
    {
        using var game = TestGame.Start();
        Assert.Equal(status, TheCollector.levelStatus[level]);
        var tile = ScreenDriver.Tile(TheCollector.levelsController!, level);
        // Refreshed twice on purpose: a refresh that added a badge without replacing the former
        // one would leave two, and the count below would show it.
        TheCollector.levelsController!.UpdateCanvas();
        TheCollector.levelsController.UpdateCanvas();
        game.Frames(2);
        // Status -1 expects no badge, 0 and 800 expect exactly one; only a positive status also
        // has a price to read.
        Assert.Equal(status == -1 ? 0 : 1, ScreenDriver.BuyBadges(tile));
        if (status > 0) Assert.Equal(status.ToString(), ScreenDriver.BuyButtonOn(tile)!.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void TilesOfAHiddenTab_GetTheirPriceAndAction_Too()
    {
        using var game = TestGame.Start();
        var wrap = BWLevelsController.instance!;
        Assert.False(wrap.gameObject.activeInHierarchy);
        var tile = ScreenDriver.Tile(wrap, 4);
        // Positions on this list start at level 100, so the tile at position 4 belongs to level
        // 104.
        Assert.Equal(500, TheCollector.levelStatus[104]);
        var buy = ScreenDriver.BuyButtonOn(tile)!;
        // The tab is still hidden, so the search has to include inactive children; without true it
        // would find no text.
        Assert.Equal("500", buy.GetComponentInChildren<Text>(true)!.text);
        var bar = TheCollector.homeScreen!.GetComponentInChildren<TabsController>()!;
        // Press requires an active button, so the tab is opened before the buy button is tapped.
        game.Press(bar.tabs[1]);
        game.Press(buy);
        Assert.True(ScreenDriver.Shows(TheCollector.confirmationBoxController));
        Assert.Equal("500", TheCollector.confirmationBoxController!.text!.text);
        TabsController.tabIndex = 0;
    }

    [Fact]
    public void LockedTileWithAPrice_AsksForConfirmation_WithThePrice()
    {
        using var game = TestGame.Start();
        var tile = ScreenDriver.Tile(TheCollector.levelsController!, 3);
        game.Press(ScreenDriver.BuyButtonOn(tile));
        var box = TheCollector.confirmationBoxController!;
        Assert.True(ScreenDriver.Shows(box));
        Assert.Equal("800", box.text!.text);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        // Declining must leave both sides of the purchase alone: the price stays on the board and
        // the coins stay with the player.
        game.Press(box.noButton);
        Assert.False(ScreenDriver.Shows(box));
        Assert.Equal(800, TheCollector.levelStatus[3]);
        Assert.Equal(500, TheCollector.coins);
    }

    [Fact]
    public void Tabs_ShowOneListAtATime_AndTheLastTabIsRemembered()
    {
        using var game = TestGame.Start();
        var bar = TheCollector.homeScreen!.GetComponentInChildren<TabsController>()!;
        game.Press(bar.tabs[1]);
        Assert.Equal(1, TabsController.tabIndex);
        Assert.True(bar.tabContents[1].activeSelf);
        Assert.False(bar.tabContents[0].activeSelf);
        Assert.False(bar.tabContents[2].activeSelf);
        Assert.Same(bar.iconOn[1], bar.tabs[1].transform.GetChild(0).GetComponent<Image>()!.sprite);
        SceneManager.LoadScene("MainScene");
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        // The reload builds a new home screen, so the tab bar is looked up again; the one held in
        // bar belongs to the old scene.
        var again = TheCollector.homeScreen!.GetComponentInChildren<TabsController>()!;
        Assert.True(again.tabContents[1].activeSelf);
        Assert.False(again.tabContents[0].activeSelf);
        TabsController.tabIndex = 0;
    }

    [Fact]
    public void SettingsButton_OpensSettingsOverTheHomeScreen()
    {
        using var game = TestGame.Start();
        game.Press(TheCollector.homeScreen!.settingButton);
        Assert.True(ScreenDriver.Shows(TheCollector.settingCanvas));
        // Settings are laid over the home screen, which stays visible although it is no longer the
        // top screen.
        Assert.True(ScreenDriver.Shows(TheCollector.homeScreen));
        Assert.Equal(ScreenType.SETTING_SCREEN, TheCollector.topScreen);
    }

    /// <summary>
    /// Each row pairs a public field of OthersHomeItemController with the scene its card opens. The
    /// field is found by reflection, so renaming it breaks the row at run time, not when compiling.
    /// </summary>
    [Theory]
    [InlineData("snakeButton", "SnakeAndLadders")]
    [InlineData("horseRacingButton", "Ludo")]
    [InlineData("battleShip", "BattleShip")]
    [InlineData("squishyBallButton", "SquishyBall")]
    [InlineData("fidgetSpinner", "FidgetSpinner")]
    [InlineData("soapSlasher", "SoapSlasher")]
    [InlineData("electricFan", "ElectricFan")]
    [InlineData("kickBoxing", "Boxing")]
    public void SideGameCards_OpenTheirScene_OrSayComingSoon(string field, string scene)
    {
        using var game = TestGame.Start();
        var bar = TheCollector.homeScreen!.GetComponentInChildren<TabsController>()!;
        game.Press(bar.tabs[2]);
        var panel = OthersHomeItemController.instance!;
        var button = (Button)typeof(OthersHomeItemController).GetField(field)!.GetValue(panel)!;
        // Many refreshes must still leave one action per tap.
        for (int i = 0; i < 5; i++) TheCollector.homeScreen!.UpdateCanvas();
        var sceneBefore = SceneManager.GetActiveScene();
        button.onClick.Invoke();
        game.Frames(3);
        // The expected outcome follows the registry: a registered scene must replace the active
        // one, any other must only bring up the message. Registering a scene therefore needs no
        // change to the rows.
        if (SceneRegistry.Contains(scene)) Assert.NotSame(sceneBefore, SceneManager.GetActiveScene());
        else
        {
            Assert.True(ScreenDriver.Shows(TheCollector.msgBoxController));
            Assert.StartsWith("Coming soon", TheCollector.msgBoxController!.text!.text);
            Assert.Same(sceneBefore, SceneManager.GetActiveScene());
        }
        TabsController.tabIndex = 0;
    }
}
