/*
 * Opens the main scene's screens in turn and sends each the same number of random pointer events;
 * faults add up in one Monkey and are judged at the end.
 */
using BubbleDuel.Tests.Support;
using Engine;
using Xunit.Abstractions;

namespace BubbleDuel.Tests.Reliability;

/// <summary>Random pointer events on every screen of the main scene, seeded so a fault replays.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    const int EventsPerScreen = 250;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Monkey_OnEveryScreenOfTheMainScene_FindsNoFault(int seed)
    {
        using var game = TestGame.Start(seed: seed);
        TheCollector.coins = 100_000; // rich enough that purchases happen, not only refusals
        var monkey = new Monkey(game.Host, game.Pointer, seed)
        {
            Check = () => TheCollector.coins < 0 ? $"the coins went negative: {TheCollector.coins}" : null,
        };
        // One event first, so that MostObjects holds a real count to derive the limit of three
        // times that number from.
        monkey.Run(1);
        monkey.MaxObjects = 3 * monkey.MostObjects;

        foreach (var (name, open) in MainSceneScreens.All)
        {
            open();
            // FaultCount runs on across screens, so the difference gives this screen's share.
            long faultsBefore = monkey.FaultCount;
            monkey.Run(EventsPerScreen);
            output.WriteLine($"{name}: {(monkey.FaultCount == faultsBefore ? "ok" : (monkey.FaultCount - faultsBefore) + " faults")}");
        }

        output.WriteLine($"seed {seed}: {monkey.Report}; at most {monkey.MostObjects} objects");
        Assert.True(monkey.FaultCount == 0, monkey.Report);
        // The 1 is the event sent before the loop.
        Assert.Equal(EventsPerScreen * MainSceneScreens.All.Length + 1, monkey.Events);
    }
}
