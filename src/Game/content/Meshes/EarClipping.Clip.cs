/*
 * Cuts a closed ring of linked corners into triangles by removing ears: convex corners whose
 * triangle holds no other corner. Clip walks the ring and asks IsEar, which checks only the
 * corners the grid finds nearby. Remove takes a corner out of ring and grid together, since the
 * two must stay in step. When a full lap finds no ear, DropFlat or else ForceCut shrinks the ring
 * instead.
 */
using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

public static partial class EarClipping
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Clip(Node start, int count, NodeGrid grid, List<int> result)
    {
        int remaining = count;
        var ear = start;
        int stale = 0;
        // Clipping, dropping and forcing each lower remaining, so the loop ends. A square starts
        // at 4 and stops at 2, leaving two triangles, or six indices, in result.
        while (remaining > 2)
        {
            var a = ear.prev;
            var c = ear.next;
            if (Cross(a, ear, c) > 0f && IsEar(a, ear, c, grid))
            {
                result.Add(a.i);
                result.Add(ear.i);
                result.Add(c.i);
                Remove(ear, grid);
                remaining--;
                ear = c;
                stale = 0;
                continue;
            }
            ear = ear.next;
            if (++stale < remaining) continue;

            // A whole lap without an ear: drop points that add no area, or as a last resort cut
            // the sharpest convex corner, so a slightly broken outline still gets filled.
            if (!DropFlat(ref ear, ref remaining, grid)) ForceCut(ref ear, ref remaining, grid, result);
            stale = 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsEar(Node a, Node b, Node c, NodeGrid grid)
    {
        float minX = MathF.Min(a.x, MathF.Min(b.x, c.x)), maxX = MathF.Max(a.x, MathF.Max(b.x, c.x));
        float minY = MathF.Min(a.y, MathF.Min(b.y, c.y)), maxY = MathF.Max(a.y, MathF.Max(b.y, c.y));
        foreach (var p in grid.Near(minX, minY, maxX, maxY))
        {
            if (p.removed || p == a || p == b || p == c) continue;
            // Bridges to holes duplicate their end corners, so a twin can lie exactly on this
            // triangle's corner; it must not block the ear.
            if (SamePlace(p, a) || SamePlace(p, b) || SamePlace(p, c)) continue;
            // Only reflex corners can poke into a convex ear.
            if (Cross(p.prev, p, p.next) > 0f) continue;
            if (InTriangle(a.x, a.y, b.x, b.y, c.x, c.y, p.x, p.y)) return false;
        }
        return true;
    }

    static void Remove(Node n, NodeGrid grid)
    {
        n.removed = true;
        n.prev.next = n.next;
        n.next.prev = n.prev;
        grid.Forget(n);
    }

    static bool DropFlat(ref Node ear, ref int remaining, NodeGrid grid)
    {
        bool dropped = false;
        var p = ear;
        // The lap length is fixed up front because remaining shrinks with each drop. The ear moves
        // on at each drop, so it never stays on a removed corner.
        int lap = remaining;
        for (int k = 0; k < lap && remaining > 2; k++)
        {
            var next = p.next;
            if (MathF.Abs(Cross(p.prev, p, next)) < 1e-12f)
            {
                Remove(p, grid);
                remaining--;
                dropped = true;
                ear = next;
            }
            p = next;
        }
        return dropped;
    }

    static void ForceCut(ref Node ear, ref int remaining, NodeGrid grid, List<int> result)
    {
        Node best = ear;
        float bestArea = float.MinValue;
        var p = ear;
        for (int k = 0; k < remaining; k++, p = p.next)
        {
            float area = Cross(p.prev, p, p.next);
            // The largest cross product wins, the first one on a tie. Even if none is positive a
            // corner is still cut, which guarantees progress.
            if (area > bestArea) { bestArea = area; best = p; }
        }
        result.Add(best.prev.i);
        result.Add(best.i);
        result.Add(best.next.i);
        ear = best.next;
        Remove(best, grid);
        remaining--;
    }
}
