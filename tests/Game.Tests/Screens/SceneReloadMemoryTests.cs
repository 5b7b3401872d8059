/*
 * Reloads the main scene twice and checks through weak references that neither replaced scene is
 * still held once garbage has been collected.
 */
using System.Runtime.CompilerServices;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class SceneReloadMemoryTests
{
    /// <summary>
    /// Not inlined, so that no temporary strong reference to the old scene lingers in the caller's
    /// frame while the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ReloadAndForget(TestGame game)
    {
        var old = new WeakReference(game.Host.ActiveScene);
        game.Host.Scenes.Load(GameContent.FirstScene);
        game.Frames(3); // less than the thumbnail baker's warm-up: nothing but the reload itself lets go of the old scene
        Assert.NotSame(old.Target, game.Host.ActiveScene);
        return old;
    }

    [Fact]
    public void AReloadedMainScene_LeavesTheOldOneCollectable()
    {
        using var game = TestGame.Start();
        var first = ReloadAndForget(game);
        var second = ReloadAndForget(game);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive, "the first main scene is still held");
        Assert.False(second.IsAlive, "the second main scene is still held");
    }
}
