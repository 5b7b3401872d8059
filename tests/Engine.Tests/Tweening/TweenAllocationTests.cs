/*
 * Proves that tweens make no garbage while they run, and that recyclable ones make none even when
 * created again and again. Each test first warms up, then lets QuietStretch take the least of
 * three measured runs, driving host.Tweens.Update directly so that the rest of a frame is not
 * counted. Closing checks on counters and positions show that the tweens really did their work,
 * since idle ones would also allocate nothing.
 */
namespace Engine.Tests.Tweening;

[Collection(AllocationCollection.Name)]
public sealed class TweenAllocationTests
{
    [Fact]
    public void RunningTweens_AllocateNothingPerFrame()
    {
        using var host = new GameHost();
        var material = new Material();
        int ticks = 0;
        Action tick = () => ticks++;
        for (int i = 0; i < 20; i++)
        {
            var t = new GameObject($"bubble {i}").transform;
            t.TweenMove(new Vector3(i, 1f, 0f), 0.3f).SetLoops(-1, LoopType.Yoyo).OnUpdate(tick);
            t.TweenRotate(new Vector3(0f, 90f, 0f), 0.7f).SetLoops(-1, LoopType.Incremental);
            t.TweenPunchScale(new Vector3(0.2f), 0.4f).SetLoops(-1);
            t.TweenJump(new Vector3(i, 0f, 2f), 1f, 2, 0.6f).SetLoops(-1, LoopType.Yoyo);
        }
        // Each pass adds two playing tweens, the sequence and the Box one. With four for each of
        // the 20 bubbles that makes 80 + 20 = 100, so the tweens inside a sequence are not counted
        // on their own.
        for (int i = 0; i < 10; i++)
        {
            var t = new GameObject($"piece {i}").transform;
            Tween.Sequence()
                .Append(t.TweenMoveX(2f, 0.2f))
                .Join(material.TweenFade(0.5f, 0.1f))
                .AppendCallback(tick)
                .Append(t.TweenScale(1.5f, 0.2f))
                .SetLoops(-1, i % 2 == 0 ? LoopType.Restart : LoopType.Yoyo);
            new Box().To(1f, 0.25f).SetLoops(-1).SetUpdate(true).SetDelay(0.1f);
        }
        Assert.Equal(100, Tween.PlayingCount);
        host.Frames(40, 1f / 60f); // warm-up: every loop has wrapped at least once

        long quietest = QuietStretch.Bytes(() =>
        {
            for (int i = 0; i < 120; i++) host.Tweens.Update(1f / 60f, 1f / 60f);
        });

        Assert.Equal(0, quietest);
        Assert.Equal(100, Tween.PlayingCount);
        // Three runs of 120 updates over 20 bubbles give 7,200 ticks; the warm-up and the sequence
        // callbacks take the total above that.
        Assert.True(ticks > 360 * 20);
    }

    /// <summary>
    /// A pawn hopping square after square: a jump, a turn, a nudge along one axis and a fade made
    /// for every hop, each left to finish and die. Recyclable, they are the same objects again.
    /// </summary>
    [Fact]
    public void RecyclableTweensMadeAgainAndAgain_AllocateNothing_OnceWarm()
    {
        using var host = new GameHost();
        var pawn = new GameObject("pawn").transform;
        var marker = new GameObject("marker").transform;
        var material = new Material();
        int landed = 0;
        // Created once and reused, because Hop runs inside the measured stretch and a new delegate
        // for each hop would count as garbage.
        Action land = () => landed++;
        int hop = 0;
        void Hop()
        {
            hop++;
            pawn.TweenJump(new Vector3(hop, 0f, 0f), 1.5f, 1, 0.25f).SetEase(Ease.InOutSine).OnComplete(land).SetRecyclable();
            pawn.TweenRotate(new Vector3(0f, 90f * hop, 0f), 0.25f).SetRecyclable();
            marker.TweenLocalMoveX(hop, 0.2f).SetDelay(0.05f).SetRecyclable();
            material.TweenFade(hop % 2, 0.1f).SetRecyclable();
        }
        void Hops(int n)
        {
            for (int h = 0; h < n; h++)
            {
                Hop();
                // Twenty updates last a third of a second, longer than the 0.25 s of the longest
                // tween, delay included, so each hop's tweens finish before the next hop asks for
                // new ones.
                for (int i = 0; i < 20; i++) host.Tweens.Update(1f / 60f, 1f / 60f);
            }
        }
        Hops(5); // warm-up: the pool and the lists have grown to what the hops need

        Assert.Equal(0, QuietStretch.Bytes(() => Hops(10)));
        // Five warm-up hops plus three runs of ten make 35, which is also the x where pawn and
        // marker must end exactly.
        Assert.Equal(35, landed);
        Assert.Equal(new Vector3(35f, 0f, 0f), pawn.position);
        Assert.Equal(35f, marker.localPosition.X);
    }
}
