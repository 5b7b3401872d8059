namespace Engine;

/// <summary>Placeholder: the physics work replaces this file.</summary>
public abstract class Collider : Behaviour
{
    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();
}
