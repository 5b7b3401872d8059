/*
 * Exercises the ball under a held finger: the size of its bumps, how often the squeeze is
 * measured, the roll sound and the slow rolling. Most tests place the scripted pointer with
 * BallGame.OnBall, step frames, then read the bumps' scales or the last measured point from
 * TouchOnBall. Bumps ease towards their sizes over several frames, so time must pass before a
 * scale is compared. Where positions or measured points matter, the rolling is stopped first.
 */
using BubbleDuel.Content.Toys;
using BubbleDuel.Tests.Support;
using Engine;
using SquishyBall;

namespace BubbleDuel.Tests.Toys;

public class BallSqueezeTests
{
    /// <summary>
    /// The size is (1.3 − distance) × 1.6, kept between 0.55 and 1.55. At 0 the formula gives 2.08,
    /// cut to 1.55; at 0.7 it gives 0.96, which stands; at 4 it would be negative, so the lower
    /// limit applies.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.55f)]      // under the finger: as big as a bump gets
    [InlineData(0.4f, 1.44f)]    // (1.3 − 0.4) × 1.6
    [InlineData(0.7f, 0.96f)]
    [InlineData(1.0f, 0.55f)]    // 0.48 would be below the smallest size
    [InlineData(1.3f, 0.55f)]    // at and beyond the reach: the smallest size
    [InlineData(4f, 0.55f)]
    public void BumpSize_FallsWithDistanceFromTheFinger_BetweenItsLimits(float distance, float scale) =>
        Assert.Equal(scale, new TouchOnBall().ScaleAt(distance), 3);

    [Fact]
    public void PressOnTheBall_SwellsTheNearBumps_ShrinksTheFarOnes_AndReleaseRestoresThem()
    {
        using var game = BallGame.Start();
        var touch = BallGame.Touch;
        BallGame.Ball.OnRollButton();                       // hold the ball still to compare positions
        Assert.Equal(BallModel.BumpCount, touch.tinyBallsHolder.Count);
        Assert.Equal(1f, touch.tinyBallsOriginalScale);
        game.Pointer.Press(BallGame.OnBall(game, 0.3f));
        game.Frames(2);
        var p = touch.mousePos;
        Assert.True(Vector3.Distance(p, BallGame.Ball.transform.position) < BallModel.Reach + 0.01f);
        // Each measure starts a new 0.15 s ease from where the bump is (every 3 frames, a quarter of
        // the way), so a held finger brings the bumps to their sizes within a second.
        game.Seconds(1f);
        int swollen = 0, shrunk = 0;
        for (int i = 0; i < touch.tinyBallsHolder.Count; i++)
        {
            var b = touch.tinyBallsHolder[i];
            float want = touch.ScaleAt(Vector3.Distance(b.position, p));
            // A second holds about 20 measures. With a quarter of the gap closed at each, some 0.3
            // % of it is left, well inside the 0.01 allowed.
            Assert.True(MathF.Abs(want - b.localScale.X) < 0.01f, $"bump {i}: {b.localScale.X}, asked {want}");
            // A wanted size above 1.2 means a distance below 0.55, so only bumps close to the
            // finger count as swollen.
            if (want > 1.2f) swollen++;
            // Exact comparison works because ScaleAt returns the limit itself for far bumps, not a
            // computed value near it.
            if (want == touch.tinyBallsMinScale) shrunk++;
        }
        Assert.InRange(swollen, 3, 30);
        Assert.True(shrunk > BallModel.BumpCount / 2, $"{shrunk} bumps shrunk");
        game.Pointer.Release();
        game.Frame();
        game.Seconds(0.2f);                                  // one ease, uninterrupted
        Assert.All(touch.tinyBallsHolder, b => Assert.Equal(1f, b.localScale.X, 3));
    }

    [Fact]
    public void SqueezeIsMeasuredEveryThirdHeldFrame_AndTheCountCarriesOverPresses()
    {
        using var game = BallGame.Start();
        var touch = BallGame.Touch;
        BallGame.Ball.OnRollButton();
        var measured = new List<int>();
        game.Pointer.Press(BallGame.OnBall(game, -0.5f));
        for (int f = 0; f < 8; f++)
        {
            // A finger sliding across the ball: every measure sees a new point.
            game.Pointer.Pointer = BallGame.OnBall(game, -0.5f + f * 0.12f);
            // A changed mousePos is the sign of a measure. It works because the finger moves 0.12
            // of the radius each frame, so no two measures share a point.
            var before = touch.mousePos;
            game.Frame();
            if (touch.mousePos != before) measured.Add(f);
        }
        Assert.Equal([0, 3, 6], measured);
        Assert.Equal(2, touch.currenBatch);                 // one held frame since the last measure
        game.Pointer.Release();
        game.Frames(3);
        Assert.Equal(2, touch.currenBatch);                 // lifted frames do not count
        // The finger comes down at a new place so that a measure would show. Held frame 7 was the
        // first after the measure at 6, so this press supplies the second and third, and the third
        // measures.
        game.Pointer.Press(BallGame.OnBall(game, 0.4f));
        var at = touch.mousePos;
        game.Frame();
        Assert.Equal(at, touch.mousePos);                   // the count goes on from where it was …
        game.Frame();
        Assert.NotEqual(at, touch.mousePos);                // … so the second held frame measures
    }

