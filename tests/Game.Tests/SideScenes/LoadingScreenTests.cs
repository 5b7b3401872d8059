/*
 * Exercises the loading scene from both ends: its progress arithmetic alone, and whole trips in a
 * running game. A trip starts either in the loading scene itself, with sceneToLoad set by hand, or
 * through LoadingScreenController.Open from another scene. The game is then stepped frame by frame
 * until the target is active. The target, the runner and the pending action are static members of
 * the controller, so the tests read them directly to see what one load leaves for the next.
 */
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.SideScenes;

public class LoadingScreenTests
{
    /// <summary>The loading scene on its own, headed for the test side scene.</summary>
    static TestGame StartLoading(out string target)
    {
        // Starts in the loading scene and sets the target afterwards, before the caller steps any
        // frame, so the countdown to the load has the right name in time.
        var game = TestGame.Start(LoadingScreenController.SceneName);
        target = SideTestScene.Registered();
        LoadingScreenController.sceneToLoad = target;
        return game;
    }

    /// <summary>
    /// The loader's 0 to 0.9 is stretched over the whole bar and capped there: 0.45 / 0.9 gives 0.5
    /// and "50%", while 0.9 and 1 both give a full bar.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "0%")]
    [InlineData(0.1f, 0.1111f, "11%")]
    [InlineData(0.45f, 0.5f, "50%")]
    [InlineData(0.9f, 1f, "100%")]
    [InlineData(1f, 1f, "100%")]
    public void LoaderProgress_GivesTheBarAndItsPercentage(float loader, float fill, string text)
    {
        Assert.Equal(fill, LoadingScreenController.Fill(loader), 3);
        Assert.Equal(text, LoadingScreenController.Percent(LoadingScreenController.Fill(loader)));
    }

    [Fact]
    public void TheTargetStartsLoadingOnThe31stFrame_AndTheBarRunsToAFull100Percent()
    {
        using var game = StartLoading(out var target);
        // Held for the whole run because the last frame leaves the loading scene, and the text and
        // fill are still read from this screen after it.
        var screen = SideDriver.Loading!;
        var shown = new List<(string text, float fill)>();
        int frame = 0;
        while (SideDriver.Active == LoadingScreenController.SceneName)
        {
            // Bounds the loop, so a load that never finishes fails here and does not hang the run.
            Assert.True(++frame < 200, "the loading scene never finished");
            game.Frame();
            // Through the waiting frames the screen's counter must match the frames stepped; the
            // very next frame must start the load.
            if (frame <= LoadingScreenController.FramesBeforeLoading)
            {
                Assert.False(screen.updated, $"the load started on frame {frame}");
                Assert.Equal(frame, screen.frames);
            }
            else if (frame == LoadingScreenController.FramesBeforeLoading + 1) Assert.True(screen.updated);
            shown.Add((screen.text!.text, screen.progress!.fillAmount));
        }
        Assert.Equal(target, SideDriver.Active);
        Assert.All(shown.Take(LoadingScreenController.FramesBeforeLoading), s => Assert.Equal(("0%", 0f), s));
        // Rounding to three places absorbs float error; some frame must show the half-way fill
        // together with its matching text.
        Assert.Contains(("50%", 0.5f), shown.Select(s => (s.text, MathF.Round(s.fill, 3))));
        Assert.Equal(("100%", 1f), shown[^1]);
        // The bar may stand still between frames but must never run backwards.
        for (int i = 1; i < shown.Count; i++) Assert.True(shown[i].fill >= shown[i - 1].fill);
    }

    [Fact]
    public void ASecondVisit_ReusesTheRunner()
    {
        using var game = TestGame.Start();
        game.EnterSideScene();
        var runner = LoadingScreenController.runner;
        Assert.NotNull(runner);
        Assert.Equal(LoadingScreenController.RunnerName, runner!.name);
        // The runner lives in the persistent scene, so it outlasts the scene changes and the
        // second trip can find it again.
        Assert.Same(game.Host.PersistentScene, runner.scene);
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        Assert.Same(runner, LoadingScreenController.runner);
        Assert.Single(EngineObject.FindObjectsOfType<RunnerController>());
    }

