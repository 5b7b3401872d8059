namespace BubbleDuel.Tests.Smoke;

/// <summary>
/// A test that opens a window: on a machine with neither a display nor xvfb-run it is reported as
/// skipped, not passed. Under CI (CI=true) it is never skipped, so a missing Xvfb fails there.
/// </summary>
/// <remarks>Decided when the tests are found: the skip reason is the one thing xunit reports for a
/// test that did not run.</remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="virtualDisplay">The test needs xvfb-run itself (it sets up a display of its own),
    /// not just some display.</param>
    public WindowFactAttribute(bool virtualDisplay = false)
    {
        if (SkipReason(virtualDisplay) is { } reason) Skip = reason;
    }

    /// <summary>Why a window test cannot run here, or null when it can (or must, under CI).</summary>
    public static string? SkipReason(bool virtualDisplay)
    {
        if (Environment.GetEnvironmentVariable("CI") == "true") return null;
        if (virtualDisplay) return WindowLauncher.XvfbRun() is null ? "xvfb-run is not installed on this machine" : null;
        return WindowLauncher.Find() is null ? "no display and no xvfb-run on this machine" : null;
    }
}
