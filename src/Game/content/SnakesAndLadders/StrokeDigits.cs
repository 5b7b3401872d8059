using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// A rounded stroke font for the ten digits, drawn as distances so numbers can be painted at
/// any size with soft edges. A digit sits in a box 0.6 wide and 1 tall, origin at its bottom
/// left; strokes are polylines, curves sampled finely enough to look round at board size.
/// </summary>
public static class StrokeDigits
{
    public const float Width = 0.6f;
    public const float Advance = 0.7f;

    static readonly Vector2[][][] strokes = BuildAll();

    /// <summary>Distance from <paramref name="p"/> (digit units) to the centre line of digit <paramref name="d"/>.</summary>
    public static float Distance(int d, Vector2 p)
    {
        float best = float.MaxValue;
        foreach (var line in strokes[d])
            for (int i = 0; i + 1 < line.Length; i++)
                best = MathF.Min(best, SegmentDistance(p, line[i], line[i + 1]));
        return best;
    }

    /// <summary>Width of a number written with <see cref="Advance"/> between digits.</summary>
    public static float NumberWidth(int digits) => (digits - 1) * Advance + Width;

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Points on an ellipse arc, angles in degrees, counter-clockwise from +x.</summary>
    static Vector2[] Arc(float cx, float cy, float rx, float ry, float from, float to, int steps = 14)
    {
        var pts = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            pts[i] = new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return pts;
    }

    static Vector2[] Join(params Vector2[][] parts) => parts.SelectMany(x => x).ToArray();

    static Vector2[][][] BuildAll() =>
    [
        [Arc(0.3f, 0.5f, 0.27f, 0.47f, 0f, 360f, 28)],
        [[P(0.12f, 0.78f), P(0.34f, 0.97f), P(0.34f, 0.03f)], [P(0.12f, 0.03f), P(0.54f, 0.03f)]],
        [Join(Arc(0.3f, 0.72f, 0.25f, 0.25f, 160f, -35f), [P(0.05f, 0.03f), P(0.56f, 0.03f)])],
        [Arc(0.29f, 0.75f, 0.23f, 0.22f, 150f, -90f), Arc(0.29f, 0.28f, 0.27f, 0.25f, 90f, -150f)],
        [[P(0.44f, 0.03f), P(0.44f, 0.97f), P(0.04f, 0.33f), P(0.58f, 0.33f)]],
        [Join([P(0.52f, 0.97f), P(0.12f, 0.97f), P(0.08f, 0.56f)], Arc(0.3f, 0.32f, 0.27f, 0.29f, 125f, -150f))],
        [Arc(0.31f, 0.3f, 0.26f, 0.27f, 0f, 360f, 24), Join(Arc(0.36f, 0.55f, 0.31f, 0.42f, 60f, 180f), Arc(0.31f, 0.4f, 0.26f, 0.27f, 180f, 200f, 2))],
        [[P(0.04f, 0.97f), P(0.56f, 0.97f), P(0.22f, 0.03f)]],
        [Arc(0.3f, 0.76f, 0.21f, 0.21f, 0f, 360f, 22), Arc(0.3f, 0.28f, 0.26f, 0.25f, 0f, 360f, 24)],
        [Arc(0.29f, 0.7f, 0.26f, 0.27f, 0f, 360f, 24), Join(Arc(0.29f, 0.6f, 0.26f, 0.27f, 0f, -20f, 2), Arc(0.24f, 0.45f, 0.31f, 0.42f, -20f, -120f))],
    ];
}
