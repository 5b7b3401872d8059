namespace BubbleDuel.Content.Dice;

/// <summary>
/// Where each number sits on the die. Opposite faces sum to seven, and 1, 2, 3 run
/// counter-clockwise round their shared corner, as on most dice in the shops.
/// </summary>
public static class DieFaces
{
    /// <summary>Indexed by value − 1.</summary>
    public static IReadOnlyList<DieFace> All { get; } =
    [
        new(1, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        new(2, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        new(3, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        new(4, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        new(5, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        new(6, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    public static DieFace Of(int value) => All[value - 1];
}
