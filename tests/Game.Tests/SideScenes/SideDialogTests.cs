/*
 * Drives the dialogs shared by the side scenes: the mode choice, the pause dialog and the
 * game-over dialog with its fortune wheel. Nearly every test starts the game, enters the test side
 * scene through the loading scene, opens a dialog through SideSceneUi, then presses its buttons or
 * keys. Results are read from the objects on screen, from the static dialog state and from the
 * active scene. The coin tests also compare TheCollector's running total with the stored
 * preferences.
 */
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.SideScenes;

public class SideDialogTests
{
    /// <summary>
    /// Looked up on each use, so it finds the button of the scene that is loaded now, even after a
    /// reload.
    /// </summary>
    static SALPauseButton PauseButton => EngineObject.FindObjectOfType<SALPauseButton>()!;

    /// <summary>
    /// Shows the dialog and steps twenty frames, so the checks see it after its opening frames and
    /// not at the moment it was made.
    /// </summary>
    static SALGameOverDialog GameOver(TestGame game, Player winner, bool twoPlayer)
    {
        var dialog = SideSceneUi.ShowGameOver(winner, twoPlayer)!;
        game.Frames(20);
        return dialog;
    }

    /// <summary>
    /// True only if the object and its parents are active; a missing object counts as not shown.
    /// </summary>
    static bool Shows(GameObject? o) => o != null && o.activeInHierarchy;

