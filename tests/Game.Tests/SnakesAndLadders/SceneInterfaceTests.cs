/*
 * Exercises what surrounds the pawns' moves, mostly in a real scene driven by key presses, swipes
 * and buttons. Tests that need a certain outcome start a move directly with MoveByDice, after
 * raising the rolling flag and clearing the milestone table so that no snake or ladder diverts the
 * pawn. Many checks wait a fixed number of game seconds to catch an animation at a known point, so
 * changing an animation's length means changing those waits.
 */
using BubbleDuel.Content.SnakesAndLadders;
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.SideScenes;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;
using SnakeDice = SnakeAndLadders.Dice;

namespace BubbleDuel.Tests.SnakesAndLadders;

/// <summary>Around the race: the mode choice, the keys, the panels, the camera, the sound and the game-over dialog.</summary>
public class SceneInterfaceTests
{
    static void Press(TestGame game, KeyCode key) => game.Key(key);

    /// <summary>
    /// The scene is started without SnakesDriver.Open, which would pick a mode at once and close
    /// the canvas under test. Swipe and Space are tried under each overlay.
    /// </summary>
    [Fact]
    public void Nothing_throws_under_the_mode_choice_or_the_pause_dialog_and_esc_opens_and_closes_the_pause()
    {
        using var game = TestGame.Start("SnakeAndLadders");
        var driver = new SnakesDriver(game);
        game.Frames(2);
        var dice = SnakesDriver.Dice;
        driver.Swipe();
        Press(game, KeyCode.Space);
        game.Seconds(2);
        Assert.False(dice.isRolling);
        var canvas = EngineObject.FindObjectOfType<SALChooseModeCanvas>()!;
        Screens.ScreenDriver.Press(game, canvas.vsComputerButton);
        Press(game, KeyCode.Escape);
        Assert.True(SALPauseDialog.IsOpen);
        driver.Swipe();
        Press(game, KeyCode.Space);
        game.Seconds(2);
        Assert.False(dice.isRolling);
        Press(game, KeyCode.Escape);
        game.Seconds(1);
        Assert.False(SALPauseDialog.IsOpen);
        // Enter closes the dialog, and only that: the same key press throws nothing.
        Press(game, KeyCode.Escape);
        Assert.True(SALPauseDialog.IsOpen);
        Press(game, KeyCode.Return);
        game.Seconds(1);
        Assert.False(SALPauseDialog.IsOpen);
        Assert.False(dice.isRolling);
        // With the dialog gone the same key throws, which proves that the earlier silence came
        // from the overlays and not from a dead input path.
        Press(game, KeyCode.Space);
        Assert.True(dice.isRolling);
    }

    /// <summary>
    /// Pawn 2 is the computer in the one-person mode, so its win shows the person's loss; with two
    /// people the banner names the winner.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "youWin")]
    [InlineData(false, 2, "youLose")]
    [InlineData(true, 1, "player1Win")]
    [InlineData(true, 2, "player2Win")]
    public void The_winner_gets_the_game_over_dialog_for_the_mode(bool twoPeople, int winner, string banner)
    {
        var (game, driver) = SnakesDriver.Open(twoPeople);
        using var _ = game;
        // An all-zero table holds no snakes or ladders, so the moves end where the throws put
        // them.
        EngineObject.FindObjectOfType<MapManager>()!.mileStones = new int[MilestoneTable.Length];
        var dice = SnakesDriver.Dice;
        // Player 1 moves first, so one step from the start passes the turn before pawn 2 makes its
        // winning move.
        if (winner == 2)
        {
            dice.isRolling = true;
            SnakesDriver.Pawn(1).MoveByDice(1);
            game.RunUntil(() => driver.Turns == 1, 10);
        }
        var pawn = SnakesDriver.Pawn(winner);
        // One square short of the end, so a throw of 1 wins: 99 + 1 = 100.
        pawn.currenPos = 99;
        pawn.transform.position = BoardGeometry.Centre(99);
        dice.isRolling = true;
        pawn.MoveByDice(1);
        game.RunUntil(() => SALGameOverDialog.IsOpen, 10);
        game.Seconds(1);
        var dialog = SALGameOverDialog.current!;
        var shown = new Dictionary<string, GameObject?>
        {
            ["youWin"] = dialog.youWin, ["youLose"] = dialog.youLose, ["player1Win"] = dialog.player1Win, ["player2Win"] = dialog.player2Win,
        };
        // Each banner is checked, so the right one must be on and the other three off.
        foreach (var (name, o) in shown) Assert.Equal(name == banner, o!.activeSelf);
    }

