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

        // Jitter grows an internal list now and then when islands of touching bodies change (a few
        // hundred bytes every few dozen throws); anything allocating per step would be far above this.
        Assert.InRange(bytes, 0, 2048);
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
