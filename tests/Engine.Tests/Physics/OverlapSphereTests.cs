/*
 * Checks which colliders a sphere query reports, and how often. The first test places shapes just
 * inside and just outside the radius and filters them by layer mask; the second queries a
 * two-triangle mesh and a ball with result arrays of different lengths.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class OverlapSphereTests
{
    [Theory]
    [InlineData(Physics.AllLayers, "a b corner-touching")]
    [InlineData(1 << 0, "a")]
    [InlineData(1 << 8, "b corner-touching")]
    [InlineData(1 << 9, "")]
    public void OverlapSphere_FindsTheCollidersItTouches_OnTheMaskedLayers(int mask, string expected)
    {
        using var w = new TestWorld();
        TestWorld.Sphere("a", new Vector3(0.5f, 0, 0), 0.25f, layer: 0);
        TestWorld.Box("b", new Vector3(0, 0, -0.9f), Vector3.One, layer: 8);
        // Its corner is 0.49 from the centre: inside a radius of 0.5.
        TestWorld.Box("corner-touching", new Vector3(0.8465f, 0.8465f, 0), Vector3.One, layer: 8);
        // Its box overlaps the sphere's box, but its nearest corner is 0.53 away.
        TestWorld.Box("corner-missing", new Vector3(0.8f, 0.8f, 0.8f), Vector3.One, layer: 0);
        TestWorld.Sphere("far", new Vector3(3, 0, 0), 0.5f, layer: 0);

        // Both sides are sorted before comparing, so the test does not depend on the order in
        // which the query finds colliders.
        var found = Physics.OverlapSphere(Vector3.Zero, 0.5f, mask).Select(c => c.name).Order();

        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), found);
    }

    [Fact]
    public void OverlapSphereNonAlloc_ReportsEachColliderOnce_AndStopsAtTheArraysEnd()
    {
        using var w = new TestWorld();
        var mesh = new Mesh("strip")
        {
            vertices = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)],
        };
        // Both triangles share the diagonal through the origin, so the sphere touches both;
        // counting per triangle would report 3 instead of 2.
        mesh.triangles = [0, 1, 3, 1, 2, 3];
        new GameObject("mesh").AddComponent<MeshCollider>().sharedMesh = mesh;
        TestWorld.Sphere("ball", new Vector3(0, 0.2f, 0), 0.1f);

        var room = new Collider[4];
        var tight = new Collider[1];

        Assert.Equal(2, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, room));
        // Two colliders touch the sphere, but the return value is the number written, limited by
        // the array's length of 1.
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, tight));
        Assert.NotSame(room[0], room[1]);
    }
}
