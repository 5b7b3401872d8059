/*
 * Checks when a tween starts, moves, pauses and completes in relation to the frames of a GameHost.
 * Within a frame, routines and Update come before the tweens, so a tween made in Update moves at
 * once, while one made by a tween callback waits for the next frame. The delay, the time scale and
 * pausing decide how much of a frame's time reaches a tween. Further tests cover jumping to the
 * end, restarting, callbacks that throw and routines that wait for a tween.
 */
namespace Engine.Tests.Tweening;

public sealed class TweenerTimingTests
{
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 2f, 8f)]     // 8 * t^2 at 25 %, 50 %, 100 %
    [InlineData(Ease.OutQuad, 3.5f, 6f, 8f)]    // 8 * (1 - (1 - t)^2)
    [InlineData(Ease.Linear, 2f, 4f, 8f)]
    public void Move_FollowsItsEase_AtAQuarterHalfAndEnd(Ease ease, float atQuarter, float atHalf, float atEnd)
    {
        using var host = new GameHost();
        var t = new GameObject("ball").transform;
        t.TweenMoveX(8f, 1f).SetEase(ease);

        host.Frames(2); // 0.25 s
        Assert.Equal(atQuarter, t.position.X, 5);
        host.Frames(2);
        Assert.Equal(atHalf, t.position.X, 5);
        host.Frames(4);
        Assert.Equal(atEnd, t.position.X);
    }

    [Fact]
    public void DefaultEase_IsOutQuad()
    {
        using var host = new GameHost();
        var box = new Box();
        box.To(8f, 1f);
        host.Seconds(0.25f);
        // 8 * (1 - 0.75^2) = 3.5, where a linear ease would give 2.
        Assert.Equal(3.5f, box.value, 5);
    }

    [Fact]
    public void StartValue_IsReadWhenTheDelayEnds_NotWhenCreated()
    {
        using var host = new GameHost();
        var box = new Box { value = 0f };
        int starts = 0;
        box.To(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        host.Seconds(0.25f);
        box.value = 6f; // moved by the game during the delay
        // The delay ends exactly with this frame and leaves no time over, so the tween reads its
        // start and calls OnStart without moving.
        host.Seconds(0.25f);
        Assert.Equal(1, starts);
        Assert.Equal(6f, box.value); // started, not moved yet
        // From a start of 6 this gives 6 + 4 / 2 = 8; a start of 0 read at creation would give 5.
        host.Seconds(0.5f);
        Assert.Equal(8f, box.value, 5); // half way from 6 to 10
    }

    [Fact]
    public void Delay_EndingMidFrame_LetsTheRestOfThatFrameCount()
    {
        using var host = new GameHost();
        var box = new Box();
        var tween = box.To(1f, 1f).SetEase(Ease.Linear).SetDelay(0.3f);

        // 0.5 s have passed; the second frame uses 0.05 s to finish the delay and gives the other
        // 0.2 s to the tween.
        host.Frames(2, 0.25f);
        Assert.Equal(0.2f, tween.Elapsed, 5);
        Assert.Equal(0.2f, box.value, 5);
    }

    [Fact]
    public void OnComplete_IsCalledOnce_AfterTheFinalValueWasSet()
    {
        using var host = new GameHost();
        var box = new Box();
        var tween = box.To(3f, 0.5f).OnComplete(() => box.log.Add($"done at {box.value}"));

        // One frame short of the end, so a completion reported early would show in the log.
        host.Seconds(0.375f);
        Assert.Empty(box.log);
        host.Seconds(2f);
        Assert.Equal(["done at 3"], box.log);
        Assert.True(tween.IsComplete());
        Assert.False(tween.IsActive()); // auto-killed
    }

    [Fact]
    public void ZeroDuration_SetsTheEndAndCompletes_OnItsFirstUpdate()
    {
        using var host = new GameHost();
        var box = new Box { value = 1f };
        int completions = 0;
        var tween = box.To(5f, 0f).OnComplete(() => completions++);

        // Creating the tween sets nothing, even with no duration; the value changes in the first
        // update.
        Assert.Equal(1f, box.value);
        host.Frame(FrameSteps.Dt);
        Assert.Equal(5f, box.value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void UnderTimeScaleZero_ScaledTweensStandStill_AndUnscaledOnesRun()
    {
        using var host = new GameHost();
        var scaled = new Box();
        var unscaled = new Box();
        scaled.To(1f, 1f).SetEase(Ease.Linear);
        unscaled.To(1f, 1f).SetEase(Ease.Linear).SetUpdate(true);

        host.Time.timeScale = 0f;
        host.Seconds(0.5f);
        Assert.Equal(0f, scaled.value);
        Assert.Equal(0.5f, unscaled.value, 5);

        host.Time.timeScale = 0.5f;
        // Half speed gives the scaled tween 0.25 s of these 0.5 s. The other gets them in full and
        // reaches its end after 1 s of real time.
        host.Seconds(0.5f);
        Assert.Equal(0.25f, scaled.value, 5);
        Assert.Equal(1f, unscaled.value);
    }

    [Fact]
    public void TweenMadeInUpdate_MovesInTheSameFrame()
    {
        using var host = new GameHost();
        var maker = new GameObject("maker").AddComponent<TweenInUpdate>();

        host.Frame(0.25f);
        Assert.NotNull(maker.tween);
        // 8 * 0.25 = 2: the new tween gets the whole time of the frame it was made in.
        Assert.Equal(2f, maker.box.value, 5);
    }

    [Fact]
    public void TweenMadeByACallback_FirstMovesInTheNextFrame()
    {
        using var host = new GameHost();
        var first = new Box();
        var second = new Box();
        Tweener? next = null;
        first.To(1f, 0.25f).OnComplete(() => next = second.To(1f, 1f).SetEase(Ease.Linear));

        // The first tween completes in the second of these frames, so the new one is made while
        // the tweens are being updated. It must not take that frame's time, or its elapsed time
        // would already be 0.125.
        host.Frames(2);
        Assert.NotNull(next);
        Assert.Equal(0f, next.Elapsed);
        Assert.Equal(0f, second.value);
        host.Frame(FrameSteps.Dt);
        Assert.Equal(FrameSteps.Dt, next.Elapsed);
        Assert.Equal(FrameSteps.Dt, second.value, 5);
    }

    [Fact]
    public void Pause_HoldsTheTween_AndPlayGoesOnFromThere()
    {
        using var host = new GameHost();
        var box = new Box();
        var tween = box.To(1f, 1f).SetEase(Ease.Linear);
        host.Seconds(0.25f);

        tween.Pause();
        // Longer than the whole tween, so time gathered up during the pause would show as a jump
        // after Play.
        host.Seconds(1f);
        Assert.Equal(0.25f, box.value, 5);
        Assert.False(tween.IsPlaying());
        Assert.Equal(0, Tween.PlayingCount);

        tween.Play();
        host.Seconds(0.25f);
        Assert.Equal(0.5f, box.value, 5);
    }

    [Fact]
    public void Complete_JumpsToTheEnd_AndCallsOnCompleteOnce()
    {
        using var host = new GameHost();
        var box = new Box();
        int completions = 0;
        var tween = box.To(4f, 2f).SetDelay(1f).OnComplete(() => completions++);

        // Called before any frame and with the delay still ahead: completing skips both. The
        // second call finds the tween finished and must not report it again.
        tween.Complete();
        tween.Complete();
        host.Seconds(3f);
        Assert.Equal(4f, box.value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Restart_ReplaysFromTheFirstStartValue_WhenKeptAlive()
    {
        using var host = new GameHost();
        var box = new Box { value = 1f };
        int completions = 0;
        // Without this the tween would be killed on completion, and there would be nothing left to
        // restart.
        var tween = box.To(3f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() => completions++);
        host.Seconds(1f);
        Assert.True(tween.IsActive());

        tween.Restart();
        // Restart puts the value back at once, to the start read in the first run and not to the 3
        // it ended on.
        Assert.Equal(1f, box.value);
        host.Seconds(0.25f);
        Assert.Equal(2f, box.value, 5);
        host.Seconds(0.25f);
        // Completion is reported once per run: first run and replay.
        Assert.Equal(2, completions);
    }

    [Fact]
    public void ACallbackThatThrows_IsReported_AndTheTweenGoesOn()
    {
        using var host = new GameHost();
        var box = new Box();
        bool completed = false;
        // Throws in both frames of the tween, the last one included, where OnComplete must still
        // follow.
        box.To(1f, 0.25f).OnUpdate(() => throw new InvalidOperationException("boom")).OnComplete(() => completed = true);

        host.Seconds(0.25f);
        Assert.True(completed);
        Assert.Equal(1f, box.value);
        // One entry per throwing update; the host collects the exceptions and Frame does not pass
        // them on.
        Assert.Equal(2, host.UnhandledExceptions.Count);
    }

    [Fact]
    public void WaitForCompletion_LetsARoutineGoOn_InTheFrameAfterTheTweenEnded()
    {
        using var host = new GameHost();
        var waiter = new GameObject("waiter").AddComponent<WaitsForTween>();
        var box = new Box();
        waiter.Begin(box.To(1f, 0.5f));

        host.Seconds(0.5f);
        Assert.Equal(1f, box.value);
        Assert.Equal(-1, waiter.resumedInFrame); // routines run before the tweens in a frame
        host.Frame(FrameSteps.Dt);
        // The routine resumes in the very next frame, and the count still names that frame after
        // it has run.
        Assert.Equal(host.Time.frameCount, waiter.resumedInFrame);
    }
}
