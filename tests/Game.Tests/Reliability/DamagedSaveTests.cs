/*
 * Writes a save file by hand, starts the game on it, and checks three things: the values that were
 * loaded, the message the player sees, and what is left in the folder. A damaged value falls back
 * to its default while its neighbours are kept, and the damaged file survives as a ".corrupt-1"
 * copy. The folder is new for each test, since xUnit makes a new instance per test, and Dispose
 * deletes it after the games in the test have closed.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Reliability;

/// <summary>A saved game with damage in it: what can be read is kept, and the player is told once.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("bubble-damaged-");

    string Prefs => Path.Combine(dir.FullName, "prefs.json");

    public void Dispose() => dir.Delete(recursive: true);

    /// <summary>
    /// The pattern also covers a missing controller, which counts as a closed box instead of
    /// throwing.
    /// </summary>
    static bool MessageBoxOpen => TheCollector.msgBoxController is { } box && box.gameObject.activeInHierarchy;

    static bool NoticeShown => MessageBoxOpen && TheCollector.msgBoxController!.text!.text == TheGrandMaster.DamagedSaveMessage;

    /// <summary>
    /// Sound entries that must survive beside a bad one. There is no comma at the end, so a caller
    /// that adds a value puts one in between.
    /// </summary>
    const string Progress = """
        "level3":{"int":-1},"dice2":{"int":-1},"currentDiceIndex":{"int":2},"Sound":{"string":"Off"}
        """;

    [Theory]
    [InlineData("\"coins\":\"abc\"")]                 // not a typed value at all
    [InlineData("\"coins\":{\"string\":\"abc\"}")]    // well-formed, but text where a number belongs
    [InlineData("\"coins\":{\"int\":-40}")]           // a number no balance can have
    public void OneBadValue_CostsOnlyItself_AndThePlayerIsToldOnce(string coins)
    {
        var original = "{\"version\":1,\"values\":{" + Progress + "," + coins + "}}";
        File.WriteAllText(Prefs, original);

        using (var game = TestGame.Start(prefsPath: Prefs))
        {
            // 500 is the balance a game without a readable one starts with; the file that is not
            // JSON gives the same.
            Assert.Equal(500, TheCollector.coins);
            Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[3]);
            Assert.Equal(-1, TheCollector.diceStatus[2]);
            Assert.Equal(2, TheCollector.currentDiceIndex);
            Assert.False(TheCollector.soundOn);
            Assert.True(NoticeShown);

            // The main scene again (as after a side game): the same news is not told twice.
            TheCollector.msgBoxController!.Ok();
            game.Frames(2);
            Assert.False(MessageBoxOpen);
            SceneManager.LoadScene("MainScene");
            game.Frames(3);
            game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 3);
            game.Frames(10);
            Assert.False(MessageBoxOpen);
            Assert.Equal(500, TheCollector.coins);
        }
        Assert.Equal(original, File.ReadAllText(Prefs + ".corrupt-1"));
        // The second start reads what the first one left behind. The good values are still there
        // and the notice stays away, so the damage is not met again.
        using (var again = TestGame.Start(prefsPath: Prefs))
        {
            Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[3]);
            Assert.False(TheCollector.soundOn);
            Assert.False(MessageBoxOpen);
        }
    }

    [Fact]
    public void AFileThatIsNotJson_StartsFromDefaults_WithTheSameNotice()
    {
        File.WriteAllText(Prefs, "coins = 9000");

        using var game = TestGame.Start(prefsPath: Prefs);

        Assert.Equal(500, TheCollector.coins);
        Assert.True(NoticeShown);
        Assert.Equal("coins = 9000", File.ReadAllText(Prefs + ".corrupt-1"));
    }

    [Fact]
    public void AWholeSave_ShowsNoNotice()
    {
        // The save has no coins entry at all, which shows that a missing value is not treated as
        // damage.
        File.WriteAllText(Prefs, "{\"version\":1,\"values\":{" + Progress + "}}");

        using var game = TestGame.Start(prefsPath: Prefs);

        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.False(MessageBoxOpen);
        Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[3]);
        Assert.False(File.Exists(Prefs + ".corrupt-1"));
    }

    [Fact]
    public void AFolderWhereTheFileBelongs_IsLeftAlone_AndThePlayerHearsTheGameIsNotSaved()
    {
        // A directory of that name means no file can be written at this path.
        Directory.CreateDirectory(Prefs);

        using (var game = TestGame.Start(prefsPath: Prefs))
        {
            Assert.Equal(TheGrandMaster.UnsavedGameMessage, TheCollector.msgBoxController!.text!.text);
            Assert.True(MessageBoxOpen);
            // A changed value and an explicit save make the game try to write, and the seconds
            // after it leave time for a delayed attempt. The exact listing below then rules out
            // stray temporary files and ".corrupt" copies.
            TheCollector.coins = 700;
            TheGrandMaster.SaveGameSettingsToDevice();
            game.Seconds(3);
        }
        Assert.True(Directory.Exists(Prefs));
        Assert.Equal(["prefs.json"], dir.GetFileSystemInfos().Select(f => f.Name).ToArray());
    }
}
