using System.Diagnostics;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// The way into Snake and Ladders and back: the main scene, the loading scene, the race for a
/// moment, the loading scene and the main scene again, round and round. Besides the frame
/// figures it reports the longest frame spent in the loading scene, including the frame that
/// builds the scene it loads.
/// </summary>
public sealed class LoadingScenario : BenchScenario
{
    const string Target = "SnakeAndLadders";
    const int Dwell = 60;

    readonly Stopwatch clock = new();
    string lastScene = "";
    int inScene, trips;
    double longestToTarget, longestToMain, lastTick;
    bool loadingLastFrame, goingToTarget;

    public override string Name => "loading";

    public override string Scene => "MainScene";

    /// <summary>It goes round the scenes on purpose.</summary>
    public override bool StaysInScene => false;

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        MainSceneStart.WaitForStartUp(Name, runFrames);
        clock.Start();
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        double now = clock.Elapsed.TotalMilliseconds;
        // The frame just finished ran in the loading scene (or was the one that left it).
        string scene = SceneManager.GetActiveScene().name;
        if (loadingLastFrame && frame > 0)
        {
            // Until the new scene is up, the loading scene does not know which way it goes: the last trip says.
            if (goingToTarget) longestToTarget = Math.Max(longestToTarget, now - lastTick);
            else longestToMain = Math.Max(longestToMain, now - lastTick);
        }
        lastTick = now;
        loadingLastFrame = scene == LoadingScreenController.SceneName;
        if (scene != lastScene) inScene = 0;
        lastScene = scene;
        if (loadingLastFrame) return;
        if (++inScene < Dwell) return;
        if (scene == "MainScene")
        {
            LoadingScreenController.Open(Target);
            goingToTarget = true;
        }
        else if (scene == Target)
        {
            LoadingScreenController.Open("MainScene");
            goingToTarget = false;
            trips++;
        }
        else throw new ScenarioFailedException(Name, $"ended up in '{scene}'");
    }

    public override string? Activity()
    {
        var s = $"{trips} round trips; longest loading-scene frame (wall clock, with the scene it builds): {longestToTarget:F1} ms on the way to {Target}, {longestToMain:F1} ms on the way back";
        trips = 0;
        longestToTarget = longestToMain = 0;
        return s;
    }
}
