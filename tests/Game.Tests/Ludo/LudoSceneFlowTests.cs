/*
 * Drives whole scene changes around Ludo. Two tests enter through the loading scene, leave again
 * by the pause dialog or in mid-move, and then look for statics, pieces and event subscriptions
 * that outlived the scene. The other two start on a board one step short of a win, feed in the
 * winning throw and read which game-over dialog opens. Scene changes take many frames, so the
 * tests run the game until the wanted scene is active before touching its objects.
 */
using BubbleDuel.Content.Ludo;
using BubbleDuel.Content.Ui;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.SideScenes;
using BubbleDuel.Tests.Support;
using Engine;
using static BubbleDuel.Ludo.LudoMove.status;

namespace BubbleDuel.Tests.Ludo;

/// <summary>Into Ludo from the home screen and back, and the game-over dialog after a win or a loss.</summary>
public class LudoSceneFlowTests
{
    [Fact]
    public void OtherGamesCard_OpensLudo_ThroughTheLoadingScene_AndThePauseDialogLeadsHome_LeavingNothingBehind()
    {
        using var game = TestGame.Start();
        var panel = OthersHomeItemController.instance!;
        panel.UpdateCanvas();
        panel.horseRacingButton!.onClick.Invoke();
        // The loading scene is passed through on the way, so it has to be looked for inside the
        // wait; once the wait ends, Ludo is the active scene. The |= keeps a single sighting.
        bool sawLoading = false;
        game.RunUntil(() =>
        {
            sawLoading |= SideDriver.Active == LoadingScreenController.SceneName;
            return SideDriver.Active == LudoSceneBuilder.Name;
        }, seconds: 20);
        Assert.True(sawLoading);
        game.Frames(3);
        var choice = EngineObject.FindObjectOfType<ColoursChoiceCanvas>()!;
        game.Press(choice.threeButton);
        Assert.Equal(3, LudoGame.Turns.playerNumber);
        // Three passes, not three turns: a pass either plays Red's throw or waits for the turn to
        // come back to 1, so the computer colours normally get to play in between.
        for (int i = 0; i < 3; i++)
        {
            if (LudoGame.Turns.turnOf == 1) game.PlayRedTurn();
            else game.RunUntil(() => LudoGame.Turns.turnOf == 1, seconds: 60);
        }

        game.Press(EngineObject.FindObjectOfType<SALPauseButton>()!.GetComponent<Button>());
        Assert.True(SALPauseDialog.IsOpen);
        int turn = LudoGame.Turns.turnOf;
        game.Seconds(5);
        Assert.Equal(turn, LudoGame.Turns.turnOf); // the board waits while paused
        game.Press(SALPauseDialog.current!.homeButton);
        game.RunUntil(() => SideDriver.Active == LoadingScreenController.MainSceneName && TheTimeKeeper.gameInitialized, seconds: 30);
        game.Frames(5);

        // Assert.Null looks at the reference itself, so a static that still holds a destroyed
        // object fails here.
        Assert.Null(DiceRoll.instance);
        Assert.Null(TurnManager.instance);
        Assert.Null(UIManager.instance);
        Assert.Null(AudioManager.Instance);
        Assert.Empty(EngineObject.FindObjectsOfType<LudoMove>(includeInactive: true));
        // The pieces left the process-wide highlight events with the scene.
        DiceRoll.DisableOutLineMethod();
        game.Frame();
    }

    [Fact]
    public void LeavingMidMove_WithTheDieRollingAndThePauseDialogOpen_LeavesNothingBehind()
    {
        using var game = TestGame.Start();
        // The main scene is opened through the loading scene even though the game has just
        // started, so that the first snapshot follows the same route and the same 60 frames as the
        // second. Otherwise the two could differ for reasons that have nothing to do with Ludo.
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(60);
        var before = SceneLeftovers.Take(game);

        LoadingScreenController.Open(LudoSceneBuilder.Name);
        game.RunUntilIn(LudoSceneBuilder.Name, seconds: 10);
        EngineObject.FindObjectOfType<ColoursChoiceCanvas>()!.Choose(4);
        game.Frame();
        game.SwipeUp();                                     // the die rolling
        Assert.True(LudoGame.Roll.inTurn);
        var (red, yellow) = (LudoGame.Pieces(0)[0], LudoGame.Pieces(1)[0]);
        // Red at 10 with a 3 lands on 13, where Yellow stands, which makes the kick. The second
        // red piece walks from 20 towards 25, clear of both.
        LudoGame.Place(red, running, 10);
        LudoGame.Place(yellow, running, 13);
        LudoGame.Place(LudoGame.Pieces(0)[1], running, 20);
        red.TryMove(3);                                     // a kick under way
        LudoGame.Pieces(0)[1].TryMove(5);                   // and a walk
        game.Frames(20);
        SideSceneUi.OpenPauseDialog();
        game.Frames(3);
        // Leaves by the scene change itself, not by the dialog's home button, so the dialog is
        // still open when its scene goes.
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(60);

        Assert.Equal(before, SceneLeftovers.Take(game));
        Assert.False(SALPauseDialog.IsOpen);
    }

    [Fact]
    public void RedsWin_OpensTheGameOverDialogAsAWin_WithTheWheel()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        // One step short of the winning 3, 4, 5, 6: a three lifts the piece on stair 2 to stair 3.
        int[] stairs = [2, 4, 5, 6];
        for (int i = 0; i < 4; i++) LudoGame.Place(red[i], inStable, stairs[i]);
        LudoGame.Roll.TakeValue(3);
        game.TapPiece(red[0]);
        game.RunUntil(() => SALGameOverDialog.IsOpen, seconds: 5);
        Assert.Equal("Red", LudoGame.Turns.winner);
        var dialog = SALGameOverDialog.current!;
        Assert.True(dialog.youWin!.activeInHierarchy);
        Assert.True(ScreenDriver.Shows(dialog.fortunateWheelController));
    }

    [Fact]
    public void AComputerColoursWin_OpensItAsALoss_AndPlayStops()
    {
        using var game = LudoGame.Start(4);
        var yellow = LudoGame.Pieces(1);
        int[] stairs = [2, 4, 5, 6];
        for (int i = 0; i < 4; i++) LudoGame.Place(yellow[i], inStable, stairs[i]);
        // turnOf counts from 1 and Pieces from 0, so turn 2 belongs to Pieces(1), Yellow. No tap
        // is needed: TakeValue moves the piece, and the winner and the dialog are there before
        // another frame runs.
        LudoGame.Turns.turnOf = 2;
        LudoGame.Roll.TakeValue(3);
        Assert.Equal("Yellow", LudoGame.Turns.winner);
        Assert.True(SALGameOverDialog.IsOpen);
        Assert.True(SALGameOverDialog.current!.youLose!.activeInHierarchy);
        // Long enough for a computer turn to begin if play went on. The turn stays with the
        // winner, and neither the wait nor the swipe starts a throw.
        game.Seconds(8);
        Assert.Equal(2, LudoGame.Turns.turnOf);
        Assert.False(LudoGame.Roll.inTurn);
        game.SwipeUp();
        Assert.False(LudoGame.Roll.inTurn);
    }
}