    /// <summary>
    /// Player 1 throws 2 and then player 2 throws 6, each from the start. The longer move must
    /// raise the camera by 36 instead of 18.
    /// </summary>
    [Fact]
    public void The_camera_lifts_with_the_length_of_the_move_and_returns_to_its_overview()
    {
        var (game, driver) = SnakesDriver.Open(true);
        using var _ = game;
        EngineObject.FindObjectOfType<MapManager>()!.mileStones = new int[MilestoneTable.Length];
        var cam = CameraManager.instance!;
        var overview = cam.transform.position;
        Assert.Equal(cam.originalPos, overview);
        foreach (var (point, lift) in new[] { (2, 18f), (6, 36f) })
        {
            var pawn = SnakesDriver.Pawn(SnakesDriver.Dice.currenPlayer);
            var from = pawn.transform.position;
            // Taken before the throw, while the recorded square still holds the starting value.
            var to = BoardGeometry.Centre(pawn.currenPos + point);
            SnakesDriver.Dice.isRolling = true;
            pawn.MoveByDice(point);
            game.Seconds(1.4f);
            // The close-up is centred on the midpoint between start and target, shifted by the
            // manager's zoom offset and then raised by the lift.
            var expected = (from + to) * 0.5f + cam.zoomOffset + new Vector3(0f, lift, 0f);
            Assert.True(Vector3.Distance(expected, cam.transform.position) < 0.05f, $"camera at {cam.transform.position}, expected {expected}");
            Assert.Equal(CameraManager.CloseUpPitch, cam.transform.eulerAngles.X, 1);
            int turns = driver.Turns;
            game.RunUntil(() => driver.Turns > turns, 10);
            // The camera needs a moment after the turn ends to glide back to where it began.
            game.Seconds(0.6f);
            Assert.True(Vector3.Distance(overview, cam.transform.position) < 0.01f);
        }
    }

    /// <summary>
    /// The number is near its peak of 1.8 after about a second and has shrunk to nothing by 2.32
    /// seconds.
    /// </summary>
    [Fact]
    public void A_throws_number_bounces_up_and_its_face_reaches_the_throwers_panel()
    {
        var (game, _) = SnakesDriver.Open(true);
        using var g = game;
        var ui = UIManager.instance!;
        ui.ShowDiceResult(6);
        Assert.Equal("6", ui.bigScore!.text);
        game.Seconds(1.02f);
        Assert.Equal(1.8f, ui.bigScore.rectTransform.localScale.X, 2);
        game.Seconds(1.3f);
        Assert.Equal(0f, ui.bigScore.rectTransform.localScale.X, 3);
        ui.SetDiceFaceUI(2, 6);
        // Faces are indexed from zero, so a six is sprite 5. Player 1's face must stay hidden.
        Assert.Same(ui.diceFaces[5], ui.player2DiceFace!.sprite);
        Assert.False(ui.player1DiceFace!.enabled);
    }

    /// <summary>
    /// The cases set the two switches to opposite values, so mixing up the two sources would fail.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Effects_and_music_follow_the_global_switches(bool sound, bool music)
    {
        using var game = TestGame.Start("SnakeAndLadders");
        game.Frames(2);
        TheCollector.soundOn = sound;
        TheCollector.musicOn = music;
        Thor.UpdateSettings();
        var manager = SoundManager.Instance!;
        Assert.Equal(!sound, manager.EffectsSource!.mute);
        Assert.Equal(!music, manager.MusicSource!.mute);
    }

    /// <summary>
    /// Leaves at an awkward moment, when running animations and an open dialog could keep objects
    /// alive, and compares what remains with a snapshot taken beforehand.
    /// </summary>
    [Fact]
    public void Going_home_in_the_middle_of_a_move_leaves_nothing_of_the_race_behind()
    {
        using var game = TestGame.Start();
        // The baseline reaches the main scene through the loading scene, with the same waits as
        // the return, so that the two snapshots are comparable.
        LoadingScreenController.Open("MainScene");
        game.RunUntilIn("MainScene", 10);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(60);
        var before = SceneLeftovers.Take(game);

        LoadingScreenController.Open("SnakeAndLadders");
        game.RunUntilIn("SnakeAndLadders", 10);
        var canvas = EngineObject.FindObjectOfType<SALChooseModeCanvas>()!;
        Screens.ScreenDriver.Press(game, canvas.vsComputerButton);
        var driver = new SnakesDriver(game);
        driver.Swipe();
        // Leave while the pawn hops, the camera swoops and the number bounces.
        game.RunUntil(() => SnakesDriver.Pawn(1).isMoving, 10);
        game.Seconds(1.7f);
        SideSceneUi.OpenPauseDialog();
        game.Frames(3);
        LoadingScreenController.Open("MainScene");
        game.RunUntilIn("MainScene", 10);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(60);

        Assert.Equal(before, SceneLeftovers.Take(game));
        // These statics outlive a scene unless its objects clear them on the way out.
        Assert.Null(SnakeDice.instance);
        Assert.Empty(playerMove.totalPlayerMove);
        Assert.Null(UIManager.instance);
        Assert.Null(CameraManager.instance);
        Assert.Null(SoundManager.Instance);
        Assert.Null(EngineObject.FindObjectOfType<MapManager>(includeInactive: true));
    }
}
