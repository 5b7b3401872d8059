using BubbleDuel.Tests.Support;
using Engine.Tests;

namespace BubbleDuel.Tests.BubbleWrap;

public class BubbleWrapAllocationTests
{
    /// <summary>Pops every bubble of the sheet by touch, then waits for the refill to bring them all back.</summary>
    static void PopAllAndRefill(TestGame game, List<BubbleController> bubbles, Vector2[] at)
    {
        for (int i = 0; i < at.Length; i++)
        {
            game.Pointer.Press(at[i]);
            game.Frames(3);
            game.Pointer.Release();
            game.Frames(3);
        }
        for (int i = 0; i < 400 && !bubbles.TrueForAll(static b => b.popable && !b.recovering); i++) game.Frame();
    }

    /// <remarks>
    /// A refill that makes a closure, a routine and a wait for each of its 50 bubbles costs about
    /// 9 KB. Two rounds are one stretch, so that both kinds of refill are in it; the quietest of
    /// three stretches counts.
    /// </remarks>
    [Fact]
    public void PoppingTheWholeSheetAndItsRefill_MakeNoGarbagePerBubble_OnceWarm()
    {
        using var game = WrapGame.Start(100, GameMode.JUST_PLAY_TOY);
        var bubbles = WrapGame.Bubbles(0);
        var at = bubbles.Select(b => game.ScreenOf(b.transform.position)).ToArray();
        // Two rounds warm up both kinds of refill (every second one asks for an ad).
        for (int round = 0; round < 4; round++) PopAllAndRefill(game, bubbles, at);
        int refilled = TheCollector.boardsManager!.CountUnpopped(Player.PLAYER_1);

        long allocated = QuietStretch.Bytes(() =>
        {
            PopAllAndRefill(game, bubbles, at);
            PopAllAndRefill(game, bubbles, at);
        });

        Assert.Equal(bubbles.Count, refilled);
        Assert.True(bubbles.TrueForAll(static b => b.popable), "the sheet came back whole");
        Assert.Equal(0, allocated);
    }
}
