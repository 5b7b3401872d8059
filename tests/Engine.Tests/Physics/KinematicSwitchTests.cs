namespace Engine.Tests.PhysicsTests;

public sealed class KinematicSwitchTests
{
    [Fact]
    public void LettingAKinematicBoxGo_KeepsItsShape_AndItFallsAtOnce()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var go = TestWorld.Box("box", new Vector3(0, 2f, 0), new Vector3(0.2f, 0.2f, 0.2f), mass: 0.1f);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.isKinematic = true;
        w.Seconds(2f); // long enough for a resting body to be sent to sleep
        // The shape is kept for an identity check, because releasing the body must not rebuild its
        // collider.
        var shape = go.GetComponent<BoxCollider>()!.shapes[0];
        float y = rb.position.Y;

        rb.isKinematic = false;
        w.Step();
        w.Step();

        Assert.Same(shape, go.GetComponent<BoxCollider>()!.shapes[0]);
        Assert.True(rb.position.Y < y - 1e-4f, "the let-go box should be falling");
        Assert.False(rb.IsSleeping());
    }

    /// <summary>
    /// Pairs of two bodies that contacts cannot move are not kept, so a kinematic box standing on
    /// the floor has none with it: let go, asleep or awake, it must meet the floor from its first
    /// step and stay on it, not sink in before its pair is found.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKinematicBoxLetGoOnTheFloor_StaysOnIt(bool asleep)
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var go = TestWorld.Box("box", new Vector3(0, 0.099f, 0), new Vector3(0.2f, 0.2f, 0.2f), mass: 0.1f);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.isKinematic = true;
        w.Seconds(asleep ? 2f : 0.05f);
        Assert.Equal(asleep, rb.IsSleeping());

        rb.isKinematic = false;
        float lowest = float.MaxValue;
        for (int i = 0; i < 60; i++)
        {
            w.Step();
            lowest = MathF.Min(lowest, rb.position.Y);
        }

        Assert.InRange(lowest, 0.0985f, 0.105f);
        Assert.InRange(rb.position.Y, 0.095f, 0.105f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AFastThinBody_IsSweptOnlyWhenAllowed(bool allowed, bool swept)
    {
        using var w = new TestWorld();
        var rb = TestWorld.Box("chip", Vector3.Zero, new Vector3(0.05f, 0.05f, 0.05f), mass: 0.01f).GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.sweepWhenFast = allowed;
        rb.velocity = new Vector3(30f, 0f, 0f);
        w.Step();
        Assert.Equal(swept, rb.body!.body.EnableCcd);
        // One step moves the chip 30/90 ≈ 0.333, over six times its 0.05 width, whether or not it
        // is swept.
        Assert.True(rb.position.X > 0.3f);
    }
}
