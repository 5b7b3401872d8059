using BubbleDuel.Content.Showcase;
using BubbleDuel.Tests.Support;
using Engine;
using Engine.Tests;

namespace BubbleDuel.Tests.SideScenes;

/// <summary>The engine showcase left alone throws its die every six seconds and reads it when it rests, without garbage.</summary>
public class ShowcaseAllocationTests
{
    [Fact]
    public void DropsAndReadings_AllocateNothing_OnceWarm()
    {
        using var game = TestGame.Start("EngineShowcase");
        var director = EngineObject.FindObjectOfType<ShowcaseDirector>();
        Assert.NotNull(director);
        game.Seconds(7f); // warm-up: the first drop and its reading

        // Two drops a stretch, each read once the die rests.
        long quietest = QuietStretch.Bytes(() => game.Seconds(12f));

        Assert.Equal(0, quietest);
        Assert.InRange(director!.lastRead ?? 0, 1, 6);
    }

    /// <summary>
    /// Bubbles clicked two at a time: each dome turns inside out with a tween and the counter moves
    /// on, neither made in the click's frame.
    /// </summary>
    [Fact]
    public void PoppingBubbles_AllocatesNothing_OnceWarm()
    {
        using var game = TestGame.Start("EngineShowcase");
        var director = EngineObject.FindObjectOfType<ShowcaseDirector>()!;
        game.Seconds(7f); // warm-up: the first drop and its reading
        // The first pop of the process meets the physics library's own first-time work (88 B).
        game.TapWorld(director.bubbles[0].transform.position, holdFrames: 1);
        game.Seconds(0.3f);

        long bytes = 0;
        for (int i = 1; i < director.bubbles.Length; i += 2)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            game.TapWorld(director.bubbles[i].transform.position, holdFrames: 1);
            if (i + 1 < director.bubbles.Length) game.TapWorld(director.bubbles[i + 1].transform.position, holdFrames: 1);
            game.Seconds(0.3f);
            bytes += GC.GetAllocatedBytesForCurrentThread() - start;
        }

        Assert.Equal(director.bubbles.Length, director.pops);
        Assert.Equal(0, bytes);
    }
}
