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

    public static TheoryData<string> KeptTweens => new() { "not recyclable", "waited for", "punch" };

    /// <summary>Tweens someone may still hold are never handed out again.</summary>
    [Theory]
    [MemberData(nameof(KeptTweens))]
    public void ATweenThatMayBeKept_IsNotHandedOutAgain(string kind)
    {
        using var host = new GameHost();
        var t = new GameObject("piece").transform;
        TweenBase first = kind switch
        {
            "not recyclable" => t.TweenScale(2f, 0.25f),
            "waited for" => t.TweenScale(2f, 0.25f).SetRecyclable(),
            _ => t.TweenPunchScale(Vector3.One, 0.25f).SetRecyclable(),
        };
        if (kind == "waited for") first.WaitForCompletion();
        host.Frames(4);
        Assert.False(first.IsActive());

        var second = t.TweenScale(3f, 0.25f);
        Assert.NotSame(first, second);
        Assert.False(first.IsActive());
        Assert.Equal(0, host.Tweens.PooledCount);
    }
}
