/*
 * Runs a child process until it exits or its time is up, collecting both output streams through
 * events meanwhile, so a full pipe cannot stall the child.
 */
using System.Diagnostics;
using System.Text;

namespace BubbleDuel.Tests.Smoke;

/// <summary>A finished child process: its exit code and everything it printed.</summary>
public sealed record ChildRun(int ExitCode, string Output, string Errors, bool TimedOut)
{
    public static ChildRun Run(ProcessStartInfo start, TimeSpan timeout)
    {
        var output = new StringBuilder();
        var errors = new StringBuilder();
        using var p = new Process { StartInfo = start };
        p.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        bool finished = p.WaitForExit(timeout);
        if (!finished) p.Kill(entireProcessTree: true);
        // The wait without a time limit also waits for both redirected streams to end; without it
        // the last lines could be missing.
        p.WaitForExit();
        lock (output) lock (errors) return new ChildRun(finished ? p.ExitCode : -1, output.ToString(), errors.ToString(), !finished);
    }
}
