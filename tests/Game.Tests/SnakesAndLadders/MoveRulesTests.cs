/*
 * Checks how a pawn answers a throw of a chosen number, with no die physics involved. Start opens
 * a race in the chosen mode and replaces the map's milestone table. Place then puts pawns on
 * squares directly, and Throw hands a number to the pawn whose turn it is. The tests run frames
 * until the driver's turn count, fed by the pawns' completion event, reaches the value they
 * expect. The caller of Start owns the returned game and must dispose it.
 */
using BubbleDuel.Content.SnakesAndLadders;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Tests.SnakesAndLadders;

/// <summary>The pawns' answers to a throw, on a board whose snakes and ladders the test sets.</summary>
public class MoveRulesTests
{
    /// <summary>
    /// Each pair is a foot square and the square it carries to. The table is swapped after the
    /// scene has opened, because the map manager must exist first, and before any throw reads it.
    /// </summary>
    static (TestGame game, SnakesDriver driver) Start(bool twoPeople = true, params (int, int)[] pairs)
    {
        var (game, driver) = SnakesDriver.Open(twoPeople);
        EngineObject.FindObjectOfType<MapManager>()!.mileStones = MilestoneTable.From(pairs);
        return (game, driver);
    }

    /// <summary>
    /// Moves the pawn without a hop or a turn event. Square 0 is the start, off the board, so the
    /// pawn keeps the position it already has there.
    /// </summary>
    static void Place(playerMove pawn, int square)
    {
        pawn.currenPos = square;
        pawn.transform.position = square == 0 ? pawn.transform.position : BoardGeometry.Centre(square);
    }

    /// <summary>Hands a throw to the pawn whose turn it is, as the die does once it has been read.</summary>
    static void Throw(int point)
    {
        var dice = SnakesDriver.Dice;
        // The swipe that would normally start the roll is bypassed, so the flag is raised by hand;
        // the overshoot test relies on this when it checks that the move lowers it again.
        dice.isRolling = true;
        // The pawn is looked up from the current player, so successive calls alternate between the
        // pawns as turns pass.
        SnakesDriver.Pawn(dice.currenPlayer).MoveByDice(point);
    }

    /// <summary>
    /// Checks both the recorded square and the real position, since either could be right alone.
    /// Height is not compared, and X and Z need only agree to two decimals.
    /// </summary>
    static void AssertStandsOn(playerMove pawn, int square)
    {
        Assert.Equal(square, pawn.currenPos);
        var at = BoardGeometry.Centre(square);
        Assert.Equal(at.X, pawn.transform.position.X, 2);
        Assert.Equal(at.Z, pawn.transform.position.Z, 2);
    }

    /// <summary>
    /// 97 + 4 = 101 overshoots 100. The turn must pass inside the MoveByDice call itself, so the
    /// count, the player and the flag are checked before a single frame runs.
    /// </summary>
    [Fact]
    public void A_throw_past_the_last_square_leaves_the_pawn_and_passes_the_turn()
    {
        var (game, driver) = Start();
        using var _ = game;
        var pawn = SnakesDriver.Pawn(1);
        Place(pawn, 97);
        var before = pawn.transform.position;
        Throw(4);
        Assert.Equal(1, driver.Turns);
        Assert.Equal(2, SnakesDriver.Dice.currenPlayer);
        Assert.False(SnakesDriver.Dice.isRolling);
        // Three seconds would expose a hop that had been started anyway.
        game.Seconds(3);
        Assert.Equal(97, pawn.currenPos);
        Assert.Equal(before, pawn.transform.position);
        Assert.False(SnakesDriver.Won);
    }

    /// <summary>
    /// 97 + 3 = 100 exactly. The winning move still counts as one completed turn.
    /// </summary>
    [Fact]
    public void The_exact_throw_wins_and_the_game_over_settles_the_panels_and_lowers_the_flag()
    {
        var (game, driver) = Start();
        using var _ = game;
        var pawn = SnakesDriver.Pawn(1);
        Place(pawn, 97);
        Throw(3);
        game.RunUntil(() => SnakesDriver.Won, 10);
        AssertStandsOn(pawn, 100);
        Assert.Equal(1, driver.Turns);
        game.Seconds(1.5f);
        Assert.Equal(0f, pawn.flag!.transform.localScale.X, 3);
        var ui = UIManager.instance!;
        Assert.All(ui.playerStateBoard, p => Assert.Equal(1f, p.localScale.X, 3));
        Assert.Equal("100", ui.playerCurrentPosText[0].text);
        // Once the race is won, a request to enlarge a panel must leave both at scale 1.
        ui.MakeBigerToPlayerBoard(2);
        game.Seconds(1);
        Assert.All(ui.playerStateBoard, p => Assert.Equal(1f, p.localScale.X, 3));
        // Nothing throws any more, however the players swipe.
        driver.Swipe();
        game.Seconds(3);
        Assert.False(SnakesDriver.Dice.isRolling);
        Assert.False(SnakesDriver.Dice.rb!.useGravity);
    }

