using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

public sealed partial class PhysicsWorld
{
    // Jitter keeps one arbiter per shape pair; callbacks are per collider pair, so count the arbiters.
    // Sized for a busy scene, so that a step never has to grow them.
    readonly Dictionary<long, int> pairs = new(256);
    readonly List<long> pairScratch = new(16);
    readonly List<ContactEvent> events = new(64);

    static long PairKey(Collider a, Collider b)
    {
        int lo = Math.Min(a.physicsId, b.physicsId), hi = Math.Max(a.physicsId, b.physicsId);
        return ((long)lo << 32) | (uint)hi;
    }

    /// <summary>Called by Jitter inside its step: fix the pair's surface and queue the callback.</summary>
    internal void OnBeginContact(Arbiter a)
    {
        ref var cd = ref a.Handle.Data;
        if (!owners.TryGetValue(cd.Key.Key1, out var first) || !owners.TryGetValue(cd.Key.Key2, out var second)) return;
        if (!ReferenceEquals(first.host?.body, a.Body1)) (first, second) = (second, first);
        PhysicMaterial m1 = first.EffectiveMaterial, m2 = second.EffectiveMaterial;
        cd.Friction = PhysicMaterial.Combine(m1.dynamicFriction, m1.frictionCombine, m2.dynamicFriction, m2.frictionCombine);
        cd.Restitution = PhysicMaterial.Combine(m1.bounciness, m1.bounceCombine, m2.bounciness, m2.bounceCombine);

        ref int count = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, PairKey(first, second), out _);
        if (count++ > 0) return;

        // Nothing has pushed the bodies apart yet, so their velocities are the approach speed.
        Vector3 point = Vector3.Zero, normal = Vector3.Zero;
        int n = 0;
        AddContact(ref cd.Contact0, ContactData.MaskContact0, cd.UsageMask, a, ref point, ref normal, ref n);
        AddContact(ref cd.Contact1, ContactData.MaskContact1, cd.UsageMask, a, ref point, ref normal, ref n);
        AddContact(ref cd.Contact2, ContactData.MaskContact2, cd.UsageMask, a, ref point, ref normal, ref n);
        AddContact(ref cd.Contact3, ContactData.MaskContact3, cd.UsageMask, a, ref point, ref normal, ref n);
        if (n > 0)
        {
            point /= n;
            normal = Vector3.Normalize(normal);
        }
        var relative = PointVelocity(a.Body2, point) - PointVelocity(a.Body1, point);
        events.Add(new ContactEvent(first, second, first.host?.rigidbody, second.host?.rigidbody, relative, point, normal, true));
    }

    static void AddContact(ref ContactData.Contact c, uint mask, uint usage, Arbiter a, ref Vector3 point, ref Vector3 normal, ref int n)
    {
        if ((usage & mask) == 0) return;
        Vector3 p1 = (Vector3)a.Body1.Position + c.RelativePosition1;
        Vector3 p2 = (Vector3)a.Body2.Position + c.RelativePosition2;
        point += (p1 + p2) * 0.5f;
        normal += c.Normal;
        n++;
    }

    static Vector3 PointVelocity(JBody b, Vector3 point) =>
        (Vector3)b.Velocity + Vector3.Cross(b.AngularVelocity, point - (Vector3)b.Position);

    internal void OnEndContact(Arbiter a)
    {
        ref var cd = ref a.Handle.Data;
        if (!owners.TryGetValue(cd.Key.Key1, out var first) || !owners.TryGetValue(cd.Key.Key2, out var second)) return;
        if (!ReferenceEquals(first.host?.body, a.Body1)) (first, second) = (second, first);
        long key = PairKey(first, second);
        ref int count = ref CollectionsMarshal.GetValueRefOrNullRef(pairs, key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref count) || --count > 0) return;
        pairs.Remove(key);
        var relative = (Vector3)a.Body2.Velocity - (Vector3)a.Body1.Velocity;
        events.Add(new ContactEvent(first, second, first.host?.rigidbody, second.host?.rigidbody, relative, Vector3.Zero, Vector3.Zero, false));
    }

    /// <summary>Removed shapes raise no end of contact in Jitter: drop their pairs so a new touch counts again.</summary>
    void ForgetPairs(Collider c)
    {
        if (pairs.Count == 0) return;
        pairScratch.Clear();
        // Through the pairs themselves: the first use of the dictionary's Keys makes its view of them.
        foreach (var (key, _) in pairs)
            if ((int)(key >> 32) == c.physicsId || (int)(uint)key == c.physicsId) pairScratch.Add(key);
        foreach (var key in pairScratch) pairs.Remove(key);
        pairScratch.Clear();
    }

    /// <summary>Raises the queued callbacks, now that Jitter is no longer iterating.</summary>
    void DispatchContacts()
    {
        // Index loop: a callback may cause more work, but never adds to this list outside a step.
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Each side is told about the other: its collider, its velocity relative to this one and
            // the normal pointing from it towards this one.
            Deliver(e.second, e.secondBody, e.first, e.relativeVelocity * -1f, e.point, e.normal, e.began);
            Deliver(e.first, e.firstBody, e.second, e.relativeVelocity, e.point, -e.normal, e.began);
        }
        events.Clear();
    }

    static void Deliver(Collider self, Rigidbody? body, Collider other, Vector3 relativeVelocity, Vector3 point, Vector3 normal, bool began)
    {
        if (self.IsDestroyed || other.IsDestroyed) return;
        Collision? collision = null;
        var go = self.gameObject;
        DeliverTo(go, other, relativeVelocity, point, normal, began, ref collision);
        if (body is not null && !body.IsDestroyed && !ReferenceEquals(body.gameObject, go))
            DeliverTo(body.gameObject, other, relativeVelocity, point, normal, began, ref collision);
    }

    [ThreadStatic] static Collision? reused;

    /// <summary>
    /// One report object serves every callback, so contacts allocate nothing; a callback reads it
    /// during the call and must copy what it wants to keep.
    /// </summary>
    static Collision Reused(Collider other, Vector3 relativeVelocity, Vector3 point, Vector3 normal)
    {
        var c = reused ??= new Collision(other, relativeVelocity, point, normal);
        c.Set(other, relativeVelocity, point, normal);
        return c;
    }

    static void DeliverTo(GameObject go, Collider other, Vector3 relativeVelocity, Vector3 point, Vector3 normal, bool began, ref Collision? collision)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.running) continue;
            var hook = began ? c.hooks.onCollisionEnter : c.hooks.onCollisionExit;
            if (hook is null) continue;
            collision ??= Reused(other, relativeVelocity, point, normal);
            try { hook(collision); }
            catch (Exception ex) { GameHost.Current.ReportException(c, ex); }
        }
    }
}
