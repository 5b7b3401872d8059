namespace BubbleDuel.Content.Dice;

/// <summary>The classic pip patterns, in units of the pip spacing on a face's (right, up) axes.</summary>
internal static class PipLayout
{
    static readonly Vector2[][] layouts =
    [
        [new(0, 0)],
        [new(-1, -1), new(1, 1)],
        [new(-1, -1), new(0, 0), new(1, 1)],
        [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)],
        [new(-1, -1), new(1, -1), new(0, 0), new(-1, 1), new(1, 1)],
        [new(-1, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1)],
    ];

    public static ReadOnlySpan<Vector2> For(int value) => layouts[value - 1];
}
