/*
 * Checks the movement rules on a live four-colour board. Some tests only ask the board whether a
 * move is legal, through CrossFinish and CheckCanMove; others set pieces with LudoGame.Place,
 * start a real move with TryMove or Draft, and let Settle run the hops and flights before reading
 * status, node and position. Place keeps LudoPlayerSaveByNodes, the board's record of which piece
 * holds which road node, in step with the fixture, and the kick rules depend on that record.
 */
using BubbleDuel.Content.Ludo;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Support;
using Engine;
using static BubbleDuel.Ludo.LudoMove.status;

namespace BubbleDuel.Tests.Ludo;

/// <summary>The board's rules on a real board: crossing the own door, kicks, drafts and the road's wrap.</summary>
public class LudoBoardRulesTests
{
    /// <summary>
    /// The rows bracket each door: Red may go from 35 to 38 but not to 39, so its door is 38, and
    /// in the same way Yellow's is 51, Green's 12 and Blue's 25. The target is passed unwrapped, as
    /// a plain sum of node and steps. Purple has no door, so its long move expects false.
    /// </summary>
    [Theory]
    // Each colour may end exactly on its door and never pass it.
    [InlineData("Red", 35, 38, false)]
    [InlineData("Red", 35, 39, true)]
    [InlineData("Red", 38, 40, true)]
    [InlineData("Red", 48, 54, false)] // from a lap's start round the wrap, far from Red's door
    [InlineData("Yellow", 49, 51, false)]
    [InlineData("Yellow", 49, 52, true)]
    [InlineData("Yellow", 2, 8, false)]
    [InlineData("Green", 8, 12, false)]
    [InlineData("Green", 8, 13, true)]
    [InlineData("Green", 50, 56, false)] // a Green piece going round the wrap is still far from its door
    [InlineData("Blue", 21, 25, false)]
    [InlineData("Blue", 21, 26, true)]
    [InlineData("Purple", 1, 60, false)]
    public void CrossFinish_RefusesOnlyMovesPastTheOwnDoor(string colour, int from, int to, bool crosses)
    {
        using var game = LudoGame.Start(4);
        Assert.Equal(crosses, LudoGame.Board.CrossFinish(from, to, colour));
    }

    [Fact]
    public void EveryColour_WalksItsLapFromStartToDoor_WithoutCrossing()
    {
        using var game = LudoGame.Start(4);
        var board = LudoGame.Board;
        for (int c = 0; c < 4; c++)
        {
            int start = LudoLayout.StartNode[c], door = LudoLayout.DoorNode[c];
            // Adding RoadCount before the remainder keeps the result positive for a colour whose
            // door has a lower number than its start.
            Assert.Equal(50, (door - start + LudoLayout.RoadCount) % LudoLayout.RoadCount);
            // Every move along the lap that stops at or before the door is allowed; one past is refused.
            for (int progress = 1; progress < 50; progress++)
            {
                int at = (start + progress) % LudoLayout.RoadCount;
                for (int step = 1; step <= 6; step++)
                {
                    // Progress counts nodes from the start, with the door at 50: from 47 a 3 lands
                    // on the door and is allowed, while a 4 would make 51 and is refused.
                    bool pastDoor = progress + step > 50;
                    Assert.Equal(pastDoor, board.CrossFinish(at, at + step, LudoLayout.Names[c]));
                }
            }
        }
    }