    [Fact]
    public void From_the_start_a_one_enters_the_board_on_square_one()
    {
        var (game, _) = Start();
        using var g = game;
        var pawn = SnakesDriver.Pawn(1);
        Throw(1);
        game.RunUntil(() => !pawn.isMoving && pawn.currenPos == 1, 10);
        game.Seconds(0.5f);
        AssertStandsOn(pawn, 1);
        Assert.Equal("1", UIManager.instance!.playerCurrentPosText[0].text);
    }

    /// <summary>
    /// The first pawn goes 2 + 1 = 3, then the second goes 1 + 2 = 3 and joins it, so both shrink
    /// to 0.3 and shift 0.4 to opposite sides. The first then goes 3 + 3 = 6 and regains its size
    /// and centre.
    /// </summary>
    [Fact]
    public void Two_pawns_on_one_square_shrink_and_stand_apart_and_grow_back_when_one_moves_on()
    {
        var (game, driver) = Start();
        using var _ = game;
        var first = SnakesDriver.Pawn(1);
        var second = SnakesDriver.Pawn(2);
        Place(first, 2);
        Place(second, 1);
        var normal = first.Model!.localScale;
        Throw(1);
        game.RunUntil(() => driver.Turns == 1, 10);
        game.Seconds(0.5f);
        // On different squares nothing changes.
        Assert.Equal(normal, first.Model.localScale);
        Assert.Equal(normal, second.Model!.localScale);
        Throw(2);
        game.RunUntil(() => driver.Turns == 2, 10);
        game.Seconds(0.5f);
        Assert.Equal(0.3f, first.Model.localScale.X, 3);
        Assert.Equal(0.3f, second.Model.localScale.X, 3);
        Assert.Equal(-0.4f, first.Model.localPosition.X, 3);
        Assert.Equal(0.4f, second.Model.localPosition.X, 3);
        Throw(3);
        game.RunUntil(() => driver.Turns == 3, 10);
        Assert.Equal(normal, first.Model.localScale);
        Assert.Equal(Vector3.Zero, first.Model.localPosition);
        Assert.Equal(0.3f, second.Model.localScale.X, 3);
    }

    /// <summary>
    /// The first case climbs, 2 + 3 = 5 and on to 20; the second slides, 30 + 4 = 34 and down to 9.
    /// A second look at the table would carry the pawn on to 60.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 5, 20)]
    [InlineData(30, 4, 34, 9)]
    public void A_snake_or_ladder_carries_the_pawn_and_ends_the_turn_without_looking_further(int from, int point, int foot, int to)
    {
        // The destination holds a piece of its own, which must not be taken.
        var (game, driver) = Start(true, (foot, to), (to, 60));
        using var _ = game;
        var pawn = SnakesDriver.Pawn(1);
        Place(pawn, from);
        Throw(point);
        game.RunUntil(() => driver.Turns == 1, 20);
        AssertStandsOn(pawn, to);
        Assert.False(pawn.isMoving);
        Assert.Equal(2, SnakesDriver.Dice.currenPlayer);
        Assert.Equal(to.ToString(), UIManager.instance!.playerCurrentPosText[0].text);
        game.Seconds(3);
        AssertStandsOn(pawn, to);
    }

    /// <summary>
    /// 42 + 3 = 45, where the snake leads down to 6.
    /// </summary>
    [Fact]
    public void The_ride_follows_the_snakes_body_not_a_straight_line()
    {
        var (game, driver) = Start(true, (45, 6));
        using var _ = game;
        var pawn = SnakesDriver.Pawn(1);
        Place(pawn, 42);
        Throw(3);
        var a = BoardGeometry.Centre(45);
        var b = BoardGeometry.Centre(6);
        var line = Vector3.Normalize(b - a);
        float widest = 0f;
        while (driver.Turns == 0)
        {
            game.Frame();
            // The recorded square stays 45 during the ride, so this skips the hops that lead up to
            // it.
            if (pawn.currenPos != 45) continue;
            var p = pawn.transform.position - a;
            p.Y = 0f;
            // Subtracting the projection onto the line leaves the sideways offset, whose length is
            // the distance from the straight path.
            widest = MathF.Max(widest, (p - line * Vector3.Dot(p, line)).Length());
        }
        Assert.True(widest > BoardGeometry.SquareSize * 0.2f, $"the pawn kept within {widest} of the straight line");
        AssertStandsOn(pawn, 6);
    }
}
