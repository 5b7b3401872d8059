/*
 * Checks that a warmed-up computer turn puts nothing on the managed heap. It hands player 2 a turn
 * through the static TheCollector state, plays four rounds as warm-up, then reads the thread's
 * allocated bytes around the planning call and around each of the next 60 frames, keeping the
 * figures of the frames in which a pop was made.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Duel;

public class ComputerTurnAllocationTests
{
    /// <summary>
    /// The count is zeroed before the result comes in, because a result is ignored while the turn
    /// holder still has pops left.
    /// </summary>
    static void GiveTheComputer(int pops)
    {
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        TheCollector.player2TurnCount = 0;
        TheGrandMaster.RollResultComesBack(pops);
    }

    static int Popped() => DuelDriver.Bubbles(DuelDriver.DuelLayout).Count(b => b.popped);

    /// <remarks>
    /// Only the computer's own frames are counted: the ad network retries its loads now and then in
    /// the background, which is not what this guards.
    /// </remarks>
    [Fact]
    public void PlanningTheComputersPops_AndEachPop_AllocateNothing_OnceWarm()
    {
        using var game = TestGame.Start();
        TheCollector.levelStatus[5] = LevelTable.Owned;
        TheGrandMaster.StartLevel(5, GameMode.VS_COMPUTER, showAd: false); // a big board: pops to spare
        for (int round = 0; round < 4; round++)
        {
            GiveTheComputer(3);
            game.Seconds(1f);
        }
        int popped = Popped();
        // Four rounds of three pops; a lower number would mean that a second is too short for a
        // round.
        Assert.Equal(12, popped);

        long before = GC.GetAllocatedBytesForCurrentThread();
        GiveTheComputer(3);
        long planning = GC.GetAllocatedBytesForCurrentThread() - before;
        var popFrames = new List<long>();
        for (int frame = 0; frame < 60; frame++)
        {
            var wasPopped = TheCollector.player2TurnCount;
            long start = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - start;
            // A changed count marks a pop frame. The list may grow here without spoiling the
            // figure, since the reading is already taken.
            if (TheCollector.player2TurnCount != wasPopped) popFrames.Add(allocated);
        }

        Assert.Equal(popped + 3, Popped());
        Assert.Equal(3, popFrames.Count);
        Assert.Equal((0L, 0L, 0L, 0L), (planning, popFrames[0], popFrames[1], popFrames[2]));
    }
}
