/*
 * Plays single turns by handing a value to Roll.TakeValue instead of waiting for the die, then
 * reads whose turn it is and whether a throw is still open. For Red, turn 1, the pieces that can
 * move show arrows and wait for a tap or a key, while a computer colour moves by itself. A throw
 * with no move ends at once, and a six leaves the turn where it was. After a tap the tests wait
 * for Roll.isClicking to fall before they read the result. The last tests cover the keys and the
 * swipe that throws.
 */
using BubbleDuel.Content.Ludo;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;
using static BubbleDuel.Ludo.LudoMove.status;

namespace BubbleDuel.Tests.Ludo;

/// <summary>Turns: a six throws again, no move passes, drafts by tap, the computer's choice.</summary>
public class LudoTurnTests
{
    [Fact]
    public void RedWithNoLegalMove_PassesAtOnce_WithoutWaitingForATap()
    {
        using var game = LudoGame.Start(4);
        // With four pieces in the house only a six could bring one out, so a three has no move.
        LudoGame.Roll.TakeValue(3);
        Assert.Equal(2, LudoGame.Turns.turnOf);
        // The turn is handed on ready for the computer: aiRoll is set while no throw is open yet.
        Assert.True(LudoGame.Roll.aiRoll);
        Assert.False(LudoGame.Roll.inTurn);
        Assert.False(LudoGame.Ui.nextTurnButton!.gameObject.activeSelf);
        Assert.Same(LudoGame.Board.moveableMaterial, LudoGame.Board.houseLudo[1].material);
    }

