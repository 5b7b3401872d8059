using BubbleDuel.Tests.Support;
using Engine;
using Xunit.Abstractions;

namespace BubbleDuel.Tests.Reliability;

/// <summary>The main scene is built anew at every return home; a scene that is left must leave nothing reachable.</summary>
public sealed class SceneReloadTests(ITestOutputHelper output)
{
    /// <summary>What 40 reloads may add to the heap: caches that fill once (drawn board pictures,
    /// interned texts) fit in it; a scene kept alive (about 1.4 MiB each) does not.</summary>
    const long Bound = 4L * 1024 * 1024;

    [Fact]
    public void FortyReloadsOfTheMainScene_LeaveTheHeapWhereItWas()
    {
        using var game = TestGame.Start();
        // The first few reloads fill the caches that are meant to stay.
        for (int i = 0; i < 5; i++) Reload(game);
        long before = HeapAfterFullCollection();

        for (int i = 0; i < 40; i++) Reload(game);
        long after = HeapAfterFullCollection();

        output.WriteLine($"heap before {before / 1024} KiB, after 40 reloads {after / 1024} KiB ({(after - before) / 1024} KiB more)");
        Assert.True(after - before < Bound, $"40 reloads kept {(after - before) / 1024} KiB more reachable");
    }

    static void Reload(TestGame game)
    {
        SceneManager.LoadScene("MainScene");
        game.Frames(2);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 3);
        game.Frames(2);
    }

    static long HeapAfterFullCollection()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
