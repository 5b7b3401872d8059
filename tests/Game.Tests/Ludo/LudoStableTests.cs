/*
 * Checks the rules of the stable by putting pieces straight onto their places and asking
 * LudoGame.Stable, with no die and no taps. A piece with status inStable is at the door when its
 * position is 0 and on a stair when it is 1 to 6. From the door it goes straight to the stair
 * thrown if no own piece is on that stair or below it; from a stair it climbs one step at a time.
 */
using BubbleDuel.Ludo;
using static BubbleDuel.Ludo.LudoMove.status;

namespace BubbleDuel.Tests.Ludo;

/// <summary>The stable: exact throws from the door and up the stairs, and the win.</summary>
public class LudoStableTests
{
    /// <summary>Red pieces 1..3 on the given stairs (0 = none there: in the house); piece 0 waits at the door.</summary>
    static LudoMove DoorPieceWithOthersOn(params int[] stairs)
    {
        var red = LudoGame.Pieces(0);
        LudoGame.Place(red[0], inStable, 0);
        // A missing entry or a 0 puts the piece in the house. With stairs {5, 6}, red[1] stands on
        // 5, red[2] on 6 and red[3] stays in the house.
        for (int i = 1; i < 4; i++)
            LudoGame.Place(red[i], i - 1 < stairs.Length && stairs[i - 1] > 0 ? inStable : inHouse, i - 1 < stairs.Length ? stairs[i - 1] : 0);
        return red[0];
    }

    [Theory]
    [InlineData(new[] { 6 }, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 5, 6 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 1 }, new int[0])]
    [InlineData(new int[0], new[] { 1, 2, 3, 4, 5, 6 })]
    public void FromTheDoor_APieceGoesToTheStairShown_BelowEveryOwnPiece(int[] occupied, int[] allowed)
    {
        for (int score = 1; score <= 6; score++)
        {
            // A new game for each score, because a move that succeeds takes the piece away from
            // the door.
            using var game = LudoGame.Start(4);
            var piece = DoorPieceWithOthersOn(occupied);
            bool moved = LudoGame.Stable.TryMoveToStair(piece, score);
            Assert.Equal(allowed.Contains(score), moved);
            Assert.Equal(moved ? score : 0, piece.currenPos);
            int door = Content.Ludo.LudoLayout.DoorNode[0];
            // The board's record of the door must follow the piece: emptied by a move, still
            // holding the piece after a refusal.
            Assert.Equal(moved ? null : piece.transform, LudoGame.Board.LudoPlayerSaveByNodes[door]);
        }
    }

    [Theory]
    [InlineData(3, 4, false, true)]
    [InlineData(3, 5, false, false)]
    [InlineData(3, 4, true, false)]  // stair 4 is taken
    [InlineData(2, 3, false, true)]
    [InlineData(6, 6, false, false)]
    public void OnAStair_APieceClimbsOneStep_OnlyWithTheNextStairsNumber(int from, int score, bool nextTaken, bool moves)
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        LudoGame.Place(red[0], inStable, from);
        if (nextTaken) LudoGame.Place(red[1], inStable, from + 1);
        Assert.Equal(moves, LudoGame.Stable.TryMoveToStair(red[0], score));
        // A legal score is always from + 1, so it is also the new position: from 3, a 4 leads to
        // stair 4.
        Assert.Equal(moves ? score : from, red[0].currenPos);
        // The position number changes at once but the piece travels over frames, so its place in
        // the world is compared after settling. A refused piece must still stand on its old stair.
        game.Settle();
        Assert.True(System.Numerics.Vector3.Distance(red[0].transform.position, Content.Ludo.LudoLayout.StairPosition(0, red[0].currenPos)) < 0.01f);
    }

    [Theory]
    [InlineData(new[] { 3, 4, 5, 6 }, true)]
    [InlineData(new[] { 2, 4, 5, 6 }, false)]
    [InlineData(new[] { 0, 4, 5, 6 }, false)]
    public void Win_NeedsAllFourPiecesOnStairsThreeToSix(int[] stairs, bool wins)
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        for (int i = 0; i < 4; i++) LudoGame.Place(red[i], inStable, stairs[i]);
        Assert.Equal(wins, LudoGame.Stable.CheckWin("Red"));
        if (!wins && stairs[0] == 2)
        {
            // With 4, 5 and 6 taken, the piece on 2 needs exactly a three; the win then counts
            // without waiting for the piece to arrive.
            Assert.True(LudoGame.Stable.TryMoveToStair(red[0], 3));
            Assert.True(LudoGame.Stable.CheckWin("Red"));
        }
    }

    [Theory]
    [InlineData(0, 1, 2, 3)]
    [InlineData(1, 2, 3, 4)]
    [InlineData(0, 4, 5, 6)]
    [InlineData(2, 4, 5, 6)]
    public void WithAllFourInTheStable_TheHumansStableCheck_AgreesWithTheMovesThatExist(int a, int b, int c, int d)
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        int[] stairs = [a, b, c, d];
        for (int i = 0; i < 4; i++) LudoGame.Place(red[i], inStable, stairs[i]);
        for (int score = 1; score <= 6; score++)
        {
            // The check for the whole colour must match asking the pieces one by one. On 0, 4, 5,
            // 6 the scores 1 to 3 move the door piece and 4 to 6 move nothing; on 1, 2, 3, 4 a
            // five alone moves a piece.
            bool any = red.Any(p => LudoGame.Stable.CanMoveInStable(p, score));
            Assert.Equal(any, LudoGame.Stable.CheckMoveStairForPlayer(score));
        }
    }

    [Fact]
    public void CheckWin_OfAnUnknownColour_IsFalse_AfterTheErrorLine()
    {
        using var game = LudoGame.Start(4);
        // Starts as true so that the later check proves CheckWin returned false. Had CheckWin
        // thrown, the assignment would not have happened; the exception therefore has to come from
        // the frame after it.
        bool won = true;
        var ex = Assert.ThrowsAny<Exception>(() =>
        {
            won = LudoGame.Stable.CheckWin("Purple");
            game.Frame();
        });
        Assert.False(won);
        Assert.Contains("nobody winning!!", ex.Message);
    }
}
