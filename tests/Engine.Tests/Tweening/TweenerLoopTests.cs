/*
 * Checks how repeated rounds, relative ends and From change the values a tween runs between. Each
 * test sets up one tween, lets a GameHost run for a set time and compares the value with one
 * worked out from the round it should be in. Linear eases keep that sum simple, and the step and
 * completion counters separate the end of a round from the end of the tween.
 */
namespace Engine.Tests.Tweening;

public sealed class TweenerLoopTests
{
    [Theory]
    [InlineData(LoopType.Restart, 3, 4f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 4f)]
    [InlineData(LoopType.Incremental, 3, 12f)]
    public void Loops_EndOnTheirLastRound_AfterEveryRoundCompleted(LoopType type, int loops, float end)
    {
        using var host = new GameHost();
        var box = new Box();
        int rounds = 0, completions = 0;
        var tween = box.To(4f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => rounds++).OnComplete(() => completions++);

        // Stops one frame short of the end, for three rounds at 1.375 s, so that all rounds but
        // the last have been reported.
        host.Seconds(0.5f * loops - FrameSteps.Dt);
        Assert.Equal(0, completions);
        Assert.Equal(loops - 1, rounds);
        host.Seconds(1f);
        // Yoyo ends at 0 after an even number of rounds and at 4 after an odd one; Incremental
        // adds 4 per round, 3 * 4 = 12.
        Assert.Equal(end, box.value, 5);
        Assert.Equal(loops, rounds);
        Assert.Equal(1, completions);
        Assert.Equal(loops, tween.CompletedLoops);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1f)]       // a quarter into the second round
    [InlineData(LoopType.Yoyo, 3f)]          // a quarter back from the end
    [InlineData(LoopType.Incremental, 5f)]   // 4 + a quarter of the next 4
    public void SecondRound_StartsAsItsLoopTypeSays(LoopType type, float expected)
    {
        using var host = new GameHost();
        var box = new Box();
        box.To(4f, 1f).SetEase(Ease.Linear).SetLoops(2, type);
        host.Seconds(1.25f);
        Assert.Equal(expected, box.value, 5);
    }

    [Fact]
    public void EndlessLoops_NeverComplete()
    {
        using var host = new GameHost();
        var box = new Box();
        int completions = 0;
        var tween = box.To(4f, 0.5f).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => completions++);

        // 100 rounds of 0.5 s and one frame more, which is a quarter of the way to 4.
        host.Seconds(50.125f);
        Assert.Equal(1f, box.value, 4);
        Assert.Equal(100, tween.CompletedLoops);
        Assert.Equal(0, completions);
        Assert.True(tween.IsPlaying());
    }

    [Fact]
    public void Relative_EndsAtStartPlusOffset_ReadWhenItStarts()
    {
        using var host = new GameHost();
        var t = new GameObject("ball").transform;
        t.position = new Vector3(1f, 2f, 3f);
        t.TweenMove(new Vector3(0f, 3f, -1f), 1f).SetRelative().SetDelay(0.25f);
        // Moved during the delay, so the end is (2, 2, 3) + (0, 3, -1). A start read at creation
        // would leave X at 1.
        t.position = new Vector3(2f, 2f, 3f);

        host.Seconds(2f);
        Assert.Equal(new Vector3(2f, 5f, 2f), t.position);
    }

    [Fact]
    public void From_JumpsToTheGivenValue_AndPlaysBackToTheCurrentOne()
    {
        using var host = new GameHost();
        var box = new Box { value = 2f };
        box.To(10f, 1f).SetEase(Ease.Linear).From();

        // The jump happens in the From call itself, before any frame has run.
        Assert.Equal(10f, box.value);
        host.Seconds(0.5f);
        Assert.Equal(6f, box.value, 5);
        host.Seconds(0.5f);
        Assert.Equal(2f, box.value);
    }
}
