using System.Diagnostics;
using Engine.RaylibBackend;

namespace BubbleDuel.Bench;

/// <summary>Runs the parts in order (window first, so its start-up time is the process's), then reports.</summary>
public static class BenchRun
{
    public static int Run(BenchOptions o, long mainEntered)
    {
        var processStart = Process.GetCurrentProcess().StartTime;
        var scenario = o.Scenario is { } name
            ? ScenarioCatalog.Create(name, o.Scene)
            : new SceneScenario(o.Scene ?? GameContent.FirstScene);
        if (scenario is null)
        {
            Console.Error.WriteLine($"error: unknown scenario '{o.Scenario}'; known: {string.Join(", ", ScenarioCatalog.Names)}");
            return 2;
        }
        NativeEnvironment.SetIfUnset("LP_NUM_THREADS", o.LpThreads.ToString(System.Globalization.CultureInfo.InvariantCulture));

        WindowBench.Result? window = null;
        string? skipped = null;
        if (o.HeadlessOnly) skipped = "--headless-only";
        else if (!DisplayCheck.TryFind(out var problem)) skipped = problem;
        else window = WindowBench.Run(scenario, o, processStart, mainEntered);
        string? windowActivity = scenario.Activity();

        var headless = HeadlessBench.Run(scenario, o);
        string? headlessActivity = scenario.Activity();
        var report = new BenchReport(scenario.Name, scenario.Scene, o.Frames, o.Warmup,
            Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset", !o.NoMsaa, !o.NoUi, headless, window, skipped);
        report.Print(Console.Out);
        if (headlessActivity is not null) Console.WriteLine($"headless run: {headlessActivity}");
        if (windowActivity is not null) Console.WriteLine($"window run: {windowActivity}");
        if (o.Json is { } json) report.WriteJson(json);
        return 0;
    }
}
