namespace Engine.Tests.PhysicsTests;

/// <summary>A tiny scene on its own engine, stepped with the manual clock.</summary>
internal sealed class TestWorld : IDisposable
{
    public TestWorld(int seed = 12345) => host = new GameHost(new HostOptions { Seed = seed });

    public readonly GameHost host;

    public PhysicsWorld physics => host.ActiveScene.physics;

    public static float FixedStep => 1f / 90f;

    /// <summary>Frames at 60 per second: one or two physics steps each.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.Frame(1f / 60f);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60f));

    /// <summary>Exactly one physics step.</summary>
    public void Step() => host.Frame(FixedStep);

    public static GameObject Box(string name, Vector3 position, Vector3 size, float? mass = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
        if (mass is { } m) go.AddComponent<Rigidbody>().mass = m;
        return go;
    }

    public static GameObject Sphere(string name, Vector3 position, float radius, float? mass = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        if (mass is { } m) go.AddComponent<Rigidbody>().mass = m;
        return go;
    }

    /// <summary>A static floor whose top face is at y = 0.</summary>
    public static GameObject Floor(float thickness = 1f) => Box("floor", new Vector3(0, -thickness / 2f, 0), new Vector3(20, thickness, 20));

    public void Dispose() => host.Dispose();
}
