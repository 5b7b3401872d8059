namespace BubbleDuel.Content.Boards;

static partial class LayoutFitter
{
    /// <summary>Gap kept between two hand-placed bubbles, over their radii.</summary>
    const float SpotGap = 0.12f;

    /// <summary>
    /// Hand-placed bubbles, taken as a sketch: the pattern may be spread or drawn together about
    /// the board's middle, and the radii (proportions) are scaled together, to the arrangement
    /// with the biggest bubbles that stay clear of the rim and of each other. The pattern keeps
    /// its shape; it comes out as full as the outline allows.
    /// </summary>
    static List<BubbleSite> Placed(BubbleLayout layout, FitRegion region, BoardStyle style, Func<Vector2, Vector2> toBoard, float scale)
    {
        var sketch = layout.spots!.Select(s => (c: toBoard(new Vector2(s.x, s.y)), r: s.radius * scale)).ToList();
        var anchor = toBoard(Vector2.Zero);
        float bestK = float.MinValue, bestSpread = 1f;
        for (float spread = 0.7f; spread <= 1.3001f; spread += 0.02f)
        {
            float k = 1.6f;
            for (int i = 0; i < sketch.Count; i++)
            {
                var c = anchor + (sketch[i].c - anchor) * spread;
                k = MathF.Min(k, region.ExactRoom(c) / (sketch[i].r * (1f + style.edgeGap)));
                for (int j = 0; j < i; j++)
                    k = MathF.Min(k, Vector2.Distance(sketch[i].c, sketch[j].c) * spread / ((sketch[i].r + sketch[j].r) * (1f + SpotGap)));
            }
            // Prefer the sketch as drawn when spreading gains little.
            if (k > bestK + 0.01f || MathF.Abs(k - bestK) <= 0.01f && MathF.Abs(spread - 1f) < MathF.Abs(bestSpread - 1f))
            {
                bestK = MathF.Max(k, bestK);
                bestSpread = spread;
            }
        }
        if (bestK < 0.3f) throw new InvalidOperationException($"{layout}: the bubbles would have to shrink to {bestK:0.00} of their size to fit");
        return Number(sketch.Select(s => (anchor + (s.c - anchor) * bestSpread, s.r * bestK)).ToList());
    }
}
