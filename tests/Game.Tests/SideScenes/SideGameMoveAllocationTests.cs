using BubbleDuel.Ludo;
using BubbleDuel.Tests.Ludo;
using BubbleDuel.Tests.SnakesAndLadders;
using Engine.Tests;

namespace BubbleDuel.Tests.SideScenes;

/// <summary>
/// The moves of the board games, once warm, make no garbage. Each case measures three stretches
/// and takes the quietest: garbage made per hop or per move shows in every one of them, while the
/// runtime's own one-time work (a cache filled the first time a path is taken) lands in one at most.
/// </summary>
public class SideGameMoveAllocationTests
{
    /// <summary>A Snake and Ladders pawn hopping square by square: a jump, a turn and a hop sound per square.</summary>
    [Fact]
    public void SnakesPawnHops_AllocateNothing_OnceWarm()
    {
        var (game, _) = SnakesDriver.Open(twoPeople: true);
        using (game)
        {
            var pawn = SnakesDriver.Pawn(1);
            pawn.MoveByDice(6); // warm-up: a whole move, its hops, its camera swoops and its end
            game.Seconds(5f);
            Assert.False(pawn.isMoving);
            int from = pawn.currenPos;

            pawn.MoveByDice(6);
            // The camera swoops in for 1.5 s; each hop then takes moveTime + 0.1 s = 24 frames.
            game.Seconds(1.5f + 0.45f);
            long quietest = QuietStretch.Bytes(() => game.Frames(24));
            Assert.True(pawn.isMoving, "the stretches ran past the hops");
            game.Seconds(5f);

            Assert.Equal(0, quietest);
            Assert.False(pawn.isMoving);
            Assert.NotEqual(from, pawn.currenPos);
        }
    }

    /// <summary>
    /// Whole turns of a race between two people, through swipes: the throw, the die read at rest,
    /// the big number, the pawn's hops (and any ride), the camera's swoops and the turn passing.
    /// </summary>
    [Fact]
    public void SnakesWholeTurns_AllocateNothing_OnceWarm()
    {
        var (game, driver) = SnakesDriver.Open(twoPeople: true);
        using (game)
        {
            void Turns(int n)
            {
                for (int t = 0; t < n && !SnakesDriver.Won; t++)
                {
                    int before = driver.Turns;
                    var dice = SnakesDriver.Dice;
                    for (int f = 0; f < 3600 && (dice.isRolling || !dice.humanTurn); f++) game.Frame();
                    driver.Swipe();
                    for (int f = 0; f < 3600 && driver.Turns == before; f++) game.Frame();
                    Assert.True(driver.Turns > before, "a turn did not end");
                }
            }
            Turns(6); // warm-up: both pawns have hopped, the die has been read, the panels have swapped
            long quietest = QuietStretch.Bytes(() => Turns(2));

            Assert.False(SnakesDriver.Won, "the race was won inside the stretches");
            Assert.Equal(0, quietest);
            Assert.Equal(12, driver.Turns);
        }
    }

    /// <summary>A Ludo piece walking six nodes: all six hops scheduled at once, each landing on its node.</summary>
    [Fact]
    public void LudoMoves_AllocateNothing_OnceWarm()
    {
        using var game = LudoGame.Start(2);
        var piece = LudoGame.Pieces(0)[0];
        LudoGame.Place(piece, LudoMove.status.running, 2);
        piece.TryMove(6); // warm-up
        game.Frames(120);
        Assert.Equal(8, piece.currenPos);

        long quietest = QuietStretch.Bytes(() =>
        {
            piece.TryMove(6);
            game.Frames(120); // the last hop starts 1.4 s in and lasts 0.25 s
        });

        Assert.Equal(0, quietest);
        Assert.Equal(26, piece.currenPos);
        Assert.Equal(LudoMove.status.running, piece.ludoStatus);
        Assert.False(LudoGame.Turns.PiecesMoving());
    }
}
