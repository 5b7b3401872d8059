/*
 * Checks how the board turns milestone tables into play: the path a pawn walks, the layout chosen,
 * and what happens when a table is refused. Some tests open the full scene and read its
 * MapManager, others build a small board with Standalone and give it tables of their own. Refusals
 * are checked through the chosen index, the active artwork and the game's log.
 */
using BubbleDuel.Content.SnakesAndLadders;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Tests.SnakesAndLadders;

public class MapManagerTests
{
    /// <summary>
    /// Looked up on each use, since every started game brings a new board.
    /// </summary>
    static MapManager Map => EngineObject.FindObjectOfType<MapManager>()!;

    [Fact]
    public void Paths_start_at_the_next_square_and_never_run_past_the_last()
    {
        using var game = TestGame.Start("SnakeAndLadders");
        var map = Map;
        Assert.Equal(100, map.nodesPos.Length);
        Assert.Equal([map.GetPosition(1), map.GetPosition(2), map.GetPosition(3), map.GetPosition(4)], map.GetPath(0, 4));
        // Six steps from 97 would reach 103; only 98, 99 and 100 are left, so the path has three
        // squares.
        Assert.Equal(3, map.GetPath(97, 6).Length);
        Assert.Equal(map.GetPosition(100), map.GetPath(97, 6)[^1]);
        Assert.Empty(map.GetPath(100, 2));
        // Position 0, before the first square, is looked up as square 1.
        Assert.Equal(map.mileStones[1], map.CheckMilestones(0));
    }

    [Fact]
    public void The_board_plays_the_layout_it_shows_and_openings_differ()
    {
        var seen = new HashSet<int>();
        Vector3[]? squares = null;
        for (int seed = 1; seed <= 12; seed++)
        {
            using var game = TestGame.Start("SnakeAndLadders", seed: seed);
            var map = Map;
            Assert.InRange(map.chosenMap, 0, 4);
            seen.Add(map.chosenMap);
            Assert.Equal(BoardLayouts.Table(map.chosenMap), map.mileStones);
            for (int i = 0; i < map.maps.Length; i++) Assert.Equal(i == map.chosenMap, map.maps[i].activeSelf);
            for (int s = 1; s <= 100; s++)
                if (map.mileStones[s] == 0) Assert.Equal(0, map.CheckMilestones(s));
            // The first opening's squares are the standard for the rest: the layout may change,
            // the grid may not.
            squares ??= map.nodesPos;
            Assert.Equal(squares, map.nodesPos);
        }
        Assert.True(seen.Count >= 2, "twelve openings all showed the same layout");
    }

    /// <summary>
    /// The object stays inactive until its tables and artwork are set, so code that runs on
    /// activation finds them in place. Only the first two tables are used, and a missing one
    /// becomes null.
    /// </summary>
    static MapManager Standalone(params int[]?[] tables)
    {
        var go = new GameObject("Test Board");
        go.SetActive(false);
        var map = go.AddComponent<MapManager>();
        map.maps = tables.Select((_, i) => new GameObject("Layout " + i, go.transform)).ToArray();
        map.map1MileStones = tables.ElementAtOrDefault(0);
        map.map2MileStones = tables.ElementAtOrDefault(1);
        go.SetActive(true);
        return map;
    }

    [Fact]
    public void A_table_that_fails_the_check_is_refused_and_another_layout_is_played()
    {
        using var game = TestGame.Start("SnakeAndLadders");
        var bad = MilestoneTable.From([(30, 30)]);
        var good = BoardLayouts.Table(2);
        // The choice of layout varies, so a single board could pick the good table by luck.
        for (int i = 0; i < 6; i++)
        {
            var map = Standalone(bad, good);
            Assert.Equal(1, map.chosenMap);
            Assert.Equal(good, map.mileStones);
            Assert.False(map.maps[0].activeSelf);
        }
        // The log counts layouts from one, so index 0 is reported as layout 1.
        Assert.Contains(game.Log, l => l.Contains("layout 1 refused") && l.Contains("square 30 leads to itself"));
    }

    [Fact]
    public void With_no_playable_table_the_board_has_no_snakes_or_ladders_and_says_so()
    {
        using var game = TestGame.Start("SnakeAndLadders");
        // Both tables are bad in different ways: one starts on square 1, the other has the wrong
        // length.
        var map = Standalone(MilestoneTable.From([(1, 30)]), new int[7]);
        Assert.Equal(-1, map.chosenMap);
        Assert.All(map.mileStones, d => Assert.Equal(0, d));
        Assert.All(map.maps, m => Assert.False(m.activeSelf));
        Assert.Contains(game.Log, l => l.Contains("no layout passed the check"));
    }
}
