namespace Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Brings the world in line with the scene: builds and removes colliders that changed, and moves
    /// bodies whose transforms game code moved (static and kinematic bodies follow; dynamic bodies
    /// are teleported, keeping their velocity). Runs before every step and every query.
    /// </summary>
    public void SyncTransforms()
    {
        if (disposed) return;
        ProcessDirty();
        for (int i = 0; i < staticBodies.Count; i++) SyncBody(staticBodies[i]);
        for (int i = 0; i < movingBodies.Count; i++) SyncBody(movingBodies[i]);
        if (dirty.Count > 0) ProcessDirty();
    }

    void SyncBody(PhysicsBody b)
    {
        var t = b.transform;
        if (t.version != b.knownVersion) b.PullPose();
        var colliders = b.colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var ct = c.transform;
            if (ct.version == c.seenVersion) continue;
            c.seenVersion = ct.version;
            // A version bump also comes from the body's own motion; only a new scale, a new place
            // inside the body or a new owner needs new shapes.
            if (!c.SameShapes(ShapeFrame.Of(ct, t), c.builtFrame) || !ReferenceEquals(c.GetComponentInParent<Rigidbody>(), b.rigidbody))
                MarkDirty(c);
        }
    }
}
