/*
 * Picks what to measure from the options, measures it and returns a status number. Run handles one
 * scenario, or hands over to RunAll for the whole catalogue; both go through Measure, which does
 * the window part if it is wanted and a display is found, then the headless part, and prints the
 * report.
 */
using System.Diagnostics;
using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>Runs the parts in order (window first, so its start-up time is the process's), then reports.</summary>
public static class BenchRun
{
    public static int Run(BenchOptions o, long mainEntered)
    {
        // Set before anything is measured, since Measure runs the window part and reads the
        // variable back for the report.
        NativeEnvironment.SetIfUnset("LP_NUM_THREADS", o.LpThreads.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (o.All) return RunAll(o, mainEntered);
        // Status 2 means the scenario is not known, 1 that it failed while running, 0 success.
        var scenario = o.Scenario is { } name
            ? ScenarioCatalog.Create(name, o.Scene)
            : new SceneScenario(o.Scene ?? GameContent.FirstScene);
        if (scenario is null)
        {
            Console.Error.WriteLine($"error: unknown scenario '{o.Scenario}'; known: {string.Join(", ", ScenarioCatalog.Names)}");
            return 2;
        }
        try
        {
            var report = Measure(scenario, o, mainEntered);
            if (o.Json is { } json) report.WriteJson(json);
            return 0;
        }
        catch (ScenarioFailedException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return 1;
        }
    }

    /// <summary>Every scene and scenario in one process, then one table of them all.</summary>
    static int RunAll(BenchOptions o, long mainEntered)
    {
        var reports = new List<BenchReport>();
        var failed = new List<string>();
        var all = new List<BenchScenario> { new SceneScenario("EngineShowcase") };
        // The names come from the catalogue itself, so Create is taken to succeed.
        foreach (var name in ScenarioCatalog.Names)
            if (name != "idle") all.Add(ScenarioCatalog.Create(name, null)!);
        foreach (var scenario in all)
        {
            // A failed scenario is noted and the rest go on; any other exception ends the whole
            // run.
            try { reports.Add(Measure(scenario, o, mainEntered)); }
            catch (ScenarioFailedException e)
            {
                Console.Error.WriteLine($"error: {e.Message}");
                failed.Add(scenario.Name);
            }
            Console.WriteLine();
        }
        BenchReport.PrintSummary(Console.Out, reports);
        if (o.Json is { } json) BenchReport.WriteJson(json, reports);
        if (failed.Count == 0) return 0;
        Console.Error.WriteLine($"error: {failed.Count} scenarios failed: {string.Join(", ", failed)}");
        return 1;
    }

    static BenchReport Measure(BenchScenario scenario, BenchOptions o, long mainEntered)
    {
        var processStart = Process.GetCurrentProcess().StartTime;
        WindowBench.Result? window = null;
        string? skipped = null;
        if (o.HeadlessOnly) skipped = "--headless-only";
        else if (!DisplayCheck.TryFind(out var problem)) skipped = problem;
        else window = WindowBench.Run(scenario, o, processStart, mainEntered);
        // Activity clears the script's counters, so it has to be read between the two runs, or the
        // headless figures would include the window's.
        string? windowActivity = scenario.Activity();

        var headless = HeadlessBench.Run(scenario, o);
        string? headlessActivity = scenario.Activity();
        // The thread count is read from the environment, not from the options, because a value set
        // beforehand wins over the option.
        var report = new BenchReport(scenario.Name, scenario.Scene, o.Frames, o.Warmup,
            Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset", !o.NoMsaa, !o.NoUi, headless, window, skipped);
        report.Print(Console.Out);
        if (headlessActivity is not null) Console.WriteLine($"headless run: {headlessActivity}");
        if (windowActivity is not null) Console.WriteLine($"window run: {windowActivity}");
        return report;
    }
}
