namespace Engine.Tests.PhysicsTests;

[Collection(AllocationCollection.Name)]
public sealed class AllocationTests
{
    [Fact]
    public void AStaticSphere_WhoseFlattenedAxisTurnsInsideOut_IsNotRebuiltEachStep()
    {
        // A pressed bubble mirrors its dome by running its y scale from 1 to -1; its sphere keeps
        // the radius of the wider axes, so nothing about the body changes and nothing is built.
        using var w = new TestWorld(3);
        var bubble = TestWorld.Sphere("bubble", Vector3.Zero, 0.5f);
        var physics = w.physics;
        w.Step();
        Assert.True(physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out var before));
        long bytes = 0;
        for (int i = 0; i <= 40; i++)
        {
            bubble.transform.localScale = new Vector3(1f, 1f - i / 20f, 1f);
            long start = GC.GetAllocatedBytesForCurrentThread();
            physics.Step(1f / 90f);
            if (i > 0) bytes += GC.GetAllocatedBytesForCurrentThread() - start;
        }
        Assert.Equal(0, bytes);
        Assert.True(physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out var after));
        Assert.Equal(before.distance, after.distance, 4);
        bubble.transform.localScale = new Vector3(2f, -1f, 2f); // a real change of size is still seen
        physics.Step(1f / 90f);
        Assert.True(physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out var bigger));
        Assert.Equal(before.distance - 0.5f, bigger.distance, 3);
    }

    /// <summary>
    /// A static sphere whose size changes step after step (a dome turned inside out with a springy
    /// overshoot): it keeps its body, its sphere is resized where it is, and rays meet each size.
    /// </summary>
    [Fact]
    public void AStaticSphereChangingSize_KeepsItsBody_WithoutGarbage()
    {
        using var w = new TestWorld(3);
        var bubble = TestWorld.Sphere("bubble", Vector3.Zero, 0.5f);
        var physics = w.physics;
        w.Step();
        int bodies = physics.BodyCount;
        float Size(int i) => 1f + 0.3f * MathF.Sin(i * 0.4f + 1f);
        bubble.transform.localScale = new Vector3(Size(0));
        physics.Step(1f / 90f); // the first resize: the runtime's own first-time work

        long bytes = 0;
        var missed = new List<(float expected, float hit)>();
        for (int i = 1; i <= 40; i++)
        {
            bubble.transform.localScale = new Vector3(Size(i));
            long start = GC.GetAllocatedBytesForCurrentThread();
            physics.Step(1f / 90f);
            bytes += GC.GetAllocatedBytesForCurrentThread() - start;
            physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out var hit);
            if (MathF.Abs(hit.distance - (5f - 0.5f * Size(i))) > 1e-3f) missed.Add((5f - 0.5f * Size(i), hit.distance));
        }

        Assert.Empty(missed);
        Assert.Equal(bodies, physics.BodyCount);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// A block of kinematic boxes side by side (a soap bar of pieces), slid into place, left to
    /// sleep and slid again: the boxes' pairs with each other would take Jitter's set of pairs past
    /// its size as they move and back as they sleep, a new array of 128-256 KB each time.
    /// </summary>
    [Fact]
    public void AKinematicBlockSlidingAndResting_AllocatesNothing_OnceWarm()
    {
        using var w = new TestWorld(3);
        const int side = 14, layers = 4;
        var block = new GameObject("block");
        for (int n = 0; n < side * side * layers; n++)
        {
            var box = TestWorld.Box("piece", new Vector3(n % side, n / (side * side), n / side % side) * 0.098f, new Vector3(0.094f), mass: 0.01f);
            box.GetComponent<Rigidbody>()!.isKinematic = true;
            box.transform.SetParent(block.transform);
        }
        float x = 0f;
        void SlideAndRest()
        {
            for (int i = 0; i < 30; i++)
            {
                x += 0.01f;
                block.transform.position = new Vector3(x, 0f, 0f);
                w.Step();
            }
            w.Seconds(2f); // at rest
        }
        SlideAndRest(); // warm-up
        long quietest = QuietStretch.Bytes(SlideAndRest);

        Assert.Equal(0, quietest);
        Assert.True(w.physics.Raycast(new Vector3(x + 0.098f, 5f, 0.098f), -Vector3.UnitY, out var hit));
        Assert.Equal((layers - 1) * 0.098f + 0.047f, hit.point.Y, 3); // the block stands where it was slid
    }

    /// <summary>
    /// A box laid again at another size, as a soap piece put away (its collider off) and laid into
    /// a bar of another size, or one scaled while in the world: its shape is resized where it is
    /// kept, not made anew, and rays meet the new size.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABoxScaledToAnotherSize_IsResized_WithoutGarbage(bool colliderOff, bool kinematic)
    {
        using var w = new TestWorld(3);
        var go = TestWorld.Box("piece", Vector3.Zero, new Vector3(0.1f), mass: 0.01f);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.isKinematic = kinematic;
        rb.useGravity = false;
        var box = go.GetComponent<BoxCollider>()!;
        float scale = 1f;
        void Relay()
        {
            if (colliderOff) box.enabled = false;
            w.Step();
            scale = scale == 1f ? 1.5f : 1f;
            go.transform.localScale = new Vector3(scale);
            box.enabled = true;
            w.Step();
        }
        Relay();
        Relay();
        long quietest = QuietStretch.Bytes(Relay);

        Assert.Equal(0, quietest);
        Assert.True(w.physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal(5f - 0.05f * scale, hit.distance, 4);
    }

    [Fact]
    public void Step_AllocatesNothing_WhileDiceTumbleOrRest()
    {
        using var w = new TestWorld(3);
        var rig = new DiceRig(2);
        var physics = w.physics;
        for (int t = 0; t < 3; t++) Throw(rig, physics, 300);   // buffers grow to their working size

        rig.Prepare();
        rig.Roll();
        Steps(physics, 3);   // waking the sleeping dice is a change, not the steady state
        long flying = Steps(physics, 20);
        Assert.All(rig.dice, d => Assert.True(d.transform.position.Z < -2f && d.angularVelocity.Length() > 3f));   // in the air, tumbling
        for (int s = 0; s < 400; s++) physics.Step(1f / 90f);
        long resting = Steps(physics, 200);
        Assert.All(rig.dice, d => Assert.True(d.IsSleeping()));

        Assert.Equal(0, flying);
        Assert.Equal(0, resting);
    }

    [Fact]
    public void WholeThrows_AllocateAlmostNothing_AfterTheFirstFew()
    {
        using var w = new TestWorld(3);
        var rig = new DiceRig(2);
        var physics = w.physics;
        for (int t = 0; t < 5; t++) Throw(rig, physics, 300);

        long bytes = 0;
        for (int t = 0; t < 20; t++) bytes += Throw(rig, physics, 300);

        // Jitter's lists are sized when the world and its bodies are made, and these throws allocate
        // nothing; the bound leaves room for the runtime's own one-time work landing among them, and
        // anything allocating per step would be far above it.
        Assert.InRange(bytes, 0, 2048);
    }

    /// <summary>Counts the touches its object is told of, without keeping anything.</summary>
    sealed class TouchCount : Behaviour
    {
        public int touches;

        void OnCollisionEnter(Collision c) => touches++;
    }

    /// <summary>
    /// Two dice thrown fast onto a field of static bubbles: swept by the continuous test, landing,
    /// rolling and settling among bodies they never touched. Returns the bytes the steps allocated
    /// and how many of the field's bubbles were touched.
    /// </summary>
    static (long bytes, int touched) DropOnField(PhysicsWorld physics, Rigidbody[] dice, TouchCount[] field, float x)
    {
        for (int i = 0; i < dice.Length; i++)
        {
            dice[i].transform.position = new Vector3(x + 0.3f * i, 1.5f + 0.6f * i, 0.2f * i);
            dice[i].transform.eulerAngles = new Vector3(30f * i + 10f, 45f, 20f);
            dice[i].velocity = new Vector3(1.5f - 3f * i, -25f, 1f);
            dice[i].angularVelocity = new Vector3(8f, 3f * i, -5f);
        }
        long bytes = Steps(physics, 240);
        int touched = 0;
        foreach (var b in field)
            if (b.touches > 0) touched++;
        return (bytes, touched);
    }

    /// <remarks>
    /// Jitter keeps a set of contacts in every body, made on its first touch, and lists of contacts
    /// in the world that grow to the most it ever held at once; a board's bubbles are met one throw
    /// after another, so their growth fell into play for many throws. A fresh world is warmed when
    /// it is made and its bodies when they are added: dice landing on three fields of bubbles in
    /// turn allocate nothing. Another world has thrown first, so that the runtime's own first-time
    /// work is done; the quietest field must be clean.
    /// </remarks>
    [Fact]
    public void DiceLandingAmongBodiesNeverTouched_AllocateNothing_InAFreshWorld()
    {
        using (var warm = new TestWorld(3))
        {
            var rig = new DiceRig(2);
            for (int t = 0; t < 2; t++) Throw(rig, warm.physics, 300);
        }
        using var w = new TestWorld(5);
        Physics.gravity = new Vector3(0f, -9.81f, 0f);
        TestWorld.Floor();
        var fields = new TouchCount[3][];
        for (int f = 0; f < fields.Length; f++)
        {
            fields[f] = new TouchCount[25];
            for (int i = 0; i < 25; i++)
            {
                var bubble = TestWorld.Sphere($"bubble {f}.{i}", new Vector3(f * 6f - 6f + (i % 5 - 2) * 0.45f, 0f, (i / 5 - 2) * 0.45f), 0.2f);
                fields[f][i] = bubble.AddComponent<TouchCount>();
            }
        }
        var dice = new Rigidbody[2];
        for (int i = 0; i < dice.Length; i++)
        {
            dice[i] = TestWorld.Box($"die {i}", new Vector3(20f + i, 5f, 0f), new Vector3(0.45f), mass: 1.7f).GetComponent<Rigidbody>()!;
            dice[i].collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        }
        var physics = w.physics;
        Steps(physics, 2);

        var bytes = new long[fields.Length];
        for (int f = 0; f < fields.Length; f++)
        {
            var (allocated, touched) = DropOnField(physics, dice, fields[f], f * 6f - 6f);
            bytes[f] = allocated;
            Assert.True(touched >= 3, $"the dice touched only {touched} bubbles of field {f}");
        }

        Assert.Equal(0, bytes.Min());
    }

    /// <summary>
    /// A row of boxes pressed together (soap chips heaped up) pushing apart while other bodies are
    /// about: as contacts break, Jitter searches the row to see whether its island splits, and the
    /// split-off parts need islands of their own. The bodies added while the row stood took the
    /// spare islands, so Jitter made new ones, without room, and grew them as bodies joined; its
    /// search lists (one set per thread) grew with the row, and its lists of islands and of moved
    /// shapes with the most yet met. Another world runs the same first, for the runtime's own
    /// first-time work; the measured one runs on a thread of its own, as a scene's first world does.
    /// </summary>
    [Fact]
    public void ARowOfBoxesPushingApart_AfterMoreBodiesJoin_AllocatesNothing()
    {
        const int row = 40, others = 40;
        static long PushApart(out int apart)
        {
            using var w = new TestWorld(3);
            Physics.gravity = Vector3.Zero;
            var boxes = new Rigidbody[row];
            for (int i = 0; i < row; i++)
                boxes[i] = TestWorld.Box($"box {i}", new Vector3(i * 0.48f, 0f, 0f), new Vector3(0.5f), mass: 1f).GetComponent<Rigidbody>()!;
            Steps(w.physics, 1); // the row joins the world, one island
            for (int i = 0; i < others; i++) TestWorld.Box($"other {i}", new Vector3(i * 2f, 0f, 10f), new Vector3(0.5f), mass: 1f);
            Steps(w.physics, 1); // the others join, each in an island of its own
            long bytes = Steps(w.physics, 180);
            apart = 0;
            for (int i = 1; i < row; i++)
                if (boxes[i].transform.position.X - boxes[i - 1].transform.position.X > 0.5f) apart++;
            return bytes;
        }
        PushApart(out _);

        long allocated = 0;
        int separated = 0;
        var fresh = new Thread(() => allocated = PushApart(out separated));
        fresh.Start();
        fresh.Join();

        Assert.True(separated >= row / 2, $"only {separated} boxes of the row came apart from the one before");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void RaycastAndOverlap_AllocateNothing()
    {
        using var w = new TestWorld(3);
        var rig = new DiceRig(2);
        var physics = w.physics;
        Throw(rig, physics, 300);
        var overlaps = new Collider[8];
        var hits = new RaycastHit[8];
        physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _);
        physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, hits);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int found = 0;
        for (int i = 0; i < 1000; i++)
        {
            if (physics.Raycast(new Vector3(i * 0.004f - 2f, 0.3f, -10f), Vector3.UnitZ, out _)) found++;
            found += physics.RaycastNonAlloc(new Vector3(0.3f, i * 0.004f - 2f, -10f), Vector3.UnitZ, hits);
            found += physics.OverlapSphereNonAlloc(new Vector3(0, 0, -0.2f), 0.5f, overlaps);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.True(found > 2000);
    }

    static long Steps(PhysicsWorld physics, int steps)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int s = 0; s < steps; s++) physics.Step(1f / 90f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Throws the dice and steps them; returns the bytes the steps allocated.</summary>
    static long Throw(DiceRig rig, PhysicsWorld physics, int steps)
    {
        rig.Prepare();
        rig.Roll();
        long bytes = 0;
        for (int s = 0; s < steps; s++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            physics.Step(1f / 90f);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            if (s % 2 == 1) rig.Check(1f / 45f);
        }
        return bytes;
    }
}
