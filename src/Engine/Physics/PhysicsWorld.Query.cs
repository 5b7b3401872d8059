using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

public sealed partial class PhysicsWorld
{
    // Filters are bound once; the query's mask travels in a field so that casting allocates nothing.
    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayPost, rayCollect;
    readonly List<IDynamicTreeProxy> candidates = new(64);
    int queryMask;
    RaycastHit[]? collected;
    int collectedCount;

    /// <summary>The nearest collider on <paramref name="layerMask"/> along the ray, within <paramref name="maxDistance"/>.</summary>
    /// <remarks>A ray that starts inside a collider does not hit that collider. Triggers are hit.</remarks>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers)
    {
        hit = default;
        if (!PrepareRay(ref direction, maxDistance)) return false;
        queryMask = layerMask;
        BeginRay(origin, direction, maxDistance);
        bool found = float.IsPositiveInfinity(maxDistance)
            ? world.DynamicTree.RayCast(origin, direction, rayPre, rayPost, out var proxy, out var normal, out float lambda)
            : world.DynamicTree.RayCast(origin, direction, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        found = found && proxy is RigidBodyShape shape && owners.ContainsKey(shape.ShapeId);
        var mesh = meshHit;
        meshHit = null;
        if (mesh is not null && (!found || meshHitDistance < lambda))
        {
            hit = new RaycastHit(mesh, origin + direction * meshHitDistance, meshHitNormal, meshHitDistance);
            return true;
        }
        if (!found) return false;
        hit = new RaycastHit(owners[((RigidBodyShape)proxy!).ShapeId], origin + direction * lambda, normal, lambda);
        return true;
    }

    /// <summary>Every collider along the ray, nearest first, one hit each, written into <paramref name="results"/>.</summary>
    /// <returns>The number of hits written; hits beyond the array's length are dropped (the farthest ones).</returns>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || !PrepareRay(ref direction, maxDistance)) return 0;
        queryMask = layerMask;
        BeginRay(origin, direction, maxDistance);
        collected = results;
        collectedCount = 0;
        try
        {
            // The collecting filter records each hit and refuses it, so the walk visits them all.
            if (float.IsPositiveInfinity(maxDistance))
                world.DynamicTree.RayCast(origin, direction, rayPre, rayCollect, out _, out _, out _);
            else
                world.DynamicTree.RayCast(origin, direction, maxDistance, rayPre, rayCollect, out _, out _, out _);
            return collectedCount;
        }
        finally
        {
            collected = null;
        }
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers)
    {
        SyncTransforms();
        var buffer = new RaycastHit[Math.Max(1, ColliderCount)];
        int n = RaycastNonAlloc(origin, direction, buffer, maxDistance, layerMask);
        return buffer.AsSpan(0, n).ToArray();
    }

    /// <summary>Colliders on <paramref name="layerMask"/> that touch or lie inside the sphere, written into <paramref name="results"/>.</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Physics.AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (disposed || results.Length == 0 || !(radius >= 0f)) return 0;
        SyncTransforms();
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        JVector c = center;
        JQuaternion identity = JQuaternion.Identity;
        int n = 0;
        for (int i = 0; i < candidates.Count && n < results.Length; i++)
        {
            if (candidates[i] is not RigidBodyShape shape || shape.RigidBody is not { } body) continue;
            if (!owners.TryGetValue(shape.ShapeId, out var owner) || !Accepts(owner, layerMask)) continue;
            if (Array.IndexOf(results, owner, 0, n) >= 0) continue;
            JQuaternion q = body.Orientation;
            JVector p = body.Position;
            if (NarrowPhase.Overlap(sphere, shape, identity, q, c, p)) results[n++] = owner;
        }
        candidates.Clear();
        return n;
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Physics.AllLayers)
    {
        SyncTransforms();
        var buffer = new Collider[Math.Max(1, ColliderCount)];
        int n = OverlapSphereNonAlloc(center, radius, buffer, layerMask);
        return buffer.AsSpan(0, n).ToArray();
    }

    bool PrepareRay(ref Vector3 direction, float maxDistance)
    {
        if (disposed || !(maxDistance > 0f)) return false;
        float length = direction.Length();
        if (!(length > 1e-12f) || !float.IsFinite(length)) return false;
        direction /= length;
        SyncTransforms();
        return true;
    }

    static bool Accepts(Collider c, int layerMask) => c.running && (layerMask & (1 << c.gameObject.layer)) != 0;

    bool RayPre(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape s || !owners.TryGetValue(s.ShapeId, out var c) || !Accepts(c, queryMask)) return false;
        if (s is not TriangleShape t) return true;
        TestTriangle(t, c);
        return false;
    }

    // Jitter reports a ray that starts inside a shape as a hit at 0 with no normal; the engine the
    // game was written for does not see the collider around the ray's origin.
    static bool RayPost(DynamicTree.RayCastResult r) => !(r.Lambda <= 0f && r.Normal == JVector.Zero);

    bool RayCollect(DynamicTree.RayCastResult r)
    {
        if (RayPost(r) && collected is not null && r.Entity is RigidBodyShape s && owners.TryGetValue(s.ShapeId, out var c))
            Collect(c, r.Lambda, r.Normal);
        return false;
    }

    void Collect(Collider c, float distance, Vector3 normal)
    {
        var collected = this.collected!;
        var hit = new RaycastHit(c, rayOrigin + rayDirection * distance, normal, distance);
        // One hit per collider (a mesh has many triangles), the nearest; the list stays sorted.
        for (int i = 0; i < collectedCount; i++)
        {
            if (!ReferenceEquals(collected[i].collider, c)) continue;
            if (collected[i].distance <= hit.distance) return;
            Array.Copy(collected, i + 1, collected, i, collectedCount - i - 1);
            collectedCount--;
            break;
        }
        int at = collectedCount;
        while (at > 0 && collected[at - 1].distance > hit.distance) at--;
        if (at >= collected.Length) return;
        int keep = Math.Min(collectedCount, collected.Length - 1);
        Array.Copy(collected, at, collected, at + 1, keep - at);
        collected[at] = hit;
        collectedCount = keep + 1;
    }
}
