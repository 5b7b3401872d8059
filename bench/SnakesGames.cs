/*
 * Each seed gets a fresh headless host, a scripted pointer and a SnakesPlayer, which first taps
 * the mode button and then swipes until the static win flag goes up. Dice events count the faces,
 * the player counts finished turns, and the closing report and the exit code come from those
 * tallies.
 */
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Bench;

/// <summary>
/// Plays whole games of Snake and Ladders against the computer with seeds 1..N, headless, the
/// person throwing by swipes, and reports how long games run and that each ended rightly.
/// </summary>
public static class SnakesGames
{
    const float Frame = 1f / 60f;
    const int FrameLimit = 200_000;

    public static int Run(int games)
    {
        var turns = new List<int>();
        var faces = new int[7];
        int bad = 0, rethrown = 0;
        for (int seed = 1; seed <= games; seed++)
        {
            // The win flag, the die and the events used below are static and outlive a host, so
            // the reset comes before anything is loaded or subscribed.
            GameState.ResetAll();
            var input = new ScriptedInput();
            using var host = new GameHost(new HostOptions { Seed = seed, Platform = new HeadlessPlatform(540, 960, input) });
            host.LoadFirstScene("SnakeAndLadders");
            var player = new SnakesPlayer();
            Action<int> count = p =>
            {
                faces[p]++;
                rethrown += Dice.instance!.rethrows;
            };
            Dice.OnResultRollingPlayer1 += count;
            Dice.OnResultRollingPlayer2 += count;
            int f = 0;
            // The frame count carries on into the next loop, so frames spent choosing the mode
            // count toward FrameLimit.
            for (; f < 200 && !player.ChooseMode(input, twoPeople: false); f++) host.Frame(Frame);
            for (; f < FrameLimit && !playerMove.isWinning; f++)
            {
                player.BeforeFrame(input);
                host.Frame(Frame);
            }
            var atEnd = playerMove.totalPlayerMove.Count(p => p.currenPos == 100);
            // A game that stalls runs into FrameLimit with isWinning still false, and so counts as
            // bad.
            bool right = playerMove.isWinning && atEnd == 1 && host.UnhandledExceptions.Count == 0;
            if (!right)
            {
                bad++;
                Console.WriteLine($"game {seed}: won {playerMove.isWinning}, {atEnd} pawns on 100, {host.UnhandledExceptions.Count} exceptions, {f} frames");
            }
            turns.Add(player.turns);
        }
        turns.Sort();
        Console.WriteLine($"snakes: {games} seeded games against the computer, {games - bad} ended with exactly one pawn on square 100");
        // With an even number of games the median is the upper middle one: of 10 it takes index 5.
        Console.WriteLine($"turns per game: median {turns[turns.Count / 2]}, shortest {turns[0]}, longest {turns[^1]}, mean {turns.Average():F1}");
        Console.WriteLine($"faces thrown: " + string.Join("  ", Enumerable.Range(1, 6).Select(i => $"{i}:{faces[i]}")) + $"  ({rethrown} throws thrown again)");
        return bad == 0 ? 0 : 1;
    }
}