    [Fact]
    public void FingerDraggedOffTheBall_SendsEveryBumpBackToItsSize()
    {
        using var game = BallGame.Start();
        var touch = BallGame.Touch;
        game.Pointer.Press(BallGame.OnBall(game, 0f));
        game.Seconds(0.4f);
        Assert.Contains(touch.tinyBallsHolder, b => b.localScale.X > 1.3f);
        // Only the pointer moves; the press is never lifted. The button check below confirms that
        // leaving the ball, not a release, restores the bumps.
        game.Pointer.Pointer = new Vector2(Screen.width * 0.05f, Screen.height * 0.55f);   // off to the side
        game.Seconds(1f);
        Assert.True(Input.GetMouseButton(0));
        Assert.All(touch.tinyBallsHolder, b => Assert.Equal(1f, b.localScale.X, 2));
    }

    [Fact]
    public void RollSound_NeverOverlapsItself_WhileTheFingerRolls()
    {
        using var game = BallGame.Start();
        var source = AudioManager.instance!.EffectsSource!;
        game.Pointer.Press(BallGame.OnBall(game, -0.6f));
        int starts = source.playCount;
        for (int f = 0; f < 180; f++)
        {
            // The finger sweeps between 0.6 of the radius left and right of the centre for 180
            // frames, or 3 s, so there is movement to sound throughout.
            game.Pointer.Pointer = BallGame.OnBall(game, -0.6f + 1.2f * MathF.Abs(MathF.Sin(f * 0.05f)));
            bool playing = source.isPlaying;
            int count = source.playCount;
            game.Frame();
            if (playing) Assert.Equal(count, source.playCount);   // started again only once it has ended
        }
        int rolls = source.playCount - starts;
        float clip = AudioManager.instance.roll!.length;
        // At least two starts prove that the sound repeats. The upper limit is the number of clips
        // that fit end to end, rounded up, plus one: a 0.8 s clip gives 3.75, so 4 + 1 = 5.
        Assert.InRange(rolls, 2, (int)MathF.Ceiling(180 * TestGame.FrameTime / clip) + 1);
    }

    [Fact]
    public void ASecondAudioManager_RemovesItself()
    {
        using var game = BallGame.Start();
        var first = AudioManager.instance;
        var second = new GameObject("Another AudioManager").AddComponent<AudioManager>();
        game.Frame();
        Assert.Same(first, AudioManager.instance);
        // The variable still holds a reference; the engine's own equality reports a destroyed
        // object as null, which a plain reference check would miss.
        Assert.True(second == null);
    }

    [Fact]
    public void BallRollsSlowlyAboutItsAxis_AndTheRollButtonStopsIt()
    {
        using var game = BallGame.Start();
        var ball = BallGame.Ball;
        Assert.True(ball.rolling);
        Assert.Equal(1f, ball.axis.Length(), 4);
        var q = ball.transform.rotation;
        game.Seconds(1f);
        // The angle turned in one second equals rollSpeed. The tolerance of 1 leaves room for
        // Seconds rounding up to a whole frame.
        Assert.Equal(ball.rollSpeed, Quat.Angle(q, ball.transform.rotation), 1f);
        Assert.Same(ball.spriteOpenClose[0], ball.rollTexureImage!.sprite);
        // The real button is tapped here, where other tests call OnRollButton directly, so its
        // wiring is covered too.
        game.Tap(BallGame.Middle(ball.rollButtonImage!));
        Assert.False(ball.rolling);
        Assert.Same(ball.spriteOpenClose[1], ball.rollTexureImage.sprite);
        Assert.Same(ball.buttonOpenClose[1], ball.rollButtonImage!.sprite);
        Assert.Equal(ChangerBall.RollWord, ball.rollLabel!.text);
        q = ball.transform.rotation;
        game.Seconds(1f);
        Assert.Equal(q, ball.transform.rotation);
    }
}
