namespace Engine;

/// <summary>What a contact callback is told about the other body.</summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 relativeVelocity, Vector3 point, Vector3 normal)
    {
        this.collider = collider;
        this.relativeVelocity = relativeVelocity;
        this.point = point;
        this.normal = normal;
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; }

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Velocity of the other body relative to this one when they met.</summary>
    public Vector3 relativeVelocity { get; }

    /// <summary>A contact point in world space.</summary>
    public Vector3 point { get; }

    /// <summary>Contact normal, pointing from the other body towards this one.</summary>
    public Vector3 normal { get; }
}
