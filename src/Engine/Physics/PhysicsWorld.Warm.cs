using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

public sealed partial class PhysicsWorld
{
    [ThreadStatic] static bool narrowPhaseWarm;

    /// <summary>
    /// Jitter makes the buffers of its deep-penetration solver (about 35 KB, one set per thread) the
    /// first time two shapes sink well into each other: a die landing hard, a few throws into the
    /// first scene. One such test when this thread's first world is made pays for them up front.
    /// </summary>
    static void WarmNarrowPhase()
    {
        if (narrowPhaseWarm) return;
        narrowPhaseWarm = true;
        var sphere = SupportPrimitives.CreateSphere(0.5f);
        var rotation = JQuaternion.Identity;
        var offset = new JVector(0.25f, 0f, 0f);
        NarrowPhase.Collision(sphere, sphere, rotation, offset, out _, out _, out _, out _);
    }
}
