namespace Engine;

/// <summary>A contact that began or ended during a step, kept until the step is over.</summary>
/// <param name="first">Collider of the arbiter's first body.</param>
/// <param name="second">Collider of the arbiter's second body.</param>
/// <param name="firstBody">Rigid body of <paramref name="first"/> when the contact happened.</param>
/// <param name="secondBody">Rigid body of <paramref name="second"/> when the contact happened.</param>
/// <param name="relativeVelocity">Velocity of the second body's contact point relative to the first's.</param>
/// <param name="point">A world point of the contact.</param>
/// <param name="normal">Unit normal pointing from the first body towards the second.</param>
/// <param name="began">True for a beginning, false for an end.</param>
internal readonly record struct ContactEvent(
    Collider first, Collider second, Rigidbody? firstBody, Rigidbody? secondBody,
    Vector3 relativeVelocity, Vector3 point, Vector3 normal, bool began);
