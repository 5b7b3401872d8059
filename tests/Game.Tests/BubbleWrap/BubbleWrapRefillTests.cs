/*
 * These tests follow the refill that brings a popped toy sheet back. A direct Pop on every bubble
 * starts no refill, so a test either touches the last bubble or calls Recover on the board.
 * BubbleHelper then counts the running comebacks, and each bubble reports its state through
 * popable and recovering. The board's freeRecovery goes from 2 to 1 on the first refill and back
 * to 2 on the second, so the tests use it to tell how many refills have begun.
 */
using BubbleDuel.Tests.Support;

namespace BubbleDuel.Tests.BubbleWrap;

public class BubbleWrapRefillTests
{
    [Fact]
    public void LastPopOfTheToy_RefillsItLastBubbleFirst_TwoHundredthsOfASecondApart()
    {
        using var game = WrapGame.Start(100, GameMode.JUST_PLAY_TOY);
        var bubbles = WrapGame.Bubbles(0);
        foreach (var b in bubbles.Skip(1)) b.Pop(Player.PLAYER_1);
        game.Frames(30);
        Assert.All(bubbles.Skip(1), b => Assert.False(b.popable));

        // The last whole bubble goes by touch, through the director, which starts the refill.
        game.Pointer.Press(game.ScreenOf(bubbles[0].transform.position));
        // Each entry keeps the first frame in which that bubble was seen recovering; −1 means not
        // yet.
        var started = new int[bubbles.Count];
        Array.Fill(started, -1);
        int refillFrame = -1;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Frame();
            // The release comes after the third frame, so the press is long enough to register and
            // the refill is watched while the finger lifts.
            if (frame == 2) game.Pointer.Release();
            if (refillFrame < 0 && !bubbles[0].popable) refillFrame = frame;
            for (int i = 0; i < bubbles.Count; i++)
                if (started[i] < 0 && bubbles[i].recovering) started[i] = frame;
        }
        Assert.True(refillFrame >= 0);
        Assert.DoesNotContain(-1, started);
        // Later children come back first, never out of order.
        for (int i = 1; i < bubbles.Count; i++) Assert.True(started[i] <= started[i - 1], $"bubble {i} started after bubble {i - 1}");
        // Delays count from the frame in which bubble 0 was popped. The last child starts after
        // about 0.02 s and bubble 0, fiftieth in line, after about 50 × 0.02 = 1 s; the margins
        // allow for whole frames.
        float last = (started[^1] - refillFrame) * TestGame.FrameTime, first = (started[0] - refillFrame) * TestGame.FrameTime;
        Assert.InRange(last, 0f, 0.02f + 2 * TestGame.FrameTime);
        Assert.InRange(first, 50 * 0.02f - TestGame.FrameTime, 50 * 0.02f + 2 * TestGame.FrameTime);
        // Each comeback takes half a second.
        game.Seconds(0.6f);
        Assert.All(bubbles, b => Assert.True(b.popable && !b.recovering));
        Assert.Equal(50, TheCollector.boardsManager!.CountUnpopped(Player.PLAYER_1));
    }

    [Fact]
    public void EverySecondRefill_AsksForAnInterstitial_AndARequestDuringARefillIsIgnored()
    {
        using var game = WrapGame.Start(100, GameMode.JUST_PLAY_TOY);
        var board = WrapGame.Controller;
        var bubbles = WrapGame.Bubbles(0);
        foreach (var b in bubbles) b.Pop(Player.PLAYER_1);
        game.Frames(30);
        var helper = BubbleHelper.instance!;
        // All bubbles were popped directly, so nothing is running and the counter still has its
        // starting value.
        Assert.Equal(0, helper.Running);
        Assert.Equal(2, board.freeRecovery);

        board.Recover();
        Assert.Equal(1, board.freeRecovery);
        game.Seconds(0.5f);
        var onItsWay = bubbles.First(b => b.recovering);
        int running = helper.Running;
        Assert.InRange(running, 1, bubbles.Count);
        // Asking a bubble that is already coming back must not add a second comeback, so the
        // running count stays the same.
        onItsWay.Recover();
        Assert.Equal(running, helper.Running);

        board.Recover();
        // A request while the sheet is on its way back is not a second refill.
        Assert.Equal(1, board.freeRecovery);
        Assert.Equal(running, helper.Running);
        // The last start comes about 1 s after the request and its comeback takes 0.5 s, so 2 s
        // more lets everything finish.
        game.Seconds(2f);
        Assert.All(bubbles, b => Assert.True(b.popable));
        Assert.Equal(0, helper.Running);

        foreach (var b in bubbles) b.Pop(Player.PLAYER_1);
        game.Frames(30);
        board.Recover();
        // The counter wrapped: this second refill asked for an interstitial.
        Assert.Equal(2, board.freeRecovery);
    }

    [Theory]
    [InlineData(3)]     // a 50 ms tap
    [InlineData(60)]    // a one-second hold
    public void PressingTheLastBubble_RefillsOnce_HoweverLongThePress(int holdFrames)
    {
        using var game = WrapGame.Start(100, GameMode.JUST_PLAY_TOY);
        var board = WrapGame.Controller;
        var bubbles = WrapGame.Bubbles(0);
        foreach (var b in bubbles.Skip(1)) b.Pop(Player.PLAYER_1);
        game.Frames(30);
        game.Tap(game.ScreenOf(bubbles[0].transform.position), holdFrames);
        game.Seconds(2.5f);
        // A second refill would have brought the counter back to 2, so 1 proves that the long hold
        // started just one.
        Assert.Equal(1, board.freeRecovery);
        Assert.All(bubbles, b => Assert.True(b.popable));
    }

    [Theory]
    [InlineData(GameMode.VS_HUMAN)]
    [InlineData(GameMode.VS_COMPUTER)]
    public void Refill_DoesNothing_InADuel(GameMode mode)
    {
        using var game = WrapGame.Start(100, mode);
        var board = WrapGame.Controller;
        var bubbles = WrapGame.Bubbles(1);
        bubbles[0].Pop(Player.PLAYER_1);
        game.Frames(30);
        board.Recover();
        game.Seconds(1.5f);
        Assert.False(bubbles[0].popable);
        // The unchanged counter shows that the request was refused outright, not merely that the
        // bubble was slow to return.
        Assert.Equal(2, board.freeRecovery);
    }
}
