using System.Runtime.CompilerServices;
using BubbleDuel.Content.Meshes;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Where bubbles may go: inside the flat sheet (within the rim) and away from painted patches
/// and decorations. Answers how much room there is around a point.
/// </summary>
sealed class FitRegion
{
    const int Resolution = 64;

    readonly Vector2[] edge;
    readonly float rim;
    readonly List<Shape2> keepOuts;
    readonly List<(Vector2 center, float radius)> circles;
    readonly float[] room;
    readonly Vector2 origin;
    readonly float step;

    /// <param name="edge">The board's outline.</param>
    /// <param name="edgeDistance">The distance to it, sampled at least <see cref="MaxRoom"/> plus the rim deep.</param>
    /// <param name="rim">Width of the rim inside it: room is counted from the rim's inner edge.</param>
    public FitRegion(Vector2[] edge, DistanceGrid edgeDistance, float rim, List<Shape2> keepOuts, List<(Vector2 center, float radius)> circles)
    {
        this.edge = edge;
        this.rim = rim;
        this.keepOuts = keepOuts;
        this.circles = circles;
        (min, max) = Polygon2.Bounds(edge);
        area = MathF.Max(MathF.Abs(Polygon2.SignedArea(edge)) - Polygon2.Perimeter(edge) * rim, 1e-4f);
        float extent = MathF.Max(max.X - min.X, max.Y - min.Y) + 0.02f;
        origin = (min + max) * 0.5f - new Vector2(extent * 0.5f);
        step = extent / (Resolution - 1);
        room = new float[Resolution * Resolution];
        Fill(edgeDistance);
    }

    /// <summary>Room is measured up to this far; no bubble needs more around its centre.</summary>
    public const float MaxRoom = 0.15f;

    public Vector2 min { get; }
    public Vector2 max { get; }
    public float area { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(DistanceGrid distance)
    {
        for (int j = 0; j < Resolution; j++)
            for (int i = 0; i < Resolution; i++)
            {
                var p = origin + new Vector2(i, j) * step;
                room[j * Resolution + i] = MathF.Min(distance.Sample(p) - rim, RoomFromKeepOuts(p));
            }
    }

    /// <summary>Room around p, read from the sampled grid (a fast estimate for searching).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Room(Vector2 p)
    {
        var g = (p - origin) / step;
        if (g.X < 0f || g.Y < 0f || g.X > Resolution - 1.001f || g.Y > Resolution - 1.001f) return -1f;
        int i = (int)g.X, j = (int)g.Y;
        float tx = g.X - i, ty = g.Y - j;
        float a = room[j * Resolution + i], b = room[j * Resolution + i + 1];
        float c = room[(j + 1) * Resolution + i], d = room[(j + 1) * Resolution + i + 1];
        return a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty;
    }

    /// <summary>Room around p, measured exactly against the sheet's edge.</summary>
    public float ExactRoom(Vector2 p) => MathF.Min(Polygon2.SignedDistance(edge, p) - rim, RoomFromKeepOuts(p));

    float RoomFromKeepOuts(Vector2 p)
    {
        float r = float.MaxValue;
        foreach (var k in keepOuts) r = MathF.Min(r, k.Distance(p));
        foreach (var (c, radius) in circles) r = MathF.Min(r, Vector2.Distance(p, c) - radius);
        return r;
    }
}
