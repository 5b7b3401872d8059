/*
 * Covers the ways into a race that a player has: from the home screen through the other-games tab,
 * and by restarting from the pause dialog. Both tests press the real buttons, wait for the loading
 * scene to hand over, then choose a mode and play at least one turn to prove that the new scene
 * works.
 */
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.SideScenes;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Tests.SnakesAndLadders;

public class ReachTests
{
    [Fact]
    public void The_other_games_card_opens_the_race_through_the_loading_scene_and_it_plays()
    {
        using var game = TestGame.Start();
        var bar = TheCollector.homeScreen!.GetComponentInChildren<TabsController>()!;
        game.Press(bar.tabs[2]);
        game.Press(OthersHomeItemController.instance!.snakeButton);
        bool sawLoading = false;
        game.RunUntil(() =>
        {
            // The loading scene is passed through and gone by the end, so the sighting is latched
            // on each poll.
            sawLoading |= SideDriver.Active == LoadingScreenController.SceneName;
            return SideDriver.Active == "SnakeAndLadders";
        }, 10);
        Assert.True(sawLoading);
        game.Frames(2);
        var canvas = EngineObject.FindObjectOfType<SALChooseModeCanvas>();
        Assert.NotNull(canvas);
        game.Press(canvas!.vsComputerButton);
        var driver = new SnakesDriver(game);
        driver.Swipe();
        Assert.True(SnakesDriver.Dice.isRolling);
        // Two turns are the person's and then the computer's, which brings play back to player 1.
        game.RunUntil(() => driver.Turns == 2, 40);
        Assert.Equal(1, SnakesDriver.Dice.currenPlayer);
        // The tab index is static and outlives this game, so it is put back for tests that run
        // later.
        TabsController.tabIndex = 0;
    }

    [Fact]
    public void Restarting_from_the_pause_dialog_starts_a_fresh_race_that_plays()
    {
        var (game, driver) = SnakesDriver.Open(twoPeople: false);
        using var _ = game;
        var oldDice = SnakesDriver.Dice;
        driver.Swipe();
        game.RunUntil(() => driver.Turns == 1, 30);
        Content.Ui.SideSceneUi.OpenPauseDialog();
        game.Frames(20);
        game.Press(SALPauseDialog.current!.restartButton);
        game.RunUntil(() => SideDriver.Active == LoadingScreenController.SceneName, 5);
        game.RunUntilIn("SnakeAndLadders", 10);
        // A different die object shows that the scene was rebuilt and not merely reset.
        Assert.NotSame(oldDice, SnakeAndLadders.Dice.instance);
        Assert.Equal(2, playerMove.totalPlayerMove.Count);
        Assert.All(playerMove.totalPlayerMove, p => Assert.Equal(0, p.currenPos));
        Assert.Equal(1, SnakesDriver.Dice.currenPlayer);
        game.Press(EngineObject.FindObjectOfType<SALChooseModeCanvas>()!.vsHumanButton);
        // The driver listens to a static event and keeps counting across the restart, so the new
        // race is measured from the count so far.
        int before = driver.Turns;
        driver.Swipe();
        game.RunUntil(() => driver.Turns == before + 1, 30);
        Assert.Equal(2, SnakesDriver.Dice.currenPlayer);
    }
}
