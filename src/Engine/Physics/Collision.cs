namespace Engine;

/// <summary>
/// What a contact callback is told about the other body. The engine reuses one instance for all
/// callbacks: read it during the call, copy what must outlive it.
/// </summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 relativeVelocity, Vector3 point, Vector3 normal) =>
        Set(collider, relativeVelocity, point, normal);

    internal void Set(Collider other, Vector3 relative, Vector3 at, Vector3 towardsThis)
    {
        collider = other;
        relativeVelocity = relative;
        point = at;
        normal = towardsThis;
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; private set; } = null!;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Velocity of the other body relative to this one when they met.</summary>
    public Vector3 relativeVelocity { get; private set; }

    /// <summary>A contact point in world space.</summary>
    public Vector3 point { get; private set; }

    /// <summary>Contact normal, pointing from the other body towards this one.</summary>
    public Vector3 normal { get; private set; }
}
