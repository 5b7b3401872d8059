/*
 * Drives the toys with a touch and the mouse at once, or with drags that leave the control they
 * began on, and checks which pointer the toy obeys. A touch wins over a pressed mouse, and when it
 * lifts, a mouse still held takes over without a new press. Each test holds both pointers over
 * some frames, reads the toy's state, then lifts them one by one to see the handover or the rest
 * state.
 */
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>Fingers where a toy does not expect them: two at once, far off the toy.</summary>
public class ToyBadInputTests
{
    [Fact]
    public void Spinner_WithAFingerAndTheMouse_FollowsTheFinger()
    {
        using var game = SpinnerGame.Start();
        var s = SpinnerGame.Spinner;
        game.Pointer.Touch(1, SpinnerGame.Round(0f));
        game.Pointer.Press(SpinnerGame.Round(90f));
        game.Frame();
        // The mouse moves 20 degrees a frame, which would give a speed of 1200 if the spinner
        // followed it.
        for (int i = 1; i <= 10; i++)
        {
            game.Pointer.Pointer = SpinnerGame.Round(90f + i * 20f);   // the mouse sweeps round …
            game.Frame();
        }
        Assert.True(s.touching);
        Assert.Equal(0f, s.v);                                           // … but the finger holds it still
        // Moving the touch 15 degrees in one frame shows that it is in control and not just
        // blocking the mouse.
        game.Pointer.Touch(1, SpinnerGame.Round(15f));
        game.Frame();
        Assert.Equal(-15f * 60f, s.v, 1f);
        // Both pointers have to go up: with the mouse still held the spinner could go on being
        // touched.
        game.Pointer.Lift(1);
        game.Pointer.Release();
        game.Frames(2);
        Assert.False(s.touching);
    }

    [Fact]
    public void Spinner_DraggedFarOutsideIt_StillTurnsWithTheAngleRoundItsHub()
    {
        using var game = SpinnerGame.Start();
        var s = SpinnerGame.Spinner;
        float far = MathF.Min(Screen.width, Screen.height) * 0.45f;
        game.Pointer.Press(SpinnerGame.Round(180f, far));
        game.Frame();
        game.Pointer.Pointer = SpinnerGame.Round(200f, far * 1.2f);       // the distance from the hub does not matter
        game.Frame();
        // 20 degrees in one frame gives 1200 a second, although the radius grew by a fifth in the
        // same move.
        Assert.Equal(-20f * 60f, s.v, 1f);
        game.Pointer.Pointer = s.center;                                   // right on the hub: no angle, no harm
        game.Frame();
        Assert.False(float.IsNaN(s.v) || float.IsNaN(s.x));
        game.Pointer.Release();
        game.Frames(2);
        // x is read again after the release because NaN spreads through every later sum, so a bad
        // angle would still show here.
        Assert.False(float.IsNaN(s.x));
    }

    [Fact]
    public void Fan_WithAFingerOnTheLeftAndTheMouseOnTheOnKey_SwingsAndStaysOff()
    {
        using var game = FanGame.Start();
        game.Pointer.Touch(1, FanGame.Third(-1));
        game.Pointer.Press(FanGame.KeyOn(game));
        game.Seconds(0.6f);
        Assert.Equal(20f, FanGame.Head.y);
        // The mouse is down on the on key all this time, yet the target speed stays zero while the
        // touch leads.
        Assert.Equal(0f, FanGame.Fan.destSpeed);
        game.Pointer.Lift(1);
        game.Frames(2);
        Assert.Equal(FanGame.Fan.maxSpeed, FanGame.Fan.destSpeed);        // the mouse is the first pointer now
        game.Pointer.Release();
    }

    [Fact]
    public void Fan_PressOnTheKeyDraggedAway_SwitchesOnceAndSwingsNoMore()
    {
        using var game = FanGame.Start();
        var click = FanGame.Fan.clickSound!;
        game.Drag(FanGame.KeyOn(game), FanGame.Third(-1, 0.2f), frames: 20); // slid off into the bottom quarter
        // The click sound's play count shows how often the key switched; a drag that switched
        // again on its way would raise it.
        Assert.Equal(1, click.playCount);
        Assert.Equal(0f, FanGame.Head.y);
    }

    [Fact]
    public void Ball_WithAFingerOnItAndTheMouseOffIt_SqueezesUnderTheFinger()
    {
        using var game = BallGame.Start();
        BallGame.Ball.OnRollButton();
        // Here the mouse goes down before the touch, the reverse of the spinner test, and the
        // touch must still win.
        game.Pointer.Press(new Vector2(Screen.width * 0.05f, Screen.height * 0.6f));
        game.Pointer.Touch(1, BallGame.OnBall(game, 0f));
        game.Seconds(1f);
        Assert.Contains(BallGame.Touch.tinyBallsHolder, b => b.localScale.X > 1.4f);
        game.Pointer.Lift(1);
        game.Seconds(1f);                                                  // the mouse, off the ball, takes over
        // One swollen ball was enough above, but now all of them must be back at scale 1, to two
        // decimals.
        Assert.All(BallGame.Touch.tinyBallsHolder, b => Assert.Equal(1f, b.localScale.X, 2));
        game.Pointer.Release();
    }
}
