using System.Diagnostics;

namespace BubbleDuel.Tests.Smoke;

/// <summary>The App's command line, run as the real executable (none of these opens a window).</summary>
public sealed class AppCommandLineTest
{
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    static ChildRun App(params string[] args) => App(null, args);

    static ChildRun App(Action<ProcessStartInfo>? setup, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(AppLocator.Find());
        foreach (var a in args) start.ArgumentList.Add(a);
        setup?.Invoke(start);
        return ChildRun.Run(start, Timeout);
    }

    [Fact]
    public void Help_ListsTheOptions_AndExitsWith0()
    {
        var run = App("--help");
        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--scene", "--window", "--fullscreen", "--data-dir", "--seed", "--notch", "--mute", "--verbose", "--smoke" })
            Assert.Contains(option, run.Output);
    }

    [Fact]
    public void UnknownScene_ExitsWith2_AndNamesTheValidScenes()
    {
        var run = App("--scene", "NoSuchScene");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("unknown scene 'NoSuchScene'", run.Errors);
        Assert.Contains(GameContent.FirstScene, run.Errors);
    }

    [Theory]
    [InlineData("540")]
    [InlineData("0x960")]
    [InlineData("axb")]
    [InlineData("99999x960")]
    public void BadWindowSize_ExitsWith2(string size)
    {
        var run = App("--window", size);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--window", run.Errors);
    }

    [Theory]
    [InlineData("--level 600 --mode VS_COMPUTER", "outside 0..599")]
    [InlineData("--level -1 --mode VS_COMPUTER", "outside 0..599")]
    [InlineData("--level 50 --mode VS_COMPUTER", "no board")]
    [InlineData("--level 5 --mode VS_SPACE", "unknown --mode")]
    [InlineData("--level 5", "go together")]
    [InlineData("--ads-config no-such-ads-settings.json", "--ads-config")]
    public void BadDeveloperStartOrAdSettings_ExitWith2_AndSayWhy(string args, string message)
    {
        var run = App(args.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }

    [Fact]
    public void UnknownOption_ExitsWith2()
    {
        var run = App("--no-such-option");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--no-such-option", run.Errors);
    }

    [Theory]
    [InlineData(null, "no display")]
    [InlineData(":987", "cannot be opened")] // names a display nobody serves
    public void WithoutADisplay_ExitsWith3_InsteadOfCrashing(string? display, string message)
    {
        if (!OperatingSystem.IsLinux()) return; // elsewhere a window can always be opened
        var run = App(s =>
        {
            s.Environment.Remove("WAYLAND_DISPLAY");
            if (display is null) s.Environment.Remove("DISPLAY");
            else s.Environment["DISPLAY"] = display;
        }, "--data-dir", Path.Combine(Path.GetTempPath(), "bubble-duel-nodisplay"));
        Assert.Equal(3, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }
}
