/*
 * Plays complete games from the colours choice to a winner, with Red driven by swipes and taps in
 * PlayToTheEnd and the other colours moving by themselves.
 */
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Ludo;

public class LudoEndToEndTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 11)]
    public void WholeGame_PlayedThroughThePointer_EndsWithAWinner(int colours, int seed)
    {
        using var game = LudoGame.Start(colours, seed);
        int throws = game.PlayToTheEnd();
        output.WriteLine($"{colours} colours: {throws} Red turns, {Time.time:0} s of game time, winner {LudoGame.Turns.winner}");
        var winner = LudoGame.Turns.winner;
        Assert.NotNull(winner);
        int colour = Array.IndexOf(Content.Ludo.LudoLayout.Names, winner);
        // The winner is a colour name, so it is turned back into an index, which must belong to a
        // colour in play.
        Assert.InRange(colour, 0, colours - 1);
        // A win means all four pieces stand on the top stairs, 3 to 6.
        Assert.All(LudoGame.Pieces(colour), p =>
        {
            Assert.Equal(LudoMove.status.inStable, p.ludoStatus);
            Assert.InRange(p.currenPos, 3, 6);
        });
        // Colours out of play never moved.
        for (int c = colours; c < 4; c++)
            Assert.All(LudoGame.Pieces(c), p => Assert.False(p.gameObject.activeSelf));
    }
}
