namespace Engine;

/// <summary>
/// How much of the screen a piece of interface geometry covers, for overdraw figures: each quad's
/// area, scaled by the share of its bounds inside the clip. Exact for axis-aligned quads, which is
/// what the interface is made of; close for the few rotated ones.
/// </summary>
internal static class UiCoverage
{
    public static double Area(ReadOnlySpan<UiVertex> v, Rect clip)
    {
        double sum = 0;
        for (int q = 0; q + 3 < v.Length; q += 4)
        {
            var a = v[q].position;
            var b = v[q + 1].position;
            var c = v[q + 2].position;
            var d = v[q + 3].position;
            double area = Math.Abs(Cross(a, b) + Cross(b, c) + Cross(c, d) + Cross(d, a)) * 0.5;
            float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            double box = (double)(x1 - x0) * (y1 - y0);
            if (box <= 0) continue;
            double w = Math.Max(0f, MathF.Min(x1, clip.xMax) - MathF.Max(x0, clip.xMin));
            double h = Math.Max(0f, MathF.Min(y1, clip.yMax) - MathF.Max(y0, clip.yMin));
            sum += area * (w * h / box);
        }
        return sum;
    }

    static double Cross(Vector2 p, Vector2 q) => (double)p.X * q.Y - (double)q.X * p.Y;
}
