using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The physics of one scene, over a Jitter2 world. Stepped by the host at the fixed step; contact
/// callbacks are raised after each step, on the main thread.
/// </summary>
/// <remarks>
/// Tuning, chosen for small fast dice (about 0.45 units, mass 1.6–1.9) thrown onto a thin board at
/// 1/90 s steps: <see cref="SubstepCount"/> substeps of <see cref="SolverIterations"/> (solver,
/// relaxation) iterations; fast bodies are swept (Jitter's CCD, see <see cref="Rigidbody.collisionDetectionMode"/>);
/// Jitter's own damping is off (see <see cref="Rigidbody.drag"/>); bodies sleep after
/// <see cref="SleepTime"/> seconds below <see cref="SleepLinearSpeed"/> and <see cref="SleepAngularSpeed"/>.
/// Stepping is single-threaded and uses Jitter's deterministic solve order: the same scene built and
/// stepped the same way gives bit-identical poses, in this process or another one.
/// </remarks>
public sealed partial class PhysicsWorld : IDisposable
{
    internal const int SubstepCount = 4;
    internal static readonly (int solver, int relaxation) SolverIterations = (4, 2);
    internal const float SleepTime = 0.5f;
    internal const float SleepLinearSpeed = 0.05f;
    internal const float SleepAngularSpeed = 0.1f;

    readonly World world = new();
    readonly List<PhysicsBody> staticBodies = new(), movingBodies = new();
    // Jitter bodies of rigid bodies switched off, kept for their return (see RemoveRigidbody).
    readonly List<PhysicsBody> parkedBodies = new();
    readonly List<Collider> dirty = new();
    readonly Dictionary<ulong, Collider> owners = new();
    // Shapes that never push or get pushed: triggers, and colliders of bodies with detectCollisions off.
    readonly HashSet<ulong> passive = new();
    readonly List<RigidBodyShape> shapeScratch = new();
    readonly List<Collider> colliderScratch = new();
    bool disposed;

    Vector3 _gravity = new(0f, -9.81f, 0f);

    public PhysicsWorld()
    {
        // Jitter lands gravity's velocity change one step late; the step applies it instead (see
        // Rigidbody.BeforeStep), so that a released body falls from its first step.
        world.Gravity = JVector.Zero;
        world.SubstepCount = SubstepCount;
        world.SolverIterations = SolverIterations;
        // The regular order follows object hash codes when islands of bodies wake and sleep, and
        // those change from one run to the next; a seeded replay must not.
        world.SolveMode = Jitter2.SolveMode.Deterministic;
        world.DynamicTree.Filter = PairFilter;
        rayPre = RayPre;
        rayPost = RayPost;
        rayCollect = RayCollect;
        WarmNarrowPhase();
        WarmIslandSearch();
        WarmContactLists();
        // The first world of the process starts the warm-up of Jitter's code (a no-op after).
        WarmUpInBackground();
    }

    /// <summary>Acceleration of every body that uses gravity.</summary>
    public Vector3 gravity
    {
        get => _gravity;
        set => _gravity = value;
    }

    internal bool IsDisposed => disposed;

    /// <summary>The Jitter world itself, for tests and tools.</summary>
    internal World Jitter => world;

    /// <summary>Bodies in the world, static ones included (for tests and tools).</summary>
    internal int BodyCount => staticBodies.Count + movingBodies.Count;

    /// <summary>Jitter bodies kept for rigid bodies switched off (for tests and tools).</summary>
    internal int ParkedCount => parkedBodies.Count;

    /// <summary>Colliders in the world, a bound for the allocating queries' buffers.</summary>
    int ColliderCount
    {
        get
        {
            int n = staticBodies.Count;
            for (int i = 0; i < movingBodies.Count; i++) n += movingBodies[i].colliders.Count;
            return n;
        }
    }

    bool PairFilter(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        if (!World.DefaultDynamicTreeFilter(a, b)) return false;
        // Contacts move neither of two bodies that are static or kinematic, so the pair is not
        // kept: a block of kinematic pieces moved into place (a soap bar sliding in) would fill
        // Jitter's set of pairs with tens of thousands of neighbours, and the set is rebuilt in
        // full each time it grows past or falls back through its sizes. A body let go finds its
        // pairs as it wakes.
        if (a is RigidBodyShape { RigidBody: { } ba } && b is RigidBodyShape { RigidBody: { } bb }
            && ba.MotionType != Jitter2.Dynamics.MotionType.Dynamic && bb.MotionType != Jitter2.Dynamics.MotionType.Dynamic)
            return false;
        if (passive.Count == 0) return true;
        return !(a is Shape sa && passive.Contains(sa.ShapeId)) && !(b is Shape sb && passive.Contains(sb.ShapeId));
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        staticBodies.Clear();
        movingBodies.Clear();
        foreach (var b in parkedBodies) b.rigidbody!.parked = null;
        parkedBodies.Clear();
        dirty.Clear();
        owners.Clear();
        pairs.Clear();
        events.Clear();
        world.Dispose();
    }
}
