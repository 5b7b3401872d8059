/*
 * Covers the ways a tween ends early: killed by target, by game object, from a callback, all at
 * once, or because its target was destroyed. The tests let a GameHost run some frames, end the
 * tween, then often run on to show that nothing moves or calls back any more. Counters in
 * OnUpdate, OnComplete and OnKill tell the cases apart: a kill reports through OnKill, while a
 * destroyed target ends its tween silently.
 */
namespace Engine.Tests.Tweening;

public sealed class TweenKillTests
{
    [Theory]
    [InlineData(false, 1.75f, 0)]   // stays where it was, no OnComplete
    [InlineData(true, 4f, 1)]       // jumps to the end first
    public void KillByTarget_StopsTheTween_CompletingOnlyWhenAsked(bool complete, float value, int completions)
    {
        using var host = new GameHost();
        var box = new Box();
        int completed = 0, killed = 0;
        var tween = box.To(4f, 1f).OnComplete(() => completed++).OnKill(() => killed++);
        host.Seconds(0.25f);

        // The result is the number of tweens killed. With the default OutQuad ease the value now
        // stands at 4 * (1 - 0.75^2) = 1.75, which it keeps unless completion is asked for.
        Assert.Equal(1, Tween.Kill(box, complete));
        host.Seconds(1f);
        Assert.Equal(value, box.value, 5);
        Assert.Equal(completions, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive());
        Assert.False(Tween.IsTweening(box));
    }

    [Fact]
    public void KillByGameObject_TakesItsTransformAndComponentTweens_ButNotItsChildren()
    {
        using var host = new GameHost();
        var go = new GameObject("piece");
        var child = new GameObject("flag", go.transform);
        // No frame runs in this test, so this component's Update never adds a tween of its own and
        // the kill count stays at two.
        var part = go.AddComponent<TweenInUpdate>();
        go.transform.TweenMoveX(5f, 1f);
        Tween.To(part, () => part.box.value, v => part.box.value = v, 1f, 1f);
        child.transform.TweenScale(2f, 1f);

        Assert.True(Tween.IsTweening(go));
        Assert.Equal(2, Tween.Kill(go));
        Assert.False(Tween.IsTweening(go.transform));
        Assert.False(Tween.IsTweening(part));
        Assert.True(Tween.IsTweening(child.transform));
    }

    [Fact]
    public void TweenOfADestroyedObject_DiesWithoutCallingBack()
    {
        using var host = new GameHost();
        var go = new GameObject("bubble");
        int updates = 0, calls = 0;
        var tween = go.transform.TweenScale(0f, 1f)
            .OnUpdate(() => updates++).OnComplete(() => calls++).OnKill(() => calls++);
        host.Seconds(0.25f);

        EngineObject.Destroy(go);
        // The object lives until the frame ends, so its tween still gets this update: two from the
        // first 0.25 s and this one make three.
        host.Frame(FrameSteps.Dt); // destroyed at the end of this frame
        int updatesBeforeDeath = updates;
        host.Seconds(2f);

        Assert.Equal(3, updatesBeforeDeath);
        Assert.Equal(updatesBeforeDeath, updates);
        // The counter is shared by OnComplete and OnKill, so zero means that neither ran.
        Assert.Equal(0, calls);
        Assert.False(tween.IsActive());
        Assert.Equal(0, Tween.PlayingCount);
    }

    [Fact]
    public void DestroyedTargetInsideASequence_OnlyStopsItsOwnTween()
    {
        using var host = new GameHost();
        var doomed = new GameObject("doomed");
        var box = new Box();
        int doomedCalls = 0;
        bool sequenceDone = false;
        Tween.Sequence()
            .Append(doomed.transform.TweenMoveX(1f, 1f).OnComplete(() => doomedCalls++))
            .Join(box.To(1f, 1f))
            .OnComplete(() => sequenceDone = true);
        host.Seconds(0.25f);

        // Takes effect at once, between two frames, while both tweens are under way.
        EngineObject.DestroyImmediate(doomed);
        host.Seconds(1f);
        Assert.Equal(0, doomedCalls);
        Assert.Equal(1f, box.value);
        // The sequence keeps its length and still completes, although one of its items died.
        Assert.True(sequenceDone);
    }

    [Fact]
    public void ACallback_CanKillAnotherTween_BeforeItMovesInTheSameUpdate()
    {
        using var host = new GameHost();
        var killer = new Box();
        var victim = new Box();
        Tweener? victimTween = null;
        // The killer is made first and so moves first; the test depends on that order. The lambda
        // reads the variable only when a frame runs, by which time it has been set.
        killer.To(1f, 1f).OnUpdate(() => victimTween!.Kill());
        victimTween = victim.To(1f, 1f);

        host.Frame(FrameSteps.Dt);
        Assert.Equal(0f, victim.value);
        Assert.False(victimTween.IsActive());
        Assert.True(killer.value > 0f);
    }

    [Fact]
    public void ACallback_CanKillItsOwnTween()
    {
        using var host = new GameHost();
        var box = new Box();
        int completions = 0;
        Tweener? self = null;
        // Frames end at 0.125 and 0.25, so the second update kills the tween and the value stays
        // at exactly 0.25.
        self = box.To(1f, 1f).SetEase(Ease.Linear).OnUpdate(() => { if (box.value >= 0.25f) self!.Kill(); })
            .OnComplete(() => completions++);

        host.Seconds(2f);
        Assert.Equal(0.25f, box.value);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void KillAll_KillsEveryTween_WithOnKill()
    {
        using var host = new GameHost();
        int kills = 0;
        new Box().To(1f, 1f).OnKill(() => kills++);
        Tween.Sequence().Append(new Box().To(1f, 1f)).OnKill(() => kills++);
        host.Frame(FrameSteps.Dt);
        new Box().To(1f, 1f).OnKill(() => kills++); // not yet moved

        // The tween inside the sequence is not counted apart: the first tween, the sequence and
        // the unmoved tween make three.
        Assert.Equal(3, Tween.KillAll());
        Assert.Equal(3, kills);
        Assert.Equal(0, Tween.PlayingCount);
    }
}
