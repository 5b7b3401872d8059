/*
 * Helpers that put a bubble-wrap level on the board for a test and read its bubbles back. Start
 * has to come first, because Board, Controller and Bubbles look up the active board afresh on each
 * call. Rows takes such a list and groups it by height, rounded to three decimals so that tiny
 * float differences don't split a row.
 */
using BubbleDuel.Content.BubbleWrap;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.BubbleWrap;

/// <summary>Starts a bubble-wrap level the way the game does, and finds its bubbles.</summary>
public static class WrapGame
{
    public static TestGame Start(int level, GameMode mode, int seed = 7)
    {
        var game = TestGame.Start(seed: seed);
        // The catalogue is registered and the level marked as owned before the level starts, as
        // StartLevel is then asked for a level that exists and is unlocked.
        BubbleWrapCatalog.RegisterAll();
        TheCollector.levelStatus[level] = LevelTable.Owned;
        TheGrandMaster.StartLevel(level, mode, showAd: false);
        return game;
    }

    public static GameObject Board => TheCollector.boardsManager!.activeBoard!;

    public static BWBoardController Controller => Board.GetComponent<BWBoardController>()!;

    public static List<BubbleController> Bubbles(int layout)
    {
        // The layout is the index of a child of the board. Its children without a bubble
        // controller are skipped, and the list keeps child order, not screen order.
        var t = Board.transform.GetChild(layout);
        var list = new List<BubbleController>();
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).GetComponent<BubbleController>() is { } b) list.Add(b);
        return list;
    }

    /// <summary>Rows from the top of the screen down, each left to right.</summary>
    public static List<List<BubbleController>> Rows(IEnumerable<BubbleController> bubbles) =>
        bubbles.GroupBy(b => MathF.Round(b.transform.position.Y, 3))
            .OrderByDescending(g => g.Key)
            .Select(g => g.OrderBy(b => b.transform.position.X).ToList())
            .ToList();
}
