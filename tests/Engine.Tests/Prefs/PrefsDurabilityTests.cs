using System.Diagnostics;
using System.Globalization;
using System.Text;
using SaveTorture;
using Xunit.Abstractions;

namespace Engine.Tests.Prefs;

/// <summary>
/// Kills a process that saves in a loop at random moments and checks that the file it leaves is
/// always a whole state, the last one it reported saved or the one after.
/// </summary>
/// <remarks>This test waits on real time because it is about a real process; it asserts nothing
/// about timing.</remarks>
public sealed class PrefsDurabilityTests(ITestOutputHelper output) : IDisposable
{
    const int Kills = 200;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void PrefsFile_IsAlwaysWholeAndCurrent_WhenTheSavingProcessIsKilled()
    {
        var random = new System.Random(5150);
        int lastPrinted = 0;
        int killsAfterRename = 0;
        int killsLeavingTemp = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            var printed = RunAndKill(_folder.Prefs, delayMs: random.Next(2, 40));

            // It continues from the file's counter, which was the last printed one or the next.
            Assert.InRange(printed[0], lastPrinted + 1, lastPrinted + 2);
            for (int i = 1; i < printed.Count; i++) Assert.Equal(printed[i - 1] + 1, printed[i]);
            lastPrinted = printed[^1];
            if (_folder.Names().Length > 1) killsLeavingTemp++;

            var store = new PrefsStore(_folder.Prefs);

            Assert.Null(store.LoadProblem);
            Assert.Equal(["prefs.json"], _folder.Names());
            int counter = store.GetInt(TortureState.CounterKey, -1);
            Assert.InRange(counter, lastPrinted, lastPrinted + 1);
            Assert.Null(TortureState.FindMismatch(store, counter));
            if (counter == lastPrinted + 1) killsAfterRename++;
        }

        output.WriteLine($"{Kills} kills, {lastPrinted} saves; {killsLeavingTemp} kills left a temporary file, "
            + $"{killsAfterRename} came between a rename and its report.");
    }

    /// <summary>Starts the saving process, lets it save for a few milliseconds after its first
    /// reported save, kills it with SIGKILL and returns every counter it reported.</summary>
    List<int> RunAndKill(string prefsPath, int delayMs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(TortureState).Assembly.Location);
        start.ArgumentList.Add(prefsPath);
        using var process = Process.Start(start)!;
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (errors) errors.AppendLine(e.Data);
        };
        process.BeginErrorReadLine();

        var first = process.StandardOutput.ReadLineAsync();
        // Only a guard against a hung child, never a measure.
        if (!first.Wait(TimeSpan.FromMinutes(2)))
        {
            process.Kill();
            Assert.Fail("the saving process printed nothing");
        }
        if (first.Result is null)
        {
            process.WaitForExit();
            lock (errors) Assert.Fail($"the saving process ended with {process.ExitCode}: {errors}");
        }
        Thread.Sleep(delayMs);
        process.Kill();
        var rest = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        lock (errors) Assert.True(errors.Length == 0, errors.ToString());

        var printed = new List<int> { int.Parse(first.Result, CultureInfo.InvariantCulture) };
        foreach (var line in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries)) printed.Add(int.Parse(line, CultureInfo.InvariantCulture));
        return printed;
    }

    /// <remarks>The test host is not the dotnet executable; the CLI says where that is.</remarks>
    static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
