/*
 * Checks that gravity belongs to a scene and that bodies accelerate by it. Physics.gravity reads
 * and writes the value of the active scene, so the first test sets it from a scene's setup
 * callback, then compares the persistent scene and the next scene loaded. The second test sets it
 * directly and steps two bodies, one of which opts out.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class GravityTests
{
    [Fact]
    public void Gravity_BelongsToEachScene_AndANewSceneStartsAtTheDefault()
    {
        SceneRegistry.Register("PhysicsTests.Board", _ => Physics.gravity = new Vector3(0, 0, 15));
        SceneRegistry.Register("PhysicsTests.Plain", _ => { });
        using var w = new TestWorld();
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);

        w.host.LoadFirstScene("PhysicsTests.Board");
        var board = w.host.ActiveScene;
        Assert.Equal(new Vector3(0, 0, 15), Physics.gravity);
        Assert.Equal(new Vector3(0, -9.81f, 0), w.host.PersistentScene.physics.gravity);

        SceneManager.LoadScene("PhysicsTests.Plain");
        // A frame runs before the checks so that the scene change requested above has taken place.
        w.Frames(1);

        Assert.NotSame(board, w.host.ActiveScene);
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
    }

    [Fact]
    public void Gravity_OfTheScene_PullsBodiesThatUseIt_AndOnlyThose()
    {
        using var w = new TestWorld();
        Physics.gravity = new Vector3(0, 0, 15);
        var falling = TestWorld.Box("falling", Vector3.Zero, Vector3.One, mass: 1.8f).GetComponent<Rigidbody>()!;
        var floating = TestWorld.Box("floating", new Vector3(5, 0, 0), Vector3.One, mass: 1.8f).GetComponent<Rigidbody>()!;
        floating.useGravity = false;

        for (int i = 0; i < 90; i++) w.Step();

        // One second: v = g·t, less the one step by which Jitter lands gravity's velocity change.
        Assert.InRange(falling.velocity.Z, 15f - 15f / 90f - 1e-3f, 15f + 1e-3f);
        // The exact fall is ½·15·1² = 7.5; adding up 90 discrete steps with velocity updated first
        // gives 15/90² · 4095 ≈ 7.583, hence the upper bound.
        Assert.InRange(falling.position.Z, 7.5f, 7.59f);
        Assert.Equal(0f, falling.position.X, 4);
        Assert.Equal(falling.position, falling.transform.position);
        Assert.Equal(new Vector3(5, 0, 0), floating.position);
    }
}
