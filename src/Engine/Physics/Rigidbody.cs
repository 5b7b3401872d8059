using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Puts its object under the control of the physics: gravity, forces, contacts. The colliders on the
/// object and its children (up to the next rigid body) make its shape; the pose is written back to
/// the transform after every step, and setting the transform teleports the body.
/// </summary>
/// <remarks>
/// Forces, torques and impulses of all modes are gathered and applied at the start of the next
/// step, so velocities read right after an AddForce do not show it yet. The body's origin is its
/// transform's origin: it turns about that point. A kinematic body follows its transform (teleports)
/// or <see cref="MovePosition"/> / <see cref="MoveRotation"/> (moves through the step, pushing
/// dynamic bodies out of the way); forces and velocity sets do not move it.
/// </remarks>
public sealed partial class Rigidbody : Component
{
    float _mass = 1f, _drag, _angularDrag = 0.05f, _maxAngularVelocity = 7f;
    bool _useGravity = true, _isKinematic, _detectCollisions = true;
    CollisionDetectionMode _collisionDetectionMode;
    // Kept while the body is out of the world (inactive object), and given to it when it returns.
    Vector3 _velocity, _angularVelocity;

    internal PhysicsBody? body;

    // The Jitter body kept while the component is off or its object hidden (see
    // PhysicsWorld.RemoveRigidbody), and whether it came back since the last step.
    internal PhysicsBody? parked;
    bool returning;

    JBody? Jitter => body?.body;

    /// <summary>Mass in kilograms; the shape's inertia is scaled with it.</summary>
    public float mass
    {
        get => _mass;
        set
        {
            _mass = value > 1e-7f ? value : 1e-7f;
            body?.RefreshMass();
        }
    }

    /// <summary>Linear damping per second: each step multiplies the velocity by 1 / (1 + drag · dt).</summary>
    public float drag
    {
        get => _drag;
        set => _drag = Math.Max(0f, value);
    }

    /// <summary>Angular damping per second, applied like <see cref="drag"/>.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set => _angularDrag = Math.Max(0f, value);
    }

    /// <summary>Angular speed limit in rad/s, enforced before and after every step.</summary>
    public float maxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = Math.Max(0f, value);
    }

    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Jitter is { } j) j.AffectedByGravity = value;
        }
    }

    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Jitter is not { } j) return;
            j.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value)
            {
                j.Velocity = Vector3.Zero;
                j.AngularVelocity = Vector3.Zero;
            }
            body!.RefreshMass();
            // A body let go moves at once, even out of an island that had gone to sleep.
            if (!value) WakeUp();
            // Mesh colliders are exact triangles on kinematic bodies and hulls on dynamic ones;
            // other shapes stay as they are (a cut soap piece switches without new shapes).
            RebuildColliders(motionOnly: true);
        }
    }

    /// <summary>Off: the body's colliders neither push nor get pushed (rays still hit them).</summary>
    public bool detectCollisions
    {
        get => _detectCollisions;
        set
        {
            if (_detectCollisions == value) return;
            _detectCollisions = value;
            RebuildColliders();
        }
    }

    /// <summary>
    /// In the discrete mode a body that moves far in one step is still swept, so it cannot pass
    /// through thin things; off, it never is (cheap for debris that only has to fly).
    /// </summary>
    public bool sweepWhenFast { get; set; } = true;

    /// <summary>Any continuous mode sweeps the body between steps (Jitter's CCD).</summary>
    public CollisionDetectionMode collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set
        {
            _collisionDetectionMode = value;
            if (Jitter is { } j) j.EnableCcd = value != CollisionDetectionMode.Discrete;
        }
    }

    /// <summary>World velocity in units per second. Setting it wakes the body; a kinematic body ignores it.</summary>
    public Vector3 velocity
    {
        get => Jitter is { } j ? j.Velocity : _velocity;
        set
        {
            _velocity = value;
            if (Jitter is not { } j || _isKinematic) return;
            j.Velocity = value;
            WakeUp();
        }
    }

    /// <summary>World angular velocity in rad/s. Setting it wakes the body; a kinematic body ignores it.</summary>
    public Vector3 angularVelocity
    {
        get => Jitter is { } j ? j.AngularVelocity : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Jitter is not { } j || _isKinematic) return;
            j.AngularVelocity = value;
            WakeUp();
        }
    }

    internal override void OnEngineEnable() => gameObject.scene.physics.AddRigidbody(this);

    internal override void OnEngineDisable() => body?.world.RemoveRigidbody(this);

    internal override void OnEngineDestroy() => parked?.world.ReleaseParked(this);

    void RebuildColliders(bool motionOnly = false)
    {
        if (body is not { } b) return;
        foreach (var c in b.colliders)
            if (!motionOnly || c.ShapesDependOnMotion) b.world.MarkDirty(c);
    }

    /// <summary>Gives a new Jitter body this component's settings.</summary>
    internal void ApplyStateTo(JBody j)
    {
        j.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        j.AffectedByGravity = _useGravity;
        j.EnableCcd = _collisionDetectionMode != CollisionDetectionMode.Discrete;
        if (_isKinematic) return;
        j.Velocity = _velocity;
        j.AngularVelocity = _angularVelocity;
    }

    /// <summary>
    /// The body taken back from its parking is woken as a new one is awake: Jitter wakes it at the
    /// start of the next step, and that step gives it gravity as it does an awake body.
    /// </summary>
    internal void Returned()
    {
        var j = body!.body;
        returning = !j.IsActive;
        WakeUp();
    }

    /// <summary>Remembers what the Jitter body knew before it leaves the world.</summary>
    internal void CaptureStateFrom(JBody j)
    {
        _velocity = j.Velocity;
        _angularVelocity = j.AngularVelocity;
        ClearPending();
        activation = 0;
        moveToPosition = moveToRotation = false;
    }
}
