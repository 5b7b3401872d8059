using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere of <see cref="radius"/> around <see cref="center"/>; it stays round under a non-uniform scale (the largest axis wins).</summary>
public sealed class SphereCollider : Collider
{
    Vector3 _center;
    float _radius = 0.5f;
    bool sized;

    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            sized = true;
            ShapeChanged();
        }
    }

    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            sized = true;
            ShapeChanged();
        }
    }

    internal override void FitToMesh(Mesh mesh)
    {
        if (sized) return;
        var e = mesh.bounds.extents;
        _center = mesh.bounds.center;
        _radius = Math.Max(e.X, Math.Max(e.Y, e.Z));
    }

    internal override void BuildShapes(in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into)
    {
        var s = Vector3.Abs(frame.scale);
        float r = Size(_radius * Math.Max(s.X, Math.Max(s.Y, s.Z)));
        into.Add(Place(new SphereShape(r), frame, _center, Quaternion.Identity));
    }
}
