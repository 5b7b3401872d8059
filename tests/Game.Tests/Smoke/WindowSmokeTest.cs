using Xunit.Abstractions;

namespace BubbleDuel.Tests.Smoke;

/// <summary>
/// Runs the real App in a window (a virtual display where there is none): it visits every scene,
/// checks its renderer against the engine's camera math, and writes a picture of each scene.
/// </summary>
public sealed class WindowSmokeTest : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(10);

    readonly ITestOutputHelper log;
    readonly string work = Path.Combine(Path.GetTempPath(), "bubble-duel-smoke-" + Guid.NewGuid().ToString("N")[..8]);

    public WindowSmokeTest(ITestOutputHelper log) => this.log = log;

    [WindowFact]
    public void App_VisitsEveryScene_AndEachPictureShowsSomething()
    {
        // Skipped where neither exists, except under CI, which installs Xvfb: there it fails.
        var launcher = WindowLauncher.Find();
        if (launcher is null)
        {
            Assert.Fail("no display and no xvfb-run: install xvfb");
            return;
        }
        var app = AppLocator.Find();
        var pictures = Path.Combine(work, "pictures");
        // A pipe where the saved game belongs: opening it to read would wait for ever, so a game
        // that reads it never draws a frame and this run times out.
        bool pipe = OperatingSystem.IsLinux() && MakePipe(Path.Combine(work, "data", "prefs.json"));
        // Narrower than 9:16, so the game's view is letterboxed: the renderer's checks and every
        // scene go through the same mapping from the game's screen to the window as a player's would.
        string[] arguments = ["--smoke", pictures, "--data-dir", Path.Combine(work, "data"), "--mute", "--seed", "7", "--window", "444x960"];
        var start = launcher.Start(app, arguments);
        if (launcher.Virtual) NullSoundCard.Use(start, work);

        var run = ChildRun.Run(start, Timeout);
        if (launcher.Virtual && LostTheVirtualDisplay(run))
        {
            // Two virtual displays started at the same moment can pick the same number; the loser
            // finds no display. Software GL under a virtual display also crashes, rarely, in its
            // own threads. Neither is the game: try once more on a fresh display. A crash of ours
            // happens again and still fails the test.
            log.WriteLine($"the first run lost its virtual display or crashed (exit {run.ExitCode}); trying again");
            start = launcher.Start(app, arguments);
            NullSoundCard.Use(start, work);
            run = ChildRun.Run(start, Timeout);
        }
        log.WriteLine(run.Output);
        log.WriteLine(run.Errors);

        Assert.False(run.TimedOut, $"the smoke run did not finish within {Timeout.TotalMinutes} minutes");
        Assert.True(run.ExitCode == 0, $"the smoke run exited with {run.ExitCode}:\n{run.Errors}");
        Assert.Contains("smoke: passed", run.Output);
        if (pipe)
        {
            Assert.Contains("is not a regular file", run.Output + run.Errors);
            Assert.False(File.Exists(Path.Combine(work, "data", "prefs.json.corrupt-1")), "the pipe was moved aside instead of being left alone");
        }
        var scenes = ScenesVisited(run.Output);
        Assert.Contains(GameContent.FirstScene, scenes);
        foreach (var scene in scenes)
        {
            var file = Path.Combine(pictures, scene + ".png");
            Assert.True(File.Exists(file), $"no picture of scene {scene}");
            var png = PngImage.Load(file);
            int colours = png.DistinctColours(enough: 1000);
            log.WriteLine($"{scene}: {png.Width}x{png.Height}, {(colours >= 1000 ? "1000+" : colours.ToString())} colours");
            Assert.True(colours > 8, $"the picture of {scene} is blank: {colours} distinct colours");
        }
    }

    static bool MakePipe(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0;
    }

    static bool LostTheVirtualDisplay(ChildRun run) =>
        !run.TimedOut && (run.ExitCode == 139 || (run.ExitCode != 0 && (run.Output + run.Errors).Contains("Failed to open display", StringComparison.Ordinal)));

    /// <summary>The App names the scenes it is about to visit: "smoke: N scenes: A, B, C".</summary>
    static List<string> ScenesVisited(string output)
    {
        var line = output.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith("smoke: ") && l.Contains(" scenes: "));
        Assert.NotNull(line);
        var names = line[(line.IndexOf(" scenes: ", StringComparison.Ordinal) + 9)..].Split(", ", StringSplitOptions.RemoveEmptyEntries).ToList();
        Assert.NotEmpty(names);
        return names;
    }

    public void Dispose()
    {
        try { Directory.Delete(work, recursive: true); }
        catch (IOException) { }
    }
}
