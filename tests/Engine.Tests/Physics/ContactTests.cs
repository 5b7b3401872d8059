/*
 * Checks which collision callbacks fire, on which objects, how often and with what values.
 * ContactRecorder copies the reports while a TestWorld runs for some simulated seconds, and the
 * tests then count its enters and exits. Further cases cover child colliders, a throwing callback,
 * triggers and bodies with collision detection off.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class ContactTests
{
    [Fact]
    public void OnCollisionEnter_FiresOnceOnBothObjects_WhenABoxLands_AndNotAgainWhileItRests()
    {
        using var w = new TestWorld();
        var floor = TestWorld.Floor();
        var box = TestWorld.Box("box", new Vector3(0, 1.2f, 0), new Vector3(0.5f, 0.5f, 0.5f), mass: 1f);
        var onFloor = floor.AddComponent<ContactRecorder>();
        var onBox = box.AddComponent<ContactRecorder>();

        w.Seconds(3f);

        var toBox = Assert.Single(onBox.enters);
        var toFloor = Assert.Single(onFloor.enters);
        Assert.Same(floor.GetComponent<BoxCollider>(), toBox.collider);
        Assert.Same(box.GetComponent<BoxCollider>(), toFloor.collider);
        Assert.Same(box.GetComponent<Rigidbody>(), toFloor.rigidbody);
        // It fell about 0.95: it met the floor at about sqrt(2 g h) = 4.3 downwards.
        Assert.InRange(toBox.relativeVelocity.Y, 3.9f, 4.6f);
        // Each side gets the other's velocity relative to its own: the box sees the floor coming
        // up, the floor sees the box coming down. The normals likewise point towards the receiver.
        Assert.InRange(toFloor.relativeVelocity.Y, -4.6f, -3.9f);
        RaycastTests.AssertClose(Vector3.UnitY, toBox.normal, 1e-3f);
        RaycastTests.AssertClose(-Vector3.UnitY, toFloor.normal, 1e-3f);
        Assert.InRange(toBox.point.Y, -0.03f, 0.01f);
        Assert.Empty(onBox.exits);
    }

    [Fact]
    public void OnCollisionEnter_FiresOncePerColliderPair_WhenABoxLandsOnManyTrianglesOfAMesh()
    {
        using var w = new TestWorld();
        var grid = new Mesh("grid");
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int z = 0; z <= 4; z++)
            for (int x = 0; x <= 4; x++) vertices.Add(new Vector3(x - 2f, 0, z - 2f));
        for (int z = 0; z < 4; z++)
            for (int x = 0; x < 4; x++)
            {
                // Rows hold five vertices, so the cell x = 1, z = 2 starts at i = 11 and gives the
                // triangles 11, 12, 16 and 12, 17, 16.
                int i = z * 5 + x;
                triangles.AddRange([i, i + 1, i + 5, i + 1, i + 6, i + 5]);   // counter-clockwise from above
            }
        grid.vertices = vertices.ToArray();
        grid.triangles = triangles.ToArray();
        var floor = new GameObject("floor");
        floor.AddComponent<MeshCollider>().sharedMesh = grid;
        // Centred on a grid vertex, the box's face covers parts of eight triangles.
        var box = TestWorld.Box("box", new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 1.2f), mass: 1f);
        var rec = box.AddComponent<ContactRecorder>();

        w.Seconds(2f);

        Assert.Single(rec.enters);
        Assert.Empty(rec.exits);
        // The box is 1.2 high, so its centre rests near 0.6; a lower value would mean it sank into
        // the mesh.
        Assert.InRange(box.transform.position.Y, 0.58f, 0.61f);
    }

    [Fact]
    public void OnCollisionExit_FiresWhenTheyPartAgain_AndEnterFiresAgainOnTheNextTouch()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var box = TestWorld.Box("box", new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.5f, 0.5f), mass: 1f);
        var rec = box.AddComponent<ContactRecorder>();
        w.Seconds(1f);
        Assert.Single(rec.enters);

        // Thrown up at 6 units/s, the box is in the air for about 1.2 s. It is thus still flying
        // after 0.3 s, when the exit is checked, and has landed well within the 2 s that follow.
        box.GetComponent<Rigidbody>()!.velocity = new Vector3(0, 6, 0);
        w.Seconds(0.3f);
        Assert.Single(rec.exits);
        w.Seconds(2f);

        Assert.Equal(2, rec.enters.Count);
    }

    [Fact]
    public void OnCollisionEnter_ReachesTheBodysObject_WhenItsChildColliderTouches()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var body = new GameObject("body");
        body.transform.position = new Vector3(0, 1, 0);
        var foot = TestWorld.Box("foot", Vector3.Zero, new Vector3(0.4f, 0.4f, 0.4f));
        foot.transform.SetParent(body.transform, false);
        // The foot's bottom lies 0.3 + 0.2 = 0.5 below the body's origin, which is the height at
        // which the body should come to rest.
        foot.transform.localPosition = new Vector3(0, -0.3f, 0);
        body.AddComponent<Rigidbody>();
        var onBody = body.AddComponent<ContactRecorder>();
        var onFoot = foot.AddComponent<ContactRecorder>();

        w.Seconds(2f);

        Assert.Single(onBody.enters);
        Assert.Single(onFoot.enters);
        Assert.Equal("floor", onBody.enters[0].collider.name);
        // The child box carries the body: it rests with the foot's bottom on the floor.
        Assert.InRange(body.transform.position.Y, 0.485f, 0.505f);
    }

    [Fact]
    public void ACallbackThatThrows_IsReported_AndOtherCallbacksStillRun()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var box = TestWorld.Box("box", new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f), mass: 1f);
        // Shares the object with the recorder, so one landing calls both. The exception must end
        // up in the host's list without leaving the frame or costing the recorder its callback.
        box.AddComponent<Thrower>();
        var rec = box.AddComponent<ContactRecorder>();

        w.Seconds(1f);

        Assert.Single(rec.enters);
        Assert.Contains(w.host.UnhandledExceptions, e => e.Message == "boom");
    }

    sealed class Thrower : Behaviour
    {
        void OnCollisionEnter(Collision c) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Trigger_IsHitByRays_ButNeitherStopsBodiesNorCallsBack()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var zone = TestWorld.Box("zone", new Vector3(0, 1, 0), new Vector3(2, 0.2f, 2));
        zone.GetComponent<BoxCollider>()!.isTrigger = true;
        var rec = zone.AddComponent<ContactRecorder>();
        var ball = TestWorld.Sphere("ball", new Vector3(0, 3, 0), 0.25f, mass: 1f);

        // The trigger's top is at y = 1.1, so a ray from y = 2 meets it before the floor at 0.
        Assert.True(Physics.Raycast(new Vector3(0, 2, 0), -Vector3.UnitY, out var hit, 2f, 1));
        Assert.Same(zone, hit.gameObject);
        w.Seconds(2f);

        // The ball's radius is 0.25, so this is its resting height on the floor; held up by the
        // trigger it would be near 1.35.
        Assert.InRange(ball.transform.position.Y, 0.235f, 0.255f);   // fell through the trigger onto the floor
        Assert.Empty(rec.enters);
    }

    [Fact]
    public void BodyWithoutCollisionDetection_FallsThroughTheFloor_WithoutCallbacks()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var ball = TestWorld.Sphere("ball", new Vector3(0, 1, 0), 0.25f, mass: 1f);
        ball.GetComponent<Rigidbody>()!.detectCollisions = false;
        var rec = ball.AddComponent<ContactRecorder>();

        w.Seconds(1f);

        // A second of free fall covers about 4.9 units, taking the ball from 1 to nearly -4; a
        // floor that worked would hold it at 0.25.
        Assert.True(ball.transform.position.Y < -1f);
        Assert.Empty(rec.enters);
    }
}
