/*
 * Counts what a GameHost holds at one moment, so that tests can compare samples and notice growth.
 * Take walks the object trees of both scenes; the other figures come from the host's own counters,
 * bodies from the active scene alone.
 */
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>What the running game holds: objects, routines, tweens and physics bodies.</summary>
public readonly record struct Census(int objects, int persistentObjects, int routines, int tweens, int bodies)
{
    public static Census Take(GameHost host) => new(
        Count(host.ActiveScene.GetRootGameObjects()),
        Count(host.PersistentScene.GetRootGameObjects()),
        host.Coroutines.Count,
        host.Tweens.PlayingCount,
        host.ActiveScene.physics.BodyCount);

    static int Count(IReadOnlyList<GameObject> roots)
    {
        int n = 0;
        foreach (var r in roots) n += Count(r.transform);
        return n;
    }

    static int Count(Transform t)
    {
        // Starts at 1 for the object itself: a root with two childless children gives 3.
        int n = 1;
        for (int i = 0; i < t.childCount; i++) n += Count(t.GetChild(i));
        return n;
    }
}
