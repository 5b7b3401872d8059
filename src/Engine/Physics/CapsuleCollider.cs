/*
 * Describes a capsule in local space and turns it into one physics shape on request. Setting any
 * of its four properties asks for a rebuild and stops FitToMesh from replacing all of them.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A capsule around <see cref="center"/> along the local axis <see cref="direction"/> (0 x, 1 y, 2 z);
/// <see cref="height"/> includes both caps and is never less than the diameter.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 _center;
    float _radius = 0.5f, _height = 2f;
    int _direction = 1;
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

    public float height
    {
        get => _height;
        set
        {
            _height = value;
            sized = true;
            ShapeChanged();
        }
    }

    public int direction
    {
        get => _direction;
        set
        {
            // The cast turns negative values into huge ones, so one comparison rejects both ends.
            if ((uint)value > 2) throw new ArgumentOutOfRangeException(nameof(value), "direction is 0 (x), 1 (y) or 2 (z)");
            _direction = value;
            sized = true;
            ShapeChanged();
        }
    }

    internal override void FitToMesh(Mesh mesh)
    {
        if (sized) return;
        var size = mesh.bounds.size;
        _center = mesh.bounds.center;
        // The longest side becomes the axis, and a cube stays on y. Bounds of (1, 2, 4) give
        // direction 2, height 4 and, from the wider remaining side, radius 1.
        _direction = size.X > size.Y && size.X > size.Z ? 0 : size.Z > size.Y ? 2 : 1;
        _height = Axis(size, _direction);
        _radius = Math.Max(Axis(size, (_direction + 1) % 3), Axis(size, (_direction + 2) % 3)) / 2f;
    }

    internal override void BuildShapes(in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into)
    {
        var s = Vector3.Abs(frame.scale);
        // A round section can't follow uneven scale, so the larger of the two cross-axis scales
        // sets the radius.
        float r = Size(_radius * Math.Max(Axis(s, (_direction + 1) % 3), Axis(s, (_direction + 2) % 3)));
        // What remains between the caps. The default capsule has length 2 - 1 = 1; at scale (2, 1,
        // 1) the radius becomes 1 and the length 0, so a sphere is built below.
        float length = _height * Axis(s, _direction) - 2f * r;
        // Jitter's capsule lies along y; turn it onto the chosen axis.
        var turn = _direction switch
        {
            0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
            2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            _ => Quaternion.Identity,
        };
        RigidBodyShape shape = length > MinimumSize ? new CapsuleShape(r, length) : new SphereShape(r);
        into.Add(Place(shape, frame, _center, turn));
    }

    static float Axis(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
