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

    [ThreadStatic] static bool islandSearchWarm;

    /// <summary>
    /// When a contact breaks, Jitter searches the two bodies' island from both ends to see whether
    /// it splits, in queues and lists of its own, one set per thread, grown to the biggest island
    /// searched yet: a heap of soap chips breaking up, many bars into play. They are given room
    /// for a heap the first time this thread makes a world.
    /// </summary>
    static void WarmIslandSearch()
    {
        if (islandSearchWarm) return;
        islandSearchWarm = true;
        var helper = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?? throw new TypeLoadException("Jitter's island helper is gone");
        foreach (var name in IslandSearchQueues) SizeThreadList(helper, name, () => new Queue<JBody>(IslandRoom), q => ((Queue<JBody>)q).EnsureCapacity(IslandRoom));
        foreach (var name in IslandSearchLists) SizeThreadList(helper, name, () => new List<JBody>(IslandRoom), l => ((List<JBody>)l).EnsureCapacity(IslandRoom));
    }

    static readonly string[] IslandSearchQueues = ["leftSearchQueue", "rightSearchQueue"];
    static readonly string[] IslandSearchLists = ["visitedBodiesLeft", "visitedBodiesRight"];

    static void SizeThreadList(Type helper, string name, Func<object> make, Action<object> grow)
    {
        var field = helper.GetField(name, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)
            ?? throw new MissingFieldException(helper.Name, name);
        if (field.GetValue(null) is { } list) grow(list);
        else field.SetValue(null, make());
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
        foreach (var p in pebbles) RemoveBody(p); // resting on them would only cost time
        world.Step(1f / 90f, false); // lying on the floor, side by side
        for (int i = 0; i < pile.Length; i++) pile[i].Velocity = new JVector(i - 4f, 200f, 0f);
        world.Step(1f / 90f, false); // flung apart: every contact breaks at once
        WarmArbiterTable(floor, pile[0]);
        // A static collider resized takes its shape out of the world and puts it back (see ProcessDirty).
        var floorShape = floor.Shapes[0];
        floor.RemoveShape(floorShape, MassInertiaUpdateMode.Preserve);
        floor.AddShape(floorShape, MassInertiaUpdateMode.Preserve);
        foreach (var b in pile) RemoveBody(b);
        RemoveBody(floor);
        // The pile's islands wait in the pool now, for the scene's bodies: room for a heap in each.
        foreach (var island in IslandPool(world)) IslandBodies(island).EnsureCapacity(IslandRoom);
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
    /// the pool, so heaps form and break without growing them. Soap chips knocked loose bar after
    /// bar heap up into islands of up to about 80, past room for 64.
    /// </summary>
    const int IslandRoom = 128;

    /// <summary>
    /// Takes a body out of Jitter's world. Its island goes to the pool, to be handed to the next
    /// body added or part of an island split off: a static body's island was never given room,
    /// and is given it now, so that a heap gathering in it later does not grow it.
    /// </summary>
    void RemoveBody(JBody body)
    {
        world.Remove(body);
        if (IslandPool(world).TryPeek(out var island)) IslandBodies(island).EnsureCapacity(IslandRoom);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    static extern ref HashSet<JBody> IslandBodies(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    static extern ref List<JBody> Connections(JBody body);

    /// <summary>
    /// Jitter keeps lists as long as the islands or the moving bodies of a step, each grown to the
    /// most it ever held: islands falling asleep or waking in one step (the whole board, the first
    /// time a throw settles); islands emptied as two merge, waiting for the next split (soap chips
    /// heaping up, a bar or two into play); and the solver's island of every moving body and span
    /// of every island. All are given room for every body as bodies are added, while the scene is built.
    /// </summary>
    void SizeIslandChanges()
    {
        int room = BodyCount + parkedBodies.Count + 1;
        IslandChanges(world).EnsureCapacity(room);
        IslandPool(world).EnsureCapacity(room);
        IslandOfBody(world).EnsureCapacity(room);
        StockIslands();
        if (room > reflectedRoom)
        {
            // These two are of Jitter's own types, so they are reached by reflection, and only as
            // they need room: doubled, so a scene of many bodies sizes them a few times.
            reflectedRoom = Math.Max(room, reflectedRoom * 2);
            var spans = IslandSpans.GetValue(world)!;
            if ((int)IslandSpansCapacity.GetValue(spans)! < reflectedRoom) IslandSpansCapacity.SetValue(spans, reflectedRoom);
            var moved = MovedProxies.GetValue(world.DynamicTree)!;
            var shapes = (IDynamicTreeProxy[])BagItems.GetValue(moved)!;
            if (shapes.Length < reflectedRoom)
            {
                Array.Resize(ref shapes, reflectedRoom);
                BagItems.SetValue(moved, shapes);
            }
        }
    }

    int reflectedRoom;

    /// <summary>
    /// Every body starts in an island of its own; touching bodies share one, and the islands left
    /// over wait in a pool. A new body takes its island from the pool, so while a scene is built
    /// the pool runs dry and the world holds fewer islands than bodies. When a heap later breaks
    /// up, Jitter makes the islands it lacks, each with no room for bodies, and a few of them grow
    /// as chips heap up in them again, for a long time. The pool is kept stocked to one island a
    /// body, each with room for a heap, so that no island is ever made in play.
    /// </summary>
    void StockIslands()
    {
        var pool = IslandPool(world);
        for (int n = world.RigidBodies.Count - world.Islands.Count - pool.Count; n > 0; n--)
        {
            var island = new Island();
            IslandBodies(island).EnsureCapacity(IslandRoom);
            pool.Push(island);
        }
    }

    const System.Reflection.BindingFlags Hidden = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;

    static System.Reflection.FieldInfo HiddenField(Type type, string name) => type.GetField(name, Hidden) ?? throw new MissingFieldException(type.Name, name);

    static readonly System.Reflection.FieldInfo IslandSpans = HiddenField(typeof(World), "islandRanges");

    static readonly System.Reflection.PropertyInfo IslandSpansCapacity = IslandSpans.FieldType.GetProperty("Capacity")
        ?? throw new MissingMemberException(IslandSpans.FieldType.Name, "Capacity");

    static readonly System.Reflection.FieldInfo MovedProxies = HiddenField(typeof(DynamicTree), "movedProxies");

    static readonly System.Reflection.FieldInfo BagItems = HiddenField(MovedProxies.FieldType, "array");

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "handleToIsland")]
    static extern ref Dictionary<int, int> IslandOfBody(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inactivateIslands")]
    static extern ref Stack<(Island, bool)> IslandChanges(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    static extern ref Stack<Island> IslandPool(World world);
}
