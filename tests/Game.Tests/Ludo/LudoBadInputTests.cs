/*
 * Feeds a four-colour game input that must have no effect, and throws whose die gives no readable
 * face. Each test opens its own game with LudoGame.Start, sets a position with Place or throws
 * with SwipeUp, then steps frames and reads the roll, the turn and the pieces. TakeValue hands the
 * roll a chosen value where the number matters. The two die tests take hold of the physics body
 * themselves and look for the new throw in the game's log.
 */
using BubbleDuel.Content.Dice;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Support;
using Engine;
using static BubbleDuel.Ludo.LudoMove.status;

namespace BubbleDuel.Tests.Ludo;

/// <summary>Taps and swipes at the wrong moment, and dice that lean or will not stop.</summary>
public class LudoBadInputTests
{
    [Fact]
    public void TapOnAPieceThatCannotMove_OrOnAnotherColour_ChangesNothing()
    {
        using var game = LudoGame.Start(4);
        var (red, red2, yellow) = (LudoGame.Pieces(0)[0], LudoGame.Pieces(0)[1], LudoGame.Pieces(1)[0]);
        LudoGame.Place(red, running, 2);
        LudoGame.Place(red2, running, 6);
        LudoGame.Place(yellow, running, 12);
        // With a 4, red would go from 2 to 6, where red2 stands, so it gets no arrow; red2 can go
        // from 6 to 10 and gets one.
        LudoGame.Roll.TakeValue(4);
        Assert.False(red.ArrowShown);
        Assert.True(red2.ArrowShown);
        using (new Ads.DeveloperLog())
        {
            game.TapPiece(red);
            game.Frames(10);
        }
        Assert.Contains(game.Log, l => l.StartsWith("Can't move !!! : "));
        game.TapPiece(yellow);
        game.TapPiece(LudoGame.Pieces(2)[0]);
        game.TapPiece(LudoGame.Pieces(0)[3]); // in the house, and no six
        // Long enough for a wrongly accepted tap to start a move and show in the positions checked
        // below.
        game.Frames(90);
        Assert.Equal((2, 6, 12), (red.currenPos, red2.currenPos, yellow.currenPos));
        Assert.Equal(inHouse, LudoGame.Pieces(0)[3].ludoStatus);
        Assert.Equal(4, LudoGame.Roll.score);
        Assert.True(LudoGame.Roll.inTurn);
        Assert.Equal(1, LudoGame.Turns.turnOf);
    }

    [Fact]
    public void TapsAndSwipesDuringTheComputersTurn_AreIgnored()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0)[0];
        LudoGame.Place(red, running, 2);
        LudoGame.Roll.TakeValue(1);
        game.TapPiece(red);
        game.RunUntil(() => LudoGame.Turns.turnOf == 2, seconds: 4);
        // Stops once the turn is back at 1, which is Red's, because the same input would then be
        // legitimate.
        for (int i = 0; i < 5 && LudoGame.Turns.turnOf != 1; i++)
        {
            game.TapPiece(red);
            game.SwipeUp();
            game.Key(KeyCode.Space);
            game.Key(KeyCode.Alpha1);
        }
        game.RunUntil(() => LudoGame.Turns.turnOf == 1 && !LudoGame.Roll.inTurn, seconds: 60);
        game.Settle();
        Assert.Equal(3, red.currenPos);
        Assert.Equal(0, LudoGame.Roll.score);
    }

    [Fact]
    public void ASwipeWhilePiecesMove_DoesNotThrow_UntilTheBoardIsStill()
    {
        using var game = LudoGame.Start(4);
        var red = LudoGame.Pieces(0)[0];
        LudoGame.Place(red, running, 2);
        // A six leaves the turn with Red, so the first swipe is refused for the moving piece and
        // not for whose turn it is.
        LudoGame.Roll.TakeValue(6);
        game.TapPiece(red);
        game.RunUntil(() => red.IsMoving, seconds: 3);
        game.SwipeUp();
        Assert.True(red.IsMoving);
        Assert.False(LudoGame.Roll.inTurn);
        game.Settle();
        // Settle watches only the pieces, so the roll's isClicking flag needs its own wait before
        // the next swipe.
        game.RunUntil(() => !LudoGame.Roll.isClicking, seconds: 3);
        game.SwipeUp();
        Assert.True(LudoGame.Roll.inTurn);
    }

    [Fact]
    public void ADieThatNeverSettles_IsThrownAgain_AndTheTurnGoesOn()
    {
        using var game = LudoGame.Start(4);
        using var log = new Ads.DeveloperLog();
        var roll = LudoGame.Roll;
        game.SwipeUp();
        Assert.True(roll.inTurn);
        var body = roll.rb!;
        // A hand keeps the die spinning well past the settle time-out.
        for (float t = 0; t < roll.settleTimeout + 1f; t += TestGame.FrameTime)
        {
            body.angularVelocity = new Vector3(0f, 6f, 0f);
            game.Frame();
        }
        // A value that Red can use waits in score, while one without a move ends the throw, so
        // both outcomes count as a finished roll.
        game.RunUntil(() => roll.score > 0 || !roll.inTurn, seconds: 30);
        Assert.Contains("die did not settle, thrown again", game.Log);
    }

    [Fact]
    public void ADieRestingCocked_IsThrownAgain_AndReadsFlat()
    {
        using var game = LudoGame.Start(4);
        using var log = new Ads.DeveloperLog();
        var roll = LudoGame.Roll;
        game.SwipeUp();
        var body = roll.rb!;
        // Held leaning on the tray's wall at 30 degrees, dead still: a cocked die.
        var leaning = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 30f * MathF.PI / 180f);
        game.Frames(20);
        // Physics does not move a kinematic body, so the lean written before each frame holds.
        body.isKinematic = true;
        // Letting go at the log line keeps the loop from forcing the new throw back to 30 degrees.
        for (int i = 0; i < 120 && !game.Log.Contains("cocked die, thrown again"); i++)
        {
            body.rotation = leaning;
            game.Frame();
        }
        body.isKinematic = false;
        Assert.Contains("cocked die, thrown again", game.Log);
        game.RunUntil(() => roll.score > 0 || !roll.inTurn, seconds: 30);
        Assert.InRange(SideDie.TiltDegrees(roll.sixFace, roll.transform.position), 0f, roll.cockedDegrees);
    }
}