    [Fact]
    public void RedSixWithAllInTheHouse_ShowsTheirArrows_AndATapDraftsOne_ThenRedThrowsAgain()
    {
        using var game = LudoGame.Start(4);
        LudoGame.Roll.TakeValue(6);
        var red = LudoGame.Pieces(0);
        Assert.All(red, p => Assert.True(p.ArrowShown));
        Assert.True(LudoGame.Ui.nextTurnButton!.gameObject.activeSelf);
        game.TapPiece(red[2]);
        // The tapped piece needs frames to come out, and the score and turn are settled along the
        // way, so nothing is read before isClicking falls.
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 4);
        game.Settle();
        Assert.Equal(inStart, red[2].ludoStatus);
        Assert.Equal(1, LudoGame.Turns.turnOf);
        Assert.False(LudoGame.Roll.inTurn);
        // Score 0 together with inTurn false is the state in which a new throw can begin; a
        // leftover 6 would mean the old throw was still waiting to be used.
        Assert.Equal(0, LudoGame.Roll.score);
        Assert.All(red, p => Assert.False(p.ArrowShown));
        Assert.True(LudoGame.Ui.playerTurnArow!.activeSelf, "Red is told to throw again");
    }

    [Fact]
    public void RedSixWithAPieceOnItsStart_DraftsNothing_AndTheNextTurnButtonGivesAFreshThrow()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        LudoGame.Place(red[0], inStart);
        // The piece on the start node has its six blocked by an own piece; two are still in the house.
        LudoGame.Place(red[1], running, LudoLayout.StartNode[0] + 6);
        // red[1] is the one piece with a move, from start + 6 to start + 12. That keeps the throw
        // open instead of ending it at once, and the house pieces cannot come out onto the
        // occupied start.
        LudoGame.Roll.TakeValue(6);
        Assert.True(red[1].ArrowShown);
        Assert.True(LudoGame.Roll.inTurn);
        game.TapPiece(red[3]);
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 3);
        // A tap on a piece that cannot move must not use up the throw: the 6 stays and Red may
        // still choose.
        Assert.Equal(inHouse, red[3].ludoStatus);
        Assert.Equal(6, LudoGame.Roll.score);
        Assert.True(LudoGame.Roll.inTurn);
        // Giving up the move clears the score but not the right a six brings, so the turn is still
        // Red's.
        game.Press(LudoGame.Ui.nextTurnButton);
        Assert.Equal(1, LudoGame.Turns.turnOf);
        Assert.Equal(0, LudoGame.Roll.score);
        Assert.False(LudoGame.Roll.inTurn);
    }

    [Fact]
    public void RedSixWithNoMoveAtAll_KeepsTheTurn_ForAnotherThrow()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        for (int i = 0; i < 4; i++) LudoGame.Place(red[i], inStable, i + 1); // stairs 1..4: a six moves none
        // The piece on stair 4 would need a five, and the others are blocked from above. With
        // nothing to tap, the six is cleared at once, yet the turn stays with Red.
        LudoGame.Roll.TakeValue(6);
        Assert.Equal(1, LudoGame.Turns.turnOf);
        Assert.False(LudoGame.Roll.inTurn);
        Assert.Equal(0, LudoGame.Roll.score);
        Assert.False(LudoGame.Ui.nextTurnButton!.gameObject.activeSelf);
        Assert.True(LudoGame.Ui.playerTurnArow!.activeSelf);
        // And the fresh throw really comes: a swipe throws.
        game.SwipeUp();
        Assert.True(LudoGame.Roll.inTurn);
    }

    [Fact]
    public void RedMovingASix_ThrowsAgain_ButAFive_PassesTheTurn()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0)[0];
        // The positions simply add up: 2 + 6 = 8 with the turn kept, then 8 + 5 = 13 with the turn
        // passed on.
        LudoGame.Place(red, running, 2);
        LudoGame.Roll.TakeValue(6);
        Assert.True(red.ArrowShown);
        game.TapPiece(red);
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 5);
        game.Settle();
        Assert.Equal((running, 8), (red.ludoStatus, red.currenPos));
        Assert.Equal(1, LudoGame.Turns.turnOf);

        LudoGame.Roll.TakeValue(5);
        game.TapPiece(red);
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 5);
        Assert.Equal(13, LudoGame.Pieces(0)[0].currenPos);
        Assert.NotEqual(1, LudoGame.Turns.turnOf);
    }

    [Fact]
    public void RedPiecesInTheStable_CanMove_EvenWhileOthersAreStillOut()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        // Position 0 in the stable is the door. From there a three leads straight to stair 3,
        // although the other three pieces have not left the house.
        LudoGame.Place(red[0], inStable, 0);
        LudoGame.Roll.TakeValue(3);
        Assert.True(red[0].ArrowShown);
        Assert.Equal(1, LudoGame.Turns.turnOf);
        game.TapPiece(red[0]);
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 5);
        Assert.Equal((inStable, 3), (red[0].ludoStatus, red[0].currenPos));
        Assert.Equal(2, LudoGame.Turns.turnOf);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(6, 1)]
    public void Computer_MovesItsFirstPieceThatCan_AndASixKeepsItsTurn(int value, int movedPiece)
    {
        using var game = LudoGame.Start(4);
        var yellow = LudoGame.Pieces(1);
        LudoGame.Place(yellow[1], running, 10);
        LudoGame.Turns.turnOf = 2;
        LudoGame.Roll.TakeValue(value);
        // Read before settling, because the frames that run there can carry the game past this
        // state.
        bool rollsAgain = LudoGame.Roll.aiRoll && LudoGame.Turns.turnOf == 2;
        game.Settle();
        if (value == 6)
        {
            // A six with pieces in the house drafts the first of them, and Yellow throws again.
            Assert.Equal(inStart, yellow[0].ludoStatus);
            Assert.Equal(10, yellow[1].currenPos);
            Assert.True(rollsAgain);
        }
        else
        {
            Assert.Equal(inHouse, yellow[0].ludoStatus);
            // movedPiece counts from 1, so 2 means yellow[1], which goes from 10 to 13. The first
            // piece is passed over since a three cannot bring it out of the house.
            Assert.Equal(13, yellow[movedPiece - 1].currenPos);
            Assert.Equal(3, LudoGame.Turns.turnOf);
        }
    }

    [Fact]
    public void TwoColours_AlternateRedAndYellow_WithTheOthersHidden()
    {
        using var game = LudoGame.Start(2);
        Assert.All(LudoGame.Pieces(2).Concat(LudoGame.Pieces(3)), p => Assert.False(p.gameObject.activeSelf));
        var seen = new List<int>();
        // Six steps go round three times, which shows that turn 2 is followed by 1 and not by the
        // hidden colour 3.
        for (int i = 0; i < 6; i++)
        {
            seen.Add(LudoGame.Turns.turnOf);
            LudoGame.Turns.NextTurn();
        }
        Assert.Equal([1, 2, 1, 2, 1, 2], seen);
        Assert.False(LudoGame.Ui.dicesUI[2].transform.parent!.gameObject.activeSelf);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Image>(), i => i.gameObject.name == "Card Green Shadow");
        Assert.NotSame(LudoGame.Board.houseMaterial[3], LudoGame.Board.houseLudo[3].material); // an empty house is greyed
    }

    [Fact]
    public void Keys_ThrowWithSpace_AndPickWithANumber()
    {
        // The fixed seed makes the throws repeat, so whether twelve red turns fit in before
        // somebody wins does not change from run to run.
        using var game = LudoGame.Start(4, seed: 21);
        int played = 0;
        while (played < 12 && LudoGame.Turns.Playing)
        {
            if (LudoGame.Turns.turnOf == 1)
            {
                int value = game.PlayRedTurn(useKeys: true);
                Assert.InRange(value, 1, 6);
                played++;
            }
            else game.RunUntil(() => LudoGame.Turns.turnOf == 1, seconds: 60);
        }
        // The loop also ends when play stops, so this count tells twelve played turns from a game
        // that was over early.
        Assert.Equal(12, played);
    }

    [Theory]
    [InlineData(KeyCode.Alpha2, 2)]
    [InlineData(KeyCode.Alpha3, 3)]
    [InlineData(KeyCode.Return, 4)]
    public void TheColoursChoice_AlsoAnswersKeys(KeyCode key, int colours)
    {
        using var game = TestGame.Start(LudoSceneBuilder.Name);
        game.Frames(20);
        game.Key(key);
        game.Frames(2);
        Assert.True(LudoGame.Turns.started);
        Assert.Equal(colours, LudoGame.Turns.playerNumber);
        Assert.Null(EngineObject.FindObjectOfType<ColoursChoiceCanvas>());
        Assert.False(LudoGame.Roll.inTurn, "the key that chose does not also throw");
    }

    [Fact]
    public void TabWalksTheMovablePieces_AndEnterMovesThePickedOne()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0);
        LudoGame.Place(red[0], running, 2);
        LudoGame.Place(red[1], running, 20);
        LudoGame.Roll.TakeValue(4);
        // keySelection counts from 0 and nothing is picked beforehand: the first Tab takes red[0],
        // the second red[1]. Enter then moves that one from 20 to 24 and leaves red[0] on 2.
        game.Key(KeyCode.Tab);
        game.Key(KeyCode.Tab);
        Assert.Equal(1, LudoGame.Roll.keySelection);
        game.Key(KeyCode.Return);
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 5);
        Assert.Equal(2, red[0].currenPos);
        Assert.Equal(24, red[1].currenPos);
    }

    [Theory]
    [InlineData(300f, true, false)]   // exactly 300 layout units: no throw
    [InlineData(301f, true, true)]
    [InlineData(600f, false, false)]  // downwards: no throw
    public void Swipe_ThrowsOnlyWhenLongerThan300UnitsAndUpwards(float units, bool up, bool throws)
    {
        using var game = LudoGame.Start(4);
        // The threshold is in layout units on a height of 1920, so it is scaled to the real
        // screen: at a height of 960, 300 units are 150 pixels.
        float w = Screen.width, h = Screen.height, d = units * h / 1920f;
        // The start points keep the drag on the screen. 600 units are about 31% of the height, so
        // the downward drag runs from 60% to about 29%, and the upward one from 20% to about 36%.
        var from = new Vector2(w / 2, up ? h * 0.2f : h * 0.6f);
        game.Drag(from, from + new Vector2(0, up ? d : -d), frames: 10);
        Assert.Equal(throws, LudoGame.Roll.inTurn);
    }
}
