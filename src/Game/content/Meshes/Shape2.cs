using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// A 2D shape given by its signed distance: negative inside, positive outside, roughly the
/// distance to the edge. Shapes combine with smooth unions, so an ear melts into a head the way a
/// moulded toy does, and the outline of any combination can be traced (<see cref="ContourTracer"/>).
/// </summary>
public sealed partial class Shape2
{
    readonly Func<Vector2, float> distance;

    public Shape2(Func<Vector2, float> distance) => this.distance = distance;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 p) => distance(p);

    public bool Contains(Vector2 p) => distance(p) < 0f;

    /// <summary>Direction of steepest growth: the outward normal on the edge.</summary>
    public Vector2 Gradient(Vector2 p, float h = 1e-3f)
    {
        var g = new Vector2(distance(p + new Vector2(h, 0)) - distance(p - new Vector2(h, 0)),
            distance(p + new Vector2(0, h)) - distance(p - new Vector2(0, h)));
        float len = g.Length();
        return len > 1e-12f ? g / len : Vector2.UnitY;
    }

    public Shape2 Moved(float dx, float dy) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => distance(p - new Vector2(dx, dy)));

    public Shape2 Moved(Vector2 d) => Moved(d.X, d.Y);

    public Shape2 Scaled(float k) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => distance(p / k) * k);

    /// <summary>Turned counter-clockwise by <paramref name="degrees"/> about the origin.</summary>
    public Shape2 Rotated(float degrees)
    {
        float a = -degrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => distance(new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c)));
    }

    /// <summary>Mirrored left to right.</summary>
    public Shape2 MirroredX() => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => distance(new Vector2(-p.X, p.Y)));

    /// <summary>Grown by <paramref name="r"/> (negative shrinks); grown corners come out round.</summary>
    public Shape2 Inflated(float r) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p) => distance(p) - r);
}
