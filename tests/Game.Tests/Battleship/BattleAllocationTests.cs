using BubbleDuel.Content.Battleship;
using battleship;

namespace BubbleDuel.Tests.Battleship;

/// <summary>
/// Whole Battleship turns make no garbage: the human's swipe and the die read at rest, his bombs
/// (one on a ship, the rest in the water) with their planes, splashes, fires, rings and shakes, a
/// ship sinking, then the computer's throw and its bombs, random or hunting a ship it found. Once
/// warm, and from the first turn of a fresh battle on.
/// </summary>
/// <remarks>
/// Every frame counts, those in which the die comes back onto the tray too: it is hidden after
/// each throw and shown for the next, twice a turn. As with the other allocation tests, three turns
/// (or three fresh battles) are measured and the quietest counts: garbage made per turn or per bomb
/// shows in each of them, the runtime's own one-time work in one at most.
/// </remarks>
public class BattleAllocationTests
{
    /// <summary>Plays whole turns of a battle by the human's moves, counting the bytes of every frame.</summary>
    sealed class TurnPlayer
    {
        public TurnPlayer(BattleDriver d)
        {
            this.d = d;
            d.Scatter();
            d.StartBattle();
            die = d.Dice.rb!.gameObject;
        }

        readonly BattleDriver d;
        readonly Engine.GameObject die;
        public int turns, hits, dieShown;
        long counted;

        void Step(int frames = 1)
        {
            for (int i = 0; i < frames; i++)
            {
                bool hidden = !die.activeSelf;
                long before = GC.GetAllocatedBytesForCurrentThread();
                d.Game.Frame();
                counted += GC.GetAllocatedBytesForCurrentThread() - before;
                if (hidden && die.activeSelf) dieShown++;
            }
        }

        // The first cell of the computer's grid in the given state, in grid order.
        int First(int state)
        {
            for (int i = 0; i < d.Map.enemyStateNodes.Length; i++)
                if (d.Map.enemyStateNodes[i] == state) return i;
            return -1;
        }

        /// <summary>The human's throw and bombs, the first on a ship, then the computer's turn; the bytes its frames made.</summary>
        public long Turn()
        {
            counted = 0;
            for (int f = 0; f < 3600 && !d.HumanToThrow; f++) Step();
            Assert.True(d.HumanToThrow, "the human's throw did not come back");
            var from = d.Game.ScreenOf(BattleshipScene.TrayCentre);
            d.Game.Pointer.Press(from);
            Step();
            for (int i = 1; i <= 8; i++)
            {
                d.Game.Pointer.Pointer = from + new Vector2(d.Dice.minDragDistance * 3f * i / 8f, 0f);
                Step();
            }
            d.Game.Pointer.Release();
            for (int f = 0; f < 1800 && !(d.Battle.playerRemainAttack > 0 && d.Init.selectBoxShown); f++) Step();
            Assert.True(d.Battle.playerRemainAttack > 0, "the die gave no bombs");
            bool first = true;
            while (d.Battle.playerRemainAttack > 0 && !d.Battle.IsEnd())
            {
                for (int f = 0; f < 600 && d.Battle.bombFalling; f++) Step();
                int cell = first ? First(MapManager.ShipPart) : -1;
                if (cell >= 0) hits++;
                else cell = First(MapManager.Water);
                first = false;
                d.Game.Pointer.Press(d.Game.ScreenOf(d.Map.enemyNodes[cell].position));
                Step(3);
                d.Game.Pointer.Release();
                Step(2);
            }
            for (int f = 0; f < 3600 && !d.HumanToThrow; f++) Step();
            Assert.True(d.HumanToThrow, "the computer's turn did not end");
            turns++;
            return counted;
        }
    }

    [Fact]
    public void WholeTurns_AllocateNothing_OnceWarm()
    {
        using var d = new BattleDriver(seed: 5);
        var play = new TurnPlayer(d);
        for (int t = 0; t < 4; t++) play.Turn(); // warm-up: hits, splashes, the computer finding a ship
        long quietest = long.MaxValue;
        for (int t = 0; t < 3; t++) quietest = Math.Min(quietest, play.Turn());

        Assert.False(d.Battle.IsEnd(), "the game ended inside the measured turns");
        Assert.Equal(7, play.turns);
        Assert.Equal(7, play.hits);
        Assert.Equal(2 * 7, play.dieShown); // the computer's throw and the human's next, each turn
        Assert.True(d.CountPlayerStates(MapManager.Bombed) > 0);
        Assert.Equal(0, quietest);
    }

    /// <remarks>
    /// What a battle makes for itself (its physics world, the die's routines, its pools of effects
    /// and moves) is made per battle, so each measured one is new; the runtime's own first-time work
    /// is done by a battle played first. Everything a battle needs is made as it starts, so even its
    /// first bombs, landings and throws of the die allocate nothing.
    /// </remarks>
    [Fact]
    public void TheFirstTurn_OfAFreshBattle_AllocatesNothing()
    {
        using (var warm = new BattleDriver(seed: 5))
        {
            var play = new TurnPlayer(warm);
            for (int t = 0; t < 2; t++) play.Turn();
        }
        long quietest = long.MaxValue;
        for (int game = 0; game < 3; game++)
        {
            using var d = new BattleDriver(seed: 5 + game);
            var play = new TurnPlayer(d);
            quietest = Math.Min(quietest, play.Turn());
            Assert.Equal(1, play.hits);
            Assert.Equal(2, play.dieShown);
        }

        Assert.Equal(0, quietest);
    }
}
