/*
 * Checks that the toy scenes load, restart and unload cleanly through the loading scene, with each
 * test run once per toy in ToyScenes.All. One test compares counts of live objects before and
 * after two visits, one restarts from the pause dialog, and one keeps a pointer down across both
 * scene changes. Every trip pairs a request, by Open or a button, with Arrive, which must finish
 * before the new scene is inspected.
 */
using BubbleDuel.Tests.Support;
using Engine;
using FidgetSpinner;
using SquishyBall;
using TFan;

namespace BubbleDuel.Tests.Toys;

public class ToySceneTests
{
    [Theory]
    [MemberData(nameof(ToyScenes.All), MemberType = typeof(ToyScenes))]
    public void OpenedAndLeftThroughTheLoadingScene_LeavesNothingBehind(string toy)
    {
        using var game = TestGame.Start();
        // The loading scene makes its runner once per run: the counts start after a first trip.
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.Arrive(LoadingScreenController.MainSceneName);
        // Taken in the main scene, the same place where each visit ends, so the two snapshots can
        // be compared for equality.
        var before = ToyScenes.Take(game);
        // The second visit is held to the same first snapshot, so leftovers that add up from visit
        // to visit are caught too.
        for (int visit = 0; visit < 2; visit++)
        {
            LoadingScreenController.Open(toy);
            game.Arrive(toy);
            // Play a little: a press on the middle, a drag across, the pause dialog opened and closed.
            game.Drag(new Vector2(Screen.width * 0.3f, Screen.height * 0.5f), new Vector2(Screen.width * 0.75f, Screen.height * 0.55f));
            game.Seconds(0.5f);
            SALPauseButton.Open();
            game.Frames(5);
            Assert.True(SALPauseDialog.IsOpen);
            // Escape is held for one full frame, so the game sees the key go down before it comes
            // up again.
            game.Pointer.Key(KeyCode.Escape, true);
            game.Frame();
            game.Pointer.Key(KeyCode.Escape, false);
            game.Frames(30);
            Assert.False(SALPauseDialog.IsOpen);
            Assert.Equal(toy, ToyScenes.Active);
            LoadingScreenController.Open(LoadingScreenController.MainSceneName);
            game.Arrive(LoadingScreenController.MainSceneName);
            // The counts must match exactly: a single object or routine left over from the toy
            // fails the test.
            Assert.Equal(before, ToyScenes.Take(game));
            // All four instances are checked whichever toy was visited; one left set would point
            // into a scene that is gone.
            Assert.Null(FidgetSpinnerController.instance);
            Assert.Null(ChangerBall.instance);
            Assert.Null(AudioManager.instance);
            Assert.Null(FanController.instance);
        }
    }

    [Theory]
    [MemberData(nameof(ToyScenes.All), MemberType = typeof(ToyScenes))]
    public void PauseDialogRestart_ReloadsTheToyThroughTheLoadingScene(string toy)
    {
        using var game = TestGame.Start(toy);
        game.Frames(2);
        // The camera serves as a mark of this load of the scene: after a real reload a different
        // object must be found.
        var first = EngineObject.FindObjectOfType<Camera>();
        SALPauseButton.Open();
        game.Frames(20);
        var dialog = EngineObject.FindObjectOfType<SALPauseDialog>()!;
        game.Tap(Middle(dialog.restartButton!));
        // The toy is already the active scene, so seeing the loading scene first proves that it
        // was left before the arrival is awaited.
        game.RunUntil(() => ToyScenes.Active == LoadingScreenController.SceneName, seconds: 2);
        game.Arrive(toy);
        Assert.NotSame(first, EngineObject.FindObjectOfType<Camera>());
    }

    [Theory]
    [MemberData(nameof(ToyScenes.All), MemberType = typeof(ToyScenes))]
    public void PointerHeldWhileTheToyLoadsAndUnloads_BreaksNothing(string toy)
    {
        using var game = TestGame.Start();
        var middle = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        // This press is not released until the main scene is back, so the pointer is down through
        // both the load and the unload.
        game.Pointer.Press(middle);
        game.Frame();
        LoadingScreenController.Open(toy);
        game.Arrive(toy);
        for (int i = 0; i < 30; i++)
        {
            // The held pointer wanders up to 200 pixels sideways and 150 up or down, so the toy
            // gets a drag whose press began in another scene.
            game.Pointer.Pointer = middle + new Vector2(MathF.Sin(i * 0.3f) * 200f, MathF.Cos(i * 0.2f) * 150f);
            game.Frame();
        }
        LoadingScreenController.Open(LoadingScreenController.MainSceneName);
        game.Arrive(LoadingScreenController.MainSceneName);
        game.Pointer.Release();
        game.Frames(3);
        // Errors inside the scenes are collected by the host, so the test has to look at its list
        // to notice them.
        Assert.Empty(game.Host.UnhandledExceptions);
    }

    static Vector2 Middle(Component c) => new(c.transform.position.X, c.transform.position.Y);
}
