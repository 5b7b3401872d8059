namespace Engine;

public sealed partial class Rigidbody
{
    sbyte activation; // +1 wake and -1 sleep requested; Jitter applies both at the next step
    bool moveToPosition, moveToRotation, driven;
    Vector3 targetPosition;
    Quaternion targetRotation;

    /// <summary>The body's position. Setting it teleports the body (and its transform).</summary>
    public Vector3 position
    {
        get
        {
            if (body is not { } b) return transform.position;
            if (transform.version != b.knownVersion) b.PullPose();
            return b.body.Position;
        }
        set
        {
            transform.position = value;
            body?.PullPose();
        }
    }

    /// <summary>The body's rotation. Setting it teleports the body (and its transform).</summary>
    public Quaternion rotation
    {
        get
        {
            if (body is not { } b) return transform.rotation;
            if (transform.version != b.knownVersion) b.PullPose();
            return b.body.Orientation;
        }
        set
        {
            transform.rotation = value;
            body?.PullPose();
        }
    }

    /// <summary>A kinematic body travels there during the next step; a dynamic one is teleported.</summary>
    public void MovePosition(Vector3 target)
    {
        if (!_isKinematic || body is null)
        {
            position = target;
            return;
        }
        targetPosition = target;
        moveToPosition = true;
    }

    /// <summary>A kinematic body turns there during the next step; a dynamic one is teleported.</summary>
    public void MoveRotation(Quaternion target)
    {
        if (!_isKinematic || body is null)
        {
            rotation = target;
            return;
        }
        targetRotation = Quaternion.Normalize(target);
        moveToRotation = true;
    }

    public bool IsSleeping()
    {
        if (Jitter is not { } j) return false;
        if (activation != 0) return activation < 0;
        return !j.IsActive;
    }

    public void WakeUp()
    {
        if (Jitter is not { } j) return;
        j.SetActivationState(true);
        activation = 1;
    }

    /// <summary>Stops the body and lets it sleep until something wakes it.</summary>
    public void Sleep()
    {
        if (Jitter is not { } j || _isKinematic) return;
        // Jitter's deactivation request only sends slow bodies to sleep; this one sleeps now,
        // together with what it touches (they would wake it otherwise).
        j.World.ForceSleepIsland(j.Island);
        ClearPending();
        activation = 0;
    }

    /// <summary>Velocity of a point fixed to the body, in world space.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - position);
}
