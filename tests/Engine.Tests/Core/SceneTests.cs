/*
 * Checks what a scene change removes and keeps, how a background load reports and holds its
 * progress, and that the static registry survives registrations from many threads. Scenes are
 * registered under names of their own before a host loads them, and a requested load takes effect
 * only when a frame is stepped.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class SceneTests
{
    const float Dt = 1f / 60f;

    sealed class Ticker : Behaviour
    {
        /// <summary>
        /// Static, so the count can still be read once the component is destroyed. Nothing resets
        /// it, so compare two readings instead of expecting a fixed number.
        /// </summary>
        public static int ticks;

        void Start() => StartCoroutine(Tick());

        static IEnumerator Tick()
        {
            // Never ends by itself; the ticks stop only when the engine drops the routine.
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void LoadScene_DropsObjectsAndRoutines_ButKeepsPersistentOnes()
    {
        SceneRegistry.Register("scene-test-a", _ =>
        {
            new GameObject("ticker").AddComponent<Ticker>();
            var keeper = new GameObject("keeper");
            EngineObject.DontDestroyOnLoad(keeper);
        });
        SceneRegistry.Register("scene-test-b", _ => new GameObject("b-only"));
        using var host = new GameHost();
        host.LoadFirstScene("scene-test-a");
        host.Frame(Dt);
        var ticker = GameObject.Find("ticker");
        Assert.NotNull(ticker);
        SceneManager.LoadScene("scene-test-b");
        Assert.NotNull(GameObject.Find("ticker")); // loads happen at the end of the frame
        host.Frame(Dt);
        // Read after the frame that performs the load, because the old routine may still tick
        // during that frame. The two frames that follow must add nothing.
        int ticksAfterLoad = Ticker.ticks;
        host.Frame(Dt);
        host.Frame(Dt);
        Assert.Equal(ticksAfterLoad, Ticker.ticks);
        Assert.True(ticker == null);
        Assert.Null(GameObject.Find("ticker"));
        Assert.NotNull(GameObject.Find("keeper"));
        Assert.NotNull(GameObject.Find("b-only"));
        Assert.Equal("scene-test-b", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void LoadSceneAsync_ReportsProgress_HoldsAtNinetyUntilAllowed_ThenCompletes()
    {
        SceneRegistry.Register("scene-test-c", _ => new GameObject("c"));
        using var host = new GameHost();
        var op = SceneManager.LoadSceneAsync("scene-test-c");
        // Set before the first frame, so the load cannot switch scenes before the hold is in
        // place.
        op.allowSceneActivation = false;
        bool completed = false;
        op.completed += _ => completed = true;
        var progress = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            host.Frame(Dt);
            progress.Add(op.progress);
        }
        Assert.Equal(0.9f, progress[^1], 3);
        // Pairs each reading with the next one, so progress may pause but must not fall.
        Assert.True(progress.Zip(progress.Skip(1)).All(p => p.Second >= p.First));
        Assert.False(op.isDone);
        op.allowSceneActivation = true;
        // One frame is enough to finish once activation is allowed.
        host.Frame(Dt);
        Assert.True(op.isDone);
        Assert.True(completed);
        Assert.Equal(1f, op.progress);
        Assert.NotNull(GameObject.Find("c"));
    }

    [Fact]
    public void Registry_KeepsEveryScene_WhenEnginesOnSeveralThreadsRegisterAtOnce()
    {
        // Test classes run in parallel and each registers its scenes: a lost registration made a
        // load of a just-registered scene report "not registered" now and then.
        const int threads = 8, each = 300;
        // Releases the threads together so that their registrations overlap. It opens only when
        // all eight have arrived, which is why each worker gets a thread of its own.
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            start.SignalAndWait();
            for (int i = 0; i < each; i++)
            {
                // The thread and loop numbers make all 2400 names distinct, so no registration
                // replaces another and a missing name means a lost one.
                SceneRegistry.Register($"race-{t}-{i}", _ => { });
                SceneRegistry.RegisterPreparation($"race-{t}-{i}", () => new[] { 1f });
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        var missing = Enumerable.Range(0, threads)
            .SelectMany(t => Enumerable.Range(0, each).Select(i => $"race-{t}-{i}"))
            .Where(n => !SceneRegistry.Contains(n) || SceneRegistry.Preparation(n) is null)
            .ToList();
        Assert.Empty(missing);
    }
}
