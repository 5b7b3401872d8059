namespace BubbleDuel.Content.Meshes;

/// <summary>
/// Triangulates a simple polygon with holes by ear clipping. Holes are first joined to the outer
/// ring by bridges (each hole from its right-most point to a vertex it can see), then ears are cut
/// off one by one; a grid of vertices keeps the "is anything inside this ear" test local, so a
/// board with sixty round holes triangulates in a few milliseconds.
/// </summary>
/// <remarks>
/// Indices refer to the outer ring's points followed by each hole's points in order. The triangles
/// come out counter-clockwise (x right, y up), whichever way the rings were given.
/// </remarks>
public static partial class EarClipping
{
    public static int[] Triangulate(IReadOnlyList<Vector2> outer, IReadOnlyList<IReadOnlyList<Vector2>>? holes = null)
    {
        var nodes = new List<Node>();
        var start = Ring(outer, 0, counterClockwise: true, nodes);
        int offset = outer.Count;
        if (holes is { Count: > 0 })
        {
            var holeStarts = new List<Node>();
            foreach (var hole in holes)
            {
                if (hole.Count >= 3) holeStarts.Add(Ring(hole, offset, counterClockwise: false, nodes));
                offset += hole.Count;
            }
            // Holes reaching furthest right go first, so later bridges may land on earlier holes.
            holeStarts.Sort((a, b) => RightMost(b).x.CompareTo(RightMost(a).x));
            foreach (var h in holeStarts) Bridge(RightMost(h), start, nodes);
        }
        var result = new List<int>(nodes.Count * 3);
        var grid = new NodeGrid(nodes);
        Clip(start, nodes.Count, grid, result);
        return result.ToArray();
    }

    sealed class Node
    {
        public int i;
        public float x, y;
        public Node prev = null!, next = null!;
        public bool removed;
    }

    static Node Ring(IReadOnlyList<Vector2> pts, int offset, bool counterClockwise, List<Node> nodes)
    {
        bool reverse = Polygon2.SignedArea(pts) > 0f != counterClockwise;
        Node? first = null, last = null;
        for (int k = 0; k < pts.Count; k++)
        {
            int j = reverse ? pts.Count - 1 - k : k;
            var n = new Node { i = offset + j, x = pts[j].X, y = pts[j].Y };
            nodes.Add(n);
            if (first is null) first = n;
            else { last!.next = n; n.prev = last; }
            last = n;
        }
        last!.next = first!;
        first!.prev = last;
        return first;
    }

    static Node RightMost(Node start)
    {
        Node best = start;
        for (var p = start.next; p != start; p = p.next)
            if (p.x > best.x || (p.x == best.x && p.y < best.y)) best = p;
        return best;
    }

    /// <summary>Twice the signed area of (a, b, c): positive when they turn counter-clockwise.</summary>
    static float Cross(Node a, Node b, Node c) => (b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x);

    static bool SamePlace(Node a, Node b) => a.x == b.x && a.y == b.y;

    /// <summary>Inside or on the edges of the counter-clockwise triangle (a, b, c).</summary>
    static bool InTriangle(float ax, float ay, float bx, float by, float cx, float cy, float px, float py) =>
        (bx - ax) * (py - ay) - (by - ay) * (px - ax) >= 0f &&
        (cx - bx) * (py - by) - (cy - by) * (px - bx) >= 0f &&
        (ax - cx) * (py - cy) - (ay - cy) * (px - cx) >= 0f;
}
