namespace Engine.RaylibBackend;

/// <summary>
/// The parts of a camera's view that changed since the last frame, kept as a few disjoint
/// rectangles. Each rectangle costs one more pass over the meshes that cross it, so close ones
/// are merged; once they cover most of the view, redrawing everything is cheaper and simpler.
/// </summary>
internal sealed class RedrawRegions
{
    /// <summary>At most this many separate rectangles are redrawn in one frame.</summary>
    public const int MaxRegions = 4;

    /// <summary>Past this share of the view the whole view is redrawn.</summary>
    public const double WholeViewShare = 0.6;

    readonly PixelRect[] rects = new PixelRect[MaxRegions + 1];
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
        rects[count++] = r;
        Settle();
        if (Covered > WholeViewShare * bounds.Area) everything = true;
    }

    /// <summary>Merges until no two rectangles overlap and there are no more than the limit.</summary>
    void Settle()
    {
        while (true)
        {
            int a = -1, b = -1;
            for (int i = 0; i < count && a < 0; i++)
                for (int j = i + 1; j < count; j++)
                    if (rects[i].Overlaps(rects[j])) { a = i; b = j; break; }
            if (a < 0 && count > MaxRegions) (a, b) = CheapestPair();
            if (a < 0) return;
            rects[a] = rects[a].Union(rects[b]);
            rects[b] = rects[--count];
        }
    }

    /// <summary>The two rectangles whose union adds the fewest pixels.</summary>
    (int, int) CheapestPair()
    {
        int bestA = 0, bestB = 1;
        long best = long.MaxValue;
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
            {
                long extra = rects[i].Union(rects[j]).Area - rects[i].Area - rects[j].Area;
                if (extra < best) { best = extra; bestA = i; bestB = j; }
            }
        return (bestA, bestB);
    }
}
