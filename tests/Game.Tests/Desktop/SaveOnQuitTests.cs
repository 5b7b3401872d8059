/*
 * Plays one game against a real prefs file, disposes it, then starts a second game on the same
 * file, so the second game's state must have come from disk. xUnit builds a new instance for each
 * test, so each gets its own temporary folder, which Dispose removes after both games have closed.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class SaveOnQuitTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("bubble-duel-quit-").FullName;

    string PrefsFile => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASkinSwitch_IsSavedAtOnce()
    {
        using (var game = TestGame.Start(prefsPath: PrefsFile))
        {
            TheCollector.diceStatus[3] = LevelTable.Owned;
            TheGrandMaster.SwitchDices(3);
            Assert.Equal(3, PlayerPrefs.GetInt("currentDiceIndex", -1));
            Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("dice3", 0));
        }
        using var again = TestGame.Start(prefsPath: PrefsFile);
        Assert.Equal(3, TheCollector.currentDiceIndex);
    }

    [Fact]
    public void ClosingTheGame_SavesWhatChangedSinceTheLastSave()
    {
        using (var game = TestGame.Start(prefsPath: PrefsFile))
        {
            // Changed without any of the game's own saves, as a skin switch once was.
            TheCollector.currentDiceIndex = 2;
            TheCollector.diceStatus[2] = LevelTable.Owned;
            // Getting the -1 default back proves the index is not stored yet, so the 2 found below
            // has to come from disposing the first game.
            Assert.Equal(-1, PlayerPrefs.GetInt("currentDiceIndex", -1));
        }
        using var again = TestGame.Start(prefsPath: PrefsFile);
        Assert.Equal(2, TheCollector.currentDiceIndex);
    }
}
