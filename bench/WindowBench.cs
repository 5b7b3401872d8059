using Engine;
using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>
/// Whole frames in a real 540 × 960 window, uncapped: a bare window that only clears (the 4x
/// target when there is one, resolved into the window and presented, as a scene frame does) and
/// the scenario, in the same window.
/// </summary>
/// <remarks>
/// The bare window's time moves with whatever else the machine does (its frames mostly move
/// memory, which other work on the machine competes for, from one moment to the next), and a
/// long block of bare frames before the scene caught a different moment from the scene's. So
/// after the scene's warm-up the two are measured interleaved, frame by frame, in the order bare,
/// scene, scene, bare, bare, scene, ... (each kind is as often first as second), and both see
/// the same load, clock speed and warm renderer threads. The bare frames clear and resolve a
/// multisampled target of their own, the same size as the scene's, so the scene's kept pixels
/// survive them.
/// </remarks>
public static class WindowBench
{
    public sealed record Result(double FirstFrameAfterProcessStartMs, double FirstFrameAfterMainMs, FrameStats Bare, FrameStats Scene, PassMedians Passes, RenderStats Drawn, MemoryFigures BareMemory, MemoryFigures SceneMemory, RoundTrips.Result? Trips)
    {
        /// <summary>How the bare figure was measured.</summary>
        public string BareMethod { get; init; } = "";

        /// <summary>The lowest and highest median of <see cref="BareBlockFrames"/> bare frames in a row.</summary>
        public double BareBlockMinMs { get; init; }

        public double BareBlockMaxMs { get; init; }

        /// <summary>What the redraw check found, when it ran.</summary>
        public string? RedrawCheck { get; init; }

        /// <summary>The slowest measured frames and the slowest frames before them (the scenario's start-up and the warm-up), with what they did (--worst N; empty without it).</summary>
        public IReadOnlyList<FrameEvents.Frame> Worst { get; init; } = [];

        public IReadOnlyList<FrameEvents.Frame> WorstWarmup { get; init; } = [];
    }

    /// <summary>Frames of a scenario's start-up kept with the warm-up's, at most.</summary>
    const int SetupFramesKept = 2000;

    /// <summary>How the bare figure was measured, for the report.</summary>
    public static string BareMethod(int frames) =>
        $"bare window: clears its own 4x target, resolves and presents; its {frames} frames interleaved with the scene's (bare, scene, scene, bare, ...)";

    /// <summary>Whether measured pair <paramref name="pair"/> runs its bare frame first: every other pair, so each kind leads as often.</summary>
    public static bool BareFirst(int pair) => pair % 2 == 0;

    /// <summary>Bare frames per range whose medians are reported, to show how the bare figure moves within a run.</summary>
    public const int BareBlockFrames = 30;

