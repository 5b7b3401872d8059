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
        if (Environment.GetEnvironmentVariable("CI") == "true") return;
        if (virtualDisplay ? WindowLauncher.XvfbRun() is null : WindowLauncher.Find() is null)
            Skip = virtualDisplay
                ? "xvfb-run is not installed on this machine"
                : "no display and no xvfb-run on this machine";
    }
}
