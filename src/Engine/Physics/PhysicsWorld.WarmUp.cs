using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

public sealed partial class PhysicsWorld
{
    static Task? warmUp;

    /// <summary>
    /// Starts, once per process, a throwaway world on a worker thread in which a few bodies of
    /// every kind of shape the colliders make are thrown fast onto a triangle floor and against a
    /// wall, and left to come to rest. The first landing of a die otherwise compiles Jitter's
    /// sweeps, contact solver and island code on the main thread, several milliseconds of one
    /// frame. Compiled code serves every thread, and Jitter's per-world and per-thread state keeps
    /// the throwaway world apart from the scene's.
    /// </summary>
    /// <returns>The warm-up, for whoever wants to wait for it (the start-up workers do, so that it
    /// counts among their work).</returns>
    public static Task WarmUpInBackground()
    {
        var started = new Task(RunWarmUp);
        if (Interlocked.CompareExchange(ref warmUp, started, null) is { } running) return running;
        started.Start(TaskScheduler.Default);
        return started;
    }

    /// <summary>The warm-up's world: what the bodies in it did, for a test to see it went through the code meant.</summary>
    internal readonly record struct WarmUpResult(int Steps, int Contacts, int Asleep, int Bodies, bool RayHit);

    static void RunWarmUp() => WarmUp();

    /// <summary>Runs the warm-up's world on this thread (the worker's body, and what tests look at).</summary>
    internal static WarmUpResult WarmUp()
    {
        using var w = new PhysicsWorld();
        var j = w.world;
        int contacts = 0;

        // The floor as a board's mesh collider makes it: triangles, static.
        var floor = j.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        const int Cells = 4;
        const float CellSize = 1.5f;
        var points = new JVector[(Cells + 1) * (Cells + 1)];
        for (int z = 0; z <= Cells; z++)
            for (int x = 0; x <= Cells; x++)
                points[z * (Cells + 1) + x] = new JVector((x - Cells / 2f) * CellSize, 0f, (z - Cells / 2f) * CellSize);
        var indices = new List<int>();
        for (int z = 0; z < Cells; z++)
            for (int x = 0; x < Cells; x++)
            {
                int a = z * (Cells + 1) + x, b = a + 1, c = a + Cells + 1, d = c + 1;
                indices.AddRange([a, c, b, b, c, d]);
            }
        foreach (var t in TriangleShape.CreateAllShapes(new TriangleMesh(points, indices.ToArray(), ignoreDegenerated: true)))
            floor.AddShape(t, MassInertiaUpdateMode.Preserve);
        floor.BeginCollide += _ => contacts++;

        // A wall, as the dice's walls are: a static box.
        var wall = j.CreateRigidBody();
        wall.MotionType = MotionType.Static;
        wall.AddShape(new BoxShape(0.4f, 3f, 6f));
        wall.Position = new JVector(2.6f, 1.5f, 0f);

        // One moving body of each shape, thrown down (and the angular ones sideways), swept as fast dice are.
        var cube = new JVector[8];
        for (int i = 0; i < 8; i++) cube[i] = new JVector((i & 1) == 0 ? -0.22f : 0.22f, (i & 2) == 0 ? -0.22f : 0.22f, (i & 4) == 0 ? -0.22f : 0.22f);
        RigidBodyShape[] shapes =
        [
            new PointCloudShape(cube),
            new BoxShape(0.4f),
            new SphereShape(0.25f),
            new CapsuleShape(0.15f, 0.4f),
            new TransformedShape(new BoxShape(0.3f), new JVector(0.1f, 0f, 0f), JMatrix.Identity),
        ];
        var moving = new List<RigidBody>();
        for (int i = 0; i < shapes.Length; i++)
        {
            var body = j.CreateRigidBody();
            body.AddShape(shapes[i]);
            // A little damping (the scene's bodies have drag instead) brings every one to rest.
            body.Damping = (0.03f, 0.03f);
            body.DeactivationTime = TimeSpan.FromSeconds(SleepTime);
            body.DeactivationThreshold = (SleepAngularSpeed, SleepLinearSpeed);
            body.Position = new JVector(-2.4f + i * 1.1f, 1.2f + i * 0.3f, 0.3f * i - 0.6f);
            // Round shapes drop straight and unspun, the capsule lying down: they would roll on long.
            bool round = shapes[i] is SphereShape or CapsuleShape;
            if (shapes[i] is CapsuleShape) body.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
            body.Velocity = round ? new JVector(0f, -14f, 0f) : new JVector(4f, -14f, 1f - i * 0.5f);
            body.AngularVelocity = round ? JVector.Zero : new JVector(6f, -3f + i, 4f);
            body.EnableCcd = true;
            body.Friction = 0.6f;
            moving.Add(body);
        }

        // Gravity as the scene's step applies it (see Rigidbody.BeforeStep), until all sleep.
        const float Dt = 1f / 90f;
        var gravityStep = new JVector(0f, -9.81f * Dt, 0f);
        int steps = 0;
        for (; steps < 600; steps++)
        {
            bool awake = false;
            foreach (var b in moving)
            {
                if (!b.IsActive) continue;
                awake = true;
                // Into the body's data, as the step does: the property would wake it each time.
                b.Data.Velocity += gravityStep;
            }
            if (!awake) break;
            j.Step(Dt, false);
        }
        int asleep = moving.Count(b => !b.IsActive);

        // A ray like the pointer's, and one body taken out, as a popped or thrown-away one is.
        bool rayHit = j.DynamicTree.RayCast(new JVector(0f, 5f, 0f), new JVector(0f, -1f, 0f), null, null, out _, out _, out _);
        _ = w.Raycast(new Vector3(0f, 5f, 0f), new Vector3(0f, -1f, 0f), out _);
        j.Remove(moving[^1]);
        j.Step(Dt, false);
        return new WarmUpResult(steps, contacts, asleep, moving.Count, rayHit);
    }
}
