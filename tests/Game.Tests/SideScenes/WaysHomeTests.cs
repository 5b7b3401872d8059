/*
 * Checks each route between the main scene and a side scene for three things: the scene reached,
 * whether an advertisement covers the trip, and whether the rate-us check runs. StartInSideScene
 * prepares ads, the rate-us count and a fixed clock, then enters the side scene. A test presses
 * one button, and ArriveHome steps the game until the main scene is ready. Scene loads go on while
 * an advertisement is open, so the advertisement is closed only after arrival.
 */
using BubbleDuel.Ads;
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.SideScenes;

/// <summary>Every way between the main scene and a side scene, with its advertisement and rate-us rule.</summary>
public class WaysHomeTests
{
    /// <summary>
    /// Null when no rate-us box is in the loaded scenes, which is how the tests tell that it was
    /// not shown.
    /// </summary>
    static RateUsCanvasController? Box => EngineObject.FindObjectOfType<RateUsCanvasController>();

    /// <summary>The main scene with ads ready and the rate-us box due (a fresh install), then the side scene.</summary>
    static TestGame StartInSideScene(bool rateUsDue = true)
    {
        // A shown count of 0 makes the box due, and a count of 3 makes it not due.
        var game = AdGame.Start(AdTestSettings.Make(), seedStore: s => s.SetInt(RateUsChecker.ShownCountKey, rateUsDue ? 0 : 3));
        // A fixed time keeps the rate-us decision independent of the day the tests run.
        RateUsChecker.clock = FixedClock.At("2026-05-01T10:00:00");
        game.WaitForAds();
        game.EnterSideScene();
        return game;
    }

    /// <summary>Steps until the main scene is up and initialised, noting whether the loading scene came first.</summary>
    static bool ArriveHome(TestGame game)
    {
        bool sawLoading = false;
        // The condition also takes notes: it is evaluated while stepping, and the flag stays true
        // once the loading scene has been seen. It is met only when the main scene is both active
        // and initialised.
        game.RunUntil(() =>
        {
            sawLoading |= SideDriver.Active == LoadingScreenController.SceneName;
            return SideDriver.Active == LoadingScreenController.MainSceneName && TheTimeKeeper.gameInitialized;
        }, seconds: 10);
        game.Frames(2);
        return sawLoading;
    }

    [Fact]
    public void OtherGamesPanel_OpensASideScene_BehindAnInterstitial_ThroughTheLoadingScene()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        string scene = SideTestScene.Registered();
        int runs = 0;
        LoadingScreenController.actionAfterLoading = () => runs++;
        ScreenActions.LoadSideScene(scene);
        // The advertisement opens at once, and the trip to the loading scene goes on behind it.
        Assert.True(TheCollector.adShowing);
        game.RunUntil(() => SideDriver.Active == LoadingScreenController.SceneName, seconds: 2);
        game.RunUntilIn(scene);
        Assert.Equal(1, runs);                              // the action was left as it was, and ran there
        // Still open on arrival, which shows that the load did not wait for the player to close
        // it.
        Assert.True(AdGame.Card.isOpen);
        game.WatchToTheEndAndClose();
        Assert.Equal(scene, SideDriver.Active);
    }

    [Fact]
    public void ChooseModeHome_GoesHomeWithoutAnAdOrTheRateUsCheck()
    {
        using var game = StartInSideScene();
        var canvas = SideSceneUi.AddChooseModeCanvas("Test Game", Icons.Ladder, UiColors.Green, null);
        game.Press(canvas.homeButton);
        Assert.False(TheCollector.adShowing);
        Assert.True(ArriveHome(game));
        Assert.False(TheCollector.adShowing);
        Assert.Null(Box);
        // The flag is still true, so this way home did not use up the first-time check.
        Assert.True(RateUsChecker.firstTimeToHome);
    }

    /// <summary>
    /// Exactly one of the two appears: the box when it is due, the interstitial when it is not. In
    /// both cases the check has run, so firstTimeToHome ends false.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PauseHome_ShowsTheRateUsBoxWhenDue_ElseAnInterstitial(bool due)
    {
        using var game = StartInSideScene(due);
        game.Press(EngineObject.FindObjectOfType<SALPauseButton>()!.GetComponent<Button>());
        game.Press(SALPauseDialog.current!.homeButton);
        // Checked straight after the press, because the choice between box and advertisement is
        // made when leaving, while the box itself appears only at home.
        Assert.Equal(!due, TheCollector.adShowing);
        Assert.True(ArriveHome(game));
        Assert.Equal(due, Box != null);
        Assert.False(RateUsChecker.firstTimeToHome);
        if (!due) game.WatchToTheEndAndClose();
    }

    /// <summary>
    /// The box is due here, yet this route shows the interstitial and leaves the first-time flag
    /// alone.
    /// </summary>
    [Fact]
    public void GameOverHome_GoesHomeBehindAnInterstitial_WithoutTheRateUsCheck()
    {
        using var game = StartInSideScene();
        var dialog = SideSceneUi.ShowGameOver(Player.PLAYER_2, twoPlayer: false)!;
        game.Press(dialog.homeButton);
        Assert.True(TheCollector.adShowing);
        Assert.True(ArriveHome(game));
        Assert.Null(Box);
        Assert.True(RateUsChecker.firstTimeToHome);
        game.WatchToTheEndAndClose();
    }

    [Fact]
    public void GameOverRematch_ReloadsTheSideScene_BehindAnInterstitial()
    {
        using var game = StartInSideScene();
        // Cleared after the first entry, so the 1 expected below counts the rematch only.
        SideTestScene.builds = 0;
        var dialog = SideSceneUi.ShowGameOver(Player.PLAYER_1, twoPlayer: true)!;
        game.Press(dialog.rematchButton);
        Assert.True(TheCollector.adShowing);
        game.RunUntil(() => SideDriver.Active == LoadingScreenController.SceneName, seconds: 2);
        game.RunUntilIn(SideTestScene.Name);
        Assert.Equal(1, SideTestScene.builds);
        game.WatchToTheEndAndClose();
    }

    [Fact]
    public void TheWheelsAd_WhenNoneIsReady_InASideScene_ClosesTheWheel_GivesTheButtonsBack_AndSaysSo()
    {
        // A fill rate of 0 means no advertisement ever becomes ready, so this test does not wait
        // for ads.
        using var game = AdGame.Start(AdTestSettings.Make(fillRate: 0f));
        game.EnterSideScene();
        var dialog = SideSceneUi.ShowGameOver(Player.PLAYER_1, twoPlayer: false)!;
        // Read after the dialog has opened, so the wheel's base prize is already in the total and
        // the failed video must add nothing to it.
        int coins = TheCollector.coins;
        game.Press(dialog.fortunateWheelController!.videoButton);
        game.Frames(5);
        Assert.False(dialog.fortunateWheelController.gameObject.activeInHierarchy);
        Assert.True(dialog.buttons!.activeInHierarchy);
        Assert.Equal(coins, TheCollector.coins);
        Assert.Equal(SideTestScene.Name, SideDriver.Active);
        var notice = AdNetwork.overlay!.notice;                        // told without the main scene's box
        Assert.True(notice.isShowing);
        Assert.Equal(TheAdsTitan.NotReadyMessage, notice.text.text);
    }
}
