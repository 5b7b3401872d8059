/*
 * Covers what is in TheCollector once start-up is done: the defaults of a new install, and how
 * stored values override them. Most tests fill the store through seedStore before the game starts,
 * because values are merged during start-up, and then compare the merged state. One test saves to
 * a file and starts a second game on it. The last delays the dice to show that initialisation is
 * tried again until they are there.
 */
using BubbleDuel;
using BubbleDuel.Content.Scenes;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Duel;

public class StartUpTests
{
    [Fact]
    public void FreshInstall_StartsWithDefaults()
    {
        using var game = TestGame.Start();
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(0, TheCollector.currentDiceIndex);
        Assert.Equal(-1, TheCollector.diceStatus[0]);
        Assert.True(TheCollector.soundOn && TheCollector.musicOn && TheCollector.vibrationOn);
        Assert.True(TheCollector.paused);
        Assert.Equal(Player.NEITHER, TheCollector.turnPossessingPlayer);
        var table = TheCollector.levelStatus;
        // The counts split the 600 entries: 48 owned (-1), 40 unlocked by an ad (0) and 37 with a
        // coin price make 125 boards, and the other 475 are -2, no board. Adding a board to the
        // table means changing these numbers.
        Assert.Equal(48, table.Count(v => v == -1));
        Assert.Equal(40, table.Count(v => v == 0));
        Assert.Equal(37, table.Count(v => v > 0));
        Assert.Equal(600 - 125, table.Count(v => v == -2));
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.Equal(90, Application.targetFrameRate);
    }

    /// <summary>
    /// Levels and dice follow different rules. A stored level counts only as an unlock, so the 1000
    /// for level 5 is dropped in favour of the built-in 0, while dice 4 takes over the stored 12345
    /// as it is.
    /// </summary>
    [Fact]
    public void StoredProgress_IsMergedByTheRulesOfEachKey()
    {
        using var game = TestGame.Start(seedStore: s =>
        {
            s.SetInt("level5", 1000);      // a price is never taken from the store
            s.SetInt("level3", -1);        // an unlock is
            s.SetInt("dice3", -1);         // dice entries are taken whole
            s.SetInt("dice4", 12345);
            s.SetInt("currentDiceIndex", 3);
            s.SetInt("coins", 77);
            s.SetString("Sound", "on");    // not exactly "On": off
            s.SetString("Music", "Off");
        });
        Assert.Equal(0, TheCollector.levelStatus[5]);
        Assert.Equal(-1, TheCollector.levelStatus[3]);
        Assert.Equal(-1, TheCollector.diceStatus[3]);
        Assert.Equal(12345, TheCollector.diceStatus[4]);
        Assert.Equal(3, TheCollector.currentDiceIndex);
        Assert.Equal(77, TheCollector.coins);
        Assert.False(TheCollector.soundOn);
        Assert.False(TheCollector.musicOn);
        // No value was stored for vibration, so the default, on, holds.
        Assert.True(TheCollector.vibrationOn);
    }

