/*
 * Starts a two-player game on each board in the level table and compares the outcome with the
 * answer DeveloperStart.Problem gives for the same level, where null means accepted.
 */
using BubbleDuel.Content.Dev;
using BubbleDuel.Tests.Support;

namespace BubbleDuel.Tests.Reliability;

/// <summary>Which boards can hold a duel: the command line refuses exactly those that cannot.</summary>
public sealed class DuelBoardsTests
{
    [Fact]
    public void EveryBoardTheCommandLineAcceptsForADuel_StartsADuel_AndEveryOtherIsRefused()
    {
        using var game = TestGame.Start();
        var table = LevelTable.CreateDefault();
        // Disagreements are collected, so one run names all the wrong levels instead of stopping
        // at the first.
        var wrong = new List<string>();
        int duels = 0, refused = 0;
        for (int level = 0; level < table.Length; level++)
        {
            if (table[level] == LevelTable.NoBoard) continue;
            bool accepted = DeveloperStart.Problem(level, GameMode.VS_HUMAN) is null;
            TheCollector.levelStatus[level] = LevelTable.Owned;
            TheGrandMaster.StartLevel(level, GameMode.VS_HUMAN, showAd: false);
            game.Frames(3);
            // A board that cannot hold a duel is over within these frames, so the playing screen
            // alone is not enough: there must be no winner yet.
            bool duel = TheCollector.topScreen == ScreenType.PLAYING_SCREEN_VS_HUMAN && TheCollector.winner == Player.NEITHER;
            if (duel) duels++;
            if (!accepted) refused++;
            if (accepted != duel) wrong.Add($"level {level}: {(accepted ? "accepted, but the duel ended at once" : "refused, but it holds a duel")}");
            TheGrandMaster.ShowHomeScreen(true);
            game.Frames(1);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // The squishy toys are the boards without sides; every other family duels.
        Assert.Equal(table.Count(v => v != LevelTable.NoBoard) - refused, duels);
        Assert.Equal(table.Skip(LevelTable.SquishyStart).Count(v => v != LevelTable.NoBoard), refused);
        // Guards against an empty pass: the counts above would also agree if nearly no board
        // started a duel.
        Assert.True(duels > 90, $"only {duels} boards held a duel");
    }
}
