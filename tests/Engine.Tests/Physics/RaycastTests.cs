/*
 * Checks ray queries against boxes and spheres whose hit distances can be worked out by hand. A
 * test opens a TestWorld, places its shapes, often changes one of them, then casts through the
 * static Physics class, which takes no world argument, so the world has to stay open until the
 * last query. Most rays start at height 10 and go straight down, which makes the expected distance
 * 10 minus the height of the top face. Several tests cast right after a change, with no step or
 * frame between, because a query must see transforms, layers and enabled states as they are now.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class RaycastTests
{
    static readonly Vector3 Down = -Vector3.UnitY;

    [Fact]
    public void Raycast_ReturnsNearestHit_WithPointNormalDistanceAndCollider()
    {
        using var w = new TestWorld();
        // Made first and also under the ray, with its top at 0.5, so the ray has to choose by
        // distance: near's top is at 3.5, 6.5 below the origin. The box at x = 5 reaches higher
        // than both but spans 4.5 to 5.5, clear of the ray at 0.2.
        TestWorld.Box("far", new Vector3(0, 0, 0), Vector3.One);
        var near = TestWorld.Box("near", new Vector3(0, 3, 0), Vector3.One);
        TestWorld.Box("aside", new Vector3(5, 6, 0), Vector3.One);

        Assert.True(Physics.Raycast(new Ray(new Vector3(0.2f, 10, 0.1f), Down), out var hit));

        Assert.Same(near.GetComponent<BoxCollider>(), hit.collider);
        Assert.Same(near, hit.gameObject);
        Assert.Same(near.transform, hit.transform);
        Assert.Null(hit.rigidbody);
        Assert.Equal(6.5f, hit.distance, 4);
        AssertClose(new Vector3(0.2f, 3.5f, 0.1f), hit.point);
        AssertClose(Vector3.UnitY, hit.normal);
    }

    /// <summary>
    /// A collider given a new size or radius is seen at it at once, on a static, a kinematic or a
    /// sleeping dynamic body; so is a scale changed in the same step, and a second change after it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(true)]
    [InlineData(false)]
    public void Raycast_SeesAColliderResized_OnAnyBody(bool? kinematic)
    {
        using var w = new TestWorld();
        // The dynamic case would otherwise fall during the steps, and its tops would no longer be
        // at the heights expected below.
        Physics.gravity = Vector3.Zero;
        // A null case passes no mass and skips the isKinematic setting below, which makes it the
        // static one; true and false give a mass of 1 and set the flag.
        var box = TestWorld.Box("box", Vector3.Zero, Vector3.One, mass: kinematic is null ? null : 1f);
        var ball = TestWorld.Sphere("ball", new Vector3(4f, 0f, 0f), 0.5f, mass: kinematic is null ? null : 1f);
        if (kinematic is { } k)
        {
            box.GetComponent<Rigidbody>()!.isKinematic = k;
            ball.GetComponent<Rigidbody>()!.isKinematic = k;
        }
        // Turns the hit distance into the height of the top surface. A miss gives NaN, which
        // equals none of the expected heights, so it fails the assertion.
        float Top(float x) => Physics.Raycast(new Vector3(x, 10f, 0f), Down, out var hit) ? 10f - hit.distance : float.NaN;
        w.Step();
        Assert.Equal(0.5f, Top(0f), 4);
        Assert.Equal(0.5f, Top(4f), 4);

        box.GetComponent<BoxCollider>()!.size = new Vector3(1f, 3f, 1f);
        ball.GetComponent<SphereCollider>()!.radius = 1f;
        w.Step();
        Assert.Equal(1.5f, Top(0f), 4);
        Assert.Equal(1f, Top(4f), 4);

        // Second change after the first was stepped in. The ball's scale and radius change
        // together and must both count: 2 x 0.25 = 0.5, where the scale alone would give 2 and the
        // radius alone 0.25.
        box.GetComponent<BoxCollider>()!.size = new Vector3(1f, 2f, 1f);
        ball.transform.localScale = new Vector3(2f);
        ball.GetComponent<SphereCollider>()!.radius = 0.25f;
        w.Step();
        Assert.Equal(1f, Top(0f), 4);
        Assert.Equal(0.5f, Top(4f), 4);
    }

    /// <summary>
    /// A mask holds one bit per layer, and a collider is seen when its layer's bit is set. With
    /// layers 9 and 8, a mask of 1 &lt;&lt; 3 matches neither box, so the expected name is null and
    /// the ray must miss.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Physics.DefaultRaycastLayers, "near")]
    [InlineData(9, 0, 1 << 0, "far")]          // the nearer box is skipped by its layer
    [InlineData(9, 0, 1 << 9, "near")]
    [InlineData(9, 8, (1 << 8) | (1 << 9), "near")]
    [InlineData(9, 8, 1 << 3, null)]
    public void Raycast_SkipsCollidersOutsideTheLayerMask(int nearLayer, int farLayer, int mask, string? expected)
    {
        using var w = new TestWorld();
        TestWorld.Box("near", new Vector3(0, 4, 0), Vector3.One, layer: nearLayer);
        TestWorld.Box("far", new Vector3(0, 0, 0), Vector3.One, layer: farLayer);

        bool found = Physics.Raycast(new Vector3(0, 10, 0), Down, out var hit, float.PositiveInfinity, mask);

        Assert.Equal(expected is not null, found);
        if (expected is not null) Assert.Equal(expected, hit.collider.name);
    }

    [Fact]
    public void Raycast_FollowsALayerChangedAfterTheColliderWasMade()
    {
        using var w = new TestWorld();
        var target = TestWorld.Box("target", Vector3.Zero, Vector3.One, layer: 8);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Down, float.PositiveInfinity, 1 << 8));

        // No step follows, so the mask test has to use the object's present layer, not the one the
        // collider was made with.
        target.layer = 0;

        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), Down, float.PositiveInfinity, 1 << 8));
    }

    [Fact]
    public void Raycast_IgnoresTheIgnoreRaycastLayer_UnlessTheMaskAsksForIt()
    {
        using var w = new TestWorld();
        // The board's top at 0.5 is nearer than the bubble's at -2.5, so the bubble is reached
        // only when the default mask passes over the board.
        TestWorld.Box("board", new Vector3(0, 0, 0), Vector3.One, layer: Physics.IgnoreRaycastLayer);
        TestWorld.Box("bubble", new Vector3(0, -3, 0), Vector3.One);

        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Down, out var byDefault));
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Down, out var everything, float.PositiveInfinity, Physics.AllLayers));

        Assert.Equal("bubble", byDefault.collider.name);
        Assert.Equal("board", everything.collider.name);
    }

    [Theory]
    [InlineData(9.4f, false)]
    [InlineData(9.6f, true)]
    [InlineData(float.PositiveInfinity, true)]
    public void Raycast_StopsAtMaxDistance(float maxDistance, bool hits)
    {
        using var w = new TestWorld();
        TestWorld.Box("target", Vector3.Zero, Vector3.One);   // top face 9.5 below the origin

        Assert.Equal(hits, Physics.Raycast(new Vector3(0, 10, 0), Down, maxDistance));
    }

    [Theory]
    [InlineData("inactive object")]
    [InlineData("disabled collider")]
    [InlineData("destroyed object")]
    public void Raycast_DoesNotHitColliders_ThatAreOutOfTheWorld(string how)
    {
        using var w = new TestWorld();
        var target = TestWorld.Box("target", Vector3.Zero, Vector3.One);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Down));

        switch (how)
        {
            case "inactive object": target.SetActive(false); break;
            case "disabled collider": target.GetComponent<BoxCollider>()!.enabled = false; break;
            default:
                // Destruction is given one frame to take effect; the other two cases must hold at
                // once, as no frame runs before their ray.
                EngineObject.Destroy(target);
                w.Frames(1);
                break;
        }

        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), Down));
    }

    [Fact]
    public void Raycast_HitsAgain_WhenTheColliderIsEnabledAgain()
    {
        using var w = new TestWorld();
        var target = TestWorld.Box("target", Vector3.Zero, Vector3.One);
        target.SetActive(false);
        // The object spends two frames inactive, then the ray is cast with no frame after it is
        // shown again.
        w.Frames(2);
        target.SetActive(true);

        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Down));
    }

    [Fact]
    public void Raycast_DoesNotHitTheColliderItStartsIn_ButHitsTheNextOne()
    {
        using var w = new TestWorld();
        // Reaches 2 out from the ray's origin on every side, so the ray leaves through its bottom
        // face without that counting as a hit.
        TestWorld.Box("around", Vector3.Zero, new Vector3(4, 4, 4));
        TestWorld.Box("below", new Vector3(0, -10, 0), Vector3.One);

        Assert.True(Physics.Raycast(Vector3.Zero, Down, out var hit));

        Assert.Equal("below", hit.collider.name);
    }

    [Fact]
    public void Raycast_SeesAColliderMovedThisFrame_BeforeAnyStep()
    {
        using var w = new TestWorld();
        var target = TestWorld.Box("target", Vector3.Zero, Vector3.One);
        target.transform.position = new Vector3(7, 0, 0);

        // Both places are tried: a stale pose would still be hit at x = 0 and missed at x = 7.
        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), Down));
        Assert.True(Physics.Raycast(new Vector3(7, 10, 0), Down));
    }

    [Theory]
    [InlineData(30f, 0.6f)]
    [InlineData(-30f, 0.6f)]
    [InlineData(50f, -0.4f)]
    public void Raycast_HitsATurnedBarWhereTheTransformSaysItsTopIs(float degrees, float x)
    {
        using var w = new TestWorld();
        var bar = TestWorld.Box("bar", Vector3.Zero, new Vector3(2f, 0.2f, 0.2f));
        bar.transform.eulerAngles = new Vector3(0, 0, degrees);

        Assert.True(Physics.Raycast(new Vector3(x, 10, 0), Down, out var hit));

        // The top face: the points 0.1 along the bar's own up from its centre.
        var up = bar.transform.up;
        // A point on the top face satisfies x * up.X + y * up.Y = 0.1, solved here for y. With up
        // at (-0.5, 0.866) and x = 0.6, y is 0.4 / 0.866, about 0.462.
        float y = (0.1f - x * up.X) / up.Y;
        AssertClose(new Vector3(x, y, 0), hit.point);
        AssertClose(up, hit.normal);
    }

    [Theory]
    [InlineData(1f, 0f, false)]      // the unscaled sphere (radius 0.5) is missed by a ray 1.2 off its centre
    [InlineData(3f, 0.9f, true)]     // scaled 3x (radius 1.5) it is hit, 0.9 in front of its centre
    public void Raycast_SeesTheColliderAtItsNewScale(float scale, float depth, bool hits)
    {
        using var w = new TestWorld();
        var ball = TestWorld.Sphere("ball", Vector3.Zero, 0.5f);
        // A frame passes at the old scale and none after the change, so the ray must find the new
        // size without a step.
        w.Frames(1);
        ball.transform.localScale = new Vector3(scale);

        bool found = Physics.Raycast(new Vector3(-10, 1.2f, 0), Vector3.UnitX, out var hit);

        Assert.Equal(hits, found);
        // The ray passes 1.2 above the centre of a sphere of radius 1.5, so it enters sqrt(2.25 -
        // 1.44) = 0.9 before the centre, at x = -0.9.
        if (hits) Assert.Equal(-depth, hit.point.X, 3);
    }

    [Fact]
    public void Raycast_SeesAChildColliderScaledWithItsParent()
    {
        using var w = new TestWorld();
        var parent = new GameObject("parent");
        var die = TestWorld.Box("die", Vector3.Zero, new Vector3(0.1f, 0.1f, 0.1f));
        die.transform.SetParent(parent.transform);
        w.Frames(1);
        // Only the parent is scaled; the die's own localScale is left alone. Its side becomes 0.1
        // x 4.5 = 0.45, which puts the top at 0.225.
        parent.transform.localScale = new Vector3(4.5f);

        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Down, out var hit));

        Assert.Equal(0.225f, hit.point.Y, 4);
    }

    [Fact]
    public void RaycastAll_ReturnsEachColliderOnce_NearestFirst()
    {
        using var w = new TestWorld();
        // Made in the order c, a, b, so a result in creation order would fail. The tops at 4.5,
        // 0.5 and -3.5 give the distances 5.5, 9.5 and 13.5.
        TestWorld.Box("c", new Vector3(0, -4, 0), Vector3.One);
        TestWorld.Box("a", new Vector3(0, 4, 0), Vector3.One);
        TestWorld.Box("b", new Vector3(0, 0, 0), Vector3.One);
        TestWorld.Box("off", new Vector3(3, 0, 0), Vector3.One);

        var hits = Physics.RaycastAll(new Ray(new Vector3(0, 10, 0), Down));

        Assert.Equal(["a", "b", "c"], hits.Select(h => h.collider.name));
        Assert.Equal([5.5f, 9.5f, 13.5f], hits.Select(h => MathF.Round(h.distance, 3)));
    }

    /// <summary>
    /// The tolerance bounds the straight-line distance between the points, not each axis. A NaN in
    /// either vector fails too, since NaN &lt;= tolerance is false.
    /// </summary>
    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
