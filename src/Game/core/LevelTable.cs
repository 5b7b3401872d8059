/*
 * Holds the starting lock state and price of the boards and dice skins. Four short family tables
 * are laid into one array of LevelCount entries, each from its own start index, so a level number
 * alone leads to both family and price. CreateDefault and CreateDefaultDice hand out new arrays,
 * which the shared state then changes as items are granted.
 */
namespace BubbleDuel;

/// <summary>
/// The built-in level and dice-skin tables: -2 no board, -1 owned, 0 unlocked by a rewarded ad,
/// N above 0 a price in coins.
/// </summary>
public static class LevelTable
{
    public const int LevelCount = 600;
    public const int DiceSkinCount = 11;
    public const int Owned = -1;
    public const int NoBoard = -2;

    static readonly int[] pushBubble =
    [
        -1, -1, 0, 800, 0, 0, 1000, -1, 2200, 3000, 500, -1, -1, 1500, -1, 1000, 3000, 3500, 0, 2500,
        1500, 0, 1200, 1800, -1, 2500, -1, 2500, 3500, 4000, -1, 3500, 0, 4500, -1, 0, 0, -1, -1, 1500,
        -1, -1, -1, -1, -1, -1, -1,
    ];

    static readonly int[] bubbleWrap =
    [
        -1, -1, 0, 0, 500, -1, 0, 1000, -1, -1, 0, 500, -1, 1000, -1, 0, 500, 0, -1, 500, -1,
    ];

    static readonly int[] dimple =
    [
        -1, 0, 1000, 800, 0, -1, 0, 1000, -1, -1, 700, -1, 0, 0, -1, 0, -1, 400, 0, -1,
        450, -1, 0, -1, 1000, 0, 0, -1, 0, 0, 0, -1, 0, 0, 500,
    ];

    static readonly int[] squishy =
    [
        -1, -1, 0, -1, 0, 0, -1, 0, -1, 0, 0, -1, 1000, 0, -1, 500, -1, 0, 0, 0, 0, 500,
    ];

    static readonly int[] dice = [-1, 3000, 2000, 2000, 2000, 3000, 3000, 3000, 3000, 2000, 2000];

    /// <summary>First index of each board family.</summary>
    public const int PushBubbleStart = 0, BubbleWrapStart = 100, DimpleStart = 200, SquishyStart = 400;

    /// <summary>
    /// Fills with NoBoard first, because a gap left at 0 would read as a board unlocked by an ad.
    /// dimple[2], priced 1000, lands at level 202; level 47, just past the 47 pushBubble entries,
    /// stays NoBoard.
    /// </summary>
    public static int[] CreateDefault()
    {
        var t = new int[LevelCount];
        Array.Fill(t, NoBoard);
        pushBubble.CopyTo(t, PushBubbleStart);
        bubbleWrap.CopyTo(t, BubbleWrapStart);
        dimple.CopyTo(t, DimpleStart);
        squishy.CopyTo(t, SquishyStart);
        return t;
    }

    /// <summary>
    /// A copy, since a grant writes Owned into the caller's array.
    /// </summary>
    public static int[] CreateDefaultDice() => (int[])dice.Clone();

    /// <summary>The board family of a level index.</summary>
    public static BoardFamily FamilyOf(int level) => level switch
    {
        < 100 => BoardFamily.PushBubble,
        < 200 => BoardFamily.BubbleWrap,
        < 400 => BoardFamily.Dimple,
        _ => BoardFamily.Squishy,
    };

    /// <summary>
    /// The cast turns -1 into 4294967295, so one comparison rejects negatives and 600 upward.
    /// </summary>
    public static bool IsValidIndex(int level) => (uint)level < LevelCount;
}

public enum BoardFamily
{
    PushBubble,
    BubbleWrap,
    Dimple,
    Squishy,
}
