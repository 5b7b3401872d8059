namespace Engine;

/// <summary>Placeholder: the physics work replaces this file.</summary>
public sealed class Rigidbody : Component
{
}
