using BubbleDuel.Content.Battleship;
using BubbleDuel.Tests.Support;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class MonkeyAndLeavingTests
{
    /// <summary>
    /// Random presses, drags, swipes, releases and keys through the real input path, in the
    /// preparation and then in the battle. The pause button's corner and the banner are left
    /// alone (they lead out of the scene); everything else on the screen is fair game.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(202)]
    public void Monkey_NeverBreaksTheScene_NorGetsItStuck(int seed)
    {
        using var d = new BattleDriver(seed);
        var r = new System.Random(seed);
        var p = d.Game.Pointer;
        const int W = 1080, H = 1920;
        Vector2 Anywhere() => new(r.Next(0, W), r.Next(200, H - 260));
        int bombed() => d.Map.playerStateNodes.Count(s => s == MapManager.Bombed) + d.Map.enemyStateNodes.Count(s => s == MapManager.Bombed);
        float lastProgress = Time.time;
        int lastBombed = 0;
        var keys = new[] { KeyCode.Space, KeyCode.Return, KeyCode.R, KeyCode.T, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow };
        for (int e = 0; e < 1500 && !d.Battle.IsEnd(); e++)
        {
            if (e == 300) d.Battle.OnStartBattle();                        // the preparation gets the first 300 events
            switch (r.Next(6))
            {
                case 0:
                    d.Game.Tap(Anywhere(), holdFrames: r.Next(1, 5));
                    break;
                case 1:
                    d.Game.Drag(Anywhere(), Anywhere(), frames: r.Next(2, 20));
                    break;
                case 2:
                    d.Swipe(d.Dice.minDragDistance * (0.5f + 3f * (float)r.NextDouble()));
                    break;
                case 3:
                    p.Press(Anywhere());
                    d.Game.Frames(r.Next(1, 10));
                    p.Pointer = Anywhere();
                    d.Game.Frames(r.Next(1, 10));
                    p.Release();
                    d.Game.Frame();
                    break;
                case 4:
                    var k = keys[r.Next(keys.Length)];
                    p.Key(k, true);
                    d.Game.Frame();
                    p.Key(k, false);
                    d.Game.Frame();
                    break;
                default:
                    // Aim at an enemy node now and then, as a player does once bombs are there.
                    d.Game.TapWorld(d.EnemyNode(r.Next(8), r.Next(8)));
                    d.Game.Frames(r.Next(0, 30));
                    break;
            }
            if (bombed() != lastBombed || d.Battle.IsPrepare())
            {
                lastBombed = bombed();
                lastProgress = Time.time;
            }
            // Some bomb lands at least every 45 s of play: the computer's turn takes about 20 s, the die's reading a few.
            Assert.True(Time.time - lastProgress < 45f, $"event {e}: nothing happened for {Time.time - lastProgress:0.0} s");
            Assert.True(Time.timeScale == 1f);
            var fleet = d.Init.playerShipsInfo;
            if (d.Battle.IsPrepare() && !d.Init.isLayingOutPlayer && !d.Init.holderAShip)
                Assert.All(fleet, s => Assert.False(s.ContactWithShip() || s.ContactWithBorder()));
        }
        Assert.True(d.Battle.IsBattle() || d.Battle.IsEnd());
        Assert.True(lastBombed > 0);
    }

    /// <summary>
    /// The shared monkey, which hunts the buttons half the time: it finds the preparation's
    /// buttons, the pause dialog with its restart and home, the game-over card. Whatever it
    /// does, nothing breaks; when it leaves the scene it is brought back.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void ButtonHuntingMonkey_BreaksNothing(int seed)
    {
        using var game = TestGame.Start(BattleshipScene.Name, seed: seed);
        var monkey = new Monkey(game.Host, game.Pointer, seed) { MaxObjects = 6000 };
        for (int chunk = 0; chunk < 20; chunk++)
        {
            if (SceneManager.GetActiveScene().name != BattleshipScene.Name)
            {
                // Let a trip the monkey started finish first (home, or a restart of the battle).
                game.RunUntil(() => SceneManager.GetActiveScene().name != LoadingScreenController.SceneName, 20);
                game.Frames(2);
                if (SceneManager.GetActiveScene().name == BattleshipScene.Name) continue;
                LoadingScreenController.Open(BattleshipScene.Name);
                game.RunUntil(() => SceneManager.GetActiveScene().name == BattleshipScene.Name, 20);
                game.Frames(2);
            }
            monkey.Run(100);
        }
        Assert.True(monkey.FaultCount == 0, monkey.Report);
    }

    [Fact]
    public void LeavingTheBattle_ThroughTheLoadingScene_LeavesNothingBehind()
    {
        using var game = TestGame.Start("MainScene");
        // A first trip there and back makes what is kept across scenes by design (the ad network, the loading runner).
        LoadingScreenController.Open(BattleshipScene.Name);
        game.RunUntil(() => SceneManager.GetActiveScene().name == BattleshipScene.Name, 10);
        LoadingScreenController.Open("MainScene");
        game.RunUntil(() => SceneManager.GetActiveScene().name == "MainScene" && TheTimeKeeper.gameInitialized, 10);
        game.Frames(5);
        var before = SceneLeftovers.Take(game);
        LoadingScreenController.Open(BattleshipScene.Name);
        game.RunUntil(() => SceneManager.GetActiveScene().name == BattleshipScene.Name, 10);
        game.Frames(5);
        var persistent = string.Join(",", game.Host.PersistentScene.GetRootGameObjects().Select(g => g.name));
        BattleDriver.Find<GameManager>().OnStartBattle();
        game.Seconds(3f);
        SideSceneUiOpen();
        game.Frames(3);
        Assert.Equal(0f, Time.timeScale);                                   // the pause dialog holds the battle
        LoadingScreenController.Open("MainScene");
        game.RunUntil(() => SceneManager.GetActiveScene().name == "MainScene", 10);
        game.Frames(5);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(persistent, string.Join(",", game.Host.PersistentScene.GetRootGameObjects().Select(g => g.name)));
        Assert.Null(EngineObject.FindObjectOfType<ShipInfo>(includeInactive: true));
        Assert.Null(EngineObject.FindObjectOfType<WaterSurface>(includeInactive: true));
        Assert.Null(AudioManager.instance);
        Assert.All(game.Host.ActiveScene.GetRootGameObjects(), g => Assert.DoesNotContain("Fleet", g.name));
        Assert.Equal(before, SceneLeftovers.Take(game));
    }

    static void SideSceneUiOpen() => BubbleDuel.Content.Ui.SideSceneUi.OpenPauseDialog();
}
