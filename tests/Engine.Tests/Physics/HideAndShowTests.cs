namespace Engine.Tests.PhysicsTests;

/// <summary>
/// A moving body whose object is hidden and shown again (a die put away between throws) takes back
/// the Jitter body and shapes it had: shown, it must do just what a new body does, and rays must
/// pass where it was the moment it is hidden.
/// </summary>
public sealed class HideAndShowTests
{
    static readonly Vector3 Size = new(0.45f), Start = new(0.3f, 1.2f, 0.2f), Velocity = new(1f, 0f, 0.5f), Spin = new(2f, 1f, 3f);
    static readonly Vector3 Down = -Vector3.UnitY;
    const float Mass = 1.7f;
    const int FlightSteps = 300;

    static void Steps(TestWorld w, int count)
    {
        for (int i = 0; i < count; i++) w.Step();
    }

    /// <summary>Where the body is after each step, whether it sleeps, and how many touches it was told of.</summary>
    static (Vector3[] poses, bool[] asleep, int touches) Fly(TestWorld w, Rigidbody rb, ContactRecorder recorder)
    {
        var poses = new Vector3[FlightSteps];
        var asleep = new bool[FlightSteps];
        int before = recorder.enters.Count;
        for (int i = 0; i < FlightSteps; i++)
        {
            w.Step();
            poses[i] = rb.position;
            asleep[i] = rb.IsSleeping();
        }
        return (poses, asleep, recorder.enters.Count - before);
    }

    static (Rigidbody rb, ContactRecorder recorder) Box(Vector3 at)
    {
        var go = TestWorld.Box("box", at, Size, mass: Mass);
        return (go.GetComponent<Rigidbody>()!, go.AddComponent<ContactRecorder>());
    }

