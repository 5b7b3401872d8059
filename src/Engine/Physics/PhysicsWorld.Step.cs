namespace Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Advances the world by <paramref name="dt"/> seconds and raises the contact callbacks it produced.</summary>
    internal void Step(float dt)
    {
        if (disposed || !(dt > 0f)) return;
        SyncTransforms();
        var g = _gravity * dt;
        for (int i = 0; i < movingBodies.Count; i++) movingBodies[i].rigidbody!.BeforeStep(dt, g);
        world.Step(dt, false);
        for (int i = 0; i < movingBodies.Count; i++)
        {
            var b = movingBodies[i];
            if (b.rigidbody!.AfterStep(dt)) WroteBack(b);
        }
        DispatchContacts();
    }

    /// <summary>The body moved its own transform; its colliders there need no second look.</summary>
    static void WroteBack(PhysicsBody b)
    {
        int v = b.transform.version;
        var colliders = b.colliders;
        for (int i = 0; i < colliders.Count; i++)
            if (ReferenceEquals(colliders[i].transform, b.transform)) colliders[i].seenVersion = v;
    }
}
