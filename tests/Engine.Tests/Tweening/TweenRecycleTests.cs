namespace Engine.Tests.Tweening;

public sealed class TweenRecycleTests
{
    /// <summary>
    /// A dead recyclable tween's object comes back for the next tween of its kind, and nothing of
    /// its old settings (delay, loops, ease, relative, callbacks, its From start) comes with it.
    /// </summary>
    [Fact]
    public void ARecycledTween_PlaysLikeANewOne()
    {
        using var host = new GameHost();
        var t = new GameObject("piece").transform;
        int oldCalls = 0;
        var first = t.TweenMoveX(10f, 0.5f).From().SetRelative().SetDelay(0.25f).SetLoops(3, LoopType.Yoyo)
            .SetEase(Ease.InCubic).OnUpdate(() => oldCalls++).OnKill(() => oldCalls++).SetRecyclable();
        first.Kill();
        host.Frames(1);
        int callsWhenKilled = oldCalls;

        t.position = Vector3.Zero;
        var second = t.TweenMoveX(4f, 0.5f);
        Assert.Same(first, second);
        Assert.Equal(0f, second.Delay);
        Assert.Equal(1, second.Loops);
        Assert.True(second.IsPlaying());
        host.Frames(2); // half-way, with the default ease
        Assert.Equal(Easing.Evaluate(Ease.OutQuad, 0.5f) * 4f, t.position.X, 4);
        host.Frames(2);
        Assert.Equal(4f, t.position.X);
        Assert.False(second.IsActive());
        Assert.Equal(callsWhenKilled, oldCalls);
    }

    /// <summary>A recycled punch takes the new punch's shape (kick, swings, elasticity), not the old one's.</summary>
    [Fact]
    public void ARecycledPunch_SwingsLikeANewOne()
    {
        static (TweenBase tween, List<Vector3> scales) Punch(GameHost host, Transform t)
        {
            t.localScale = Vector3.One;
            var tween = t.TweenPunchScale(new Vector3(0.5f, 0.25f, 0f), 0.4f, vibrato: 3, elasticity: 0.2f);
            var scales = new List<Vector3>();
            for (int i = 0; i < 28; i++)
            {
                host.Frames(1);
                scales.Add(t.localScale);
            }
            return (tween, scales);
        }

        List<Vector3> expected;
        using (var fresh = new GameHost()) expected = Punch(fresh, new GameObject("badge").transform).scales;

        using var host = new GameHost();
        var t = new GameObject("badge").transform;
        var first = t.TweenPunchScale(new Vector3(2f), 1f, vibrato: 10, elasticity: 1f).SetRecyclable();
        host.Frames(3);
        first.Kill();
        host.Frames(1);
        var (second, scales) = Punch(host, t);
        Assert.Same(first, second);
        Assert.Equal(expected, scales);
        Assert.Equal(Vector3.One, t.localScale);
    }

    public static TheoryData<string> KeptTweens => new() { "not recyclable", "waited for" };

    /// <summary>Tweens someone may still hold are never handed out again.</summary>
    [Theory]
    [MemberData(nameof(KeptTweens))]
    public void ATweenThatMayBeKept_IsNotHandedOutAgain(string kind)
    {
        using var host = new GameHost();
        var t = new GameObject("piece").transform;
        TweenBase first = kind == "waited for" ? t.TweenScale(2f, 0.25f).SetRecyclable() : t.TweenScale(2f, 0.25f);
        if (kind == "waited for") first.WaitForCompletion();
        host.Frames(4);
        Assert.False(first.IsActive());

        var second = t.TweenScale(3f, 0.25f);
        Assert.NotSame(first, second);
        Assert.False(first.IsActive());
        Assert.Equal(0, host.Tweens.PooledCount);
    }
}
