using System.Runtime.CompilerServices;
namespace BubbleDuel.Content.Boards;

/// <summary>What a colour scheme may look at: the board's extent, its rows and bubbles, the duel split.</summary>
public sealed class SchemeContext
{
    readonly float[] rowHeights;
    readonly BubbleLookup lookup;

    public SchemeContext(Vector2 min, Vector2 max, IReadOnlyList<BubbleSite> bubbles, float splitY)
    {
        this.min = min;
        this.max = max;
        this.bubbles = bubbles;
        this.splitY = splitY;
        rowHeights = bubbles.GroupBy(b => b.row).OrderBy(g => g.Key).Select(g => g.First().center.Y).ToArray();
        lookup = new BubbleLookup(bubbles, min, max);
    }

    public Vector2 min { get; }
    public Vector2 max { get; }
    public Vector2 size => max - min;
    public IReadOnlyList<BubbleSite> bubbles { get; }

    /// <summary>Height of the line between player 1's bubbles (below) and player 2's (above).</summary>
    public float splitY { get; }

    public int rowCount => rowHeights.Length;

    /// <summary>0 on the bottom edge of the board, 1 on the top.</summary>
    public float Up(Vector2 p) => (p.Y - min.Y) / MathF.Max(size.Y, 1e-6f);

    /// <summary>0 on the left edge, 1 on the right.</summary>
    public float Across(Vector2 p) => (p.X - min.X) / MathF.Max(size.X, 1e-6f);

    /// <summary>Distance from the middle of the board over half its larger side: 0 centre, about 1 at the edge.</summary>
    public float Radial(Vector2 p) => Vector2.Distance(p, (min + max) * 0.5f) / (MathF.Max(size.X, size.Y) * 0.5f);

    /// <summary>The row whose band holds height y (bands meet halfway between rows).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int RowAt(float y)
    {
        int best = 0;
        for (int i = 1; i < rowHeights.Length; i++)
            if (MathF.Abs(rowHeights[i] - y) < MathF.Abs(rowHeights[best] - y)) best = i;
        return best;
    }

    /// <summary>0 for the top row, 1 for the bottom one.</summary>
    public float RowFraction(int row) => rowHeights.Length > 1 ? (float)row / (rowHeights.Length - 1) : 0f;

    public BubbleSite Nearest(Vector2 p) => lookup.Nearest(p);
}
