using System.Runtime.CompilerServices;
using Jitter2;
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
    // pool of arbiters, the table of them, the solver's sorted list, the broken and swept ones and
    // what each sweep hit. A scene meets its busiest moment only now and then (both dice landing
    // fast among bubbles), so that growth fell into play, a few hundred bytes at a time, for many
    // throws. A small pile of boxes, two of them thrown fast onto pebbles, stepped until it lands,
    // flung apart and taken away when the world is made, takes them past what a scene of dice and
    // bubbles holds at once.
    const int PileSide = 3;
    const float PileBox = 0.5f;
    const int SweptBoxes = 2, PebbleSide = 3;
    const float PebbleRadius = 0.04f;

    void WarmContactLists()
    {
        JBody Static(RigidBodyShape shape, JVector at)
        {
            var body = world.CreateRigidBody();
            body.AddShape(shape);
            body.Position = at;
            body.MotionType = MotionType.Static;
            return body;
        }
        var floor = Static(new BoxShape(PileSide * PileBox * 2f, 1f, PileSide * PileBox * 2f), new JVector(0f, -0.5f, 0f));
        var pebbles = new List<JBody>(SweptBoxes * PebbleSide * PebbleSide);
        var pile = new JBody[PileSide * PileSide];
        float spacing = PileBox * 0.98f, pebbleStep = PileBox / (PebbleSide + 1);
        for (int n = 0; n < pile.Length; n++)
        {
            float px = (n / PileSide - 1) * spacing, pz = (n % PileSide - 1) * spacing;
            // Side by side, a hair closer than their size so that neighbours touch. The swept ones
            // start a little above the floor, falling fast onto pebbles all in their way (a die
            // sweeping over bubbles); the others rest on the floor.
            bool swept = n < SweptBoxes;
            for (int i = 0; swept && i < PebbleSide * PebbleSide; i++)
                pebbles.Add(Static(new SphereShape(PebbleRadius), new JVector(px + (i % PebbleSide - 1) * pebbleStep, PebbleRadius, pz + (i / PebbleSide - 1) * pebbleStep)));
            var b = world.CreateRigidBody();
            b.AddShape(new BoxShape(PileBox));
            b.Position = new JVector(px, swept ? PileBox * 1.2f : PileBox * 0.49f, pz);
            b.Velocity = new JVector(0f, swept ? -40f : 0f, 0f);
            b.EnableCcd = swept;
            ConfigureMoving(b);
            pile[n] = b;
        }
        world.Step(1f / 90f, false); // swept onto the pebbles and the floor
        foreach (var p in pebbles) world.Remove(p); // resting on them would only cost time
        world.Step(1f / 90f, false); // lying on the floor, side by side
        for (int i = 0; i < pile.Length; i++) pile[i].Velocity = new JVector(i - 4f, 200f, 0f);
        world.Step(1f / 90f, false); // flung apart: every contact breaks at once
        WarmArbiterTable(floor, pile[0]);
        foreach (var b in pile) world.Remove(b);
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
    /// its field is reached directly; a later Jitter without it fails at the first body made.
    /// </remarks>
    static void SizeContactSet(JBody body, int capacity) => ContactSet(body).EnsureCapacity(capacity);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    static extern ref HashSet<Arbiter> ContactSet(JBody body);

    /// <summary>
    /// Sizes what Jitter keeps for a new moving body: its contacts (see <see cref="SizeContactSet"/>)
    /// and the moving bodies it touches (the dice touching each other, the first time in a duel).
    /// </summary>
    static void SizeMovingBody(JBody body)
    {
        SizeContactSet(body, MovingBodyContacts);
        Connections(body).EnsureCapacity(MovingBodyConnections);
        IslandBodies(body.Island).EnsureCapacity(IslandRoom);
    }

    // Loose soap chips landing in a heap touch several others each.
    const int MovingBodyConnections = 8;

    /// <summary>
    /// Each moving body comes with an island of its own, whose set of bodies grows as touching
    /// bodies join it (chips piling up, dice meeting); islands emptied by a merge wait in a pool
    /// and come back when islands split. Islands made with room for a heap keep that room through
    /// the pool, so heaps form and break without growing them. A layer of soap chips knocked loose
    /// heaps up into islands of a few dozen, past room for 32.
    /// </summary>
    const int IslandRoom = 64;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    static extern ref HashSet<JBody> IslandBodies(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    static extern ref List<JBody> Connections(JBody body);

    /// <summary>
    /// Islands of bodies falling asleep or waking in one step wait in a stack of Jitter's, grown to
    /// the most that ever changed at once (the whole board, the first time a throw settles); it is
    /// given room for every body as bodies are added, while the scene is built.
    /// </summary>
    void SizeIslandChanges() => IslandChanges(world).EnsureCapacity(BodyCount + parkedBodies.Count + 1);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inactivateIslands")]
    static extern ref Stack<(Island, bool)> IslandChanges(World world);
}
