namespace Engine;

/// <summary>
/// The shapes of filled images, in coordinates normalised to the rectangle (0..1, y up). Pure
/// functions, so the painter's fill maths can be checked without a window.
/// </summary>
/// <remarks>
/// Radial fills sweep around a centre: the middle (360), the middle of the origin edge (180) or the
/// origin corner (90). Counter-clockwise fills start at the origin side and turn left; clockwise
/// fills start from the other end of the range (for 360, the same origin) and turn right.
/// </remarks>
internal static class FillGeometry
{
    /// <summary>Most points a radial fan can have: centre, start, four corners, end.</summary>
    public const int MaxRadialPoints = 7;

    /// <summary>The part of the unit square a linear fill keeps.</summary>
    public static Rect Linear(FillMethod method, int origin, float amount)
    {
        amount = Mathf.Clamp01(amount);
        if (method == FillMethod.Horizontal)
            return origin == 1 ? new Rect(1f - amount, 0f, amount, 1f) : new Rect(0f, 0f, amount, 1f);
        return origin == 1 ? new Rect(0f, 1f - amount, 1f, amount) : new Rect(0f, 0f, 1f, amount);
    }

    /// <summary>
    /// Writes the radial fill as a triangle fan: <c>points[0]</c> is the centre, the rest run along
    /// the edge of the square in sweep order. Returns the number of points (0 when nothing shows).
    /// </summary>
    public static int Radial(FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> points)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f || points.Length < MaxRadialPoints) return 0;
        Layout(method, origin & 3, out var centre, out float a0, out float range);
        float start = clockwise ? a0 + range : a0;
        float sweep = (clockwise ? -1f : 1f) * amount * range;
        int n = 0;
        points[n++] = centre;
        points[n++] = EdgeHit(centre, start);
        // Corners strictly inside the sweep, in the order the sweep meets them.
        Span<float> at = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        int k = 0;
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(i == 1 || i == 2 ? 1f : 0f, i >= 2 ? 1f : 0f);
            var d = corner - centre;
            if (d.LengthSquared() < 1e-8f) continue;
            float angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            float rel = Wrap360((angle - start) * (clockwise ? -1f : 1f));
            if (rel <= 1e-4f || rel >= MathF.Abs(sweep) - 1e-4f) continue;
            int j = k++;
            while (j > 0 && at[j - 1] > rel)
            {
                at[j] = at[j - 1];
                corners[j] = corners[j - 1];
                j--;
            }
            at[j] = rel;
            corners[j] = corner;
        }
        for (int i = 0; i < k; i++) points[n++] = corners[i];
        points[n++] = EdgeHit(centre, start + sweep);
        return n;
    }

    static void Layout(FillMethod method, int origin, out Vector2 centre, out float a0, out float range)
    {
        switch (method)
        {
            case FillMethod.Radial90:
                range = 90f;
                (centre, a0) = origin switch
                {
                    0 => (new Vector2(0, 0), 0f),     // bottom-left
                    1 => (new Vector2(0, 1), -90f),   // top-left
                    2 => (new Vector2(1, 1), 180f),   // top-right
                    _ => (new Vector2(1, 0), 90f),    // bottom-right
                };
                break;
            case FillMethod.Radial180:
                range = 180f;
                (centre, a0) = origin switch
                {
                    0 => (new Vector2(0.5f, 0), 0f),  // bottom
                    1 => (new Vector2(0, 0.5f), -90f), // left
                    2 => (new Vector2(0.5f, 1), 180f), // top
                    _ => (new Vector2(1, 0.5f), 90f),  // right
                };
                break;
            default:
                range = 360f;
                centre = new Vector2(0.5f, 0.5f);
                a0 = origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f }; // bottom, right, top, left
                break;
        }
    }

    static float Wrap360(float deg)
    {
        deg %= 360f;
        return deg < 0f ? deg + 360f : deg;
    }

    /// <summary>Where a ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    static Vector2 EdgeHit(Vector2 c, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad;
        float dx = MathF.Cos(r), dy = MathF.Sin(r);
        if (MathF.Abs(dx) < 1e-6f) dx = 0f;
        if (MathF.Abs(dy) < 1e-6f) dy = 0f;
        float tx = dx > 0 ? (1f - c.X) / dx : dx < 0 ? -c.X / dx : float.PositiveInfinity;
        float ty = dy > 0 ? (1f - c.Y) / dy : dy < 0 ? -c.Y / dy : float.PositiveInfinity;
        float t = MathF.Min(tx, ty);
        var p = new Vector2(c.X + t * dx, c.Y + t * dy);
        return new Vector2(Mathf.Clamp01(p.X), Mathf.Clamp01(p.Y));
    }
}
