/*
 * Checks when bodies fall asleep, stay asleep and wake. Tests bring a box to rest by simulating or
 * by calling Sleep, then confirm that IsSleeping, velocity and position agree. Setting a velocity
 * or calling WakeUp must end the sleep.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class RestTests
{
    [Fact]
    public void DroppedBox_ComesToRestOnTheFloor_AndSleeps()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var rb = TestWorld.Box("box", new Vector3(0, 1.5f, 0), new Vector3(0.45f, 0.45f, 0.45f), mass: 1.75f).GetComponent<Rigidbody>()!;
        // The tilt makes the box land off its face, so it has to topple flat before it can rest at
        // half its size, 0.225.
        rb.transform.rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, 0.2f);

        w.Seconds(3f);

        Assert.True(rb.IsSleeping());
        Assert.InRange(rb.position.Y, 0.215f, 0.226f);   // a face down, half its size above the floor
        Assert.True(rb.velocity.Length() < 0.05f, $"still moving at {rb.velocity}");
        var rested = rb.transform.position;
        w.Seconds(1f);
        // Exact equality is intended: a sleeping body must not drift at all.
        Assert.Equal(rested, rb.transform.position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void SettingVelocity_WakesASleepingBody(float upwards)
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var rb = TestWorld.Box("box", new Vector3(0, 0.5f, 0), Vector3.One, mass: 1f).GetComponent<Rigidbody>()!;
        w.Seconds(2f);
        Assert.True(rb.IsSleeping());
        float restingY = rb.position.Y;

        rb.velocity = new Vector3(0, upwards, 0);
        // Checked before any step, and for a zero velocity too: the assignment itself wakes the
        // body.
        Assert.False(rb.IsSleeping());
        w.Step();

        Assert.False(rb.IsSleeping());
        // One step at 2 units/s rises about 0.022, less roughly 0.001 for gravity.
        if (upwards > 0f) Assert.True(rb.position.Y > restingY + 0.01f);
    }

    [Fact]
    public void SleepAndWakeUp_AreHonoured()
    {
        using var w = new TestWorld();
        var rb = TestWorld.Box("box", new Vector3(0, 5, 0), Vector3.One, mass: 1f).GetComponent<Rigidbody>()!;
        w.Step();

        rb.Sleep();
        w.Seconds(0.5f);
        Assert.True(rb.IsSleeping());
        Assert.Equal(Vector3.Zero, rb.velocity);
        float y = rb.position.Y;

        rb.WakeUp();
        w.Seconds(0.5f);
        Assert.False(rb.IsSleeping());
        // Half a second of free fall from rest covers about 1.2 units, so 0.5 leaves a wide
        // margin.
        Assert.True(rb.position.Y < y - 0.5f);
    }
}
