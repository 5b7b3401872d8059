/*
 * Plays Battleship battles headless through BattleDriver and checks what bombs do to the grids,
 * the ships, the bars, the turn and the end of the game. A test starts with Battle(), then follows
 * one of two paths. The human's throws and taps on the computer's grid go through simulated input;
 * the computer's turn is set up by LeaveOnly and played by ComputerTurn. Bombs take time to fall,
 * so checks on their effects first wait until bombFalling clears, while checks on the node state
 * can follow a tap at once.
 */
using BubbleDuel.Content.Battleship;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class BattleFlowTests
{
    /// <summary>
    /// Returns once the computer's fleet is ready, without calling Scatter for the human's fleet.
    /// The caller owns the driver and must dispose it, hence the using in each test.
    /// </summary>
    static BattleDriver Battle(int seed = 7)
    {
        var d = new BattleDriver(seed);
        d.StartBattle();
        return d;
    }

    [Fact]
    public void Throw_GivesThatManyBombs_AndTheLastDropPassesTheTurn_WhileItStillFalls()
    {
        using var d = Battle();
        int v = d.ThrowAndWait();
        Assert.InRange(v, 1, 6);
        Assert.Equal(d.Dice.Value(), v);
        Assert.Equal(v, BattleDriver.Shown(d.Ui.playerBombCount));
        // TapEnemy first waits for the previous bomb to land, so each tap can drop one. Row 0
        // makes the node index equal the column. A throw of 3 leaves 2, 1, then 0 icons.
        for (int i = 0; i < v; i++)
        {
            Assert.True(d.Turns.IsPlayerTurn());
            d.TapEnemy(d.EnemyNode(i, 0));
            Assert.Equal(MapManager.Bombed, d.Map.GetEnemyStateIn(i));
            Assert.Equal(v - i - 1, BattleDriver.Shown(d.Ui.playerBombCount));
        }
        // TapEnemy does not wait for its own bomb, so this catches the last one in the air with
        // the node already marked and the turn already passed.
        Assert.True(d.Battle.bombFalling);
        Assert.False(d.Init.selectBoxShown);
        Assert.True(d.Turns.IsEnemyTurn());
        Assert.Equal(v, d.Map.enemyStateNodes.Count(s => s == MapManager.Bombed));
    }

    [Fact]
    public void Releases_ThatCannotDrop_UseNoBomb()
    {
        using var d = Battle();
        d.ThrowAndWait();
        // Replaces the die's count, so the numbers below do not depend on the throw: 6 less one
        // drop is 5.
        d.Battle.SetRemainPlayerAttack(6);
        d.TapEnemy(d.EnemyNode(2, 2));
        Assert.Equal(5, d.Battle.playerRemainAttack);
        Assert.True(d.Battle.bombFalling);
        // TapWorld is used directly because TapEnemy would wait for the landing and lose the case
        // under test.
        d.Game.TapWorld(d.EnemyNode(5, 5));                                 // a bomb is still in the air
        Assert.Equal(5, d.Battle.playerRemainAttack);
        // The wait inside TapEnemy lets the first bomb land, so from here on the taps are refused
        // for where they point, not for a bomb in flight.
        d.TapEnemy(d.EnemyNode(2, 2));                                      // already bombed
        d.Game.TapWorld(d.PlayerNode(4, 4));                                // the human's own grid
        d.Game.TapWorld(BattleshipScene.EnemyGridCentre + new Vector3(6f, 0f, 0f)); // the table beside the grid
        d.Game.TapWorld(BattleshipScene.TrayCentre);                        // the dice tray
        Assert.Equal(5, d.Battle.playerRemainAttack);
        Assert.Equal(1, d.Map.enemyStateNodes.Count(s => s == MapManager.Bombed));
        // Index is row * 8 + column, here 45. The node must hold no ship part in this seed's
        // layout.
        Assert.Equal(MapManager.Water, d.Map.GetEnemyStateIn(5 * 8 + 5));
    }

    [Fact]
    public void Hits_Misses_AndSinking_ChangeTheGrid_TheBar_AndTheShip()
    {
        using var d = Battle();
        d.ThrowAndWait();
        d.Battle.SetRemainPlayerAttack(6);
        var destroyer = d.Init.enemyShipsInfo[4];
        var cells = d.EnemyCellsOf(destroyer);
        Assert.Equal(2, cells.Count);
        // Picked by state, not by position, so the first bomb is a sure miss wherever the fleet
        // lies.
        int water = Enumerable.Range(0, 64).First(i => d.Map.GetEnemyStateIn(i) == MapManager.Water);

        d.TapEnemy(d.Map.enemyNodes[water].position);
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        Assert.Equal(MapManager.Bombed, d.Map.GetEnemyStateIn(water));
        Assert.NotNull(GameObject.Find("Miss Marker"));
        Assert.Equal(1f, d.Ui.enemyHealBar!.fillAmount);

        d.TapEnemy(d.Map.enemyNodes[cells[0]].position);
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        Assert.Equal(1, destroyer.heart);
        Assert.False(destroyer.shipModel!.gameObject.activeSelf);
        Assert.NotNull(GameObject.Find("Fire Smoke"));
        // The bar is the share of 17 parts still intact: 16/17 after this hit, 15/17 after the
        // next.
        Assert.Equal(16f / 17f, d.Ui.enemyHealBar.fillAmount, 4);

        d.TapEnemy(d.Map.enemyNodes[cells[1]].position);
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        Assert.True(destroyer.IsDestroy());
        Assert.True(destroyer.shipModel.gameObject.activeSelf);           // a sunk ship shows itself
        Assert.Equal(15f / 17f, d.Ui.enemyHealBar.fillAmount, 4);
        // Two explosions 0.2 s apart from 0.75 s on, then the fade starts 2.5 s after the last and lasts 2.5 s.
        d.Game.Seconds(0.75f + 0.2f * 2 + 2.5f + 2.4f);
        // 6.05 s have passed of the 6.15 s that the explosions, the pause and the fade take
        // together; the 0.3 s below carries it past the end.
        Assert.False(destroyer.sunkAndFaded);
        d.Game.Seconds(0.3f);
        Assert.True(destroyer.sunkAndFaded);
        Assert.False(destroyer.shipModel.gameObject.activeSelf);
    }

    /// <summary>Bombs every node of the human's grid except the given ship's, so the computer's first random bomb must find that ship.</summary>
    static List<int> LeaveOnly(BattleDriver d, ShipInfo ship)
    {
        // Bombs go straight into the map, using no turn or bomb count. The returned list is a copy
        // in the ship's own node order, which the hunting test relies on.
        var keep = ship.indexNodesBellowShip;
        for (int i = 0; i < 64; i++)
            if (!keep.Contains(i)) d.Map.DropBombInPlayer(i);
        return keep.ToList();
    }

    /// <summary>Runs a computer turn of <paramref name="bombs"/> bombs and returns the human nodes in the order they were bombed, with the time of each.</summary>
    static List<(int node, float at)> ComputerTurn(BattleDriver d, int bombs)
    {
        d.Turns.turn = TurnManager.turnOf.enemy;
        // A copy, because the live array changes during the turn; nodes LeaveOnly bombed
        // beforehand are thus not reported.
        var seen = d.Map.playerStateNodes.ToArray();
        var order = new List<(int, float)>();
        d.Turns.SetRemainEnemyAttack(bombs);
        d.Game.RunUntil(() =>
        {
            // The wait's condition doubles as the recorder: each check compares the grid with the
            // copy and logs newly bombed nodes.
            for (int i = 0; i < seen.Length; i++)
                if (seen[i] != MapManager.Bombed && d.Map.playerStateNodes[i] == MapManager.Bombed)
                {
                    seen[i] = MapManager.Bombed;
                    order.Add((i, Time.time));
                }
            // Waits for enemyAttacking as well as the turn, unless the battle has ended, which
            // stops the wait by itself.
            return d.Turns.IsPlayerTurn() && !d.Turns.enemyAttacking || d.Battle.IsEnd();
        }, 60);
        return order;
    }

    [Fact]
    public void Computer_AfterAHit_BombsTheRestOfThatShip_LastLearnedFirst_TwoSecondsApart()
    {
        using var d = Battle();
        var carrier = d.Init.playerShipsInfo[0];
        var cells = LeaveOnly(d, carrier);
        var order = ComputerTurn(d, 5);
        Assert.Equal(5, order.Count);
        var first = order[0].node;
        Assert.Contains(first, cells);
        // The hunt takes nodes from the end of its list. With cells 10 to 14 and a first hit on
        // 12, the order is 14, 13, 11, 10.
        var expected = cells.Where(c => c != first).Reverse().ToList();
        Assert.Equal(expected, order.Skip(1).Select(o => o.node).ToList());
        for (int k = 1; k < order.Count; k++) Assert.Equal(2f, order[k].at - order[k - 1].at, 1);
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        Assert.True(carrier.IsDestroy());
        Assert.True(d.Battle.IsEnd());                                      // that was the last ship
    }

    [Fact]
    public void Computer_TurnEndingMidHunt_ResumesTheHunt_NextTurn()
    {
        using var d = Battle();
        var battleship = d.Init.playerShipsInfo[1];
        var cells = LeaveOnly(d, battleship);
        var turn1 = ComputerTurn(d, 2);
        Assert.Equal(2, turn1.Count);
        Assert.Equal(2, d.Turns.indexHasShipParts.Count);
        // Read before the second turn, since hunting uses the list up from its end.
        var next = d.Turns.indexHasShipParts[^1];
        var turn2 = ComputerTurn(d, 1);
        Assert.Equal(next, Assert.Single(turn2).node);
        Assert.All(turn1.Concat(turn2), o => Assert.Contains(o.node, cells));
        Assert.True(d.HumanToThrow || d.Battle.IsEnd());
    }

    [Fact]
    public void ComputersWinningBomb_EndsTheGame_AndTheDieStillComesBack()
    {
        using var d = Battle();
        var sub = d.Init.playerShipsInfo[3];
        LeaveOnly(d, sub);
        ComputerTurn(d, 3);
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        Assert.True(d.Map.isEnemyWin());
        Assert.True(d.Battle.IsEnd());
        // The aimed attack used its count up on the winning bomb and hands the die back all the same.
        d.Game.RunUntil(() => !d.Turns.enemyAttacking, 5);
        Assert.True(d.Dice.rb!.gameObject.activeSelf);
        Assert.Same(d.Dice.playerMaterial, d.Dice.meshRenderer!.sharedMaterial);
        Assert.False(d.Dice.isRolled);
        Assert.False(d.Ui.diceArrow!.activeSelf);
        Assert.NotNull(d.Ui.gameOverDialog);
        // isRolled is false here, so only the end of the game can be what refuses this swipe.
        d.Swipe(d.Dice.minDragDistance * 3);
        Assert.False(d.Dice.isRolled);                                      // but it cannot be thrown after the end
    }

    [Fact]
    public void HumansLastHit_EndsTheGame_AsAWin()
    {
        using var d = Battle();
        d.ThrowAndWait();
        // Listed before the first drop, because each hit changes the state the list is built from.
        // One bomb per part makes the last bomb the winning one.
        var targets = d.EnemyShipNodes();
        d.Battle.SetRemainPlayerAttack(targets.Count);
        foreach (int i in targets)
        {
            // Checked before each drop, so the battle may not end while a part is still intact.
            Assert.True(d.Battle.IsBattle());
            d.TapEnemy(d.Map.enemyNodes[i].position);
        }
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        Assert.True(d.Map.isPlayerWin());
        Assert.True(d.Battle.IsEnd());
        Assert.Equal(0f, d.Ui.enemyHealBar!.fillAmount, 3);
        Assert.All(d.Init.enemyShipsInfo, s => Assert.True(s.IsDestroy()));
        // The side scenes' game-over dialog, as a win against the computer: with the wheel.
        var dialog = d.Ui.gameOverDialog!.GetComponent<SALGameOverDialog>()!;
        Assert.True(SALGameOverDialog.IsOpen);
        Assert.True(dialog.youWin!.activeSelf);
        Assert.True(dialog.fortunateWheelController!.gameObject.activeInHierarchy);
    }
}
