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
}