    /// <summary>
    /// The callback receives true for two people and false for the computer, exactly once, and the
    /// scene stays where it is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChooseMode_TellsTheSceneTheMode_AndRemovesTheCanvas(bool twoPeople)
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        var chosen = new List<bool>();
        var canvas = SideSceneUi.AddChooseModeCanvas("Test Game", Icons.Ladder, UiColors.Green, chosen.Add);
        game.Press(twoPeople ? canvas.vsHumanButton : canvas.vsComputerButton);
        Assert.Equal([twoPeople], chosen);
        Assert.Null(EngineObject.FindObjectOfType<SALChooseModeCanvas>());
        Assert.Equal(SideTestScene.Name, SideDriver.Active);
    }

    /// <summary>
    /// Esc has two possible meanings in a side scene. While the mode choice is up it must act as
    /// home, so no dialog opens and no mode is reported.
    /// </summary>
    [Fact]
    public void EscOnTheModeChoice_GoesHomeLikeItsHomeButton_WithoutAPauseDialog()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        var chosen = new List<bool>();
        SideSceneUi.AddChooseModeCanvas("Test Game", Icons.Ladder, UiColors.Green, chosen.Add);
        game.Frame();
        game.Key(KeyCode.Escape);
        Assert.False(SALPauseDialog.IsOpen);
        Assert.Empty(chosen);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
    }

    /// <summary>
    /// The callback may be null: a press then still removes the canvas and must not throw.
    /// </summary>
    [Fact]
    public void ChooseMode_WithoutASceneMode_OnlyRemovesTheCanvas_AndShowsTheCoins()
    {
        using var game = TestGame.Start();
        // Set before the canvas is made, so the text can be compared with a known number.
        TheCollector.coins = 1234;
        game.EnterSideScene();
        var canvas = SideSceneUi.AddChooseModeCanvas("Test Game", Icons.Ladder, UiColors.Green, null);
        game.Frame();
        Assert.Equal("1234", canvas.consumablesText!.text);
        game.Press(canvas.vsComputerButton);
        Assert.Null(EngineObject.FindObjectOfType<SALChooseModeCanvas>());
    }

    /// <summary>
    /// With a safe area of 95% of the screen height both items sit at -140 and not at -90, which is
    /// 50 units lower.
    /// </summary>
    [Theory]
    [InlineData(true, -140f)]
    [InlineData(false, -90f)]
    public void ChooseMode_MovesTheCoinsAndHomeBelowANotch(bool notch, float y)
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        // The safe area changes before the canvas is added, so the layout sees the notch from its
        // first frame.
        if (notch) game.Platform.SafeArea = new Rect(0, 0, Screen.width, Screen.height * 0.95f);
        var canvas = SideSceneUi.AddChooseModeCanvas("Test Game", Icons.Ladder, UiColors.Green, null);
        game.Frame();
        // The coin text is placed through its parent, so the parent's position is the one to
        // compare.
        Assert.Equal(y, ((RectTransform)canvas.consumablesText!.transform.parent!).anchoredPosition.Y);
        Assert.Equal(y, ((RectTransform)canvas.homeButton!.transform).anchoredPosition.Y);
    }

    [Fact]
    public void PauseButton_OpensTheDialog_ResumeOnlyRemovesIt()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        game.Press(PauseButton.GetComponent<Button>());
        var dialog = SALPauseDialog.current!;
        Assert.NotNull(dialog);
        game.Press(dialog.resumeButton);
        Assert.False(SALPauseDialog.IsOpen);
        // The static flag and the object itself are checked apart, since a cleared flag alone
        // would not show that the dialog left the scene.
        Assert.Null(EngineObject.FindObjectOfType<SALPauseDialog>());
        Assert.Equal(SideTestScene.Name, SideDriver.Active);
    }

    [Fact]
    public void EscOpensAndClosesThePauseDialog_EnterResumes()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        game.Key(KeyCode.Escape);
        Assert.True(SALPauseDialog.IsOpen);
        game.Key(KeyCode.Escape);
        // One more frame lets the removal finish before the scene is searched for dialogs.
        game.Frame();
        Assert.False(SALPauseDialog.IsOpen);
        Assert.Empty(EngineObject.FindObjectsOfType<SALPauseDialog>());
        game.Key(KeyCode.Escape);
        Assert.True(SALPauseDialog.IsOpen);
        SideSceneUi.OpenPauseDialog();                  // a toy's own pause button: still one dialog
        game.Frame();
        Assert.Single(EngineObject.FindObjectsOfType<SALPauseDialog>());
        game.Key(KeyCode.Return);
        game.Frame();
        Assert.Empty(EngineObject.FindObjectsOfType<SALPauseDialog>());
        Assert.Equal(SideTestScene.Name, SideDriver.Active);
    }

    [Fact]
    public void Restart_ReloadsTheSameSideScene_ThroughTheLoadingScene_WithoutAnAd()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        // Entering the scene already counted a build, so the counter is cleared here and a count
        // of 1 means exactly one rebuild.
        SideTestScene.builds = 0;
        game.Press(PauseButton.GetComponent<Button>());
        game.Press(SALPauseDialog.current!.restartButton);
        // The loading scene must be active as soon as the press returns; no advertisement stands
        // in between.
        Assert.Equal(LoadingScreenController.SceneName, SideDriver.Active);
        Assert.False(TheCollector.adShowing);
        game.RunUntilIn(SideTestScene.Name);
        Assert.Equal(1, SideTestScene.builds);
        Assert.False(SALPauseDialog.IsOpen);
    }

    /// <summary>
    /// With two people there is no loser screen and no reward: only player 2's banner and the
    /// buttons appear, and the coins stay as they were.
    /// </summary>
    [Fact]
    public void TwoPlayerGameOver_ShowsTheWinnerAndTheButtons_NoWheel()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        int coins = TheCollector.coins;
        var dialog = GameOver(game, Player.PLAYER_2, twoPlayer: true);
        Assert.True(Shows(dialog.player2Win));
        Assert.False(Shows(dialog.player1Win) || Shows(dialog.youWin) || Shows(dialog.youLose));
        Assert.True(Shows(dialog.buttons));
        Assert.False(Shows(dialog.fortunateWheelController!.gameObject));
        Assert.Equal(coins, TheCollector.coins);
    }

    /// <summary>
    /// Against the computer PLAYER_1 is the person, so a win for PLAYER_2 shows the losing banner
    /// and goes straight to the buttons.
    /// </summary>
    [Fact]
    public void LossAgainstTheComputer_ShowsYouLoseAndTheButtons()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        var dialog = GameOver(game, Player.PLAYER_2, twoPlayer: false);
        Assert.True(Shows(dialog.youLose));
        Assert.True(Shows(dialog.buttons));
        Assert.False(Shows(dialog.fortunateWheelController!.gameObject));
    }

    [Fact]
    public void WinAgainstTheComputer_InASideScene_ShowsTheWheel_GrantsAndSavesItsBaseCoins()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        int before = TheCollector.coins;
        var dialog = GameOver(game, Player.PLAYER_1, twoPlayer: false);
        var wheel = dialog.fortunateWheelController!;
        Assert.True(Shows(dialog.youWin));
        Assert.True(Shows(wheel.gameObject));
        Assert.False(Shows(dialog.buttons));
        // The base prize is a multiple of ten from 100 to 190. With 50 coins before and a prize of
        // 130, both the total and the store must read 180.
        Assert.InRange(wheel.earnings, 100, 190);
        Assert.Equal(0, wheel.earnings % 10);
        Assert.Equal(before + wheel.earnings, TheCollector.coins);
        // The default of -1 makes a missing key fail, since no real total equals it.
        Assert.Equal(TheCollector.coins, PlayerPrefs.GetInt("coins", -1));
        game.Press(wheel.noThanksButton);
        Assert.True(Shows(dialog.buttons));
        // Declining the video keeps the base prize and adds nothing more.
        Assert.Equal(before + wheel.earnings, TheCollector.coins);
    }

    [Fact]
    public void WinInASideSceneOpenedDirectly_AddsToTheSavedCoins_AndKeepsTheSavedBoards()
    {
        // The game starts in the side scene without passing through the main scene, so the saved
        // total has to be picked up on this path too. A prize of 130 must store 2130, not 130.
        using var game = TestGame.Start(SideTestScene.Registered(), seedStore: s =>
        {
            s.SetInt("coins", 2000);
            s.SetInt("level7", LevelTable.Owned);
        });
        game.Frame();
        var dialog = GameOver(game, Player.PLAYER_1, twoPlayer: false);
        int earned = dialog.fortunateWheelController!.earnings;
        Assert.Equal(2000 + earned, PlayerPrefs.GetInt("coins", -1));
        // Saving the coins must leave the other saved keys alone; a store written over with fresh
        // values would lose this board.
        Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("level7", 0));
    }

    [Theory]
    [InlineData(KeyCode.Return, SideTestScene.Name)]                        // rematch
    [InlineData(KeyCode.Escape, LoadingScreenController.MainSceneName)]     // home
    public void GameOverKeys_WaitForTheButtons_ThenPressRematchOrHome(KeyCode key, string goesTo)
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        var dialog = GameOver(game, Player.PLAYER_1, twoPlayer: false);
        // The wheel is showing and the buttons are hidden, so both keys must do nothing yet.
        game.Key(KeyCode.Return);
        game.Key(KeyCode.Escape);
        Assert.Equal(SideTestScene.Name, SideDriver.Active);
        Assert.False(SALPauseDialog.IsOpen);          // no pause over a finished game
        game.Press(dialog.fortunateWheelController!.noThanksButton);
        game.Key(key);
        // Rematch ends in the scene it starts from, so the loading scene is awaited first;
        // otherwise the next wait would be met at once without any reload.
        game.RunUntil(() => SideDriver.Active == LoadingScreenController.SceneName, seconds: 3);
        game.RunUntilIn(goesTo);
    }
}