    [Fact]
    public void TheAfterLoadingAction_RunsExactlyOnce_InTheNewScene()
    {
        using var log = new DeveloperLog();
        using var game = TestGame.Start();
        var seen = new List<(string scene, bool marker)>();
        // Records the active scene and the marker's presence at the moment of the call, so the
        // list shows when the action ran as well as how often.
        LoadingScreenController.Open(SideTestScene.Registered(), () => seen.Add((SideDriver.Active, GameObject.Find(SideTestScene.Marker) != null)));
        game.RunUntilIn(SideTestScene.Name);
        // Gives a repeated call thirty frames in which to show up before the count is checked.
        game.Frames(30);
        Assert.Equal([(SideTestScene.Name, true)], seen);
        Assert.Null(LoadingScreenController.actionAfterLoading);
        Assert.Contains("Invoking after loading actions", game.Log);

        // The next load without an action runs nothing, and the target is remembered.
        SceneManager.LoadScene(LoadingScreenController.SceneName);
        // The side scene is both the start and the target here, so waiting for the loading scene
        // first keeps the next wait from being met by the scene being left.
        game.RunUntil(() => SideDriver.Active == LoadingScreenController.SceneName, seconds: 1);
        game.RunUntilIn(SideTestScene.Name);
        Assert.Single(seen);
        Assert.Contains("After loading actions are defined to be null. Not Invoking anything.", game.Log);
    }

    [Theory]
    [InlineData(null)]                 // never set: the main scene
    [InlineData("MainScene")]
    [InlineData("NoSuchScene")]        // a name the game does not have: the main scene, not a stuck bar
    [InlineData("LoadingScreen")]      // itself: would load forever
    public void TheLoadingSceneAlone_EndsInTheMainScene_WithoutAnError(string? target)
    {
        using var game = TestGame.Start(LoadingScreenController.SceneName);
        // The null row leaves sceneToLoad untouched, which tests the value the game starts with.
        if (target is not null) LoadingScreenController.sceneToLoad = target;
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        // The main scene becomes active before it has finished initialising, so the home screen is
        // checked only after this second wait.
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        Assert.True(ScreenDriverShowsHome());
    }

    static bool ScreenDriverShowsHome() => TheCollector.homeScreen != null && TheCollector.homeScreen.gameObject.activeInHierarchy;

    [Fact]
    public void LeavingASideSceneWithItsDialogsOpen_LeavesNothingBehind()
    {
        using var game = TestGame.Start();
        // The baseline is taken after one trip through the loading scene, because Open brings in a
        // runner that stays; otherwise that runner could count as a leftover.
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(60);
        var before = SceneLeftovers.Take(game);

        game.EnterSideScene();
        SideSceneUi.ShowGameOver(Player.PLAYER_1, twoPlayer: false);
        SideSceneUi.OpenPauseDialog();
        game.Frames(3);                                   // mid pop-in, the wheel's arrow hopping
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.RunUntilIn(LoadingScreenController.MainSceneName);
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        // The same wait and the same sixty frames as before the baseline, so both snapshots are
        // taken at the same stage of the main scene.
        game.Frames(60);

        Assert.Equal(before, SceneLeftovers.Take(game));
        Assert.False(SALPauseDialog.IsOpen);
        Assert.False(SALGameOverDialog.IsOpen);
        var wheel = FortunateWheelController.instance;
        // The static instance may be empty or belong to the main scene, but must not still point
        // at the wheel of the scene that was left.
        Assert.True(wheel == null || wheel.gameObject.scene == SceneManager.GetActiveScene(), "the side scene's wheel is still the wheel");
    }
}
