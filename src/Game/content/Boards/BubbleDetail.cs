namespace BubbleDuel.Content.Boards;

/// <summary>
/// How finely the bubbles of a board are tessellated. Few big bubbles get smooth domes; a board
/// of sixty small ones gets fewer sides each, so the whole board stays inside its triangle budget.
/// </summary>
public readonly record struct BubbleDetail(int segments, int rings)
{
    /// <summary>Triangles of one dome: a fan at the top and two per quad below it.</summary>
    public int trianglesPerDome => segments + 2 * segments * (rings - 1);

    /// <summary>What the two faces of the sheet pay for one round hole.</summary>
    public int trianglesPerHole => 2 * (segments + 2);

    static readonly BubbleDetail[] Steps =
    [
        new(24, 6), new(20, 6), new(18, 5), new(16, 5), new(16, 4), new(14, 4), new(12, 4), new(12, 3), new(10, 3),
    ];

    /// <summary>The finest detail whose bubbles and holes fit in what the budget leaves after the rest of the board.</summary>
    public static BubbleDetail For(int bubbles, int budgetLeft)
    {
        foreach (var d in Steps)
            if (bubbles * (d.trianglesPerDome + d.trianglesPerHole) <= budgetLeft) return d;
        return Steps[^1];
    }
}
