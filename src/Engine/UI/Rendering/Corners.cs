namespace Engine;

/// <summary>
/// A quad that maps a texture rectangle onto the screen (as images make them): which of its
/// vertices sits at each corner of that rectangle, and the rectangle. Anything in between is
/// then the bilinear mix of the corners, exactly, since the quad is an affine image of a rectangle.
/// </summary>
internal readonly record struct Corners(int i00, int i10, int i01, int i11, float u0, float u1, float v0, float v1)
{
    /// <summary>The corners of quad <paramref name="q"/>, or null for a triangle or a quad whose texture coordinates are no rectangle.</summary>
    public static Corners? Of(ReadOnlySpan<UiVertex> v, int q)
    {
        int first = q * 4;
        float u0 = float.MaxValue, u1 = float.MinValue, v0 = float.MaxValue, v1 = float.MinValue;
        for (int k = 0; k < 4; k++)
        {
            var uv = v[first + k].uv;
            u0 = MathF.Min(u0, uv.X);
            u1 = MathF.Max(u1, uv.X);
            v0 = MathF.Min(v0, uv.Y);
            v1 = MathF.Max(v1, uv.Y);
        }
        if (!(u1 > u0 && v1 > v0)) return null;
        Span<int> at = [-1, -1, -1, -1];
        for (int k = 0; k < 4; k++)
        {
            var uv = v[first + k].uv;
            if (uv.X != u0 && uv.X != u1 || uv.Y != v0 && uv.Y != v1) return null;
            int corner = (uv.X == u1 ? 1 : 0) + (uv.Y == v1 ? 2 : 0);
            if (at[corner] >= 0) return null;
            at[corner] = first + k;
        }
        return new Corners(at[0], at[1], at[2], at[3], u0, u1, v0, v1);
    }
}
