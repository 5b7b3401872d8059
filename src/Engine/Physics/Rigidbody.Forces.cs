using Jitter2.LinearMath;

namespace Engine;

public sealed partial class Rigidbody
{
    // What was asked for since the last step, kept per mode so that mass, inertia and the step
    // length are those of the step that applies them.
    Vector3 force, acceleration, impulse, velocityChange;
    Vector3 torque, angularAcceleration, angularImpulse, angularVelocityChange;
    bool pending;

    public void AddForce(Vector3 f, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Acceleration: acceleration += f; break;
            case ForceMode.Impulse: impulse += f; break;
            case ForceMode.VelocityChange: velocityChange += f; break;
            default: force += f; break;
        }
        pending = true;
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the object's local axes.</summary>
    public void AddRelativeForce(Vector3 f, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(f, rotation), mode);

    /// <summary>A torque about the body's origin; Force and Impulse go through the inertia tensor, the other modes do not.</summary>
    public void AddTorque(Vector3 t, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Acceleration: angularAcceleration += t; break;
            case ForceMode.Impulse: angularImpulse += t; break;
            case ForceMode.VelocityChange: angularVelocityChange += t; break;
            default: torque += t; break;
        }
        pending = true;
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    /// <summary>A torque given in the object's local axes.</summary>
    public void AddRelativeTorque(Vector3 t, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(t, rotation), mode);

    /// <summary>A force at a world point: the force itself, plus the torque (point − origin) × force, both in <paramref name="mode"/>.</summary>
    public void AddForceAtPosition(Vector3 f, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        AddForce(f, mode);
        AddTorque(Vector3.Cross(worldPoint - position, f), mode);
    }

    void ClearPending()
    {
        force = acceleration = impulse = velocityChange = Vector3.Zero;
        torque = angularAcceleration = angularImpulse = angularVelocityChange = Vector3.Zero;
        pending = false;
    }

    void ApplyPending(Jitter2.Dynamics.RigidBody j, float dt)
    {
        var dv = (force * dt + impulse) / _mass + acceleration * dt + velocityChange;
        var dw = WorldInverseInertia(j, torque * dt + angularImpulse) + angularAcceleration * dt + angularVelocityChange;
        ClearPending();
        if (dv != Vector3.Zero) j.Velocity = (Vector3)j.Velocity + dv;
        if (dw != Vector3.Zero) j.AngularVelocity = (Vector3)j.AngularVelocity + dw;
    }

    /// <summary>I⁻¹ · L with the inertia turned into world axes by the body's current orientation.</summary>
    static Vector3 WorldInverseInertia(Jitter2.Dynamics.RigidBody j, Vector3 angularMomentum)
    {
        if (angularMomentum == Vector3.Zero) return Vector3.Zero;
        JQuaternion q = j.Orientation;
        JVector l = angularMomentum;
        var local = JVector.ConjugatedTransform(l, q);
        var inverseInertia = j.InverseInertia;
        local = JVector.Transform(local, inverseInertia);
        return JVector.Transform(local, q);
    }
}
