using BubbleDuel.Content.Toys;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>The three toy scenes by name, and counts of what a scene leaves running.</summary>
public static class ToyScenes
{
    public static TheoryData<string> All => new(SpinnerSceneBuilder.Name, BallSceneBuilder.Name, FanSceneBuilder.Name);

    public static string Active => SceneManager.GetActiveScene().name;

    /// <summary>Objects in the scene and kept across loads, live routines, running tweens, renderers.</summary>
    public readonly record struct Counts(int SceneObjects, int KeptObjects, int Routines, int Tweens, int Renderers);

    public static Counts Take(TestGame game)
    {
        var host = game.Host;
        return new Counts(Count(host.ActiveScene), Count(host.PersistentScene), host.Coroutines.Count, host.Tweens.PlayingCount, host.Renderers.Count);
    }

    static int Count(Scene scene)
    {
        int n = 0;
        foreach (var root in scene.GetRootGameObjects()) n += Count(root.transform);
        return n;
    }

    static int Count(Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.childCount; i++) n += Count(t.GetChild(i));
        return n;
    }

    /// <summary>
    /// After a move through the loading scene was asked for: steps through the loading scene until
    /// <paramref name="scene"/> is active (and, for the main scene, initialised), then two frames more.
    /// </summary>
    public static void Arrive(this TestGame game, string scene)
    {
        game.RunUntil(() => Active == LoadingScreenController.SceneName, seconds: 2);
        game.RunUntil(() => Active == scene && (scene != LoadingScreenController.MainSceneName || TheTimeKeeper.gameInitialized), seconds: 10);
        game.Frames(2);
    }
}