    /// <summary>A new box thrown from the start: what every shown box must repeat step for step.</summary>
    static (Vector3[] poses, bool[] asleep, int touches) NewBoxFlight(Vector3 velocity, Vector3 spin)
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var (rb, recorder) = Box(Start);
        rb.velocity = velocity;
        rb.angularVelocity = spin;
        return Fly(w, rb, recorder);
    }

    [Theory]
    [InlineData("resting", true)]     // put away after it came to rest on the floor, thrown again
    [InlineData("resting", false)]    // the same, dropped from the start without a throw
    [InlineData("in the air", false)] // put away mid-flight: it goes on with the speed it had
    [InlineData("same frame", true)]  // hidden and shown before any step
    public void AShownBody_FallsCollidesAndSleeps_AsANewBodyDoes(string hiddenWhen, bool thrown)
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var (rb, recorder) = Box(new Vector3(-2f, 0.5f, 0f));
        var go = rb.gameObject;
        switch (hiddenWhen)
        {
            case "resting":
                Steps(w, 300);
                Assert.True(rb.IsSleeping());
                break;
            case "in the air":
                rb.position = new Vector3(-2f, 3f, 0f);
                rb.velocity = new Vector3(0.5f, 2f, -0.3f);
                rb.angularVelocity = new Vector3(1f, -2f, 0.5f);
                Steps(w, 20);
                break;
            default:
                Steps(w, 2);
                break;
        }
        var velocity = rb.velocity;
        var spin = rb.angularVelocity;
        go.SetActive(false);
        if (hiddenWhen != "same frame") Steps(w, 5);
        go.transform.SetPositionAndRotation(Start, Quaternion.Identity);
        if (thrown)
        {
            velocity = Velocity;
            spin = Spin;
            rb.velocity = velocity;
            rb.angularVelocity = spin;
        }
        else if (hiddenWhen == "resting") velocity = spin = Vector3.Zero;
        go.SetActive(true);

        Assert.False(rb.IsSleeping());
        Assert.Equal(velocity, rb.velocity);
        Assert.Equal(spin, rb.angularVelocity);
        var (poses, asleep, touches) = Fly(w, rb, recorder);
        var expected = NewBoxFlight(velocity, spin);

        Assert.Equal(expected.poses, poses);
        Assert.Equal(expected.asleep, asleep);
        Assert.True(asleep[^1], "the shown box never fell asleep");
        Assert.InRange(poses[^1].Y, 0.215f, 0.226f); // on the floor, a face down
        // Touches it had before it was hidden are forgotten: landing is a new one.
        Assert.True(expected.touches > 0);
        Assert.Equal(expected.touches, touches);
    }

    [Fact]
    public void RaysMissAHiddenBodyAtOnce_AndHitItAgainAsSoonAsItIsShown()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var (rb, _) = Box(new Vector3(0f, 0.5f, 0f));
        Steps(w, 200);
        var from = new Vector3(0f, 5f, 0f);
        Assert.True(Physics.Raycast(from, Down, out var hit));
        Assert.Equal("box", hit.collider.name);
        float onTop = hit.distance;

        rb.gameObject.SetActive(false);
        Assert.True(Physics.Raycast(from, Down, out hit));
        Assert.Equal("floor", hit.collider.name);

        rb.gameObject.SetActive(true);
        Assert.True(Physics.Raycast(from, Down, out hit));
        Assert.Equal("box", hit.collider.name);
        Assert.Equal(onTop, hit.distance, 5);
    }

    [Theory]
    [InlineData("nothing", 0.45f, Mass)]
    [InlineData("collider size", 0.9f, Mass)]
    [InlineData("scale", 0.9f, Mass)]
    [InlineData("mass", 0.45f, 4f)]
    [InlineData("collider off", 0f, Mass)]
    public void WhatChangedWhileHidden_HoldsOnceShown(string change, float height, float mass)
    {
        using var w = new TestWorld();
        var (rb, _) = Box(Vector3.Zero);
        rb.useGravity = false;
        var go = rb.gameObject;
        Steps(w, 3);
        go.SetActive(false);
        Steps(w, 2);
        switch (change)
        {
            case "collider size": go.GetComponent<BoxCollider>()!.size = new Vector3(0.9f); break;
            case "scale": go.transform.localScale = new Vector3(2f); break;
            case "mass": rb.mass = mass; break;
            case "collider off": go.GetComponent<BoxCollider>()!.enabled = false; break;
        }
        go.transform.position = new Vector3(3f, 0f, 0f);
        go.SetActive(true);

        var from = new Vector3(3f, 5f, 0f);
        if (height > 0f)
        {
            Assert.True(Physics.Raycast(from, Down, out var hit));
            Assert.Equal(5f - height / 2f, hit.distance, 3);
        }
        else Assert.False(Physics.Raycast(from, Down));
        Assert.False(Physics.Raycast(new Vector3(0f, 5f, 0f), Down)); // not where it was
        rb.AddForce(new Vector3(2f, 0f, 0f), ForceMode.Impulse);
        w.Step();
        Assert.Equal(2f / mass, rb.velocity.X, 4);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("its body destroyed")]
    [InlineData("moved to another scene")]
    [InlineData("world disposed")]
    public void AHiddenBody_IsLetGo_WhenItCannotComeBack(string how)
    {
        using var w = new TestWorld();
        var physics = w.physics;
        int jitterBodies = physics.Jitter.RigidBodies.Count;
        var (rb, _) = Box(Vector3.Zero);
        Steps(w, 2);
        var go = rb.gameObject;
        go.SetActive(false);
        Assert.Equal(1, physics.ParkedCount);
        Assert.Equal(jitterBodies + 1, physics.Jitter.RigidBodies.Count);

        switch (how)
        {
            case "destroyed":
                EngineObject.Destroy(go);
                w.Step();
                break;
            case "its body destroyed":
                EngineObject.Destroy(rb);
                w.Step();
                go.SetActive(true); // the collider alone: static, where the object is
                Assert.True(Physics.Raycast(new Vector3(0f, 5f, 0f), Down));
                Assert.Equal(jitterBodies + 1, physics.Jitter.RigidBodies.Count);
                EngineObject.Destroy(go);
                w.Step();
                break;
            case "moved to another scene":
                EngineObject.DontDestroyOnLoad(go);
                go.SetActive(true);
                Assert.Same(w.host.PersistentScene.physics, rb.body!.world);
                break;
            default:
                physics.Dispose();
                Assert.Null(rb.parked);
                go.SetActive(true); // a disposed world takes nothing in
                Assert.Null(rb.body);
                return;
        }

        Assert.Null(rb.parked);
        Assert.Equal(0, physics.ParkedCount);
        Assert.Equal(jitterBodies, physics.Jitter.RigidBodies.Count);
    }

    /// <summary>
    /// A die put away and brought back for every throw: hidden, shown at the start, thrown, landing
    /// and resting. Once the first rounds are done this makes no garbage, the frame it is shown too.
    /// </summary>
    [Collection(AllocationCollection.Name)]
    public sealed class Allocation
    {
        [Fact]
        public void HidingAndShowingABody_AllocatesNothing_OnceWarm()
        {
            using var w = new TestWorld();
            TestWorld.Floor();
            var (rb, recorder) = Box(new Vector3(-2f, 0.5f, 0f));
            var go = rb.gameObject;
            int landings = 0;
            void Round()
            {
                go.SetActive(false);
                Steps(w, 10);
                go.transform.SetPositionAndRotation(Start, Quaternion.Identity);
                rb.velocity = Velocity;
                rb.angularVelocity = Spin;
                go.SetActive(true);
                int touches = recorder.enters.Count;
                Steps(w, 240);
                if (recorder.enters.Count > touches && rb.IsSleeping()) landings++;
            }
            Round();
            Round();
            recorder.enters.Capacity = 64;
            recorder.enters.Clear();
            long quietest = QuietStretch.Bytes(Round);

            Assert.Equal(0, quietest);
            Assert.Equal(5, landings);
            Assert.Equal(0, w.physics.ParkedCount);
        }
    }
}
