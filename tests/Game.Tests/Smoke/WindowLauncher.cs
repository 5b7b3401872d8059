using System.Diagnostics;

namespace BubbleDuel.Tests.Smoke;

/// <summary>
/// Starts a windowed program on the display there is, or under a virtual one (xvfb-run) where there
/// is none. <see cref="Find"/> is null when neither exists.
/// </summary>
public sealed class WindowLauncher
{
    const string XvfbScreen = "-screen 0 1280x1024x24";

    readonly string? xvfbRun;

    WindowLauncher(string? xvfbRun) => this.xvfbRun = xvfbRun;

    public bool Virtual => xvfbRun is not null;

    public static WindowLauncher? Find()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || HasDisplay()) return new WindowLauncher(null);
        var xvfb = XvfbRun();
        return xvfb is null ? null : new WindowLauncher(xvfb);
    }

    /// <summary>The xvfb-run script on the path, or null.</summary>
    public static string? XvfbRun() => OperatingSystem.IsLinux() ? OnPath("xvfb-run") : null;

    /// <summary>A start for `xvfb-run -a -s SCREEN dotnet dll args…`: a virtual display of the given screen.</summary>
    public static ProcessStartInfo UnderXvfb(string screen, string dll, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.FileName = XvfbRun() ?? throw new InvalidOperationException("xvfb-run is not installed");
        start.ArgumentList.Add("-a");
        start.ArgumentList.Add("-s");
        start.ArgumentList.Add(screen);
        start.ArgumentList.Add(DotnetHost());
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    /// <summary>A start for `dotnet dll args…`, wrapped in xvfb-run when needed.</summary>
    public ProcessStartInfo Start(string dll, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (xvfbRun is not null)
        {
            start.FileName = xvfbRun;
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add(XvfbScreen);
            start.ArgumentList.Add(DotnetHost());
        }
        else start.FileName = DotnetHost();
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>The dotnet executable running these tests, so the App runs on the same runtime.</summary>
    static string DotnetHost()
    {
        var path = Environment.ProcessPath;
        return path is not null && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
    }
}
