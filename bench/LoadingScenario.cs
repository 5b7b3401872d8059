using System.Diagnostics;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// The way into Snake and Ladders and back: the main scene, the loading scene, the race for a
/// moment, the loading scene and the main scene again, round and round. Besides the frame
/// figures it reports the longest frame spent in the loading scene, including the frame that
/// builds the scene it loads, and the garbage of the frames in which nothing is being loaded or
/// switched (each scene's own frames, from its second visit on), apart from the garbage of the
/// frames that prepare, build and start a scene.
/// </summary>
public sealed class LoadingScenario : BenchScenario
{
    const string Target = "SnakeAndLadders";
    const int Dwell = 60;

    /// <summary>A scene's first frames start its objects; its own frames are counted after these.</summary>
    const int Settle = 3;

    readonly Stopwatch clock = new();
    string lastScene = "";
    int inScene, trips;
    double longestToTarget, longestToMain, lastTick;
    bool loadingLastFrame, goingToTarget;
    readonly FrameGarbage garbage = new();
    FrameGarbage.Tally own, loading, baking;
    readonly Dictionary<string, int> visits = new();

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
        CountGarbage(scene);
        if (scene != lastScene)
        {
            inScene = 0;
            visits[scene] = visits.GetValueOrDefault(scene) + 1;
        }
        lastScene = scene;
        inScene++;
        if (loadingLastFrame || inScene < Dwell) return;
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

    /// <summary>
    /// Puts the garbage of the frame just finished on one side or another. A frame of a scene's
    /// own is one that ran in the scene it started in, past its first few frames, on a later visit,
    /// and, in the loading scene, before the load began.
    /// </summary>
    void CountGarbage(string scene)
    {
        if (!garbage.TryTake(out long bytes, out bool pictured)) return;
        bool settled = scene == lastScene && inScene >= Settle && visits.GetValueOrDefault(scene) > 1
            && (scene != LoadingScreenController.SceneName || inScene < LoadingScreenController.FramesBeforeLoading);
        if (pictured) baking.Add(bytes);
        else if (settled) own.Add(bytes);
        else loading.Add(bytes);
    }

    public override string? Activity()
    {
        var s = $"{trips} round trips; longest loading-scene frame (wall clock, with the scene it builds): {longestToTarget:F1} ms on the way to {Target}, {longestToMain:F1} ms on the way back; "
            + $"garbage: {own} of the scenes' own, {loading} that load, build or start a scene, {baking} that picture boards for the home screen";
        trips = 0;
        own = loading = baking = default;
        garbage.Restart();
        visits.Clear();
        longestToTarget = longestToMain = 0;
        return s;
    }
}
