/*
 * Turns the mouse wheel by one notch over a scrolling list and measures how far its content moves.
 * Each test lets the game run 20 frames first, notes the content's position, puts the pointer on
 * the middle of the list and gives the scroll two frames to act.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class WheelTests
{
    static Vector2 Middle(Component c) => ((RectTransform)c.transform).ScreenRect.center;

    [Fact]
    public void OneNotch_ScrollsTheHomeListByOneRowOfTiles()
    {
        using var game = TestGame.Start();
        game.Frames(20);
        var list = TheCollector.levelsController!.GetComponentInParent<ScrollRect>()!;
        var content = list.content!;
        var grid = content.GetComponent<GridLayoutGroup>()!;
        float before = content.anchoredPosition.Y;
        game.Pointer.Pointer = Middle(list);
        game.Pointer.Scroll(new Vector2(0, -1)); // the wheel turned towards the player: down the list
        game.Frames(2);
        // One row is a tile's height plus the gap below it, so tiles 200 high with gaps of 20
        // would need a move of 220, give or take 1.
        Assert.Equal(grid.cellSize.Y + grid.spacing.Y, content.anchoredPosition.Y - before, 1f);
    }

    [Fact]
    public void OneNotchDown_MovesAMiniListOnToItsLaterTiles()
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(20);
        var list = MiniLevelManager.instance!.PILevels!.GetComponent<ScrollRect>()!;
        var content = list.content!;
        float before = content.anchoredPosition.X;
        game.Pointer.Pointer = Middle(list);
        game.Pointer.Scroll(new Vector2(0, -1));
        game.Frames(2);
        float moved = content.anchoredPosition.X - before;
        Assert.True(moved < -150f, $"moved {moved}"); // the row slides left by about a tile: later boards come into view
    }
}
