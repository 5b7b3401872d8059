using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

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

    // A world's lists of contacts grow to the most it has ever held at once and stay that size: the
    // pool of arbiters, the table of them, the solver's sorted list, the broken and swept ones. A
    // scene meets its busiest moment only now and then (both dice landing fast among bubbles), so
    // that growth fell into play, a few hundred bytes at a time, for many throws. A small pile of
    // boxes thrown fast onto a floor, stepped until it lands, flung apart and taken away when the
    // world is made takes them past anything a scene of dice and bubbles holds at once.
    const int PileSide = 3;
    const float PileBox = 0.5f;

    void WarmContactLists()
    {
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(PileSide * PileBox * 2f, 1f, PileSide * PileBox * 2f));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;
        var pile = new JBody[PileSide * PileSide];
        int n = 0;
        for (int x = 0; x < PileSide; x++)
        for (int z = 0; z < PileSide; z++)
        {
            var b = world.CreateRigidBody();
            b.AddShape(new BoxShape(PileBox));
            // Side by side, a hair closer than their size so that neighbours touch; a little above
            // the floor and falling fast enough to be swept onto it.
            float spacing = PileBox * 0.98f;
            b.Position = new JVector((x - 1) * spacing, PileBox * 1.2f, (z - 1) * spacing);
            b.Velocity = new JVector(0f, -40f, 0f);
            b.EnableCcd = true;
            ConfigureMoving(b);
            pile[n++] = b;
        }
        world.Step(1f / 90f, false); // swept onto the floor
        world.Step(1f / 90f, false); // resting on it, side by side
        for (int i = 0; i < n; i++) pile[i].Velocity = new JVector(i - 4f, 200f, 0f);
        world.Step(1f / 90f, false); // flung apart: every contact breaks at once
        WarmArbiterTable(floor, pile[0]);
        for (int i = 0; i < n; i++) world.Remove(pile[i]);
        world.Remove(floor);
    }

    /// <summary>
    /// Jitter's table of arbiters is split into shards, about one per processor, each made on its
    /// first arbiter and grown on its own: a pile touches only some of them. Stand-in arbiters
    /// (never stepped: they are taken back at once) give every shard room for several, and leave
    /// as many arbiters in the pool for later contacts to reuse.
    /// </summary>
    void WarmArbiterTable(JBody a, JBody b)
    {
        int count = StandInsPerProcessor * Environment.ProcessorCount;
        ulong first = Jitter2.World.RequestId(count + 1).Item1;
        var made = new Arbiter[count];
        for (int i = 0; i < count; i++) world.GetOrCreateArbiter(first + (ulong)i, first + (ulong)count, a, b, out made[i]);
        for (int i = count - 1; i >= 0; i--) world.Remove(made[i]);
    }

    const int StandInsPerProcessor = 16;

    // Room in a new body's own set of contacts: a die meets the floor, a wall, the other die and a
    // bubble or two at once; a static body is touched by the dice alone.
    internal const int MovingBodyContacts = 16, StaticBodyContacts = 3;

    /// <summary>
    /// Every Jitter body keeps a set of its contacts, made on its first touch and grown when it
    /// touches more bodies at once than ever before: a bubble's set when the first die lands on it,
    /// many throws into a duel. A new body's set is made to its working size while the scene is built.
    /// </summary>
    /// <remarks>
    /// Jitter offers no way to size the set, and stand-in contacts reach it only through a step, so
    /// its field is reached directly (a test checks it is still there).
    /// </remarks>
    static void SizeContactSet(JBody body, int capacity) => ContactSet(body).EnsureCapacity(capacity);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    static extern ref HashSet<Arbiter> ContactSet(JBody body);
}
