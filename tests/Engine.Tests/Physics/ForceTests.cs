/*
 * Checks the arithmetic of forces, torques, drag, mass and the spin limit on a single body.
 * Floating makes a body that nothing else disturbs, and the expected values come from the 1/90 s
 * step and from the mass and inertia. Forces are queued and show up in the velocities only after
 * the next step.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class ForceTests
{
    const float Dt = 1f / 90f;

    /// <summary>
    /// Turns off gravity and angular drag so that only the effect under test changes the
    /// velocities. Any shape other than "box" gives a sphere.
    /// </summary>
    static Rigidbody Floating(string shape, float mass)
    {
        var go = shape == "box"
            ? TestWorld.Box("body", new Vector3(0, 10, 0), Vector3.One, mass)
            : TestWorld.Sphere("body", new Vector3(0, 10, 0), 0.5f, mass);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.angularDrag = 0f;
        return rb;
    }

    /// <summary>
    /// For 4 on a mass of 2, Force divides by the mass and multiplies by the step time (0.022),
    /// Acceleration only multiplies by the time (0.044), Impulse only divides by the mass (2), and
    /// VelocityChange does neither (4).
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 4f / 2f * Dt)]
    [InlineData(ForceMode.Acceleration, 4f * Dt)]
    [InlineData(ForceMode.Impulse, 4f / 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    public void AddForce_ChangesVelocityByTheMode_InTheNextStep(ForceMode mode, float expectedDv)
    {
        using var w = new TestWorld();
        var rb = Floating("sphere", mass: 2f);
        w.Step();

        rb.AddForce(new Vector3(4, 0, 0), mode);
        Assert.Equal(0f, rb.velocity.X);   // nothing until the step
        w.Step();

        Assert.Equal(expectedDv, rb.velocity.X, 5);
        Assert.Equal(0f, rb.velocity.Y, 6);
    }

    // A unit cube of mass 2 has the inertia m(1² + 1²)/12 = 1/3 about every axis.
    [Theory]
    [InlineData(ForceMode.Force, 0.2f * 3f * Dt)]
    [InlineData(ForceMode.Acceleration, 0.2f * Dt)]
    [InlineData(ForceMode.Impulse, 0.2f * 3f)]
    [InlineData(ForceMode.VelocityChange, 0.2f)]
    public void AddTorque_ChangesAngularVelocityByTheModeAndTheInertia(ForceMode mode, float expectedDw)
    {
        using var w = new TestWorld();
        var rb = Floating("box", mass: 2f);
        // A cube's inertia is the same about every axis, so the expected spin stays on z alone
        // even for the turned body.
        rb.transform.rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);   // inertia must follow the turn
        w.Step();

        rb.AddTorque(new Vector3(0, 0, 0.2f), mode);
        w.Step();

        RaycastTests.AssertClose(new Vector3(0, 0, expectedDw), rb.angularVelocity, 1e-4f);
    }

    [Fact]
    public void AddForceAtPosition_PushesAndSpins_LikeAnImpulseAtThatPoint()
    {
        using var w = new TestWorld();
        var rb = Floating("box", mass: 2f);
        w.Step();

        // 1 up at the +x face: Δv = 0.5 up; torque (1,0,0)×(0,1,0) = (0,0,1), Δω = 3 about z.
        rb.AddForceAtPosition(new Vector3(0, 1, 0), rb.position + new Vector3(1, 0, 0), ForceMode.Impulse);
        w.Step();

        RaycastTests.AssertClose(new Vector3(0, 0.5f, 0), rb.velocity, 1e-4f);
        RaycastTests.AssertClose(new Vector3(0, 0, 3f), rb.angularVelocity, 1e-3f);
    }

    [Fact]
    public void Rigidbody_StartsWithTheDesignsDefaults()
    {
        using var w = new TestWorld();
        // Added bare, since the TestWorld helpers would set a mass of their own.
        var rb = new GameObject("body").AddComponent<Rigidbody>();

        Assert.Equal(1f, rb.mass);
        Assert.Equal(0f, rb.drag);
        Assert.Equal(0.05f, rb.angularDrag);
        Assert.Equal(7f, rb.maxAngularVelocity);
        Assert.True(rb.useGravity);
        Assert.False(rb.isKinematic);
        Assert.True(rb.detectCollisions);
        Assert.Equal(CollisionDetectionMode.Discrete, rb.collisionDetectionMode);
    }

    [Theory]
    [InlineData(7f)]     // the default
    [InlineData(20f)]
    public void AngularSpeed_IsClampedToMaxAngularVelocity_EvenDuringTheStepOfA500TorqueImpulse(float max)
    {
        using var w = new TestWorld();
        var rb = Floating("box", mass: 1.75f);
        rb.transform.localScale = new Vector3(0.45f);
        // The default case leaves the property alone, so it also proves that the limit holds
        // without being set.
        if (max != 7f) rb.maxAngularVelocity = max;
        w.Step();
        var before = rb.rotation;

        // The impulse is about 707 long and the inertia 1.75 * 0.45² / 6 = 0.059, so without the
        // limit the spin would be near 12000 rad/s.
        rb.AddTorque(new Vector3(500, 300, 400), ForceMode.Impulse);
        w.Step();

        Assert.Equal(max, rb.angularVelocity.Length(), 3);
        // It turned by at most the clamped speed in that one step.
        float turned = 2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(before, rb.rotation))));
        // At the limit of 7 one step turns the body 7 / 90 = 0.078 radians. The lower bound proves
        // that it did turn at that speed.
        Assert.InRange(turned, max * Dt * 0.98f, max * Dt * 1.02f);
    }

    [Theory]
    [InlineData(0f, 0.05f, 1f)]             // the defaults: no linear damping at all
    [InlineData(2f, 0.05f, 0.9782609f)]     // 1 / (1 + 2/90) per step
    public void Drag_DampsVelocity_AsTheDesignSays(float drag, float angularDrag, float factorPerStep)
    {
        using var w = new TestWorld();
        var rb = Floating("sphere", mass: 1f);
        rb.drag = drag;
        rb.angularDrag = angularDrag;
        rb.velocity = new Vector3(3, 0, 0);
        rb.angularVelocity = new Vector3(0, 2, 0);

        for (int i = 0; i < 90; i++) w.Step();

        // With drag 2 the factor is 90/92 per step, which leaves about 0.415 of the 3 after 90
        // steps.
        Assert.Equal(3f * MathF.Pow(factorPerStep, 90), rb.velocity.X, 3);
        Assert.Equal(2f * MathF.Pow(1f / (1f + angularDrag * Dt), 90), rb.angularVelocity.Y, 3);
    }

    [Fact]
    public void Mass_ScalesTheInertiaWithIt()
    {
        using var w = new TestWorld();
        var rb = Floating("box", mass: 1f);
        w.Step();
        // Changed after a step at mass 1, so the inertia already in use must be rescaled; the old
        // 1/6 would give a spin of 2.4.
        rb.mass = 4f;

        rb.AddTorque(new Vector3(0, 0.4f, 0), ForceMode.Impulse);
        rb.AddForce(new Vector3(0.4f, 0, 0), ForceMode.Impulse);
        w.Step();

        // A unit cube of mass 4: inertia 4/6; a 0.4 impulse turns it at 0.6 and moves it at 0.1.
        Assert.Equal(0.6f, rb.angularVelocity.Y, 4);
        Assert.Equal(0.1f, rb.velocity.X, 5);
    }
}
