namespace Engine;

/// <summary>What a ray hit. A default value (no hit) has no collider.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    /// <summary>The collider hit; null only in a default value.</summary>
    public Collider collider { get; }

    /// <summary>World point where the ray met the surface.</summary>
    public Vector3 point { get; }

    /// <summary>Surface normal at <see cref="point"/>, facing the ray.</summary>
    public Vector3 normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="point"/>.</summary>
    public float distance { get; }

    public Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>The rigid body's transform when the collider belongs to one, else the collider's.</summary>
    public Transform transform => rigidbody?.transform ?? collider?.transform!;

    /// <summary>The object of the collider hit (a child of a compound body is itself, not the body's object).</summary>
    public GameObject gameObject => collider?.gameObject!;
}
