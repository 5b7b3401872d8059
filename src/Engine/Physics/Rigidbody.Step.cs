using Jitter2.LinearMath;

namespace Engine;

public sealed partial class Rigidbody
{
    /// <summary>Before Jitter steps: pending forces, gravity, kinematic moves, the angular speed limit.</summary>
    internal void BeforeStep(float dt, Vector3 gravityStep)
    {
        var j = body!.body;
        if (_isKinematic)
        {
            ClearPending();
            if (moveToPosition || moveToRotation) Drive(j, dt);
            return;
        }
        if (pending) ApplyPending(j, dt);
        // Straight into the data: gravity must not wake a sleeping body, nor keep one awake.
        if (_useGravity && (j.IsActive || returning)) j.Data.Velocity = (Vector3)j.Data.Velocity + gravityStep;
        Sweep(j, dt);
        // The game's throws add torque impulses of several hundred: clamp before the step too, or
        // one step would spin the die through dozens of turns and the solver would see it.
        Vector3 w = j.AngularVelocity;
        float max = _maxAngularVelocity;
        if (w.LengthSquared() > max * max) j.AngularVelocity = w * (max / w.Length());
    }

    /// <summary>
    /// A body that would move more than a quarter of its thinnest extent in one step is swept even
    /// in the discrete mode: thrown dice reach 30 units/s and would otherwise pass through a thin board.
    /// </summary>
    void Sweep(Jitter2.Dynamics.RigidBody j, float dt)
    {
        bool sweep = _collisionDetectionMode != CollisionDetectionMode.Discrete;
        if (!sweep && sweepWhenFast)
        {
            float reach = SweepFraction * body!.thinnest / dt;
            if (j.EnableCcd) reach *= 0.5f; // stop sweeping only well below the speed that started it
            sweep = ((Vector3)j.Velocity).LengthSquared() > reach * reach;
        }
        if (sweep != j.EnableCcd) j.EnableCcd = sweep;
    }

    const float SweepFraction = 0.25f;

    /// <summary>After Jitter stepped: drag, the angular speed limit, the pose back to the transform. True when the transform was written.</summary>
    internal bool AfterStep(float dt)
    {
        var j = body!.body;
        activation = 0;
        returning = false;
        if (_isKinematic)
        {
            if (!driven) return false;
            driven = false;
            j.Velocity = Vector3.Zero;
            j.AngularVelocity = Vector3.Zero;
            body.PushPose();
            return true;
        }
        ref var data = ref j.Data;
        if (!j.IsActive)
        {
            // Jitter may send a body to sleep with the gravity of this step already added.
            data.Velocity = JVector.Zero;
            data.AngularVelocity = JVector.Zero;
            return false;
        }
        // Written straight into the body's data: going through the properties would count as
        // a wake-up and keep a resting body from ever falling asleep.
        Vector3 v = data.Velocity, w = data.AngularVelocity;
        if (_drag > 0f) data.Velocity = v / (1f + _drag * dt);
        if (_angularDrag > 0f) w /= 1f + _angularDrag * dt;
        float max = _maxAngularVelocity;
        float w2 = w.LengthSquared();
        if (w2 > max * max) w *= max / MathF.Sqrt(w2);
        data.AngularVelocity = w;
        body.PushPose();
        return true;
    }

    /// <summary>Sets the velocities that carry a kinematic body to its targets in one step.</summary>
    void Drive(Jitter2.Dynamics.RigidBody j, float dt)
    {
        Vector3 p = j.Position;
        Quaternion q = j.Orientation;
        var v = moveToPosition ? (targetPosition - p) / dt : Vector3.Zero;
        var w = Vector3.Zero;
        if (moveToRotation)
        {
            var dq = targetRotation * Quaternion.Conjugate(q);
            if (dq.W < 0f) dq = -dq;
            float s = MathF.Sqrt(Math.Max(0f, 1f - dq.W * dq.W));
            float angle = 2f * MathF.Acos(Math.Clamp(dq.W, -1f, 1f));
            if (s > 1e-6f) w = new Vector3(dq.X, dq.Y, dq.Z) / s * (angle / dt);
        }
        moveToPosition = moveToRotation = false;
        j.Velocity = v;
        j.AngularVelocity = w;
        driven = true;
    }
}
