using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

public sealed partial class PhysicsWorld
{
    internal void AddRigidbody(Rigidbody rb)
    {
        if (disposed) return;
        var b = Unpark(rb);
        bool returning = b is not null;
        if (b is null)
        {
            b = new PhysicsBody(this, world.CreateRigidBody(), rb.transform, rb);
            ConfigureMoving(b.body);
            SizeMovingBody(b.body);
        }
        b.PullPose();
        movingBodies.Add(b);
        SizeIslandChanges();
        rb.body = b;
        rb.ApplyStateTo(b.body);
        if (returning) rb.Returned();
        b.RefreshMass();
        // Colliders already in the world below this object now belong to it.
        colliderScratch.Clear();
        rb.gameObject.GetComponentsInChildren(false, colliderScratch);
        foreach (var c in colliderScratch)
            if (c.running && ReferenceEquals(c.GetComponentInParent<Rigidbody>(), rb)) MarkDirty(c);
        colliderScratch.Clear();
    }

    /// <summary>
    /// The body this rigid body had before it was last switched off, if it is in this world; a
    /// body parked in another world (the object moved between scenes) is let go there.
    /// </summary>
    PhysicsBody? Unpark(Rigidbody rb)
    {
        if (rb.parked is not { } b) return null;
        if (!ReferenceEquals(b.world, this))
        {
            b.world.ReleaseParked(rb);
            return null;
        }
        rb.parked = null;
        parkedBodies.Remove(b);
        return b;
    }

    static void ConfigureMoving(JBody body)
    {
        // Jitter damps every body a little by default; drag is applied by the step instead, so
        // that a body without drag keeps its speed.
        body.Damping = (0f, 0f);
        body.DeactivationTime = TimeSpan.FromSeconds(SleepTime);
        body.DeactivationThreshold = (SleepAngularSpeed, SleepLinearSpeed);
    }

    /// <summary>
    /// Takes a rigid body out of the simulation when it is switched off or its object hidden. Its
    /// Jitter body stays in Jitter's world, without shapes (rays and bodies pass where it was) and
    /// static (never stepped), and its colliders keep their shapes: shown again unchanged, as the
    /// battle's die is twice a round, it comes back without making either anew.
    /// </summary>
    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (rb.body is not { } b) return;
        rb.body = null;
        movingBodies.Remove(b);
        if (disposed)
        {
            foreach (var c in b.colliders)
            {
                c.host = null;
                c.shapes.Clear();
            }
            b.colliders.Clear();
            return;
        }
        rb.CaptureStateFrom(b.body);
        foreach (var c in b.colliders)
        {
            Forget(c);
            foreach (var s in c.shapes) b.body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            c.KeepShapes(); // the shapes stay in the collider's list, out of the world
            c.host = null;
            if (c.running) MarkDirty(c);
        }
        b.colliders.Clear();
        b.triangleShapes = 0;
        // A static body is never stepped nor woken, and coming back (see Rigidbody.ApplyStateTo)
        // restarts its time towards sleep as a new body's.
        b.body.MotionType = MotionType.Static;
        rb.parked = b;
        parkedBodies.Add(b);
    }

    /// <summary>Lets go of a rigid body's parked Jitter body for good: the component is destroyed or changed worlds.</summary>
    internal void ReleaseParked(Rigidbody rb)
    {
        if (rb.parked is not { } b) return;
        rb.parked = null;
        parkedBodies.Remove(b);
        if (!disposed) RemoveBody(b.body);
    }

    internal void MarkDirty(Collider c)
    {
        if (disposed || c.queued) return;
        c.queued = true;
        dirty.Add(c);
    }

    /// <summary>Takes a collider's shapes out of the world now, so rays stop hitting it at once.</summary>
    internal void DetachCollider(Collider c) => Detach(c, keepStaticBody: false);

    void Detach(Collider c, bool keepStaticBody)
    {
        if (c.host is not { } host) return;
        Forget(c);
        if (host.IsStatic && !keepStaticBody)
        {
            staticBodies.Remove(host);
            if (!disposed) RemoveBody(host.body);
        }
        else if (!disposed)
        {
            host.Remove(c);
            // The shapes stay in the collider's list, out of the world, for a return to this body.
            c.KeepShapes();
            c.host = null;
            return;
        }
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
            bool back = c.running && !c.IsDestroyed;
            // A static collider that changed its size or place (a bubble's dome turned inside out
            // with a springy overshoot) keeps its body: only its shapes go out of the world and
            // come back, refitted where they can be.
            var kept = back && c.host is { IsStatic: true } own && c.GetComponentInParent<Rigidbody>() is null ? own : null;
            Detach(c, keepStaticBody: kept is not null);
            if (back) Attach(c, kept);
        }
        dirty.Clear();
    }

    void Attach(Collider c, PhysicsBody? staticHost = null)
    {
        var host = staticHost ?? c.GetComponentInParent<Rigidbody>()?.body ?? CreateStaticBody(c);
        var frame = ShapeFrame.Of(c.transform, host.transform);
        bool moving = host.rigidbody is { isKinematic: false };
        shapeScratch.Clear();
        if (c.ReuseKeptShapes(ref frame, moving))
            for (int i = 0; i < c.shapes.Count; i++) shapeScratch.Add(c.shapes[i]);
        else c.BuildShapes(frame, moving, shapeScratch);
        c.shapes.Clear();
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
        c.builtMoving = moving;
        c.builtVersion = c.ShapeVersion;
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
