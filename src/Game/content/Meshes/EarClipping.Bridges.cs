namespace BubbleDuel.Content.Meshes;

public static partial class EarClipping
{
    /// <summary>Joins the hole at its right-most point <paramref name="m"/> to a vertex of the ring it can see.</summary>
    static void Bridge(Node m, Node ring, List<Node> nodes)
    {
        // Cast a ray from m towards +x and find the nearest edge it crosses.
        Node? hitEdge = null;
        float hitX = float.MaxValue;
        var p = ring;
        do
        {
            var q = p.next;
            if ((p.y <= m.y && q.y >= m.y || q.y <= m.y && p.y >= m.y) && p.y != q.y)
            {
                float x = p.x + (m.y - p.y) * (q.x - p.x) / (q.y - p.y);
                if (x >= m.x && x < hitX)
                {
                    hitX = x;
                    hitEdge = p;
                }
            }
            p = q;
        } while (p != ring);
        if (hitEdge is null) return;

        // The edge's end further right is a candidate; a vertex inside the triangle (m, hit, candidate)
        // would block the view, and then the one closest in angle to the ray is visible instead.
        var candidate = hitEdge.x > hitEdge.next.x ? hitEdge : hitEdge.next;
        if (hitX != candidate.x || m.y != candidate.y)
        {
            float tx = hitX, ty = m.y;
            bool up = candidate.y > m.y;
            float bestTan = float.MaxValue, bestDist = float.MaxValue;
            var best = candidate;
            p = ring;
            do
            {
                if (p != candidate && p.x >= m.x && InSector(m, tx, ty, candidate, up, p))
                {
                    float tan = MathF.Abs(p.y - m.y) / MathF.Max(p.x - m.x, 1e-12f);
                    float dist = p.x - m.x;
                    if (tan < bestTan || tan == bestTan && dist < bestDist)
                    {
                        bestTan = tan;
                        bestDist = dist;
                        best = p;
                    }
                }
                p = p.next;
            } while (p != ring);
            candidate = best;
        }
        Split(CopyFacing(candidate, m, ring), m, nodes);
    }

    /// <summary>
    /// A vertex that an earlier bridge ends on is in the ring twice, once on each side of that
    /// bridge. The new bridge must leave from the copy whose corner opens towards <paramref name="m"/>;
    /// from the other one it would cross the earlier bridge and triangles would cover a hole.
    /// </summary>
    static Node CopyFacing(Node c, Node m, Node ring)
    {
        var p = ring;
        do
        {
            if (p.x == c.x && p.y == c.y && !p.removed && OpensTowards(p, m.x, m.y)) return p;
            p = p.next;
        } while (p != ring);
        return c;
    }

    /// <summary>Whether the direction to (x, y) lies inside the ring's interior corner at n (interior on the left).</summary>
    static bool OpensTowards(Node n, float x, float y)
    {
        float ux = n.next.x - n.x, uy = n.next.y - n.y;
        float vx = n.prev.x - n.x, vy = n.prev.y - n.y;
        float dx = x - n.x, dy = y - n.y;
        return CcwAngle(ux, uy, dx, dy) < CcwAngle(ux, uy, vx, vy);
    }

    static float CcwAngle(float ax, float ay, float bx, float by)
    {
        float a = MathF.Atan2(ax * by - ay * bx, ax * bx + ay * by);
        return a < 0f ? a + 2f * MathF.PI : a;
    }

    static bool InSector(Node m, float tx, float ty, Node c, bool up, Node p)
    {
        // The triangle (m, hit point, candidate), taken counter-clockwise.
        return up
            ? InTriangle(m.x, m.y, tx, ty, c.x, c.y, p.x, p.y)
            : InTriangle(m.x, m.y, c.x, c.y, tx, ty, p.x, p.y);
    }

    /// <summary>Links a to b by a two-way bridge, duplicating both ends.</summary>
    static void Split(Node a, Node b, List<Node> nodes)
    {
        var a2 = new Node { i = a.i, x = a.x, y = a.y };
        var b2 = new Node { i = b.i, x = b.x, y = b.y };
        nodes.Add(a2);
        nodes.Add(b2);
        var an = a.next;
        var bp = b.prev;
        a.next = b;
        b.prev = a;
        a2.next = an;
        an.prev = a2;
        b2.next = a2;
        a2.prev = b2;
        bp.next = b2;
        b2.prev = bp;
    }
}
