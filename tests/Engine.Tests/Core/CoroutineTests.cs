/*
 * Drives coroutines frame by frame through a `GameHost` and checks when each kind of wait lets its
 * routine go on, what stops a routine and what a sleeping one allocates. `Setup` builds the host
 * and a `Probe`, whose routines and callbacks write lines such as "p.r.1" to a list. Each test
 * starts a routine, steps `host.Frame` by hand and compares the list, or a captured variable, with
 * the expected order. The caller of `Setup` owns the host and disposes it when the test ends.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class CoroutineTests
{
    const float Dt = 0.1f;

    /// <summary>
    /// The log is attached only after one frame has passed, so the probe's start-up lines never
    /// reach it. In the logged names the last number counts the waits passed: "p.r.0" comes before
    /// the first yield and "p.r.1" after the first wait.
    /// </summary>
    internal static (GameHost host, Probe probe, List<string> log) Setup()
    {
        var host = new GameHost();
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        var log = new List<string>();
        host.Frame(Dt); // Start has run; the log starts clean
        p.log = log;
        return (host, p, log);
    }

    [Fact]
    public void StartCoroutine_RunsToFirstYield_DuringTheCall()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        p.StartCoroutine(p.Routine([null]));
        Assert.Equal(["p.r.0"], log);
        host.Frame(Dt);
        // A null yield resumes in the next frame, after Update and before LateUpdate.
        Assert.Equal(["p.r.0", "p.Update", "p.r.1", "p.LateUpdate"], log);
    }

    [Fact]
    public void WaitForSeconds_UsesScaledTime_AndStandsStillAtTimeScaleZero()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        p.log = null;
        var seen = new List<string>();
        p.log = seen;
        p.StartCoroutine(p.Routine([new WaitForSeconds(0.25f)]));
        host.Time.timeScale = 0f;
        // Twenty frames are 2 s of unscaled time, far beyond the 0.25 s asked for, so a wait that
        // ignored the time scale would have ended here.
        for (int i = 0; i < 20; i++) host.Frame(Dt);
        Assert.DoesNotContain("p.r.1", seen);
        host.Time.timeScale = 1f;
        // Two frames give 0.2 s of scaled time, still short of 0.25 s; the third crosses it.
        host.Frame(Dt);
        host.Frame(Dt);
        Assert.DoesNotContain("p.r.1", seen);
        host.Frame(Dt); // 0.3 s of game time have passed
        Assert.Contains("p.r.1", seen);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void WaitForFrames_ResumesAfterThatManyFrames(int frames, int expectedFrame)
    {
        var (host, p, log) = Setup();
        using var _ = host;
        int start = host.Time.frameCount;
        // Stays -1 if the routine never resumes, which no expected frame can equal. The wait
        // begins in frame `start`, so a wait of 3 must end in `start` + 3, within the five frames
        // run.
        int resumedAt = -1;
        p.StartCoroutine(Mark(new WaitForFrames(frames), () => resumedAt = host.Time.frameCount));
        for (int i = 0; i < 5; i++) host.Frame(Dt);
        Assert.Equal(start + expectedFrame, resumedAt);
    }

    static IEnumerator Mark(object wait, Action after)
    {
        yield return wait;
        after();
    }

    [Fact]
    public void WaitForEndOfFrame_ResumesAfterTheDraw_InTheSameFrame()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        // The second wait is yielded after the first frame's draw. It must hold until the next
        // frame's draw rather than finish in the same end-of-frame pass.
        p.StartCoroutine(p.Routine([WaitForEndOfFrame.Instance, WaitForEndOfFrame.Instance]));
        host.Frame(Dt, () => log.Add("draw"));
        Assert.Equal(["p.r.0", "p.Update", "p.LateUpdate", "draw", "p.r.1"], log);
        host.Frame(Dt, () => log.Add("draw"));
        Assert.Equal(["p.r.0", "p.Update", "p.LateUpdate", "draw", "p.r.1", "p.Update", "p.LateUpdate", "draw", "p.r.2"], log);
    }

    [Fact]
    public void WaitUntil_ResumesInTheFrameTheConditionHolds()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        bool open = false;
        p.log = null;
        var seen = new List<string>();
        p.log = seen;
        p.StartCoroutine(p.Routine([new WaitUntil(() => open)]));
        host.Frame(Dt);
        host.Frame(Dt);
        Assert.DoesNotContain("p.r.1", seen);
        open = true;
        host.Frame(Dt);
        Assert.Contains("p.r.1", seen);
    }

    [Fact]
    public void Routines_Stop_WhenTheirBehaviourIsDisabledDeactivatedOrDestroyed()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        p.log = null;
        var seen = new List<string>();
        p.log = seen;
        p.StartCoroutine(p.Routine([null, null], "a"));
        // Disabling ends routine "a" for good: switching the behaviour on again does not revive
        // it. The same holds for "b" when its object is deactivated and activated.
        p.enabled = false;
        p.enabled = true;
        p.StartCoroutine(p.Routine([null, null], "b"));
        p.gameObject.SetActive(false);
        p.gameObject.SetActive(true);
        var c = p.StartCoroutine(p.Routine([null, null], "c"));
        EngineObject.Destroy(p.gameObject);
        for (int i = 0; i < 4; i++) host.Frame(Dt);
        Assert.DoesNotContain("p.a.1", seen);
        Assert.DoesNotContain("p.b.1", seen);
        Assert.Contains("p.c.1", seen); // the frame of its destruction still runs routines
        Assert.DoesNotContain("p.c.2", seen);
        Assert.True(c.isDone);
    }

    [Fact]
    public void StopAllCoroutines_DropsPendingWaits_AndNewOnesStillRun()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        p.log = null;
        var seen = new List<string>();
        p.log = seen;
        p.StartCoroutine(p.Routine([new WaitForSeconds(0.1f)], "x"));
        p.StartCoroutine(p.Routine([new WaitForSeconds(0.2f)], "y"));
        p.StopAllCoroutines();
        p.StartCoroutine(p.Routine([new WaitForSeconds(0.1f)], "z"));
        // Five frames are 0.5 s, longer than each of the stopped waits, so "x" and "y" would have
        // shown up had either survived.
        for (int i = 0; i < 5; i++) host.Frame(Dt);
        Assert.DoesNotContain("p.x.1", seen);
        Assert.DoesNotContain("p.y.1", seen);
        Assert.Contains("p.z.1", seen);
    }

    [Fact]
    public void YieldingARoutine_WaitsForIt()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        var order = new List<string>();
        // Yielded in two ways below: as a routine already started, and as a bare enumerator. The
        // outer routine must wait for the end of both.
        IEnumerator Inner()
        {
            yield return new WaitForFrames(2);
            order.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return p.StartCoroutine(Inner());
            order.Add("outer resumed");
            yield return Inner();
            order.Add("outer end");
        }
        p.StartCoroutine(Outer());
        for (int i = 0; i < 8; i++) host.Frame(Dt);
        Assert.Equal(["inner done", "outer resumed", "inner done", "outer end"], order);
    }

    [Fact]
    public void AnExceptionInARoutine_IsReported_AndOnlyThatRoutineDies()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        // `Debug.Sink` is static, so the silent sink put in for the expected error has to be taken
        // out again in the finally block, even when an assertion fails.
        var prevSink = Debug.Sink;
        Debug.Sink = (_, _) => { };
        try
        {
            IEnumerator Bad()
            {
                yield return null;
                throw new InvalidOperationException("boom");
            }
            p.StartCoroutine(Bad());
            p.log = null;
            var seen = new List<string>();
            p.log = seen;
            p.StartCoroutine(p.Routine([null, null]));
            for (int i = 0; i < 3; i++) host.Frame(Dt);
            // Three frames ran but the failure is reported once, so the dead routine is not
            // stepped again.
            Assert.Single(host.UnhandledExceptions);
            Assert.Contains("p.r.2", seen);
        }
        finally { Debug.Sink = prevSink; }
    }

    /// <summary>
    /// A routine that sleeps between jobs: it does not run while asleep however many frames pass,
    /// a wake runs it on at once (as starting a routine does), and a wake while it waits on
    /// something else does nothing.
    /// </summary>
    [Fact]
    public void ASleepingRoutine_RunsOnlyWhenWoken_AndThenAtOnce()
    {
        var (host, p, log) = Setup();
        using var _ = host;
        var order = new List<string>();
        int jobs = 0;
        IEnumerator Worker()
        {
            while (true)
            {
                yield return WaitForWake.Instance;
                jobs++;
                order.Add($"job {jobs} begins");
                yield return new WaitForFrames(2);
                order.Add($"job {jobs} ends");
            }
        }
        var worker = p.StartCoroutine(Worker());
        // Starting the routine already ran it to its first yield, so it sleeps before any frame
        // has passed.
        Assert.True(worker.isAsleep);
        for (int i = 0; i < 5; i++) host.Frame(Dt);
        Assert.Empty(order);

        Assert.True(worker.Wake());
        Assert.Equal(["job 1 begins"], order);
        Assert.False(worker.isAsleep);
        Assert.False(worker.Wake()); // it waits for its frames, not for a wake
        host.Frame(Dt);
        Assert.Equal(["job 1 begins"], order);
        host.Frame(Dt);
        Assert.Equal(["job 1 begins", "job 1 ends"], order);
        // After its last line the loop comes round to the sleep yield within the same step, so the
        // worker can be woken again without another frame.
        Assert.True(worker.isAsleep);
        Assert.True(worker.Wake());
        Assert.Equal(["job 1 begins", "job 1 ends", "job 2 begins"], order);

        // Disabling the behaviour ends even a routine that has just been woken, and waking a
        // finished one returns false.
        p.enabled = false;
        Assert.True(worker.isDone);
        Assert.False(worker.Wake());
    }
}

/// <summary>
/// Borrows `CoroutineTests.Setup` but sits in the collection that does not run in parallel, since
/// its result is a byte count.
/// </summary>
[Collection(AllocationCollection.Name)]
public class RoutineAllocationTests
{
    const float Dt = 0.1f;

    /// <summary>Jobs handed to a sleeping routine again and again make no garbage once warm.</summary>
    [Fact]
    public void WakingASleepingRoutine_AllocatesNothing()
    {
        var (host, p, _) = CoroutineTests.Setup();
        using var __ = host;
        p.log = null; // the probe's own log lines are not the routine's
        // One wait object serves every job, because making a new one inside the loop would itself
        // allocate. This relies on a wait counting afresh each time it is yielded.
        var wait = new WaitForFrames(3);
        int jobs = 0;
        IEnumerator Worker()
        {
            while (true)
            {
                yield return WaitForWake.Instance;
                jobs++;
                yield return wait;
                yield return null;
            }
        }
        var worker = p.StartCoroutine(Worker());
        void Jobs(int n)
        {
            for (int j = 0; j < n; j++)
            {
                worker.Wake();
                // A job takes four frames, three for the wait and one for the null, so six leave
                // the worker asleep before the next wake. With too few, `Wake` would do nothing
                // and the job would be missing from the total.
                for (int i = 0; i < 6; i++) host.Frame(Dt);
            }
        }
        // Warm-up: allocations made only on first use happen here, outside the measured stretch.
        Jobs(5);
        Assert.Equal(0, QuietStretch.Bytes(() => Jobs(10)));
        // Five warm-up jobs plus 30 measured ones: the total holds only if `QuietStretch.Bytes`
        // runs its ten-job action three times. It also proves that the wakes really did work while
        // nothing was allocated.
        Assert.Equal(35, jobs);
    }
}
