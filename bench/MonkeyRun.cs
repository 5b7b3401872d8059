/*
 * Waits for the main scene to start, then feeds the monkey its events in chunks, opening the next
 * screen of the tour before each chunk. The result is an exit code: 0 when the monkey counted no
 * faults, 1 when it did or when start-up failed.
 */
using System.Diagnostics;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// The monkey for long runs: the main scene headless, a screen of the tour after every
/// <see cref="EventsPerScreen"/> events, the checks of the monkey test after every frame.
/// </summary>
public static class MonkeyRun
{
    const int EventsPerScreen = 250;

    public static int Run(int events, int seed)
    {
        var input = new ScriptedInput();
        using var host = new GameHost(new HostOptions { Platform = new HeadlessPlatform(1080, 1920, input), Seed = seed });
        host.LoadFirstScene("MainScene");
        for (int i = 0; i < 600 && !TheTimeKeeper.gameInitialized; i++) host.Frame(Monkey.FrameTime);
        if (!TheTimeKeeper.gameInitialized)
        {
            Console.Error.WriteLine("monkey: the main scene did not start");
            return 1;
        }
        TheCollector.coins = 100_000;
        var monkey = new Monkey(host, input, seed)
        {
            Check = () => TheCollector.coins < 0 ? $"the coins went negative: {TheCollector.coins}" : null,
        };
        // One event first, so that MostObjects has a value to derive the limit from: a peak of 200
        // objects allows 600 for the rest of the run.
        monkey.Run(1);
        monkey.MaxObjects = 3 * monkey.MostObjects;

        var clock = Stopwatch.StartNew();
        var screens = MainSceneScreens.All;
        // Starts at 1 for the event already spent. With 600 events the chunks are 250, 250 and 99,
        // and the screens wrap round when the tour is longer than the list.
        for (int done = 1, screen = 0; done < events; screen = (screen + 1) % screens.Length)
        {
            screens[screen].open();
            int chunk = Math.Min(EventsPerScreen, events - done);
            monkey.Run(chunk);
            done += chunk;
        }
        clock.Stop();

        Console.WriteLine($"monkey (seed {seed}): {monkey.Report}");
        Console.WriteLine($"monkey: at most {monkey.MostObjects} objects; {clock.Elapsed.TotalSeconds:F1} s, {monkey.Frames / clock.Elapsed.TotalSeconds:F0} frames/s headless (shared machine)");
        return monkey.FaultCount == 0 ? 0 : 1;
    }
}