    [Fact]
    public void Walk_PastTheLastNode_WrapsOnce_AndEndsRunningOnItsNode()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0)[0];
        // Two nodes before the wrap, a 5 gives RoadCount + 3, which must come out as node 3.
        LudoGame.Place(red, running, LudoLayout.RoadCount - 2);
        Assert.True(LudoGame.Board.CheckCanMove(red.currenPos, red.currenPos + 5, "Red", running));
        red.TryMove(5);
        // Read before Settle on purpose: TryMove hands over the node record at once, while the
        // piece itself still has to hop there.
        Assert.Same(red.transform, LudoGame.Board.LudoPlayerSaveByNodes[3]);
        Assert.Null(LudoGame.Board.LudoPlayerSaveByNodes[LudoLayout.RoadCount - 2]);
        game.Settle();
        Assert.Equal(running, red.ludoStatus);
        Assert.Equal(3, red.currenPos);
        Assert.True(Vector3.Distance(red.transform.position, LudoLayout.RoadPosition(3)) < 0.01f);
    }

    [Fact]
    public void MoveOntoAnOwnPiece_IsRefused_OntoAnEnemy_IsAKick()
    {
        using var game = LudoGame.Start(4);
        var board = LudoGame.Board;
        var (red, red2, yellow) = (LudoGame.Pieces(0)[0], LudoGame.Pieces(0)[1], LudoGame.Pieces(1)[0]);
        LudoGame.Place(red, running, 2);
        LudoGame.Place(red2, running, 5);
        LudoGame.Place(yellow, running, 6);
        // Only the end node matters for an own piece: 2 to 5 ends on red2 and is refused, while 2
        // to 6 passes over red2 and ends on yellow, which is allowed.
        Assert.False(board.CheckCanMove(2, 5, "Red", running));
        Assert.True(board.CheckCanMove(2, 6, "Red", running));

        red.TryMove(4);
        Assert.Same(yellow.transform, board.LudoPlayerSaveByNodes[6]); // the victim's slot until the mover lands
        // Waits for the victim's flight home as well as the mover's hops, since PiecesMoving
        // covers both.
        game.Settle();
        Assert.Equal(inHouse, yellow.ludoStatus);
        Assert.True(Vector3.Distance(yellow.transform.position, yellow.posInStable) < 0.01f);
        Assert.Equal(running, red.ludoStatus);
        Assert.Equal(6, red.currenPos);
        Assert.Same(red.transform, board.LudoPlayerSaveByNodes[6]);
        Assert.Null(board.LudoPlayerSaveByNodes[2]);
        Assert.True(yellow.clickCollider!.enabled, "the kicked piece can be picked again once home");
    }

    [Fact]
    public void AKickOntoTheOwnDoor_PutsTheKickerInItsStable_AndAPieceAtTheDoorCanBeKicked()
    {
        using var game = LudoGame.Start(4);
        var (red, yellow) = (LudoGame.Pieces(0)[0], LudoGame.Pieces(1)[0]);
        int redDoor = LudoLayout.DoorNode[0];
        LudoGame.Place(red, running, redDoor - 3);
        LudoGame.Place(yellow, running, redDoor);
        red.TryMove(3);
        game.Settle();
        // Landing on the own door turns a running piece into inStable with currenPos 0, so
        // currenPos counts stairs from here on and no longer road nodes.
        Assert.Equal((inStable, 0), (red.ludoStatus, red.currenPos));
        Assert.Equal(inHouse, yellow.ludoStatus);

        // Now Red waits at its door, still on the road's door node: Yellow may kick it there.
        LudoGame.Place(yellow, running, redDoor - 2);
        // Red's door is an ordinary road node for Yellow, so Yellow may end there and stays
        // running afterwards.
        Assert.True(LudoGame.Board.CheckCanMove(redDoor - 2, redDoor, "Yellow", running));
        yellow.TryMove(2);
        game.Settle();
        Assert.Equal(inHouse, red.ludoStatus);
        Assert.Equal((running, redDoor), (yellow.ludoStatus, yellow.currenPos));
    }

    [Fact]
    public void AnEnemyEndingOnAStartNode_DoesNotKickTheDraftedPieceThere()
    {
        using var game = LudoGame.Start(4);
        var (red, yellow) = (LudoGame.Pieces(0)[0], LudoGame.Pieces(1)[0]);
        red.Draft();
        game.Settle();
        int start = LudoLayout.StartNode[0];
        Assert.Equal((inStart, start), (red.ludoStatus, red.currenPos));
        LudoGame.Place(yellow, running, start - 4);
        Assert.True(LudoGame.Board.CheckCanMove(start - 4, start, "Yellow", running));
        yellow.TryMove(4);
        game.Settle();
        // Both pieces now report the same node. The inStart status is what spares red; a running
        // piece there would be an enemy to kick.
        Assert.Equal((inStart, start), (red.ludoStatus, red.currenPos));
        Assert.Equal((running, start), (yellow.ludoStatus, yellow.currenPos));
    }

    /// <summary>
    /// Each row gives the four Red statuses, the expected answer and the expected log line, where
    /// null means that no line starting with "have a" may appear. The texts are compared exactly,
    /// so their spelling must match what the game logs.
    /// </summary>
    public static TheoryData<LudoMove.status[], bool, string?> DraftCases => new()
    {
        { [inHouse, inHouse, inHouse, inHouse], true, "have atlest a red ludo in house" },
        { [inStart, inHouse, inHouse, inHouse], false, "have a ludo on red start" },
        { [running, inHouse, inHouse, inHouse], true, "have atlest a red ludo in house" },
        { [running, running, inStable, running], false, null },
    };

    [Theory]
    [MemberData(nameof(DraftCases))]
    public void Draft_IsAllowed_OnlyWithAPieceInTheHouse_AndNoneOnTheStartNode(LudoMove.status[] red, bool allowed, string? message)
    {
        using var game = LudoGame.Start(4);
        var pieces = LudoGame.Pieces(0);
        // Running pieces get different nodes, 2 to 5 by index, because a shared node would
        // overwrite the earlier piece's entry in the board's record.
        for (int i = 0; i < 4; i++) LudoGame.Place(pieces[i], red[i], red[i] == running ? 2 + i : 0);
        // Drops lines logged while the game was opening, so that Assert.Single counts only what
        // this check writes.
        game.Log.Clear();
        using var log = new Ads.DeveloperLog();
        // Despite its name, CheckDraftIsInvalid returns true when a draft is allowed.
        Assert.Equal(allowed, DraftManager.CheckDraftIsInvalid(DraftManager.kindOfLudo.red));
        if (message is null) Assert.DoesNotContain(game.Log, l => l.StartsWith("have a"));
        else Assert.Equal(message, Assert.Single(game.Log, l => l.StartsWith("have a")));
    }

    [Fact]
    public void DraftingAPieceOnItsWayHome_StopsTheReturn_AndStandsItUpOnTheStartNode()
    {
        using var game = LudoGame.Start(4);
        var (red, yellow) = (LudoGame.Pieces(0)[0], LudoGame.Pieces(1)[0]);
        LudoGame.Place(red, running, 20);
        LudoGame.Place(yellow, running, 22);
        red.TryMove(2);
        // The status turns to inHouse before the flight home is over, so stopping here, without
        // Settle, catches yellow still in the air when Draft is called.
        game.RunUntil(() => yellow.ludoStatus == inHouse, seconds: 5);
        yellow.Draft();
        game.Settle();
        Assert.Equal(inStart, yellow.ludoStatus);
        Assert.True(Vector3.Distance(yellow.transform.position, yellow.draftPositionInWorld) < 0.01f);
        // For unit quaternions a dot product near 1 means almost the same rotation, so no tilt
        // from the interrupted flight may remain.
        Assert.True(Quaternion.Dot(yellow.transform.rotation, Quaternion.Identity) > 0.999f, "the piece stands upright again");
        Assert.True(yellow.clickCollider!.enabled);
    }

    [Fact]
    public void ColorHouse_OutOfRange_LogsTheError_AndLightsNoHouse()
    {
        using var game = LudoGame.Start(4);
        var board = LudoGame.Board;
        // Lighting a valid house first gives the final check something to prove: the bad index
        // must also take the highlight off house 2.
        board.ColorHouse(2);
        Assert.Same(board.moveableMaterial, board.houseLudo[2].material);
        // The frame is inside the lambda so that the logged error is caught whether it surfaces
        // during the call or on the next step.
        var ex = Assert.ThrowsAny<Exception>(() =>
        {
            board.ColorHouse(4);
            game.Frame();
        });
        Assert.Contains("houston, we have a problem", ex.Message);
        Assert.All(board.houseLudo, h => Assert.NotSame(board.moveableMaterial, h.material));
    }
}
