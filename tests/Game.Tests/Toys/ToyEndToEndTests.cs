/*
 * Walks through whole visits: from the home screen to a toy by its card, some play, then the pause
 * dialog and home again. Visit opens the other-games tab, invokes the card's button and waits for
 * the toy's scene; the test plays and checks that the toy reacted; GoHome pauses, presses the home
 * button and waits for the main scene. GoHome needs a toy as the active scene and no finger down.
 */
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>A player's whole visit: the other-games card, the toy played, paused, and home again.</summary>
public class ToyEndToEndTests
{
    [Fact]
    public void Spinner_FromTheOtherGamesPanel_FlickedPausedAndHome()
    {
        using var game = Visit(p => p.fidgetSpinner, Content.Toys.SpinnerSceneBuilder.Name);
        game.Swipe(0f, 90f, frames: 4);
        // 90 degrees in 4 frames is 22.5 a frame, or 1350 a second, so the bound leaves room for
        // the braking after the lift.
        Assert.True(MathF.Abs(SpinnerGame.Spinner.v) > 1000f);
        game.Tap(SpinnerGame.Middle(SpinnerGame.Tile(4)));
        Assert.Same(SpinnerGame.Skins.mat[4], SpinnerGame.Skins.body!.material);
        GoHome(game);
    }

    [Fact]
    public void Ball_FromTheOtherGamesPanel_SqueezedPausedAndHome()
    {
        using var game = Visit(p => p.squishyBallButton, Content.Toys.BallSceneBuilder.Name);
        game.Pointer.Press(BallGame.OnBall(game, 0.2f));
        game.Seconds(1f);
        Assert.Contains(BallGame.Touch.tinyBallsHolder, b => b.localScale.X > 1.3f);
        game.Pointer.Release();
        game.Frame();
        GoHome(game);
    }

    [Fact]
    public void Fan_FromTheOtherGamesPanel_SwitchedOnSwungPausedAndHome()
    {
        using var game = Visit(p => p.electricFan, Content.Toys.FanSceneBuilder.Name);
        game.Tap(FanGame.KeyOn(game));
        // Holding the right side swings the head to -20 while the fan, switched on by the tap
        // before, gets five seconds to speed up.
        game.Pointer.Press(FanGame.Third(1));
        game.Seconds(5f);
        game.Pointer.Release();
        Assert.True(FanGame.Fan.speed > 2300f);
        Assert.Equal(-20f, FanGame.Head.y, 1f);
        GoHome(game);
    }

    /// <summary>
    /// The card is passed as a function because the panel's controller is looked up only after its
    /// tab has been pressed. A missing button makes the visit fail with a null reference.
    /// </summary>
    static TestGame Visit(Func<OthersHomeItemController, Button?> card, string toy)
    {
        var game = TestGame.Start();
        var bar = TheCollector.homeScreen!.GetComponentInChildren<TabsController>()!;
        game.Press(bar.tabs[2]);
        card(OthersHomeItemController.instance!)!.onClick.Invoke();
        game.Arrive(toy);
        // tabIndex is static and outlives the scene change, so it is put back to the first tab
        // before the trip home, where the home screen must show.
        TabsController.tabIndex = 0;
        return game;
    }

    static void GoHome(TestGame game)
    {
        // Remembered before pausing, to prove that opening the dialog leaves the toy's scene
        // active.
        string toy = ToyScenes.Active;
        game.Frames(2);                                      // any finger lifted before has been seen to lift
        game.Tap(Middle(EngineObject.FindObjectOfType<SALPauseButton>()!));
        // The dialog gets 20 frames to open before its home button is looked up and tapped.
        game.Frames(20);
        Assert.True(SALPauseDialog.IsOpen);
        Assert.Equal(toy, ToyScenes.Active);
        game.Tap(Middle(EngineObject.FindObjectOfType<SALPauseDialog>()!.homeButton!));
        game.Arrive(LoadingScreenController.MainSceneName);
        Assert.True(ScreenDriver.Shows(TheCollector.homeScreen));
    }

    static Vector2 Middle(Component c) => new(c.transform.position.X, c.transform.position.Y);
}
