/*
 * Checks that a press the rules turn down gets an answer, counted in DuelFeedback.refusals, and
 * changes nothing else, while valid or accidental input gets none. Duel starts a match, Bubble
 * picks a target clear of the dice, and the tests then tap or drag as a player would. The refusal
 * count begins at zero in these tests, so they compare it with absolute numbers.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class DuelFeedbackTests
{
    /// <summary>
    /// Read through the instance on every use, so the value belongs to the game running at that
    /// moment.
    /// </summary>
    static int Refusals => DuelFeedback.instance!.refusals;

    static TestGame Duel(GameMode mode = GameMode.VS_COMPUTER)
    {
        var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, mode, showAd: false);
        game.Frames(3);
        return game;
    }

    /// <summary>An unpopped bubble of the owner, the one farthest from the dice (they may rest on the board).</summary>
    static ClickableSphereController Bubble(Player owner)
    {
        var dice = TheCollector.diceController!.dices;
        // Ranks bubbles by the distance to their nearest die, farthest first, so that the tap
        // meets the bubble and not a die. Depth is left out, because a tap is aimed by X and Y.
        // First throws if the owner has no unpopped bubble left.
        return DuelDriver.Bubbles(DuelDriver.DuelLayout).Where(b => !b.popped && b.owner == owner)
            .OrderByDescending(b => dice.Min(d => Vector2.Distance(new Vector2(d.transform.position.X, d.transform.position.Y), new Vector2(b.transform.position.X, b.transform.position.Y))))
            .First();
    }

    [Fact]
    public void PressingABubbleBeforeTheThrow_IsAnswered_AndPopsNothing()
    {
        using var game = Duel();
        game.TapWorld(Bubble(Player.PLAYER_1).transform.position);
        Assert.Equal(1, Refusals);
        Assert.Equal(0, TheCollector.boardsManager!.CountPopped(Player.PLAYER_1));
        Assert.Equal(0, TheCollector.player1TurnCount);
    }

    [Fact]
    public void PressingTheOpponentsBubble_IsAnswered_AndCountsNothing()
    {
        using var game = Duel();
        game.ThrowAsPlayer1();
        // Pops left from this throw. The opponent's bubble must leave the number alone, and the
        // player's own must take exactly one.
        int left = TheCollector.player1TurnCount;
        game.TapWorld(Bubble(Player.PLAYER_2).transform.position);
        Assert.Equal(1, Refusals);
        Assert.Equal(left, TheCollector.player1TurnCount);
        Assert.Equal(0, TheCollector.boardsManager!.CountPopped(Player.PLAYER_2));
        game.TapWorld(Bubble(Player.PLAYER_1).transform.position); // his own bubble: popped, no answer needed
        Assert.Equal(1, Refusals);
        Assert.Equal(left - 1, TheCollector.player1TurnCount);
    }

    [Theory]
    [InlineData(200f, 1, DiceState.LANDED)]     // meant as a throw, too short: answered
    [InlineData(30f, 0, DiceState.LANDED)]      // a tap that wobbled: nothing to say
    [InlineData(600f, 0, DiceState.ROLLING)]    // a throw
    public void ADragUpFromTheBottom_ThrowsOrIsAnsweredWhenTooShort(float units, int refusals, DiceState state)
    {
        using var game = Duel();
        // The drag lengths are in units of 1/1920 of the screen height, so 200 units are 200
        // pixels on a screen 1920 high and 100 on one 960 high. The drag starts a tenth of the way
        // up, in the middle.
        float perUnit = Screen.height / 1920f, x = Screen.width * 0.5f, y = Screen.height * 0.1f;
        game.Drag(new Vector2(x, y), new Vector2(x, y + units * perUnit), frames: 20);
        Assert.Equal(refusals, Refusals);
        Assert.Equal(state, TheCollector.diceState);
    }

    [Fact]
    public void AHeldFingerOnTheWrongBubble_IsAnsweredOnceInAWhile()
    {
        using var game = Duel();
        // Answering on every one of the 60 held frames would give a count far above 3; the range
        // allows a few spaced repeats.
        game.Tap(game.ScreenOf(Bubble(Player.PLAYER_2).transform.position), holdFrames: 60);
        Assert.InRange(Refusals, 1, 3);
    }
}
