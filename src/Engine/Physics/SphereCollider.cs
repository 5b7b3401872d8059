/*
 * Turns a centre and radius into a single Jitter sphere, which BuildShapes creates and Refit
 * resizes, both through the same Radius that SameShapes compares.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere of <see cref="radius"/> around <see cref="center"/>; it stays round under a non-uniform scale (the largest axis wins).</summary>
public sealed class SphereCollider : Collider
{
    Vector3 _center;
    float _radius = 0.5f;
    /// <summary>
    /// Set by either setter, even to an unchanged value; from then on FitToMesh leaves both fields
    /// alone.
    /// </summary>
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
        // Written to the fields directly, so sized stays false and a later mesh can fit again.
        _center = mesh.bounds.center;
        _radius = Math.Max(e.X, Math.Max(e.Y, e.Z));
    }

    /// <summary>
    /// Compares results, not raw scales: with a zero centre, scale (1, 2, 1) becoming (2, 2, 1)
    /// counts as the same.
    /// </summary>
    internal override bool SameShapes(in ShapeFrame now, in ShapeFrame built) =>
        now.rotation == built.rotation && now.Apply(_center) == built.Apply(_center) && Radius(now) == Radius(built);

    float Radius(in ShapeFrame frame)
    {
        // A mirrored axis counts by its magnitude: scale (-3, 1, 1) with radius 0.5 passes 1.5 to
        // Size.
        var s = Vector3.Abs(frame.scale);
        return Size(_radius * Math.Max(s.X, Math.Max(s.Y, s.Z)));
    }

    internal override void BuildShapes(in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into)
    {
        into.Add(Place(new SphereShape(Radius(frame)), frame, _center, Quaternion.Identity));
    }

    internal override bool Refit(in ShapeFrame frame, List<RigidBodyShape> kept)
    {
        // The count is tested first, so an empty list is never indexed.
        if (kept.Count != 1 || Replace(kept[0], frame, _center, Quaternion.Identity) is not SphereShape sphere) return false;
        sphere.Radius = Radius(frame);
        return true;
    }
}
