namespace Engine.RaylibBackend;

/// <summary>
/// The parts of a camera's view that changed since the last frame, kept as a few disjoint
/// rectangles. Each rectangle costs one more pass over the meshes that cross it, so rectangles
/// whose union adds few pixels are merged; once they cover most of the view, redrawing
/// everything is cheaper and simpler.
/// </summary>
/// <remarks>
/// A rectangle that overlaps those already kept is cut into the pieces they do not cover, rather
/// than merged with them into one box round both: a scene of many small moving parts spread over
/// a big one (a swinging bag on its chains, with sparks flying round it) would otherwise grow
/// box by box into most of the view, although what changed is a third of it.
/// </remarks>
internal sealed class RedrawRegions
{
    /// <summary>At most this many separate rectangles are redrawn in one frame.</summary>
    public const int MaxRegions = 8;

    /// <summary>Past this share of the view the whole view is redrawn.</summary>
    public const double WholeViewShare = 0.6;

    /// <summary>Two rectangles whose union adds at most this many pixels are merged even below the limit: a pass of its own would cost more.</summary>
    public const long CheapMerge = 1024;

    /// <summary>Pieces one added rectangle can be cut into before they are settled: four per rectangle kept, and one spare.</summary>
    const int Capacity = MaxRegions * 5 + 8;

    readonly PixelRect[] rects = new PixelRect[Capacity];
    readonly PixelRect[] pieces = new PixelRect[Capacity], cut = new PixelRect[Capacity];
    PixelRect bounds;
    int count;
    bool everything;

    /// <summary>Starts a frame's list for a view of these pixels.</summary>
    public void Reset(in PixelRect view)
    {
        bounds = view;
        count = 0;
        everything = false;
    }

    /// <summary>True when the whole view is to be redrawn.</summary>
    public bool Everything => everything;

    public ReadOnlySpan<PixelRect> Regions => rects.AsSpan(0, count);

    /// <summary>Pixels the regions cover (they never overlap).</summary>
    public long Covered
    {
        get
        {
            long sum = 0;
            for (int i = 0; i < count; i++) sum += rects[i].Area;
            return sum;
        }
    }

    public void RedrawEverything() => everything = true;

    /// <summary>Marks pixels as changed; what lies outside the view is ignored.</summary>
    public void Add(in PixelRect changed)
    {
        if (everything) return;
        var r = changed.Intersect(bounds);
        if (r.IsEmpty) return;
        // What the kept rectangles do not cover yet, in pieces that overlap none of them.
        pieces[0] = r;
        int n = 1;
        for (int k = 0; k < count && n > 0; k++)
        {
            var q = rects[k];
            int m = 0;
            for (int p = 0; p < n; p++)
            {
                if (!pieces[p].Overlaps(q)) cut[m++] = pieces[p];
                else m = Subtract(pieces[p], q, cut, m);
                // Too many pieces to keep apart: take the rectangle whole, and let the merging settle it.
                if (m > Capacity - 4 - count)
                {
                    n = -1;
                    break;
                }
            }
            if (n < 0) break;
            cut.AsSpan(0, m).CopyTo(pieces);
            n = m;
        }
        if (n < 0)
        {
            rects[count++] = r;
            TakeInOverlaps(count - 1);
        }
        else
            for (int p = 0; p < n; p++) rects[count++] = pieces[p];
        Settle();
        if (Covered > WholeViewShare * bounds.Area) everything = true;
    }

    /// <summary>Writes the parts of <paramref name="r"/> outside <paramref name="q"/> (at most four) into <paramref name="into"/> from <paramref name="at"/>.</summary>
    static int Subtract(in PixelRect r, in PixelRect q, PixelRect[] into, int at)
    {
        if (r.Y0 < q.Y0) into[at++] = new PixelRect(r.X0, r.Y0, r.X1, q.Y0);
        if (r.Y1 > q.Y1) into[at++] = new PixelRect(r.X0, q.Y1, r.X1, r.Y1);
        int y0 = Math.Max(r.Y0, q.Y0), y1 = Math.Min(r.Y1, q.Y1);
        if (r.X0 < q.X0) into[at++] = new PixelRect(r.X0, y0, q.X0, y1);
        if (r.X1 > q.X1) into[at++] = new PixelRect(q.X1, y0, r.X1, y1);
        return at;
    }

    /// <summary>
    /// Merges the cheapest pair while there are more than the limit or a union costs next to
    /// nothing; a merged box takes in whatever it has come to overlap, so none ever do.
    /// </summary>
    void Settle()
    {
        while (count > 1)
        {
            var (a, b, extra) = CheapestPair();
            if (count <= MaxRegions && extra > CheapMerge) return;
            rects[a] = rects[a].Union(rects[b]);
            rects[b] = rects[--count];
            if (a == count) a = b;
            TakeInOverlaps(a);
        }
    }

    /// <summary>Grows rectangle <paramref name="a"/> over every other it overlaps, until it overlaps none.</summary>
    void TakeInOverlaps(int a)
    {
        for (bool grew = true; grew;)
        {
            grew = false;
            for (int i = 0; i < count; i++)
            {
                if (i == a || !rects[i].Overlaps(rects[a])) continue;
                rects[a] = rects[a].Union(rects[i]);
                rects[i] = rects[--count];
                if (a == count) a = i;
                grew = true;
                break;
            }
        }
    }

    /// <summary>The two rectangles whose union adds the fewest pixels, and how many it adds.</summary>
    (int, int, long) CheapestPair()
    {
        int bestA = 0, bestB = 1;
        long best = long.MaxValue;
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
            {
                long extra = rects[i].Union(rects[j]).Area - rects[i].Area - rects[j].Area;
                if (extra < best) { best = extra; bestA = i; bestB = j; }
            }
        return (bestA, bestB, best);
    }
}
