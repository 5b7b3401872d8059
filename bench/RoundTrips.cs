using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// Scene round trips in the window: each loads the main scene afresh (as coming back from a side
/// scene does), plays a duel's first frames and goes back to the home screen. Memory is taken
/// after the first trip and after the last, so what a trip leaves behind shows as growth; and
/// at every quarter of the way, so that growth that levels off can be told from a leak.
/// </summary>
public static class RoundTrips
{
    public sealed record Result(int Trips, MemoryFigures AfterFirst, MemoryFigures AfterLast);

    public static Result Run(GameHost host, int trips, Action<int> runFrames)
    {
        MemoryFigures? first = null;
        for (int i = 0; i < trips; i++)
        {
            host.Scenes.Load(GameContent.FirstScene);
            runFrames(2);
            MainSceneStart.Level("round trip", 0, GameMode.VS_COMPUTER, runFrames);
            runFrames(30);
            TheGrandMaster.ShowHomeScreen(true);
            runFrames(10);
            if (i == 0) first = MemoryFigures.Take();
            else if (trips >= 8 && (i + 1) % (trips / 4) == 0 && i + 1 < trips)
                Console.WriteLine($"after {i + 1} round trips: {MemoryFigures.Take().Line()}");
        }
        var last = MemoryFigures.Take();
        foreach (var k in last.Kinds)
        {
            int before = first!.Kinds.Where(f => f.kind == k.kind).Sum(f => f.count);
            if (k.count != before) Console.WriteLine($"textures of kind {k.kind}: {before} after the first trip, {k.count} after the last");
        }
        return new Result(trips, first!, last);
    }
}
