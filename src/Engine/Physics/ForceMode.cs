namespace Engine;

/// <summary>How <see cref="Rigidbody.AddForce(Vector3, ForceMode)"/> and its kin turn a vector into a velocity change.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons acting over the next step: Δv = F / m · dt.</summary>
    Force = 0,

    /// <summary>An acceleration over the next step, whatever the mass: Δv = a · dt.</summary>
    Acceleration = 5,

    /// <summary>An impulse, all at once: Δv = J / m.</summary>
    Impulse = 1,

    /// <summary>A velocity change, whatever the mass: Δv = v.</summary>
    VelocityChange = 2,
}
