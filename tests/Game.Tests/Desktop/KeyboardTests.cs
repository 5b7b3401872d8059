/*
 * Drives the game through Esc, Enter and Space and checks that a press acts on the topmost thing
 * alone: an ad, a box, a screen or the match. Press sends a key and runs two frames; the tests
 * then read TheCollector's top screen, pause flag and dice state. Screens are mostly opened by
 * direct calls, so that the key under test is the one input that matters.
 */
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class KeyboardTests
{
    /// <summary>
    /// Runs two frames after the tap, so that the key is handled and the change it causes has
    /// settled before a check.
    /// </summary>
    static void Press(TestGame game, KeyCode key)
    {
        game.Pointer.KeyTap(key);
        game.Frames(2);
    }

    static bool QuitBoxShows => ScreenDriver.Shows(TheCollector.homeScreen!.quitBox);

    [Fact]
    public void EscOnTheHomeScreen_AsksToQuit_EscAgainStays()
    {
        using var game = TestGame.Start();
        Press(game, KeyCode.Escape);
        Assert.True(QuitBoxShows);
        Press(game, KeyCode.Escape);
        Assert.False(QuitBoxShows);
        // The second Esc must close the question, not count as a yes to it.
        Assert.False(game.Host.QuitRequested);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
    }

    [Fact]
    public void EnterOnTheQuitQuestion_SavesAndQuits()
    {
        using var game = TestGame.Start();
        // An amount set in memory only. Reading it back from PlayerPrefs, with 0 as the fallback,
        // proves that quitting saved first.
        TheCollector.coins = 4321;
        Press(game, KeyCode.Escape);
        Press(game, KeyCode.Return);
        Assert.True(game.Host.QuitRequested);
        Assert.Equal(4321, PlayerPrefs.GetInt("coins", 0));
    }

    [Fact]
    public void EscDuringAGame_PausesIt_AndEscAgainResumes()
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, GameMode.VS_COMPUTER, showAd: false);
        game.Frames(3);
        Press(game, KeyCode.Escape);
        Assert.Equal(ScreenType.PAUSE_SCREEN, TheCollector.topScreen);
        Assert.True(TheCollector.paused);
        Assert.True(ScreenDriver.Shows(TheCollector.playingCanvasVsComputerController)); // the game stays under the pause screen
        // Esc on the pause screen must return to the same match and lift the pause, not step
        // further back to the home screen.
        Press(game, KeyCode.Escape);
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_COMPUTER, TheCollector.topScreen);
        Assert.False(TheCollector.paused);
    }

    /// <summary>
    /// Names the ways of leaving the home screen, so that one test body can serve them as theory
    /// cases.
    /// </summary>
    public enum Opened { Settings, Shop, ChooseMode }

    [Theory]
    [InlineData(Opened.Settings)]
    [InlineData(Opened.Shop)]
    [InlineData(Opened.ChooseMode)]
    public void EscElsewhere_GoesBackToTheHomeScreen(Opened opened)
    {
        using var game = TestGame.Start();
        switch (opened)
        {
            case Opened.Settings: TheGrandMaster.ShowSettingScreen(false); break;
            case Opened.Shop: TheGrandMaster.ShowGoldShop(true); break;
            case Opened.ChooseMode: TheGrandMaster.ChooseLevel(0); break;
        }
        // Lets the opened screen settle, so that Esc is heard by it and not by the home screen it
        // replaced.
        game.Frames(2);
        Press(game, KeyCode.Escape);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.False(ScreenDriver.Shows(TheCollector.settingCanvas));
        Assert.False(QuitBoxShows); // one press, one step back
    }

    [Fact]
    public void EscClosesANoticeOverAGame_AndTheGamePlaysOn()
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, GameMode.VS_COMPUTER, showAd: false);
        game.Frames(3);
        TheGrandMaster.MsgBox("Rewarded Ad is not ready", MsgBoxMessageType.INFO);
        game.Frame();
        // The notice must use up the key: if it reached the match as well, the top screen would be
        // the pause screen.
        Press(game, KeyCode.Escape);
        Assert.False(ScreenDriver.Shows(TheCollector.msgBoxController));
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_COMPUTER, TheCollector.topScreen);
        Assert.False(TheCollector.paused);
    }

    [Theory]
    [InlineData(KeyCode.Escape, false)]
    [InlineData(KeyCode.Return, true)]
    public void TheConfirmationBox_EscDeclines_EnterConfirms(KeyCode key, bool bought)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        // Set well above zero so that Enter can complete the purchase; with too little, both keys
        // would leave the level unbought.
        TheCollector.coins = 5000;
        int level = Enumerable.Range(0, 100).First(i => TheCollector.levelStatus[i] > 0);
        ScreenActions.BuyLevelWithCoinAndConfirmation(level);
        game.Frame();
        Press(game, key);
        Assert.False(Dialogs.ConfirmationShowing);
        // Compares the two truth values, so the Esc case also proves that the level was not
        // bought.
        Assert.Equal(bought, TheCollector.levelStatus[level] == LevelTable.Owned);
    }

    [Theory]
    [InlineData(GameMode.VS_COMPUTER)]
    [InlineData(GameMode.VS_HUMAN)]
    public void Space_ThrowsTheDiceForTheTurnHolder(GameMode mode)
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, mode, showAd: false);
        game.Frames(3);
        Press(game, KeyCode.Space);
        Assert.Equal(DiceState.ROLLING, TheCollector.diceState);
        // Player 1 holds the first turn in both modes, so the landed throw must credit player 1
        // with pops. Waiting for this shows that the throw finishes and doesn't just begin.
        game.RunUntil(() => TheCollector.player1TurnCount > 0, seconds: 5);
    }

    [Fact]
    public void Space_DoesNotThrowForTheComputer_NorOnTheHomeScreen()
    {
        using var game = TestGame.Start();
        // No match is running yet, so the key must leave the dice at rest.
        Press(game, KeyCode.Space);
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        TheGrandMaster.StartLevel(0, GameMode.VS_COMPUTER, showAd: false);
        // In this mode player 2 is the computer, so the turn is one that the keyboard must not
        // play.
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        game.Frames(2);
        Press(game, KeyCode.Space);
        Assert.Equal(0, TheCollector.player2TurnCount);
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
    }

    [Fact]
    public void WhileAnAdShows_EscClosesItOnlyWhenItMayClose_AndNothingUnderItHearsTheKeys()
    {
        // A short ad of 2 s, so that the test can press Esc both before and after it may be
        // closed.
        using var game = AdGame.Start(AdTestSettings.Make(interstitialSeconds: 2f));
        game.WaitForAds();
        TheGrandMaster.StartLevel(0, GameMode.VS_COMPUTER, showAd: true);
        game.Frame();
        Assert.True(AdGame.Card.isOpen);
        Press(game, KeyCode.Escape);
        Assert.True(AdGame.Card.isOpen);                              // still counting down
        // The match has already started under the ad; a key that leaked through would have paused
        // it.
        Assert.NotEqual(ScreenType.PAUSE_SCREEN, TheCollector.topScreen);
        // Slightly more than the 2 s, so that rounding in the frame steps can't leave the
        // countdown unfinished.
        game.Seconds(2.2f);
        Press(game, KeyCode.Escape);
        Assert.False(AdGame.Card.isOpen);
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_COMPUTER, TheCollector.topScreen);
    }
}
