namespace Engine.Tests.PhysicsTests;

/// <summary>Keeps a copy of every contact callback its object receives (the engine reuses the report).</summary>
internal sealed class ContactRecorder : Behaviour
{
    public readonly List<Contact> enters = new(), exits = new();

    void OnCollisionEnter(Collision c) => enters.Add(new Contact(c.collider, c.relativeVelocity, c.point, c.normal));

    void OnCollisionExit(Collision c) => exits.Add(new Contact(c.collider, c.relativeVelocity, c.point, c.normal));

    public readonly record struct Contact(Collider collider, Vector3 relativeVelocity, Vector3 point, Vector3 normal)
    {
        public GameObject gameObject => collider.gameObject;

        public Rigidbody? rigidbody => collider.attachedRigidbody;
    }
}
