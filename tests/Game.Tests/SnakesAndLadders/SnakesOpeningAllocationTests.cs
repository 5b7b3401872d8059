using BubbleDuel.Tests.Support;

namespace BubbleDuel.Tests.SnakesAndLadders;

/// <summary>
/// The first turns of a race make no garbage: whatever a turn needs (its routines, its tweens,
/// its pauses) the scene makes as it opens, not the first time a turn asks for it. The race is
/// played twice in one process: the first runs the runtime's own first-time work (compiling,
/// its caches), so that the second counts only what the scene leaves to its first turns.
/// </summary>
public class SnakesOpeningAllocationTests
{
    /// <summary>Against the computer: the person's swipe, the die read, the hops, the camera's swoops, then the computer's turns.</summary>
    [Fact]
    public void FirstTurnsAgainstTheComputer_AllocateNothing()
    {
        FirstTurns(twoPeople: false);
        Assert.Equal(0, FirstTurns(twoPeople: false));
    }

    /// <summary>Between two people: both throw by swipes, the panels swap, the die changes colour.</summary>
    [Fact]
    public void FirstTurnsBetweenTwoPeople_AllocateNothing()
    {
        FirstTurns(twoPeople: true);
        Assert.Equal(0, FirstTurns(twoPeople: true));
    }

    /// <summary>Bytes the first four turns of a fresh race allocate, from the first swipe to the fourth turn's end.</summary>
    static long FirstTurns(bool twoPeople)
    {
        var (game, driver) = SnakesDriver.Open(twoPeople);
        using (game)
        {
            game.Seconds(1.5f); // the choose-mode canvas gone, the panels settled
            const int turns = 4;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int t = 0; t < turns && !SnakesDriver.Won; t++)
            {
                int ended = driver.Turns;
                var dice = SnakesDriver.Dice;
                if (dice.humanTurn)
                {
                    for (int f = 0; f < 3600 && dice.isRolling; f++) game.Frame();
                    driver.Swipe();
                }
                for (int f = 0; f < 3600 && driver.Turns == ended; f++) game.Frame();
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(turns, driver.Turns);
            return bytes;
        }
    }
}
