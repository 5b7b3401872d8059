/*
 * These tests check the board catalogue: that its numbers and resource paths cover exactly two
 * runs, that no two designs have equal identity, and that planning one design twice gives equal
 * results.
 */
using BubbleDuel.Content.Boards;
using Engine;

namespace BubbleDuel.Tests.Boards;

public class BoardCatalogTests
{
    [Fact]
    public void Catalogue_HoldsLevels0To46And200To234_EachRegisteredUnderItsPath()
    {
        using var host = new GameHost();
        BoardCatalog.RegisterAll();

        Assert.Equal(Enumerable.Range(1, 47), BoardCatalog.PushBubbleBoards.Select(s => s.number));
        Assert.Equal(Enumerable.Range(201, 35), BoardCatalog.DimpleBoards.Select(s => s.number));
        foreach (var design in BoardCatalog.All) Assert.True(Resources.Contains($"Prefabs/Boards/L{design.levelIndex + 1}"), design.path);
        // A board's number is one above its level index, so levels 0 to 46 end at L47 and levels
        // 200 to 234 end at L235; the number after each run must stay unregistered.
        Assert.False(Resources.Contains("Prefabs/Boards/L48"));
        Assert.False(Resources.Contains("Prefabs/Boards/L236"));
    }

    [Fact]
    public void NoTwoBoards_ShareOutlineSchemeAndLayout()
    {
        var twins = BoardCatalog.All.GroupBy(s => s.identity).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twins);
    }

    [Fact]
    public void BuildingABoardTwice_GivesTheSameBoard()
    {
        var design = BoardCatalog.PushBubbleBoards[6];
        var a = BoardPlan.Make(design);
        var b = BoardPlan.Make(design);

        // Sequence equality also holds the bubbles to the same order in both plans.
        Assert.Equal(a.bubbles.Select(s => (s.center, s.radius, s.owner, s.color)), b.bubbles.Select(s => (s.center, s.radius, s.owner, s.color)));
        Assert.Equal(a.rimOutline, b.rimOutline);
    }
}
