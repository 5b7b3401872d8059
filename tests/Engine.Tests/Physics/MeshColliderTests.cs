/*
 * Checks mesh colliders through raycasts and through one falling body. Ramp builds the tilted quad
 * that the raycast tests share; they cover exact triangle hits, one-sided faces, falling back to
 * the object's MeshFilter, and when a changed mesh is picked up. The last test marks a mesh convex
 * so that it can carry a dynamic body. Expected points come from plane geometry, so the mesh's
 * winding and its rotation both matter.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class MeshColliderTests
{
    /// <summary>A 2 × 2 quad facing up, turned 30° about x: a ramp whose box would be 1 unit tall.</summary>
    static (GameObject go, Mesh mesh) Ramp()
    {
        var mesh = new Mesh("ramp")
        {
            vertices = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)],
        };
        // Counter-clockwise seen from above (the engine's front side).
        mesh.triangles = [0, 1, 3, 1, 2, 3];
        // Normals are derived from the triangles, so the check on mesh.normals in the raycast test
        // really tests the winding order.
        mesh.RecalculateNormals();
        var go = new GameObject("ramp");
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 6f);
        go.AddComponent<MeshCollider>().sharedMesh = mesh;
        return (go, mesh);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(-0.7f, -0.6f)]
    public void Raycast_HitsTheExactTriangle_NotItsBox(float x, float z)
    {
        using var w = new TestWorld();
        var (go, mesh) = Ramp();
        Assert.All(mesh.normals, n => Assert.True(n.Y > 0.99f));   // the test's own winding faces up

        Assert.True(Physics.Raycast(new Vector3(x, 10, z), -Vector3.UnitY, out var hit));

        // The ramp's plane passes through the origin with the turned normal.
        var up = Vector3.Transform(Vector3.UnitY, go.transform.rotation);
        // Solves up · p = 0 for y. With up = (0, 0.866, 0.5) and z = 0.5 this gives -0.25/0.866 ≈
        // -0.289, whereas the top of the ramp's bounding box would be at 0.5.
        float expectedY = -(up.X * x + up.Z * z) / up.Y;
        RaycastTests.AssertClose(new Vector3(x, expectedY, z), hit.point);
        RaycastTests.AssertClose(up, hit.normal);
        Assert.Same(go.GetComponent<MeshCollider>(), hit.collider);
    }

    [Fact]
    public void Raycast_MissesTheBackOfATriangle()
    {
        using var w = new TestWorld();
        Ramp();

        Assert.False(Physics.Raycast(new Vector3(0, -10, 0), Vector3.UnitY));
        // The same ramp is hit from above, which shows that the miss from below is due to the
        // facing and not to an absent collider.
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY));
    }

    [Fact]
    public void Raycast_UsesTheMeshOfTheObject_WhenNoneWasAssigned()
    {
        using var w = new TestWorld();
        var (_, mesh) = Ramp();
        var go = new GameObject("second");
        go.transform.position = new Vector3(10, 0, 0);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        // No sharedMesh is set here, so the shape has to come from the MeshFilter on the same
        // object.
        go.AddComponent<MeshCollider>();

        Assert.True(Physics.Raycast(new Vector3(10, 5, 0), -Vector3.UnitY, out var hit));
        // This object is not turned, so its quad lies flat at y = 0, 5 below the ray's start.
        Assert.Equal(5f, hit.distance, 4);
    }

    [Fact]
    public void Raycast_SeesAReassignedMesh_ButNotAnInPlaceEdit()
    {
        using var w = new TestWorld();
        var (go, mesh) = Ramp();
        // Laying the quad flat makes the distances whole numbers: 10 to the old vertices and 8 to
        // the lifted ones.
        go.transform.rotation = Quaternion.Identity;
        var collider = go.GetComponent<MeshCollider>()!;

        var lifted = mesh.vertices.Select(v => v + new Vector3(0, 2, 0)).ToArray();
        // Writing into the existing array keeps the Mesh and its vertex array the same objects,
        // which is what makes this an in-place edit.
        Array.Copy(lifted, mesh.vertices, lifted.Length);
        mesh.MarkVerticesChanged();
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var before));

        // Assigning the same mesh again is enough to make the collider take up the edited
        // vertices.
        collider.sharedMesh = mesh;
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var after));

        Assert.Equal(10f, before.distance, 4);
        Assert.Equal(8f, after.distance, 4);
    }

    [Fact]
    public void ConvexMeshCollider_CarriesADynamicBody_AndRestsOnTheFloor()
    {
        using var w = new TestWorld();
        TestWorld.Floor();
        var tetra = new Mesh("tetra")
        {
            vertices = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0, 0, 0.5f), new(0, 0.8f, 0)],
        };
        tetra.triangles = [0, 1, 2, 0, 3, 1, 1, 3, 2, 2, 3, 0];
        var go = new GameObject("tetra");
        go.transform.position = new Vector3(0, 1, 0);
        var mc = go.AddComponent<MeshCollider>();
        mc.sharedMesh = tetra;
        mc.convex = true;
        go.AddComponent<Rigidbody>();

        w.Seconds(2f);

        // The mesh's base vertices have y = 0, so the object's origin itself comes to rest at
        // floor height.
        Assert.InRange(go.transform.position.Y, -0.02f, 0.02f);   // its flat base on the floor
        Assert.True(go.transform.up.Y > 0.99f);
    }
}
