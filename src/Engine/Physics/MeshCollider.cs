using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A collider made from a mesh. Convex: the hull of its vertices, which can ride on a dynamic body.
/// Not convex: the exact triangles, for static and kinematic objects; rays hit a triangle from its
/// front (counter-clockwise) side only.
/// </summary>
/// <remarks>
/// The vertices and triangles are copied when the mesh is assigned (or taken from the object's
/// mesh filter when the collider wakes). Editing the mesh later does not change the collider;
/// assign <see cref="sharedMesh"/> again (even the same mesh) to take the new shape.
/// A non-convex collider on a dynamic body is treated as convex, as a triangle soup has no mass.
/// </remarks>
public sealed class MeshCollider : Collider
{
    Mesh? _mesh;
    bool _convex, assigned;
    Vector3[] vertices = [];
    int[] triangles = [];

    /// <summary>Hulls with more points than this are sampled down; Jitter's point clouds are meant to be small.</summary>
    const int MaxHullPoints = 300;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            assigned = true;
            Bake();
            ShapeChanged();
        }
    }

    public bool convex
    {
        get => _convex;
        set
        {
            if (_convex == value) return;
            _convex = value;
            ShapeChanged();
        }
    }

    internal override void FitToMesh(Mesh mesh)
    {
        if (assigned) return;
        _mesh = mesh;
        Bake();
    }

    void Bake()
    {
        vertices = _mesh is null ? [] : (Vector3[])_mesh.vertices.Clone();
        triangles = _mesh is null ? [] : (int[])_mesh.triangles.Clone();
    }

    internal override bool ShapesDependOnMotion => !_convex;

    internal override void BuildShapes(in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into)
    {
        if (vertices.Length == 0) return;
        var points = new JVector[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) points[i] = frame.Apply(vertices[i]);
        if (_convex || movingBody) AddHull(points, into);
        else AddTriangles(points, into);
    }

    void AddHull(JVector[] points, List<RigidBodyShape> into)
    {
        var unique = points.Distinct().ToArray();
        try
        {
            if (unique.Length > MaxHullPoints) unique = ShapeHelper.SampleHull(unique, 2).ToArray();
            into.Add(new PointCloudShape(unique));
        }
        catch (InvalidOperationException)
        {
            Debug.LogWarning($"MeshCollider of '{name}': mesh '{_mesh?.name}' encloses no volume; it has no convex collider");
        }
    }

    void AddTriangles(JVector[] points, List<RigidBodyShape> into)
    {
        if (triangles.Length == 0) return;
        // The engine's front faces wind counter-clockwise in a left-handed frame; Jitter takes the
        // front side from a right-handed cross product. Swapping two corners makes them agree, so
        // rays and edge filtering see the same front as the renderer.
        var indices = new int[triangles.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            indices[i] = triangles[i];
            indices[i + 1] = triangles[i + 2];
            indices[i + 2] = triangles[i + 1];
        }
        var mesh = new TriangleMesh(points, indices, ignoreDegenerated: true);
        into.AddRange(TriangleShape.CreateAllShapes(mesh));
    }
}
