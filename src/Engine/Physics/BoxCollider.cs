/*
 * Supplies a collider's single Jitter box, from a local centre and size scaled by the frame.
 * Setters report changes through ShapeChanged; later BuildShapes makes a new box, or Refit resizes
 * the kept one.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _center, _size = Vector3.One;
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

    public Vector3 size
    {
        get => _size;
        set
        {
            _size = value;
            sized = true;
            ShapeChanged();
        }
    }

    internal override void FitToMesh(Mesh mesh)
    {
        // Setting either property, even just the centre, stops the mesh from deciding both.
        if (sized) return;
        _center = mesh.bounds.center;
        _size = mesh.bounds.size;
    }

    internal override void BuildShapes(in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into)
    {
        // Size drops the sign and applies a minimum: scale -2 on size 1 gives 2, a flat 0 gives
        // 0.0001.
        var s = _size * frame.scale;
        into.Add(Place(new BoxShape(Size(s.X), Size(s.Y), Size(s.Z)), frame, _center, Quaternion.Identity));
    }

    internal override bool Refit(in ShapeFrame frame, List<RigidBodyShape> kept)
    {
        // Replace also moves the kept wrapper; null means the wrapping would differ.
        if (kept.Count != 1 || Replace(kept[0], frame, _center, Quaternion.Identity) is not BoxShape box) return false;
        var s = _size * frame.scale;
        box.Size = new Jitter2.LinearMath.JVector(Size(s.X), Size(s.Y), Size(s.Z));
        return true;
    }
}
