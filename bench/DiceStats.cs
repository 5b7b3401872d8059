using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// Throws the dice of the main scene with seeds 1..N, exactly as a player's throw does, and
/// reports how many came to rest before the time-out and which faces came up.
/// </summary>
public static class DiceStats
{
    const float Frame = 1f / 60f;

    public static int Run(int throws)
    {
        int settled = 0;
        var settle = new List<float>();
        var sums = new int[13];
        var faces = new int[2, 7];
        for (int seed = 1; seed <= throws; seed++)
        {
            GameState.ResetAll();
            using var host = new GameHost(new HostOptions { Seed = seed, Platform = new HeadlessPlatform(1080, 1920) });
            host.LoadFirstScene("MainScene");
            for (int i = 0; i < 10 && !TheTimeKeeper.gameInitialized; i++) host.Frame(Frame);
            var mode = seed % 2 == 0 ? GameMode.VS_COMPUTER : GameMode.VS_HUMAN;
            TheGrandMaster.StartLevel(seed % 3 == 0 ? 7 : 0, mode, showAd: false);
            host.Frame(Frame);
            TheGrandMaster.Player1MakeAMove();
            float start = host.Time.time, took = float.NaN;
            for (int f = 0; f < 400 && float.IsNaN(took); f++)
            {
                host.Frame(Frame);
                if (TheCollector.diceState == DiceState.LANDED) took = host.Time.time - start;
            }
            var dice = TheCollector.diceController!;
            if (took < DiceController.TimeOutSeconds - 0.05f)
            {
                settled++;
                settle.Add(took);
            }
            sums[Math.Clamp(dice.GetResult(), 0, 12)]++;
            for (int d = 0; d < dice.dices.Length && d < 2; d++) faces[d, DiceController.FaceUp(dice.dices[d])]++;
        }
        settle.Sort();
        Console.WriteLine($"dice: {throws} seeded throws, {settled} ({100.0 * settled / throws:F1} %) at rest before the {DiceController.TimeOutSeconds} s time-out");
        if (settle.Count > 0)
            Console.WriteLine($"time to rest: median {settle[settle.Count / 2]:F2} s, 90th percentile {settle[(int)(settle.Count * 0.9)]:F2} s, longest {settle[^1]:F2} s");
        Console.WriteLine("sums:   " + string.Join("  ", Enumerable.Range(1, 12).Select(i => $"{i}:{sums[i]}")));
        for (int d = 0; d < 2; d++)
            Console.WriteLine($"die {d + 1}:  " + string.Join("  ", Enumerable.Range(1, 6).Select(i => $"{i}:{faces[d, i]}")));
        return 0;
    }
}
