/*
 * Builds sequences, moves time on through a GameHost and checks tweened values, callback order and
 * lifetime at chosen moments. Time passes in frames of 1/8 s, so the checks fall exactly on item
 * boundaries, while Complete covers the case where one step crosses the whole timeline. Callbacks
 * write to a log or a counter, which shows both their order and that none ran twice. The last test
 * covers what a sequence refuses to take in.
 */
namespace Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void Sequence_PlacesAppendJoinInsertIntervalAndCallbacks_OnOneTimeline()
    {
        using var host = new GameHost();
        var t = new GameObject("piece").transform;
        var log = new List<string>();
        var seq = Tween.Sequence()
            .Append(t.TweenMoveX(1f, 1f).SetEase(Ease.Linear))                // 0 .. 1
            .AppendInterval(0.5f)                                             // 1 .. 1.5
            .AppendCallback(() => log.Add($"callback x={t.position.X}"))      // 1.5
            .Append(t.TweenMoveX(3f, 1f).SetEase(Ease.Linear))                // 1.5 .. 2.5, starts from x = 1
            .Join(t.TweenMoveY(2f, 0.5f).SetEase(Ease.Linear))                // 1.5 .. 2
            .Insert(0.25f, t.TweenMoveZ(1f, 0.5f).SetEase(Ease.Linear))       // 0.25 .. 0.75
            .InsertCallback(0.75f, () => log.Add("at 0.75"))
            .OnComplete(() => log.Add($"done x={t.position.X}"));
        // 1 + 0.5 + 1. The joined tween ends at 2 and the inserted one at 0.75, both inside that
        // span, so neither makes the sequence longer.
        Assert.Equal(2.5f, seq.Duration);

        host.Seconds(0.5f);
        // Z began at 0.25 and takes 0.5 s, so it is half way too. Linear eases and binary
        // fractions allow an exact compare.
        Assert.Equal(new Vector3(0.5f, 0f, 0.5f), t.position);
        host.Seconds(0.25f);
        Assert.Equal(["at 0.75"], log);
        // Brings the time to 1.375, one frame before the callback at 1.5.
        host.Seconds(0.625f);
        Assert.Equal(new Vector3(1f, 0f, 1f), t.position); // in the interval
        Assert.Single(log);
        host.Seconds(0.125f);
        Assert.Equal("callback x=1", log[^1]);
        // Time 1.75: X is a quarter of the way from 1 to 3, and Y half of the way to 2.
        host.Seconds(0.25f);
        Assert.Equal(new Vector3(1.5f, 1f, 1f), t.position);
        host.Seconds(0.75f);
        Assert.Equal(new Vector3(3f, 2f, 1f), t.position);
        Assert.Equal(["at 0.75", "callback x=1", "done x=3"], log);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void NestedTweens_DoNotRunOnTheirOwn()
    {
        using var host = new GameHost();
        var box = new Box();
        var inner = box.To(1f, 1f);
        // Appending hands the inner tween's time to the sequence, so pausing the sequence holds
        // both.
        var seq = Tween.Sequence().Append(inner).Pause();

        host.Seconds(1f);
        Assert.Equal(0f, box.value);
        // Neither the paused sequence nor the tween inside it counts as playing.
        Assert.Equal(0, Tween.PlayingCount);
        seq.Play();
        host.Seconds(1f);
        Assert.Equal(1f, box.value);
    }

    [Fact]
    public void NestedSequence_WithLoops_TakesItsFullLengthInTheOuterOne()
    {
        using var host = new GameHost();
        var box = new Box();
        var order = new List<string>();
        var inner = Tween.Sequence()
            .Append(box.To(2f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => order.Add("inner"))
            .SetLoops(2);
        var outer = Tween.Sequence()
            .AppendCallback(() => order.Add("begin"))
            .Append(inner)
            .AppendCallback(() => order.Add("end"));
        // Two rounds of 0.25 s; the callbacks take no time.
        Assert.Equal(0.5f, outer.Duration);

        host.Seconds(0.375f); // half of the second round: it restarted from 0
        Assert.Equal(1f, box.value, 5);
        Assert.Equal(["begin", "inner"], order);
        host.Seconds(0.125f);
        // The inner callback of round two and the outer one both fall on 0.5, and the inner one
        // must come first.
        Assert.Equal(["begin", "inner", "inner", "end"], order);
        Assert.Equal(2f, box.value);
        Assert.False(outer.IsActive());
    }

    [Fact]
    public void Complete_OfASequence_PlaysChainedTweensInOrder_AndRunsEachCallbackOnce()
    {
        using var host = new GameHost();
        var t = new GameObject("piece").transform;
        int callbacks = 0, completions = 0;
        var seq = Tween.Sequence()
            .Append(t.TweenMoveX(1f, 1f))
            .AppendCallback(() => callbacks++)
            .Append(t.TweenMoveX(4f, 1f).SetRelative()) // from wherever the first one ended
            .OnComplete(() => completions++);

        // Starts the first tween only. The second has not read its start yet, so Complete has to
        // finish the first at 1 before the relative 4 is added, giving 5.
        host.Frame(FrameSteps.Dt);
        seq.Complete();
        host.Seconds(1f);
        Assert.Equal(5f, t.position.X);
        Assert.Equal(1, callbacks);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ItemsInsertedOutOfOrder_StillPlayInTimeOrder_WhenOneStepCrossesThemAll()
    {
        using var host = new GameHost();
        var box = new Box();
        var seq = Tween.Sequence()
            .Insert(1f, box.To(4f, 1f).SetRelative())   // added first, plays second
            .Insert(0f, box.To(1f, 1f));

        // By time the value goes 0 to 1, then 4 further to 5. Played in the order of adding, it
        // would go to 4 and then back to 1.
        seq.Complete();
        Assert.Equal(5f, box.value);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2f)]   // round two starts again from 0
    [InlineData(LoopType.Yoyo, 2f)]      // round two plays back from 4
    public void LoopingSequence_RunsItsCallbackEveryForwardRound(LoopType type, float atQuarterOfRoundTwo)
    {
        using var host = new GameHost();
        var box = new Box();
        int callbacks = 0;
        Tween.Sequence()
            .Append(box.To(4f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => callbacks++)
            .SetLoops(3, type);

        host.Seconds(1.5f);
        Assert.Equal(atQuarterOfRoundTwo, box.value, 5);
        // Restart has passed 0.25 in both rounds. Yoyo passed it once, and its way back, which
        // crosses it at 1.75 s, does not call it.
        Assert.Equal(type == LoopType.Restart ? 2 : 1, callbacks);
        // Runs past the end at 3 s. Round three plays forward for both types, so each gains one
        // more call and ends on 4.
        host.Seconds(2f);
        Assert.Equal(4f, box.value);
        Assert.Equal(type == LoopType.Restart ? 3 : 2, callbacks);
    }

    [Fact]
    public void Adding_AfterTheSequenceStarted_OrATweenThatRuns_IsRefused()
    {
        using var host = new GameHost();
        var box = new Box();
        var running = box.To(1f, 1f);
        var seq = Tween.Sequence().AppendInterval(1f);
        // One frame is enough to make the tween a running one and to close the sequence to further
        // items.
        host.Frame(FrameSteps.Dt);

        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => seq.Append(new Box().To(1f, 1f)));
        // A sequence that has not started still refuses itself as an item.
        var fresh = Tween.Sequence();
        Assert.Throws<ArgumentException>(() => fresh.Append(fresh));
    }
}
