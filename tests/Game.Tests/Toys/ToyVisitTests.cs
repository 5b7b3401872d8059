/*
 * Drives a running game from the main scene into a toy scene, once for each toy name given. Both
 * tests start from AtHome, which opens the main scene and lets it settle. One then makes the round
 * trip and compares counts taken before and after; the other only enters, by a panel button.
 */
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.SideScenes;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>Each toy opened and left through the loading scene, played in between, leaves nothing behind.</summary>
public class ToyVisitTests
{
    /// <summary>
    /// The caller owns the returned game and disposes it with using.
    /// </summary>
    static TestGame AtHome()
    {
        var game = TestGame.Start(width: 540, height: 960);
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(60);
        return game;
    }

    [Theory]
    [InlineData("SoapSlasher")]
    [InlineData("Boxing")]
    public void OpenPlayPauseAndLeave_ThroughTheLoadingScene_LeavesNothingBehind(string toy)
    {
        using var game = AtHome();
        var before = SceneLeftovers.Take(game);
        // The finger stays down through the loading and the toy's first frames.
        game.Pointer.Press(new Vector2(270, 480));
        LoadingScreenController.Open(toy);
        game.RunUntilIn(toy);
        game.Frames(30);
        Assert.True(BubbleDuel.Ads.AdNetwork.isBannerShown, "the toy shows the banner");
        game.Pointer.Release();
        game.Frames(2);
        new ToyMonkey(game, seed: 3).Play(60, () => new Vector2(270, 480));
        // The dialog stays open when the main scene is requested, so the last assertion checks
        // that leaving closes it.
        SideSceneUi.OpenPauseDialog();
        game.Frames(3);
        Assert.True(SALPauseDialog.IsOpen);
        // Held again while the toy unloads.
        game.Pointer.Press(new Vector2(300, 500));
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Pointer.Release();
        // The same 60 frames as in AtHome, so both counts are taken equally long after
        // initialisation.
        game.Frames(60);
        Assert.Equal(before, SceneLeftovers.Take(game));
        Assert.False(SALPauseDialog.IsOpen);
    }

    [Theory]
    [InlineData("SoapSlasher")]
    [InlineData("Boxing")]
    public void TheOtherGamesPanel_OpensTheToy(string toy)
    {
        using var game = AtHome();
        var panel = OthersHomeItemController.instance!;
        // Any name but "Boxing" gets the soapSlasher button, so another toy needs its own case
        // here.
        var button = toy == "Boxing" ? panel.kickBoxing! : panel.soapSlasher!;
        button.onClick.Invoke();
        game.RunUntilIn(toy, seconds: 10);
        Assert.Equal(toy, SideDriver.Active);
    }
}
