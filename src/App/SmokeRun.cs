/*
 * Runs the whole program unattended and turns what it finds into an exit code. Run stops early if
 * the start checks give a code; otherwise Visit opens one window, runs the render and audio
 * self-checks, then plays the registered scenes in turn on a single GameHost. Each step returns a
 * number of problems, Visit adds them up, and Report maps zero to success and anything else to the
 * smoke failure code. The log watch, runner and host are shared by the scenes, so per-scene
 * results are differences between running counts.
 */
using Engine;
using Engine.RaylibBackend;

namespace BubbleDuel.App;

/// <summary>
/// The window smoke run: the renderer's self-check, then every registered scene for
/// <see cref="FramesPerScene"/> frames of 1/60 s with a picture of the last one. Any exception,
/// error line or failed picture makes the exit code non-zero.
/// </summary>
public static class SmokeRun
{
    public const int FramesPerScene = 60;

    const float Step = 1f / 60f;

    public static int Run(AppOptions o)
    {
        if (StartChecks.Fail(o) is { } code) return code;
        try
        {
            return Visit(o);
        }
        catch (NoDisplayException e)
        {
            return StartChecks.Lost(e);
        }
    }

    static int Visit(AppOptions o)
    {
        Debug.Verbose = o.Verbose;
        // Not null here, because Program chooses this run only when SmokeFolder is set.
        var folder = o.SmokeFolder!;
        // Created before the runner and so disposed after it: errors logged while the window opens
        // or closes still pass through the watch.
        using var log = new LogWatch();
        var window = GameLauncher.Window(o) with { PauseWhenUnfocused = false, Uncapped = true, VSync = false, Fullscreen = false };
        using var runner = new RaylibRunner(window);

        int failures = RenderSelfCheck(runner, Path.Combine(folder, "checks")) + AudioSelfCheck(runner.Platform.RaylibAudio);
        var names = SceneRegistry.Names;
        Console.WriteLine($"smoke: {names.Count} scenes: {string.Join(", ", names)}");
        // The host uses the runner's platform, so this block ends it before the runner is
        // disposed.
        using (var host = new GameHost(new HostOptions { Platform = runner.Platform, PrefsPath = o.PrefsPath, Seed = o.Seed }))
        {
            foreach (var name in names)
            {
                failures += VisitScene(runner, host, log, name, Path.Combine(folder, name + ".png"));
                // Closing the window cuts the run short, so it counts as a failure itself: closed
                // at frame 20, a scene has no picture (1) and this adds 1 more.
                if (runner.CloseRequested) return Report(failures + 1, "the window was closed during the run");
            }
        }
        return Report(failures, null);
    }

    static int Report(int failures, string? why)
    {
        if (why is not null) Console.Error.WriteLine($"smoke: {why}");
        Console.WriteLine(failures == 0 ? "smoke: passed" : $"smoke: FAILED ({failures} problems)");
        return failures == 0 ? ExitCodes.Ok : ExitCodes.SmokeFailed;
    }

    static int RenderSelfCheck(RaylibRunner runner, string folder)
    {
        var check = RenderCheck.Run(runner, folder);
        foreach (var f in check.Failures) Console.Error.WriteLine($"render check: {f}");
        Console.WriteLine($"render check: {check.Passed} passed, {check.Failures.Count} failed ({string.Join(", ", check.Pictures.Select(Path.GetFileName))})");
        // A check that is not Ok counts at least 1 even with an empty failure list, so it cannot
        // add up to a pass.
        return check.Ok ? 0 : Math.Max(1, check.Failures.Count);
    }

    static int AudioSelfCheck(RaylibAudioDevice device)
    {
        var check = AudioCheck.Run(device);
        foreach (var f in check.Failures) Console.Error.WriteLine($"audio check: {f}");
        var what = device.IsAvailable ? "with a device" : "without a device";
        Console.WriteLine($"audio check ({what}): {check.Passed} passed, {check.Failures.Count} failed");
        return check.Failures.Count;
    }

    static int VisitScene(RaylibRunner runner, GameHost host, LogWatch log, string name, string picture)
    {
        int errorsBefore = log.Errors, exceptionsBefore = host.UnhandledExceptions.Count;
        runner.ResetRedrawCheck();
        // Every frame that redraws only part of the 3D view is compared with a full redraw.
        runner.CheckRedraws = true;
        host.LoadFirstScene(name);
        ScreenshotRequest? shot = null;
        for (int i = 0; i < FramesPerScene && !runner.CloseRequested; i++)
        {
            // Asked for before the step, at i = 59, so that the 60th frame is the one pictured.
            if (i == FramesPerScene - 1) shot = runner.RequestScreenshot(picture);
            runner.Step(host, Step);
        }
        runner.CheckRedraws = false;
        var problems = new List<string>();
        if (runner.RedrawMismatches > 0)
            problems.Add($"{runner.RedrawMismatches} of {runner.RedrawChecks} partially redrawn frames differ from full redraws (first: {runner.FirstRedrawMismatch})");
        int exceptions = host.UnhandledExceptions.Count - exceptionsBefore, errors = log.Errors - errorsBefore;
        if (exceptions > 0) problems.Add($"{exceptions} unhandled exceptions");
        if (errors > 0) problems.Add($"{errors} error lines");
        // A null shot, left when the window closes before the last frame, fails this pattern too
        // and reads "not taken".
        if (shot is not { Succeeded: true }) problems.Add($"no picture ({shot?.Error ?? "not taken"})");
        var stats = runner.Renderer.LastFrame;
        Console.WriteLine(problems.Count == 0
            ? $"scene {name}: ok ({stats.DrawCalls} draws, {stats.Triangles} triangles) -> {picture}"
            : $"scene {name}: FAILED: {string.Join("; ", problems)}");
        // Counts kinds of problem, at most four a scene: 3 error lines add 1, not 3.
        return problems.Count;
    }
}
