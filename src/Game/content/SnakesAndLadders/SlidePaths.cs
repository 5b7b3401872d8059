using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// The centre lines of the snakes and ladders, shared by their models and by the pawns that ride
/// them: a snake winds from its head to its tail, a ladder runs straight from foot to top.
/// </summary>
public static class SlidePaths
{
    const float S = BoardGeometry.SquareSize;

    /// <summary>Height of a ladder's rails above the board.</summary>
    public const float RailHeight = 0.32f * S / 3f;

    /// <summary>The snake's body radius at a fraction along it, from the neck (0) to the tail (1).</summary>
    public static float SnakeRadius(float t) => S * (0.05f + 0.11f * MathF.Pow(1f - t, 0.7f) * MathF.Min(1f, 0.75f + t * 4f));

    /// <summary>The snake's spine from head to tail, on the board, <paramref name="points"/> long.</summary>
    public static Vector3[] Snake(int head, int tail, int points = 72)
    {
        var a = BoardGeometry.Centre(head);
        var b = BoardGeometry.Centre(tail);
        var along = b - a;
        float length = along.Length();
        var side = Vector3.Normalize(new Vector3(-along.Z, 0f, along.X));
        // A bend every two squares or so; each snake its own phase and lean.
        int seed = head * 31 + tail * 7;
        float waves = MathF.Max(1f, MathF.Round(length / (2.2f * S)));
        float amplitude = S * (0.32f + 0.08f * (seed % 3));
        float sign = seed % 2 == 0 ? 1f : -1f;
        var path = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            float t = i / (points - 1f);
            float envelope = MathF.Max(0f, MathF.Sin(MathF.PI * t));
            float wiggle = MathF.Sin(2f * MathF.PI * waves * t) * amplitude * MathF.Sqrt(envelope);
            var p = a + along * t + side * (sign * wiggle);
            p.Y = SnakeRadius(t) * 0.85f;
            path[i] = p;
        }
        return path;
    }

    /// <summary>Where a pawn rides on a snake: along its back, coming down to the board at the tail.</summary>
    public static Vector3[] SnakeRide(int head, int tail)
    {
        var spine = Snake(head, tail, 48);
        for (int i = 0; i < spine.Length; i++)
        {
            float t = i / (spine.Length - 1f);
            spine[i].Y = (spine[i].Y + SnakeRadius(t)) * (1f - t * t * t);
        }
        spine[^1].Y = 0f;
        return spine;
    }

    /// <summary>Where a pawn climbs a ladder: up along its rungs and back onto the board at the top.</summary>
    public static Vector3[] LadderClimb(int foot, int top, int points = 24)
    {
        var a = BoardGeometry.Centre(foot);
        var b = BoardGeometry.Centre(top);
        var path = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            float t = i / (points - 1f);
            var p = Vector3.Lerp(a, b, t);
            p.Y = RailHeight * MathF.Min(1f, MathF.Min(t, 1f - t) * 8f);
            path[i] = p;
        }
        return path;
    }

    /// <summary>The path of the snake or ladder from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3[] Ride(int from, int to) => to > from ? LadderClimb(from, to) : SnakeRide(from, to);

    /// <summary>Total length of a path.</summary>
    public static float Length(IReadOnlyList<Vector3> path)
    {
        float sum = 0f;
        for (int i = 1; i < path.Count; i++) sum += Vector3.Distance(path[i - 1], path[i]);
        return sum;
    }

    /// <summary>The point a fraction 0..1 of the way along a path, by distance.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> path, float fraction)
    {
        float target = Math.Clamp(fraction, 0f, 1f) * Length(path);
        for (int i = 1; i < path.Count; i++)
        {
            float step = Vector3.Distance(path[i - 1], path[i]);
            if (target <= step && step > 0f) return Vector3.Lerp(path[i - 1], path[i], target / step);
            target -= step;
        }
        return path[^1];
    }
}
