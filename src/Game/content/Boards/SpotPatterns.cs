namespace BubbleDuel.Content.Boards;

/// <summary>Building blocks for hand-placed layouts, in design units: rings, rows, grids, dice faces.</summary>
public static class SpotPatterns
{
    /// <summary><paramref name="count"/> bubbles round a circle, the first at <paramref name="startDegrees"/> (0 is right, 90 up).</summary>
    public static IEnumerable<Spot> Ring(int count, float reach, float radius, float startDegrees = 90f, float x = 0f, float y = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            float a = (startDegrees + i * 360f / count) * MathF.PI / 180f;
            yield return new Spot(x + MathF.Cos(a) * reach, y + MathF.Sin(a) * reach, radius);
        }
    }

    /// <summary>A grid of columns × rows centred on (x, y).</summary>
    public static IEnumerable<Spot> Grid(int columns, int rows, float step, float radius, float x = 0f, float y = 0f)
    {
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                yield return new Spot(x + (c - (columns - 1) / 2f) * step, y + ((rows - 1) / 2f - r) * step, radius);
    }

    /// <summary>One bubble.</summary>
    public static IEnumerable<Spot> One(float x, float y, float radius)
    {
        yield return new Spot(x, y, radius);
    }

    /// <summary>The pips of a die face (1–6), <paramref name="step"/> apart.</summary>
    public static IEnumerable<Spot> DieFace(int pips, float step, float radius)
    {
        var all = new (int x, int y)[] { (-1, 1), (1, 1), (-1, 0), (0, 0), (1, 0), (-1, -1), (1, -1) };
        int[] pick = pips switch
        {
            1 => [3],
            2 => [1, 5],
            3 => [1, 3, 5],
            4 => [0, 1, 5, 6],
            5 => [0, 1, 3, 5, 6],
            _ => [0, 1, 2, 4, 5, 6],
        };
        foreach (int i in pick) yield return new Spot(all[i].x * step, all[i].y * step, radius);
    }
}