    public static Result Run(BenchScenario scenario, BenchOptions o, DateTime processStart, long mainEntered)
    {
        var window = new WindowOptions { Width = 540, Height = 960, Title = "Bubble Duel benchmark", VSync = false, Msaa = !o.NoMsaa, Uncapped = true, PauseWhenUnfocused = false, Mute = true };
        using var runner = new RaylibRunner(window, o.NoUi ? NoUiPainter.Instance : null);
        var clear = new Color(0.2f, 0.3f, 0.4f);
        runner.StepBare(clear);
        double afterStart = (DateTime.Now - processStart).TotalMilliseconds;
        double afterMain = Environment.TickCount64 - mainEntered;

        var bare = new FrameSamples(o.Frames);
        // Bare frames draw into a target of their own (made by the first of them, so that it is
        // counted in the bare window's memory as well as in the scene's).
        Action bareFrame = () => runner.StepBare(clear, keepScenePixels: true);
        for (int i = 0; i < o.Warmup; i++) bareFrame();
        var bareMemory = MemoryFigures.Take();

        runner.CheckRedraws = o.CheckRedraw;
        runner.Renderer.RedrawChangesOnly = !o.FullRedraw;
        var input = new ScriptedInput();
        runner.Platform.InputOverride = input;
        using var host = new GameHost(new HostOptions { Platform = runner.Platform, Seed = o.GameSeed });
        host.LoadFirstScene(scenario.Scene);
        int frame = 0;
        Action sceneFrame = () => runner.Step(host, HeadlessBench.Step);
        // Every frame from the scene's load to the first measured one is kept too (up to a bound),
        // so that a first-time cost in the scenario's start-up shows with the rest.
        int before = o.Warmup + SetupFramesKept;
        var warm = new FrameSamples(before);
        var warmPasses = new PassSamples(before);
        var warmEvents = new FrameEvents(before);
        void Early()
        {
            if (warm.Count == before)
            {
                sceneFrame();
                return;
            }
            warmEvents.Begin();
            warm.Measure(sceneFrame);
            warmEvents.End();
            warmPasses.Add(runner);
        }
        void RunFrames(int n)
        {
            for (int i = 0; i < n; i++) Early();
        }
        scenario.Setup(host, input, RunFrames);
        for (int i = 0; i < o.Warmup; i++)
        {
            scenario.Drive(host, input, frame++);
            Early();
        }
        var scene = new FrameSamples(o.Frames);
        var passes = new PassSamples(o.Frames);
        var events = new FrameEvents(o.Frames);
        // The bare frames are warmed again, as the scene was.
        for (int i = 0; i < o.Warmup; i++) bareFrame();
        for (int i = 0; i < o.Frames; i++)
        {
            bool bareFirst = BareFirst(i);
            if (bareFirst) bare.Measure(bareFrame);
            scenario.Drive(host, input, frame++);
            if (o.Shot is { } shot && shot.frame == i) runner.RequestScreenshot(Path.GetFullPath(shot.file));
            events.Begin();
            scene.Measure(sceneFrame);
            events.End();
            passes.Add(runner);
            if (!bareFirst) bare.Measure(bareFrame);
        }
        if (o.Shot is { frame: < 0 } after)
        {
            // Then the script runs on until a frame it finds worth a picture (any, for most), and that one is pictured.
            for (int i = 0; i < 20000 && !scenario.WorthAPicture(); i++)
            {
                scenario.Drive(host, input, frame++);
                runner.Step(host, HeadlessBench.Step);
            }
            string picture = after.file;
            var shot = runner.RequestScreenshot(Path.GetFullPath(picture));
            scenario.Drive(host, input, frame++);
            runner.Step(host, HeadlessBench.Step);
            Console.WriteLine(shot.Succeeded ? $"screenshot: {picture}" : $"screenshot failed: {shot.Error}");
        }
        var bareBlocks = new double[(bare.Count + BareBlockFrames - 1) / BareBlockFrames];
        for (int b = 0; b < bareBlocks.Length; b++) bareBlocks[b] = bare.MedianOf(b * BareBlockFrames, Math.Min(bare.Count, (b + 1) * BareBlockFrames));
        var sceneMemory = MemoryFigures.Take();
        var summary = (bare.Summarise(), scene.Summarise(), passes.Medians(), runner.Renderer.LastFrame);
        var trips = o.RoundTrips > 0 ? RoundTrips.Run(host, o.RoundTrips, RunFrames) : null;
        return new Result(afterStart, afterMain, summary.Item1, summary.Item2, summary.Item3, summary.Item4, bareMemory, sceneMemory, trips)
        {
            BareMethod = BareMethod(o.Frames),
            BareBlockMinMs = bareBlocks.Length == 0 ? 0 : bareBlocks.Min(),
            BareBlockMaxMs = bareBlocks.Length == 0 ? 0 : bareBlocks.Max(),
            RedrawCheck = o.CheckRedraw
                ? $"redraw check: {runner.RedrawChecks} partial frames compared with full redraws, {runner.RedrawMismatches} differed"
                  + (runner.FirstRedrawMismatch is { } m ? $"; first: {m}" : "")
                : null,
            Worst = o.Worst > 0 ? FrameEvents.Worst(scene, passes, events, o.Worst) : [],
            WorstWarmup = o.Worst > 0 ? FrameEvents.Worst(warm, warmPasses, warmEvents, o.Worst) : [],
        };
    }
}
