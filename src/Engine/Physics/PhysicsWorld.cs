namespace Engine;

/// <summary>The physics of one scene. (Placeholder: the Jitter2-backed world replaces this file.)</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public Vector3 gravity { get; set; } = new(0, -9.81f, 0);

    internal void Step(float dt) { }

    public void Dispose() { }
}
