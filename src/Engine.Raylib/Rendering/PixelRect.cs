namespace Engine.RaylibBackend;

/// <summary>
/// A rectangle of framebuffer pixels counted the way GL counts them, from the bottom left;
/// <see cref="X1"/> and <see cref="Y1"/> are one past the last column and row.
/// </summary>
internal readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
{
    public static readonly PixelRect Empty = default;

    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public int Width => Math.Max(0, X1 - X0);

    public int Height => Math.Max(0, Y1 - Y0);

    public long Area => (long)Width * Height;

    public bool Overlaps(in PixelRect o) => !IsEmpty && !o.IsEmpty && X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;

    public PixelRect Union(in PixelRect o) =>
        IsEmpty ? o : o.IsEmpty ? this
        : new(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));

    public PixelRect Intersect(in PixelRect o)
    {
        var r = new PixelRect(Math.Max(X0, o.X0), Math.Max(Y0, o.Y0), Math.Min(X1, o.X1), Math.Min(Y1, o.Y1));
        return r.IsEmpty ? Empty : r;
    }

    /// <summary>The whole pixels a fractional box touches, grown by a margin on every side.</summary>
    public static PixelRect Around(float minX, float minY, float maxX, float maxY, int margin) => new(
        (int)MathF.Floor(minX) - margin, (int)MathF.Floor(minY) - margin,
        (int)MathF.Ceiling(maxX) + margin, (int)MathF.Ceiling(maxY) + margin);
}
