using BubbleDuel.Content.Battleship;
using battleship;

namespace BubbleDuel.Tests.Battleship;

/// <summary>
/// Whole Battleship turns, once warm, make no garbage: the human's swipe and the die read at rest,
/// his bombs (one on a ship, the rest in the water) with their planes, splashes, fires, rings and
/// shakes, a ship sinking, then the computer's throw and its bombs, random or hunting a ship it found.
/// </summary>
/// <remarks>
/// Every frame counts, those in which the die comes back onto the tray too: it is hidden after
/// each throw and shown for the next, twice a turn. As with the other allocation tests, three turns
/// are measured and the quietest counts: garbage made per turn or per bomb shows in each of them,
/// the runtime's own one-time work in one at most.
/// </remarks>
public class BattleAllocationTests
{
    [Fact]
    public void WholeTurns_AllocateNothing_OnceWarm()
    {
        using var d = new BattleDriver(seed: 5);
        d.Scatter();
        d.StartBattle();
        var die = d.Dice.rb!.gameObject;
        int turns = 0, hits = 0, dieShown = 0;
        long counted = 0;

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

        long Turn()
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

        for (int t = 0; t < 4; t++) Turn(); // warm-up: hits, splashes, the computer finding a ship
        long quietest = long.MaxValue;
        for (int t = 0; t < 3; t++) quietest = Math.Min(quietest, Turn());

        Assert.False(d.Battle.IsEnd(), "the game ended inside the measured turns");
        Assert.Equal(7, turns);
        Assert.Equal(7, hits);
        Assert.Equal(2 * 7, dieShown); // the computer's throw and the human's next, each turn
        Assert.True(d.CountPlayerStates(MapManager.Bombed) > 0);
        Assert.Equal(0, quietest);
    }
}
