/*
 * Plays a battle from the scatter to the game-over dialog through taps and swipes, then checks
 * that the grids, the dialog and the health name the same winner. Each round is one human throw
 * with its bombs, then the computer's turn, until IsEnd. The seed feeds both the scene and the
 * choice of targets.
 */
using BubbleDuel.Content.Battleship;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class WholeGameTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void AWholeGame_ThroughTheFingers_EndsWithAWinner_AndEveryTurnEndsInTime(int seed)
    {
        using var d = new BattleDriver(seed);
        var pick = new System.Random(seed);
        d.Scatter();
        d.Game.TapWorld(Vector3.Zero with { Z = 30f });                      // a stray tap off the table does nothing
        // Press the real "Battle!" button on the screen.
        d.Game.Tap(((RectTransform)GameObject.Find("Preparation")!.transform.Find("Buttons")!.Find("Battle")!).ScreenRect.center);
        Assert.True(d.Battle.IsBattle());
        d.Game.RunUntil(() => d.Init.enemyFleetReady, 60);
        int rounds = 0;
        while (!d.Battle.IsEnd())
        {
            // Each throw gives at least one bomb and the grid has 64 nodes, so 64 rounds are
            // enough.
            Assert.True(++rounds < 80, "the game is taking too many rounds");
            int v = d.ThrowAndWait();
            for (int k = 0; k < v && !d.Battle.IsEnd(); k++)
            {
                // Bombed nodes are left out, so that each tap spends a bomb.
                var open = Enumerable.Range(0, 64).Where(i => d.Map.GetEnemyStateIn(i) != MapManager.Bombed).ToList();
                d.TapEnemy(d.Map.enemyNodes[open[pick.Next(open.Count)]].position);
            }
            if (d.Battle.IsEnd()) break;
            d.WaitForComputer(seconds: 10.5f + 6 * 2f + 20f);
        }
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        bool humanWon = d.Map.isPlayerWin();
        // Exactly one side must have won; both or neither fails.
        Assert.NotEqual(humanWon, d.Map.isEnemyWin());
        var dialog = d.Ui.gameOverDialog!.GetComponent<SALGameOverDialog>()!;
        Assert.Equal(humanWon, dialog.youWin!.activeSelf);
        Assert.Equal(!humanWon, dialog.youLose!.activeSelf);
        Assert.Equal(0, humanWon ? d.Ui.enemyHeal : d.Ui.playerHeal);
        Assert.All(humanWon ? d.Init.enemyShipsInfo : d.Init.playerShipsInfo, s => Assert.True(s.IsDestroy()));
    }
}