    /// <summary>
    /// Two kinds of bad value are mixed: wrong types, for coins and level0, and a number of the
    /// right type but out of range, for the dice skin. In each case the default is used.
    /// </summary>
    [Fact]
    public void BadStoredValues_FallBackWithoutCrashing_AndAreDropped()
    {
        using var game = TestGame.Start(seedStore: s =>
        {
            s.SetString("coins", "lots");          // wrong type: the default is used
            s.SetInt("currentDiceIndex", 99);      // no such skin
            s.SetFloat("level0", 3.5f);
            s.SetInt("level9999", -1);             // outside the table: never read
        });
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(0, TheCollector.currentDiceIndex);
        Assert.Equal(-1, TheCollector.levelStatus[0]);
        Assert.Contains(game.Log, l => l.Contains("dice skin 99"));
        // Each bad value is dropped, so it is not met again; the player hears of it once.
        Assert.False(PlayerPrefs.HasKey("coins"));
        Assert.False(PlayerPrefs.HasKey("level0"));
        // Still present because a key outside the table is not read, and so is not found to be
        // bad.
        Assert.True(PlayerPrefs.HasKey("level9999"));
        Assert.Equal(TheGrandMaster.DamagedSaveMessage, TheCollector.msgBoxController!.text!.text);
        Assert.True(TheCollector.msgBoxController.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The type is right but the value is impossible, so the starting 500 is used and not -40 or 0.
    /// </summary>
    [Fact]
    public void NegativeCoins_InTheStore_AreNotTakenOver()
    {
        using var game = TestGame.Start(seedStore: s => s.SetInt("coins", -40));
        Assert.Equal(500, TheCollector.coins);
    }

    /// <summary>
    /// The first game must be disposed before the second starts on the same file, hence the two
    /// separate using blocks. The saved values differ from the defaults, so a load that fell back
    /// to them would be noticed.
    /// </summary>
    [Fact]
    public void Save_WritesEveryKey_AndALoadReadsThemBack()
    {
        var dir = Directory.CreateTempSubdirectory("bubble-save-");
        var file = Path.Combine(dir.FullName, "prefs.json");
        try
        {
            using (var game = TestGame.Start(prefsPath: file))
            {
                TheCollector.coins = 1234;
                TheCollector.levelStatus[2] = -1;
                TheCollector.soundOn = false;
                TheGrandMaster.SaveGameSettingsToDevice();
                var keys = new[] { "Sound", "Music", "Vibration", "currentDiceIndex", "coins" }
                    .Concat(Enumerable.Range(0, 600).Select(i => "level" + i))
                    .Concat(Enumerable.Range(0, 11).Select(i => "dice" + i)).ToList();
                // 5 settings, 600 levels and 11 dice; a key added to the save has to be added to
                // this list and count.
                Assert.Equal(616, keys.Count);
                Assert.All(keys, k => Assert.True(PlayerPrefs.HasKey(k), k));
                // The fallback is 0, so reading -2 proves that even an entry without a board was
                // written.
                Assert.Equal(-2, PlayerPrefs.GetInt("level599", 0));
            }
            using (var again = TestGame.Start(prefsPath: file))
            {
                Assert.Equal(1234, TheCollector.coins);
                Assert.Equal(-1, TheCollector.levelStatus[2]);
                Assert.False(TheCollector.soundOn);
            }
        }
        finally { dir.Delete(recursive: true); }
    }

    /// <summary>
    /// The dice are switched off while the scene is built and on again in the first update, so the
    /// first attempt finds none registered and the second succeeds.
    /// </summary>
    [Fact]
    public void Initialisation_RetriesUntilTheDiceRegister_AndShowsHomeOnce()
    {
        const string scene = "MainScene-late-dice";
        SceneRegistry.Register(scene, s =>
        {
            MainSceneBuilder.Build(s);
            GameObject.Find("Dice")!.SetActive(false);
            new GameObject("late").AddComponent<LateActivator>();
        });
        // The test steps the frames itself, since it has to see the failed first attempt.
        using var game = TestGame.Start(scene, waitForInit: false);
        // Verbose is static, so it is reset in the finally block to keep it from reaching other
        // tests.
        Engine.Debug.Verbose = true;
        try
        {
            game.Frames(4);
        }
        finally { Engine.Debug.Verbose = false; }
        Assert.True(TheTimeKeeper.gameInitialized);
        // One line for the failed attempt and one for the successful; a third would mean that
        // start-up runs on after it is done.
        Assert.Equal(2, game.Log.Count(l => l.StartsWith("Initializing the game")));
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
    }

    sealed class LateActivator : Behaviour
    {
        int frames;

        void Update()
        {
            if (++frames == 1) FindInactive("Dice")?.SetActive(true);
        }

        /// <summary>
        /// The object is inactive by now, so the scene's roots are walked to reach it. It finds a
        /// root object only and gives null for a nested one.
        /// </summary>
        static GameObject? FindInactive(string name)
        {
            foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
                if (root.name == name) return root;
            return null;
        }
    }
}
