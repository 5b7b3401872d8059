/*
 * Checks how a Rigidbody and its Transform keep each other up to date. A kinematic body takes its
 * pose from the transform or from MovePosition, while a dynamic one writes its simulated pose
 * back, also under a parent, and accepts a teleport. Poses are compared after whole steps, and
 * rays show whether the collider went along.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class BodyFollowTests
{
    [Fact]
    public void KinematicBody_FollowsItsTransform_AndIsNotMovedByGravityOrForces()
    {
        using var w = new TestWorld();
        var go = TestWorld.Box("platform", Vector3.Zero, Vector3.One, mass: 1f);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.isKinematic = true;
        w.Frames(5);

        go.transform.position = new Vector3(4, 2, 0);
        rb.AddForce(new Vector3(100, 0, 0), ForceMode.Impulse);
        rb.velocity = new Vector3(0, 50, 0);
        w.Frames(5);

        Assert.Equal(new Vector3(4, 2, 0), rb.position);
        Assert.Equal(new Vector3(4, 2, 0), go.transform.position);
        Assert.True(Physics.Raycast(new Vector3(4, 10, 0), -Vector3.UnitY, out var hit));
        // The ray starts at y = 10 and the box's top is at 2 + 0.5, so 7.5 proves that the
        // collider moved too.
        Assert.Equal(7.5f, hit.distance, 4);
    }

    [Fact]
    public void KinematicMovePosition_CarriesTheBodyThroughTheStep_AndPushesWhatIsInTheWay()
    {
        using var w = new TestWorld();
        Physics.gravity = Vector3.Zero;
        var pusher = TestWorld.Box("pusher", Vector3.Zero, Vector3.One, mass: 1f).GetComponent<Rigidbody>()!;
        pusher.isKinematic = true;
        var ball = TestWorld.Sphere("ball", new Vector3(1.2f, 0, 0), 0.25f, mass: 1f).GetComponent<Rigidbody>()!;

        for (int i = 1; i <= 30; i++)
        {
            // At 0.05 a step the pusher's face, starting at 0.5, reaches the ball's near side at
            // 1.2 - 0.25 = 0.95 after about nine steps.
            pusher.MovePosition(new Vector3(i * 0.05f, 0, 0));
            w.Step();
        }

        Assert.Equal(1.5f, pusher.position.X, 3);
        Assert.Equal(1.5f, pusher.transform.position.X, 3);
        // The pusher's face ends at 2.0, so a ball of radius 0.25 must be near 2.25 or beyond.
        Assert.True(ball.position.X > 2.2f, $"the ball was not pushed: {ball.position}");
        Assert.True(ball.velocity.X > 0.5f);
    }

    [Fact]
    public void DynamicBody_IsTeleported_WhenGameCodeSetsItsTransform_AndKeepsItsVelocity()
    {
        using var w = new TestWorld();
        Physics.gravity = Vector3.Zero;
        var go = TestWorld.Box("die", Vector3.Zero, Vector3.One, mass: 1f);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.velocity = new Vector3(0, 0, 9);
        w.Step();

        go.transform.position = new Vector3(10, 0, 0);
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        Assert.Equal(new Vector3(10, 0, 0), rb.position);
        w.Step();

        // One step of 1/90 s at 9 units/s adds 0.1 along z to the new place, not to the old one.
        RaycastTests.AssertClose(new Vector3(10, 0, 9f / 90f), rb.position, 1e-4f);
        Assert.Equal(9f, rb.velocity.Z, 4);
        // W is the cosine of half the angle, so twice its arc cosine gives back the 1 radian set
        // above.
        Assert.Equal(1f, 2f * MathF.Acos(rb.rotation.W), 4);
    }

    [Fact]
    public void DynamicBody_WritesItsPoseToTheTransform_UnderAParent()
    {
        using var w = new TestWorld();
        Physics.gravity = Vector3.Zero;
        var parent = new GameObject("controller");
        parent.transform.position = new Vector3(1, 2, 3);
        var die = TestWorld.Box("die", Vector3.Zero, Vector3.One);
        // With false the die keeps its local pose, so it starts at the parent's (1, 2, 3).
        die.transform.SetParent(parent.transform, false);
        var rb = die.AddComponent<Rigidbody>();
        // Without this, damping would eat into the 1.8 * 0.5 s = 0.9 radians expected below.
        rb.angularDrag = 0f;
        rb.velocity = new Vector3(9, 0, 0);
        rb.angularVelocity = new Vector3(0, 0, 1.8f);

        for (int i = 0; i < 45; i++) w.Step();

        RaycastTests.AssertClose(new Vector3(5.5f, 2, 3), die.transform.position, 1e-3f);
        RaycastTests.AssertClose(new Vector3(4.5f, 0, 0), die.transform.localPosition, 1e-3f);
        Assert.Equal(0.9f, 2f * MathF.Acos(die.transform.rotation.W), 3);
    }

    [Fact]
    public void RemovingTheRigidbody_LeavesItsCollidersInTheWorld_AsStaticOnes()
    {
        using var w = new TestWorld();
        var go = TestWorld.Box("crate", new Vector3(0, 5, 0), Vector3.One, mass: 1f);
        // Lets the crate fall first, so that its standing still later is due to the removed body.
        w.Frames(10);
        var y = go.transform.position.Y;

        EngineObject.DestroyImmediate(go.GetComponent<Rigidbody>());
        w.Frames(10);

        Assert.Equal(y, go.transform.position.Y);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Null(hit.rigidbody);
    }
}
