namespace BubbleDuel.Content.Boards;

/// <summary>
/// How the bubbles are arranged: a grid kind and about how many bubbles, or hand-placed spots.
/// The fitter finds the grid spacing and offset that fill the outline with close to that many
/// bubbles and still split fairly between the two players.
/// </summary>
public sealed record BubbleLayout(LayoutKind kind, int count, IReadOnlyList<Spot>? spots = null, string? label = null)
{
    /// <summary>
    /// Where the rings of a <see cref="LayoutKind.Rings"/> layout are centred, as a fraction of
    /// the board's box (0, 0 bottom left): the middle unless a shape wants its rings elsewhere.
    /// </summary>
    public Vector2 anchor { get; init; } = new(0.5f, 0.5f);

    public static BubbleLayout Hex(int about) => new(LayoutKind.Hex, about);

    public static BubbleLayout Square(int about) => new(LayoutKind.Square, about);

    public static BubbleLayout Rings(int about) => new(LayoutKind.Rings, about);

    /// <summary>Rings round a point of the board's box, such as the middle of its bottom edge for a rainbow.</summary>
    public static BubbleLayout Rings(int about, float anchorAcross, float anchorUp) =>
        new(LayoutKind.Rings, about) { anchor = new Vector2(anchorAcross, anchorUp), label = $"from {anchorAcross:0.##}, {anchorUp:0.##}" };

    /// <summary>Hand-placed bubbles: x, y, radius triples in design units.</summary>
    public static BubbleLayout Spots(string label, params float[] xyr)
    {
        var spots = new Spot[xyr.Length / 3];
        for (int i = 0; i < spots.Length; i++) spots[i] = new Spot(xyr[3 * i], xyr[3 * i + 1], xyr[3 * i + 2]);
        return new BubbleLayout(LayoutKind.Spots, spots.Length, spots, label);
    }

    /// <summary>Hand-placed bubbles built from <see cref="SpotPatterns"/>.</summary>
    public static BubbleLayout Spots(string label, params IEnumerable<Spot>[] groups) =>
        new(LayoutKind.Spots, groups.Sum(g => g.Count()), groups.SelectMany(g => g).ToArray(), label);

    public override string ToString() => kind == LayoutKind.Spots ? $"spots {label}" : $"{kind.ToString().ToLowerInvariant()} {count}{(label is null ? "" : " " + label)}";

    public bool Equals(BubbleLayout? other) => other is not null && ToString() == other.ToString();

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);
}
