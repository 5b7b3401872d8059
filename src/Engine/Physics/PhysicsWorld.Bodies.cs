using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

public sealed partial class PhysicsWorld
{
    internal void AddRigidbody(Rigidbody rb)
    {
        if (disposed) return;
        var b = new PhysicsBody(this, world.CreateRigidBody(), rb.transform, rb);
        ConfigureMoving(b.body);
        SizeMovingBody(b.body);
        b.PullPose();
        movingBodies.Add(b);
        SizeIslandChanges();
        rb.body = b;
        rb.ApplyStateTo(b.body);
        b.RefreshMass();
        // Colliders already in the world below this object now belong to it.
        colliderScratch.Clear();
        rb.gameObject.GetComponentsInChildren(false, colliderScratch);
        foreach (var c in colliderScratch)
            if (c.running && ReferenceEquals(c.GetComponentInParent<Rigidbody>(), rb)) MarkDirty(c);
        colliderScratch.Clear();
    }

    static void ConfigureMoving(JBody body)
    {
        // Jitter damps every body a little by default; drag is applied by the step instead, so
        // that a body without drag keeps its speed.
        body.Damping = (0f, 0f);
        body.DeactivationTime = TimeSpan.FromSeconds(SleepTime);
        body.DeactivationThreshold = (SleepAngularSpeed, SleepLinearSpeed);
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (rb.body is not { } b) return;
        if (!disposed) rb.CaptureStateFrom(b.body);
        rb.body = null;
        foreach (var c in b.colliders)
        {
            Forget(c);
            c.host = null;
            c.shapes.Clear();
            if (c.running) MarkDirty(c);
        }
        b.colliders.Clear();
        movingBodies.Remove(b);
        if (!disposed) world.Remove(b.body);
    }

    internal void MarkDirty(Collider c)
    {
        if (disposed || c.queued) return;
        c.queued = true;
        dirty.Add(c);
    }

    /// <summary>Takes a collider's shapes out of the world now, so rays stop hitting it at once.</summary>
    internal void DetachCollider(Collider c)
    {
        if (c.host is not { } host) return;
        Forget(c);
        if (host.IsStatic)
        {
            staticBodies.Remove(host);
            if (!disposed) world.Remove(host.body);
        }
        else if (!disposed) host.Remove(c);
        c.host = null;
        c.shapes.Clear();
    }

    void Forget(Collider c)
    {
        foreach (var s in c.shapes)
        {
            owners.Remove(s.ShapeId);
            passive.Remove(s.ShapeId);
        }
        ForgetPairs(c);
    }

    void ProcessDirty()
    {
        for (int i = 0; i < dirty.Count; i++)
        {
            var c = dirty[i];
            c.queued = false;
            DetachCollider(c);
            if (c.running && !c.IsDestroyed) Attach(c);
        }
        dirty.Clear();
    }

    void Attach(Collider c)
    {
        var rb = c.GetComponentInParent<Rigidbody>();
        var host = rb?.body ?? CreateStaticBody(c);
        var frame = ShapeFrame.Of(c.transform, host.transform);
        shapeScratch.Clear();
        c.BuildShapes(frame, host.rigidbody is { isKinematic: false }, shapeScratch);
        bool isPassive = c.isTrigger || host.rigidbody is { detectCollisions: false };
        foreach (var s in shapeScratch)
        {
            owners[s.ShapeId] = c;
            if (isPassive) passive.Add(s.ShapeId);
            c.shapes.Add(s);
        }
        host.Add(c, shapeScratch);
        shapeScratch.Clear();
        c.host = host;
        c.builtFrame = frame;
        c.seenVersion = c.transform.version;
    }

    PhysicsBody CreateStaticBody(Collider c)
    {
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        SizeContactSet(body, StaticBodyContacts);
        var b = new PhysicsBody(this, body, c.transform, null);
        b.PullPose();
        staticBodies.Add(b);
        SizeIslandChanges();
        return b;
    }
}
