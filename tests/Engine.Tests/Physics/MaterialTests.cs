/*
 * Measures what a PhysicMaterial does to motion rather than reading its values back. One test
 * drops a ball and records its rebound height, the other pushes a box and records how far it
 * slides. Both depend on the floor's own material too, since the combine mode decides how the two
 * surfaces' values merge.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class MaterialTests
{
    [Theory]
    [InlineData(0f, 0f, 0.02f)]
    [InlineData(0.5f, 0.15f, 0.35f)]   // a restitution e returns about e² of the height
    [InlineData(1f, 0.85f, 1.1f)]
    public void Bounciness_SetsHowHighABallComesBack(float bounciness, float lowest, float highest)
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        // The ball's lowest point starts exactly 1 unit above the floor, so the peak below is also
        // the fraction of height returned: bounciness 0.5 gives about 0.25.
        var ball = TestWorld.Sphere("ball", new Vector3(0, 1.25f, 0), 0.25f, mass: 1f);
        ball.GetComponent<SphereCollider>()!.sharedMaterial = new PhysicMaterial
        {
            bounciness = bounciness,
            bounceCombine = PhysicMaterialCombine.Maximum,   // the floor's default 0 would halve it otherwise
        };
        var rb = ball.GetComponent<Rigidbody>()!;

        float peak = 0f;
        bool landed = false;
        for (int f = 0; f < 150; f++)
        {
            w.Frames(1);
            float height = ball.transform.position.Y - 0.25f;
            if (height < 0.05f) landed = true;
            // Heights count only after landing, otherwise the starting height of 1 would be the
            // peak.
            if (landed) peak = Math.Max(peak, height);
            if (landed && rb.velocity.Y < -0.5f && peak > 0.1f) break;   // falling again after the rebound
        }

        Assert.True(landed);
        Assert.InRange(peak, lowest, highest);
    }

    [Theory]
    [InlineData(0f, PhysicMaterialCombine.Minimum, 2.9f, 3.1f)]     // frictionless: keeps sliding
    [InlineData(0.6f, PhysicMaterialCombine.Average, 0.6f, 0.95f)]  // v²/(2µg) = 0.76
    [InlineData(0f, PhysicMaterialCombine.Average, 1.2f, 1.9f)]     // averaged with the floor's 0.6: µ = 0.3, 1.53
    public void Friction_StopsASlidingBox_AsTheCombinedMaterialSays(float friction, PhysicMaterialCombine combine, float nearest, float farthest)
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var box = TestWorld.Box("box", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), mass: 1f);
        box.GetComponent<BoxCollider>()!.sharedMaterial = new PhysicMaterial { dynamicFriction = friction, frictionCombine = combine };
        var rb = box.GetComponent<Rigidbody>()!;
        // The box settles into contact with the floor before it is pushed.
        w.Frames(10);

        rb.velocity = new Vector3(3, 0, 0);
        // At µ = 0.6 the box stops after 3/(0.6·9.81) ≈ 0.51 s and at 0.3 after about 1.02 s,
        // while a frictionless one covers 3 units.
        w.Seconds(1f);

        Assert.InRange(box.transform.position.X, nearest, farthest);
    }
}
