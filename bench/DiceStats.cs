/*
 * Simulates dice throws without a window and prints settling times, sums, face counts and a
 * fairness verdict per die. Run picks the skins; RunSkin starts a fresh game per seed, throws
 * once, waits for the dice to land and tallies the result; ChiSquare scores the tallies.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// Throws the dice of the main scene with seeds 1..N for each skin, exactly as a player's throw
/// does, and reports how many came to rest before the time-out, which faces came up and how far
/// each die's counts are from a fair die's (Pearson's chi-square, 5 degrees of freedom).
/// </summary>
public static class DiceStats
{
    const float Frame = 1f / 60f;

    /// <summary>Chi-square on 5 degrees of freedom that a fair die exceeds 5 % and 1 % of the time.</summary>
    const double Chi5Percent = 11.07, Chi1Percent = 15.09;

    /// <summary>
    /// A negative onlySkin means all skins. The result is 0 whatever the verdicts are.
    /// </summary>
    public static int Run(int throws, int onlySkin = -1)
    {
        for (int skin = 0; skin < DiceCatalog.SkinCount; skin++)
            if (onlySkin < 0 || skin == onlySkin) RunSkin(skin, throws);
        return 0;
    }

    static void RunSkin(int skin, int throws)
    {
        int settled = 0;
        var settle = new List<float>();
        var sums = new int[13];
        // Indexed by die and face; column 0 gathers the dice reported as unread.
        var faces = new int[2, 7];
        int diceThrown = 0;
        for (int seed = 1; seed <= throws; seed++)
        {
            // Static game state outlives a host, so it is reset before each new one to keep throws
            // apart.
            GameState.ResetAll();
            using var host = new GameHost(new HostOptions { Seed = seed, Platform = new HeadlessPlatform(1080, 1920) });
            host.LoadFirstScene("MainScene");
            for (int i = 0; i < 10 && !TheTimeKeeper.gameInitialized; i++) host.Frame(Frame);
            var dice = TheCollector.diceController!;
            if (TheCollector.currentDiceIndex != skin) dice.SwitchDices(skin);
            host.Frame(Frame);
            // Mode and level follow from the seed: 6 gives the computer and a 7, 1 gives a human
            // and a 0; the pattern repeats every six seeds.
            var mode = seed % 2 == 0 ? GameMode.VS_COMPUTER : GameMode.VS_HUMAN;
            TheGrandMaster.StartLevel(seed % 3 == 0 ? 7 : 0, mode, showAd: false);
            host.Frame(Frame);
            TheGrandMaster.Player1MakeAMove();
            // NaN marks a throw that has not landed, and the wait ends once it is replaced; 400
            // frames are about 6.7 s.
            float start = host.Time.time, took = float.NaN;
            for (int f = 0; f < 400 && float.IsNaN(took); f++)
            {
                host.Frame(Frame);
                if (TheCollector.diceState == DiceState.LANDED) took = host.Time.time - start;
            }
            // NaN compares false, so a throw that never landed is not counted, nor one that landed
            // within 0.05 s of the time-out.
            if (took < DiceController.TimeOutSeconds - 0.05f)
            {
                settled++;
                settle.Add(took);
            }
            sums[Math.Clamp(dice.GetResult(), 0, 12)]++;
            diceThrown = Math.Min(2, dice.dices.Length);
            for (int d = 0; d < diceThrown; d++) faces[d, DiceController.FaceUp(dice.dices[d])]++;
        }
        settle.Sort();
        Console.WriteLine($"skin {skin} ({DiceCatalog.Names[skin]}, {diceThrown} dice): {throws} seeded throws, {settled} ({100.0 * settled / throws:F1} %) at rest before the {DiceController.TimeOutSeconds} s time-out");
        if (settle.Count > 0)
            Console.WriteLine($"  time to rest: median {settle[settle.Count / 2]:F2} s, 90th percentile {settle[(int)(settle.Count * 0.9)]:F2} s, longest {settle[^1]:F2} s");
        Console.WriteLine("  sums:   " + string.Join("  ", Enumerable.Range(1, 12).Select(i => $"{i}:{sums[i]}")));
        for (int d = 0; d < diceThrown; d++)
        {
            double chi = ChiSquare(faces, d, out int unread);
            string verdict = chi > Chi1Percent ? "biased (p < 1 %)" : chi > Chi5Percent ? "suspect (p < 5 %)" : "fair";
            Console.WriteLine($"  die {d + 1}:  " + string.Join("  ", Enumerable.Range(1, 6).Select(i => $"{i}:{faces[d, i]}"))
                + $"  unread:{unread}  chi-square {chi:F2} ({verdict})");
        }
    }

    /// <summary>
    /// Sums the squared distance from the expected count, over that count, for the six faces,
    /// leaving out unread dice. With 60 reads 10 are expected each; counts 16, 10, 10, 10, 10, 4
    /// give 3.6 + 3.6 = 7.2, under the 5 % limit. No reads give 0, which avoids a division by zero.
    /// </summary>
    static double ChiSquare(int[,] faces, int die, out int unread)
    {
        unread = faces[die, 0];
        int n = 0;
        for (int f = 1; f <= 6; f++) n += faces[die, f];
        if (n == 0) return 0;
        double expected = n / 6.0, chi = 0;
        for (int f = 1; f <= 6; f++)
        {
            double d = faces[die, f] - expected;
            chi += d * d / expected;
        }
        return chi;
    }
}
