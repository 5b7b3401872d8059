namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// A board's snakes and ladders as a table indexed by square: entry s is the square a snake or
/// ladder on s leads to, or 0 for a plain square (entry 0 is unused). The check below is what
/// keeps a bad table out of a game.
/// </summary>
public static class MilestoneTable
{
    public const int Length = BoardGeometry.Squares + 1;

    public static int[] From(IEnumerable<(int from, int to)> pairs)
    {
        var table = new int[Length];
        foreach (var (from, to) in pairs)
            if (from >= 0 && from < Length) table[from] = to;
        return table;
    }

    /// <summary>
    /// Null when the table can be played, else what is wrong with it. Every entry is 0 or a square
    /// 1..100 other than its own; nothing starts on 1 or 100; no destination is itself the start
    /// of another (moves never chain); and no ladder ends on 100, since a slide is never checked
    /// for a win and a pawn left standing there could never move again.
    /// </summary>
    public static string? Problem(int[]? table)
    {
        if (table is null) return "there is no table";
        if (table.Length != Length) return $"it has {table.Length} entries instead of {Length}";
        for (int s = 1; s < Length; s++)
        {
            int d = table[s];
            if (d == 0) continue;
            if (d < 1 || d > BoardGeometry.Squares) return $"square {s} leads off the board, to {d}";
            if (d == s) return $"square {s} leads to itself";
            if (s == 1 || s == BoardGeometry.Squares) return $"a snake or ladder starts on square {s}";
            if (table[d] != 0) return $"square {s} leads to {d}, which leads on to {table[d]}";
            if (d == BoardGeometry.Squares) return $"the ladder on square {s} ends on the last square";
        }
        return null;
    }
}
