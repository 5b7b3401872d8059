namespace Engine.Tests.PhysicsTests;

/// <summary>Keeps every contact callback its object receives.</summary>
internal sealed class ContactRecorder : Behaviour
{
    public readonly List<Collision> enters = new(), exits = new();

    void OnCollisionEnter(Collision c) => enters.Add(c);

    void OnCollisionExit(Collision c) => exits.Add(c);
}
