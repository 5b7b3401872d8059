using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Gives the bottom rows to player 1 and the top rows to player 2 so that both have as many
/// bubbles to pop, give or take one. When no line between rows is fair, a middle row of at most
/// two bubbles may be shared (owned by neither, so it counts for both).
/// </summary>
public static class DuelSplit
{
    public const int MaxShared = 2;

    /// <summary>Sets every bubble's owner; false (and nothing changed) when no fair split exists.</summary>
    public static bool TryAssign(IReadOnlyList<BubbleSite> sites, out float splitY)
    {
        splitY = 0f;
        var rows = sites.GroupBy(s => s.row).OrderByDescending(g => g.Key).Select(g => g.ToArray()).ToArray();
        var (firstAbove, shared) = Find(rows.Select(r => r.Length).ToArray());
        if (firstAbove < 0) return false;
        for (int k = 0; k < rows.Length; k++)
        {
            var owner = k == shared ? Player.NEITHER : k < firstAbove ? Player.PLAYER_1 : Player.PLAYER_2;
            foreach (var s in rows[k]) s.owner = owner;
        }
        splitY = shared >= 0
            ? rows[shared][0].center.Y
            : (rows[firstAbove - 1][0].center.Y + rows[firstAbove][0].center.Y) * 0.5f;
        return true;
    }

    /// <summary>True when rows of these sizes (bottom row first) can be split fairly.</summary>
    public static bool IsPossible(int[] rowSizesFromBottom) => Find(rowSizesFromBottom).firstAbove >= 0;

    /// <summary>
    /// The first row (from the bottom) that goes to player 2, and the shared row or −1. A clean
    /// line between rows is preferred to a shared row; −1, −1 when neither is fair.
    /// </summary>
    static (int firstAbove, int shared) Find(int[] sizes)
    {
        int total = sizes.Sum(), below = 0;
        for (int k = 1; k < sizes.Length; k++)
        {
            below += sizes[k - 1];
            if (Math.Abs(below - (total - below)) <= 1) return (k, -1);
        }
        below = 0;
        for (int k = 0; k < sizes.Length; k++)
        {
            int above = total - below - sizes[k];
            if (sizes[k] <= MaxShared && below > 0 && above > 0 && Math.Abs(below - above) <= 1) return (k + 1, k);
            below += sizes[k];
        }
        return (-1, -1);
    }
}
