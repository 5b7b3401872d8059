/*
 * Checks on several screen sizes that dice, turn hints, boards and player panels keep out of each
 * other's way. ScreenBounds projects a whole object to a screen rectangle, which is then compared
 * with the panels' and arrows' ScreenRect. Hanging dice are judged on the screen and landed dice
 * in world units against PlayArea, so the two kinds of rectangle must not be mixed.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class DicePlacementTests
{
    /// <summary>
    /// Three screen sizes, five levels and two modes give 3 * 5 * 2 = 30 cases: a tall, a wide and
    /// a squarer screen for each level and mode.
    /// </summary>
    public static TheoryData<int, GameMode, int, int> Cases()
    {
        var data = new TheoryData<int, GameMode, int, int>();
        foreach (var (w, h) in new[] { (1080, 1920), (1920, 1080), (1440, 1920) })
            foreach (int level in new[] { 0, 5, 9, 100, 200 })
                foreach (var mode in new[] { GameMode.VS_COMPUTER, GameMode.VS_HUMAN })
                    data.Add(level, mode, w, h);
        return data;
    }

    /// <summary>
    /// Joins the projected bounds of the renderers under the root into one rectangle. With no
    /// renderer the result is the default, an empty rectangle at the origin.
    /// </summary>
    static Rect ScreenBounds(GameObject root)
    {
        Rect? all = null;
        foreach (var r in root.GetComponentsInChildren<Renderer>())
        {
            var b = r.bounds;
            var cam = Camera.main!;
            var lo = cam.WorldToScreenPoint(b.min);
            var hi = cam.WorldToScreenPoint(b.max);
            // The smaller and larger value are taken per axis, because the world minimum need not
            // land left of or below the maximum on the screen.
            var rect = MinMax(MathF.Min(lo.X, hi.X), MathF.Min(lo.Y, hi.Y), MathF.Max(lo.X, hi.X), MathF.Max(lo.Y, hi.Y));
            all = all is { } a ? MinMax(MathF.Min(a.xMin, rect.xMin), MathF.Min(a.yMin, rect.yMin), MathF.Max(a.xMax, rect.xMax), MathF.Max(a.yMax, rect.yMax)) : rect;
        }
        return all ?? default;
    }

    static Rect MinMax(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    /// <summary>
    /// Strict comparisons: rectangles that merely touch, such as 0..10 and 10..20, don't overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    [MemberData(nameof(Cases))]
    public void DiceHangAndRest_WhereNoPanelCoversThem_AndTheHintsStayOffTheBoard(int level, GameMode mode, int width, int height)
    {
        // The seed comes from the case, such as 5 + 1080 = 1085, so throws differ between cases
        // but repeat from run to run.
        using var game = TestGame.Start(width: width, height: height, seed: level + width);
        TheCollector.levelStatus[level] = LevelTable.Owned;
        TheGrandMaster.StartLevel(level, mode, showAd: false);
        game.Frames(3);
        var screen = TheCollector.playingCanvasController!;
        var board = TheCollector.boardsManager!.activeBoard!;
        var boardRect = ScreenBounds(board.transform.GetChild(1).gameObject); // the duel layout: its bubbles
        Assert.False(Overlap(((RectTransform)screen.player1Arrow!.transform).ScreenRect, boardRect), $"player 1 hint {((RectTransform)screen.player1Arrow!.transform).ScreenRect} covers the board {boardRect}");
        Assert.False(Overlap(((RectTransform)screen.player2Arrow!.transform).ScreenRect, boardRect), "player 2's hint covers the board");

        var area = PlayArea.World();
        var panel = ((RectTransform)screen.player1Area!).ScreenRect;
        var dice = TheCollector.diceController!;
        // Three throws per case, as the resting places vary with the random throw.
        for (int throwing = 0; throwing < 3; throwing++)
        {
            dice.PrepareForAMove();
            foreach (var die in dice.dices)
            {
                var b = ScreenBounds(die);
                // The die's lowest point must be above the top of player 1's panel, since Y grows
                // upwards on the screen.
                Assert.True(b.yMin > panel.yMax, $"a hanging die reaches down to {b.yMin:F0}, onto the panel that ends at {panel.yMax:F0}");
                Assert.InRange(b.xMin, 0f, width);
                Assert.InRange(b.xMax, 0f, width);
            }
            TheGrandMaster.Player1MakeAMove();
            // Waits until the dice have come to rest; their positions are checked against the play
            // area from then on.
            game.RunUntil(() => TheCollector.diceState == DiceState.LANDED, seconds: 5);
            foreach (var die in dice.dices)
            {
                var p = die.transform.position;
                Assert.InRange(p.X, area.xMin, area.xMax);
                Assert.InRange(p.Y, area.yMin, area.yMax);
            }
            // Hands the turn back to player 1 and drops the pops just won, so that the next throw
            // can be made without playing out the move.
            TheCollector.turnPossessingPlayer = Player.PLAYER_1;
            TheCollector.player1TurnCount = 0;
        }
    }

    [Theory]
    [MemberData(nameof(Boards.BoardCases.Numbers), MemberType = typeof(Boards.BoardCases))]
    public void NoBoardReachesUnderThePlayersPanels(int number)
    {
        // The case data counts boards from 1, while levels are indexed from 0.
        int level = number - 1;
        foreach (var (w, h) in new[] { (1080, 1920), (1920, 1080) })
        {
            using var game = TestGame.Start(width: w, height: h);
            TheCollector.levelStatus[level] = LevelTable.Owned;
            foreach (var mode in new[] { GameMode.VS_COMPUTER, GameMode.VS_HUMAN })
            {
                // Starts the second mode in the same game, so the active board and the screen have
                // to be read again after each start.
                TheGrandMaster.StartLevel(level, mode, showAd: false);
                game.Frame();
                var screen = TheCollector.playingCanvasController!;
                var bubbles = ScreenBounds(TheCollector.boardsManager!.activeBoard!.transform.GetChild(1).gameObject);
                // The free band runs from the top edge of player 1's panel to the bottom edge of
                // player 2's.
                float below = ((RectTransform)screen.player1Area!).ScreenRect.yMax, above = ((RectTransform)screen.player2Area!).ScreenRect.yMin;
                // One pixel of slack at either end absorbs rounding in the projection.
                Assert.True(bubbles.yMin >= below - 1f && bubbles.yMax <= above + 1f,
                    $"L{number} {mode} {w}x{h}: bubbles {bubbles.yMin:F0}..{bubbles.yMax:F0}, panels end at {below:F0} and begin at {above:F0}");
            }
        }
    }
}
