namespace Engine;

/// <summary>A rectangle placed in world space: its corners, their bounding box and the mapping that made them.</summary>
internal readonly struct UiQuad
{
    public readonly UiAffine affine;
    public readonly Vector2 p0, p1, p2, p3; // bottom-left, top-left, top-right, bottom-right
    public readonly Rect bounds;
    public readonly bool axisAligned;

    public UiQuad(in UiAffine m, Rect local)
    {
        affine = m;
        p0 = m.Apply(local.xMin, local.yMin);
        p1 = m.Apply(local.xMin, local.yMax);
        p2 = m.Apply(local.xMax, local.yMax);
        p3 = m.Apply(local.xMax, local.yMin);
        float xMin = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        float xMax = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        float yMin = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        float yMax = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        bounds = Rect.MinMax(xMin, yMin, xMax, yMax);
        axisAligned = m.b == 0 && m.c == 0;
    }

    public bool Contains(Vector2 p)
    {
        if (!bounds.Contains(p)) return false;
        if (axisAligned) return true;
        // Convex quad: the point is on the same side of all four edges.
        float s0 = Cross(p0, p1, p), s1 = Cross(p1, p2, p), s2 = Cross(p2, p3, p), s3 = Cross(p3, p0, p);
        bool neg = s0 < 0 || s1 < 0 || s2 < 0 || s3 < 0;
        bool pos = s0 > 0 || s1 > 0 || s2 > 0 || s3 > 0;
        return !(neg && pos);
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
