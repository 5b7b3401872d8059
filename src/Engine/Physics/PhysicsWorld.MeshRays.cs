using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

public sealed partial class PhysicsWorld
{
    // Jitter's own ray test can let a ray slip between two triangles through their shared edge, and
    // rays cast through a mesh's vertices (projecting one mesh onto another) do exactly that. Mesh
    // triangles are therefore tested here, with a little slack at the edges, front faces only.
    const float EdgeSlack = 1e-5f;

    Vector3 rayOrigin, rayDirection;
    float rayLimit;
    Collider? meshHit;
    float meshHitDistance;
    Vector3 meshHitNormal;

    void BeginRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        rayOrigin = origin;
        rayDirection = direction;
        rayLimit = maxDistance;
        meshHit = null;
        meshHitDistance = float.PositiveInfinity;
    }

    /// <summary>Tests a mesh triangle the walk came across; the walk itself is told to skip it.</summary>
    void TestTriangle(TriangleShape t, Collider owner)
    {
        t.GetWorldVertices(out JVector ja, out JVector jb, out JVector jc);
        Vector3 a = ja, b = jb, c = jc;
        // Jitter's corner order makes (b − a) × (c − a) the outward normal.
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(rayDirection, ac);
        float det = Vector3.Dot(ab, p);
        if (det < 1e-12f) return; // det = −direction · normal: parallel, or seen from behind
        float inv = 1f / det;
        var s = rayOrigin - a;
        float u = Vector3.Dot(s, p) * inv;
        if (u < -EdgeSlack || u > 1f + EdgeSlack) return;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(rayDirection, q) * inv;
        if (v < -EdgeSlack || u + v > 1f + EdgeSlack) return;
        float distance = Vector3.Dot(ac, q) * inv;
        if (!(distance > 0f) || distance >= rayLimit) return;
        var normal = Vector3.Normalize(Vector3.Cross(ab, ac));
        if (collected is not null) Collect(owner, distance, normal);
        else if (distance < meshHitDistance)
        {
            meshHit = owner;
            meshHitDistance = distance;
            meshHitNormal = normal;
        }
    }
}
