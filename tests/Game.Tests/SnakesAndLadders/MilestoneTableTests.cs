/*
 * Tests the rules for snakes and ladders tables and the placing of the squares, without starting a
 * game. Tables are built from pairs of start and end squares, and MilestoneTable.Problem returns
 * null for a good one or a text saying what is wrong. The shipped layouts must pass, and each
 * broken table must be refused for its own reason.
 */
using BubbleDuel.Content.SnakesAndLadders;

namespace BubbleDuel.Tests.SnakesAndLadders;

public class MilestoneTableTests
{
    public static TheoryData<int> Layouts => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_layout_passes_the_check_and_its_artwork_has_one_piece_per_entry(int layout)
    {
        var table = BoardLayouts.Table(layout);
        Assert.Null(MilestoneTable.Problem(table));
        var pairs = BoardLayouts.Pairs[layout];
        // One pair per start square: a repeated start would draw two pieces for one table entry.
        Assert.Equal(pairs.Length, pairs.Select(p => p.from).Distinct().Count());
        // An entry of 0 means a plain square, so the rest must match the pairs one for one.
        Assert.Equal(pairs.Length, table.Count(d => d != 0));
        // Pairs that go up are ladders and pairs that go down are snakes.
        Assert.InRange(pairs.Count(p => p.to > p.from), 6, 9);
        Assert.InRange(pairs.Count(p => p.to < p.from), 6, 9);
    }

    /// <summary>
    /// Each row pairs part of the expected message with a table that breaks one rule; 10 to 30 and
    /// 30 to 50 would make a chain.
    /// </summary>
    public static TheoryData<string, (int, int)[]> BadTables => new()
    {
        { "leads to itself", [(40, 40)] },
        { "off the board", [(40, 101)] },
        { "starts on square 1", [(1, 20)] },
        { "starts on square 100", [(100, 20)] },
        { "which leads on to", [(10, 30), (30, 50)] },
        { "ends on the last square", [(80, 100)] },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void A_bad_table_is_named_for_what_is_wrong(string expected, (int, int)[] pairs)
    {
        var problem = MilestoneTable.Problem(MilestoneTable.From(pairs));
        Assert.NotNull(problem);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void Negative_entries_and_wrong_lengths_are_refused()
    {
        var table = new int[MilestoneTable.Length];
        table[50] = -3;
        Assert.Contains("off the board", MilestoneTable.Problem(table));
        // Entries are indexed by square number, so an array of 100 has no place for square 100.
        Assert.Contains("entries", MilestoneTable.Problem(new int[100]));
        Assert.NotNull(MilestoneTable.Problem(null));
    }

    [Fact]
    public void Squares_are_numbered_back_and_forth_from_the_near_left()
    {
        var one = BoardGeometry.Centre(1);
        var ten = BoardGeometry.Centre(10);
        var eleven = BoardGeometry.Centre(11);
        var hundred = BoardGeometry.Centre(100);
        Assert.True(one.X < ten.X && MathF.Abs(one.Z - ten.Z) < 1e-4f, "the first row runs left to right");
        // The path turns at the row's end, so 11 lies straight beyond 10.
        Assert.Equal(ten.X, eleven.X, 3);
        Assert.True(eleven.Z > ten.Z, "the second row lies beyond the first");
        Assert.True(hundred.X < BoardGeometry.Centre(91).X, "the last row runs right to left, ending at the far left");
        // Neighbouring numbers are one square apart everywhere, including where rows turn.
        for (int n = 1; n < 100; n++)
            Assert.Equal(BoardGeometry.SquareSize, Vector3.Distance(BoardGeometry.Centre(n), BoardGeometry.Centre(n + 1)), 3);
    }
}
