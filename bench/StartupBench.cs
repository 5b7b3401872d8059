using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>
/// Time from process start to the first frame: a bare window's, and the game's first frame of an
/// interactive home screen, each in a fresh child process (so neither inherits the other's warm
/// caches or JIT), alternating, three of each.
/// </summary>
public static class StartupBench
{
    const string Marker = "first-frame-ms ";
    const int Runs = 3;

    public static int Run()
    {
        var bare = new List<double>();
        var game = new List<double>();
        for (int i = 0; i < Runs; i++)
        {
            bare.Add(Child("bare"));
            game.Add(Child("game"));
        }
        double b = Median(bare), g = Median(game);
        Console.WriteLine($"first frame after process start, median of {Runs} fresh processes each:");
        Console.WriteLine($"  bare window        {b,8:F0} ms   ({string.Join(", ", bare.Select(x => x.ToString("F0", CultureInfo.InvariantCulture)))})");
        Console.WriteLine($"  game, home screen  {g,8:F0} ms   ({string.Join(", ", game.Select(x => x.ToString("F0", CultureInfo.InvariantCulture)))})");
        Console.WriteLine($"  game / bare        {g / b,8:F2}");
        return 0;
    }

    static double Child(string role)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in Environment.GetCommandLineArgs().Take(1)) if (a.EndsWith(".dll", StringComparison.Ordinal)) info.ArgumentList.Add(a);
        info.ArgumentList.Add("--startup-child");
        info.ArgumentList.Add(role);
        using var p = Process.Start(info)!;
        // The window library talks on standard error (no sound card and the like): read it so it never blocks.
        var errors = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        errors.Wait();
        p.WaitForExit();
        if (PhaseTrace.Wanted)
        {
            Console.WriteLine($"{role} child:");
            foreach (var l in errors.Result.Split('\n'))
                if (l.StartsWith(PhaseTrace.Prefix, StringComparison.Ordinal)) Console.WriteLine("  " + l);
        }
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(Marker, StringComparison.Ordinal))
            ?? throw new ScenarioFailedException("startup", $"the {role} child printed no first frame (exit {p.ExitCode}): {output}");
        return double.Parse(line[Marker.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>In the child: open the window, present the first frame that counts, say when.</summary>
    public static int RunChild(string role)
    {
        var start = Process.GetCurrentProcess().StartTime;
        var trace = new PhaseTrace(start, PhaseTrace.Wanted);
        trace.Mark("main entered");
        if (role == "game") _ = GameContent.WarmUp();
        var window = new WindowOptions { Width = 540, Height = 960, Title = "Bubble Duel start-up", VSync = false, Uncapped = true, PauseWhenUnfocused = false, Mute = true };
        using var runner = new RaylibRunner(window);
        trace.Mark("window open");
        if (role == "bare") runner.StepBare(new Color(0.2f, 0.3f, 0.4f));
        else
        {
            using var host = new GameHost(new HostOptions { Platform = runner.Platform, Seed = 7 });
            trace.Mark("host made");
            host.LoadFirstScene(GameContent.FirstScene);
            trace.Mark("main scene built");
            int frame = 0;
            for (; frame < 600 && !(TheTimeKeeper.gameInitialized && TheCollector.topScreen == ScreenType.HOME_SCREEN); frame++)
            {
                runner.Step(host, 1f / 60f);
                trace.Mark($"frame {frame} (3D {runner.LastBreakdown.Scene:F0}, ui {runner.LastBreakdown.Ui:F0}, present {runner.LastBreakdown.Present:F0})");
            }
            // The frame that shows the home screen ready for a tap.
            runner.Step(host, 1f / 60f);
            trace.Mark($"frame {frame}, home screen up (3D {runner.LastBreakdown.Scene:F0}, ui {runner.LastBreakdown.Ui:F0}, present {runner.LastBreakdown.Present:F0})");
        }
        trace.Print();
        Console.WriteLine(Marker + (DateTime.Now - start).TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>
    /// With BENCH_STARTUP_TRACE=1, the time since process start at each step of the child: printed
    /// to its standard error, which the parent passes on.
    /// </summary>
    sealed class PhaseTrace(DateTime start, bool on)
    {
        public const string Prefix = "trace ";
        public static bool Wanted => Environment.GetEnvironmentVariable("BENCH_STARTUP_TRACE") == "1";

        readonly List<(string What, double Ms)> marks = new();

        public void Mark(string what)
        {
            if (on) marks.Add((what, (DateTime.Now - start).TotalMilliseconds));
        }

        public void Print()
        {
            double last = 0;
            foreach (var (what, ms) in marks)
            {
                Console.Error.WriteLine($"{Prefix}{ms,7:F0} ms  +{ms - last,5:F0}  {what}");
                last = ms;
            }
        }
    }

    static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToList();
        return s[(s.Count - 1) / 2];
    }
}
