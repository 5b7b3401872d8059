/*
 * Plays whole seeded races, one against the computer and one between two people, and checks that
 * exactly one pawn ends on square 100.
 */
using BubbleDuel.Tests.Support;
using SnakeAndLadders;

namespace BubbleDuel.Tests.SnakesAndLadders;

public class WholeGameTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 11)]
    public void A_game_is_played_to_one_winner_on_the_last_square(bool twoPeople, int seed)
    {
        var (game, driver) = SnakesDriver.Open(twoPeople, seed);
        using var _ = game;
        int turns = driver.PlayToWinner();
        var winners = playerMove.totalPlayerMove.Where(p => p.currenPos == 100).ToList();
        Assert.Single(winners);
        // Integer division gives 200 / 6 = 33, then 33 / 2 = 16 turns as the floor.
        Assert.True(turns >= 2 * 100 / 6 / 2, $"a race of {turns} turns is too short to be real");
        Console.WriteLine($"turns {turns} time {Engine.Time.time:F0}s positions {string.Join(",", playerMove.totalPlayerMove.Select(p => p.currenPos))}");
        game.Seconds(3);
        Assert.True(SnakesDriver.Won);
    }
}
