/*
 * Starts the built app in a child process and checks its exit code and what it prints. The codes
 * told apart are 0 for help, 2 for bad arguments or settings, 3 for a display that cannot be used
 * and 4 for a folder that cannot be used. The App helpers build the command and ChildRun collects
 * the output, under one shared time limit. Tests that need files make them under the temp folder
 * with random names and remove them in a finally block.
 */
using System.Diagnostics;

namespace BubbleDuel.Tests.Smoke;

/// <summary>The App's command line, run as the real executable (none of these opens a window).</summary>
public sealed class AppCommandLineTest
{
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    static ChildRun App(params string[] args) => App(null, args);

    /// <summary>
    /// The optional setup runs last, after the arguments are added, so it can still change the
    /// environment before the process starts.
    /// </summary>
    static ChildRun App(Action<ProcessStartInfo>? setup, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The app's path comes first because dotnet takes it as the program to run; the rest goes
        // to the app. ArgumentList passes each entry on as one argument, so even an empty string
        // arrives.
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
        // The message must also offer at least one name that would work.
        Assert.Contains(GameContent.FirstScene, run.Errors);
    }

    /// <summary>
    /// The rows cover a missing height, a zero width, text in place of numbers and a width that is
    /// too large.
    /// </summary>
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

    /// <summary>
    /// Level 600 is one past the last valid number and -1 one before the first; 50 lies in range
    /// but has no board. A level without a mode is refused as well.
    /// </summary>
    [Theory]
    [InlineData("--level 600 --mode VS_COMPUTER", "outside 0..599")]
    [InlineData("--level -1 --mode VS_COMPUTER", "outside 0..599")]
    [InlineData("--level 50 --mode VS_COMPUTER", "no board")]
    [InlineData("--level 5 --mode VS_SPACE", "unknown --mode")]
    [InlineData("--level 5", "go together")]
    [InlineData("--ads-config no-such-ads-settings.json", "--ads-config")]
    public void BadDeveloperStartOrAdSettings_ExitWith2_AndSayWhy(string args, string message)
    {
        // The row is cut at each space, so no single value in these rows may contain one.
        var run = App(args.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }

    /// <summary>
    /// 99999999999 consists of digits only but does not fit in 32 bits, and gets the same message
    /// as "abc". Boards 405 and 421 exist as toys, so a duel on them is refused in either mode.
    /// </summary>
    [Theory]
    [InlineData("--level abc --mode VS_COMPUTER", "--level wants a board number from 0 to 599, not 'abc'")]
    [InlineData("--seed abc", "--seed wants a whole number")]
    [InlineData("--seed 99999999999", "--seed wants a whole number")]
    [InlineData("--level 405 --mode VS_HUMAN", "squishy toy")]
    [InlineData("--level 421 --mode VS_COMPUTER", "squishy toy")]
    public void BadNumberOrToyInADuel_ExitsWith2_WithOneClearLine(string args, string message)
    {
        var run = App(args.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
        // An exception's type name in the message would contain this text, so its absence shows
        // the error is put in the app's own words.
        Assert.DoesNotContain("System.", run.Errors);
        NoStackTrace(run);
    }

    [Fact]
    public void AdSettingsWithAnEndlessAd_ExitWith2_NamingTheKey()
    {
        var file = Path.Combine(Path.GetTempPath(), "bubble-duel-ads-" + Guid.NewGuid().ToString("N")[..8] + ".json");
        // 1e9 is valid JSON and a valid number, so only the range check from 0 to 30 can refuse
        // it.
        File.WriteAllText(file, "{ \"interstitialSeconds\": 1e9 }");
        try
        {
            var run = App("--ads-config", file);
            Assert.Equal(2, run.ExitCode);
            Assert.Contains("interstitialSeconds must be from 0 to 30", run.Errors);
            NoStackTrace(run);
        }
        finally { File.Delete(file); }
    }

    /// <summary>
    /// An empty value is refused outright and not taken as the current folder.
    /// </summary>
    [Fact]
    public void EmptyDataFolder_ExitsWith2()
    {
        var run = App("--data-dir", "");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--data-dir wants the path of a folder", run.Errors);
        NoStackTrace(run);
    }

    /// <summary>Folders that cannot be made: a device, a regular file, a folder under a file, the kernel's own tree.</summary>
    [Theory]
    [InlineData("--data-dir", "/dev/null", "is a file, not a folder")]
    [InlineData("--data-dir", "{file}", "is a file, not a folder")]
    [InlineData("--data-dir", "{file}/below", "cannot be created")]
    [InlineData("--data-dir", "/proc/bubble-duel-test", "cannot be created")]
    [InlineData("--smoke", "{file}/pictures", "cannot be created")]
    public void UnusableFolder_ExitsWith4_WithOneClearLine(string option, string folder, string message)
    {
        if (!OperatingSystem.IsLinux()) return; // the paths are Linux ones
        var work = Path.Combine(Path.GetTempPath(), "bubble-duel-folders-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(work);
        try
        {
            var file = Path.Combine(work, "a-file");
            File.WriteAllText(file, "not a folder");
            // The placeholder stands for a regular file made above, since its real path is known
            // only at run time.
            var args = new List<string> { option, folder.Replace("{file}", file, StringComparison.Ordinal) };
            // The row that tests another option gets a usable data folder inside the work folder,
            // so only the folder under test can fail.
            if (option != "--data-dir") args.AddRange(["--data-dir", Path.Combine(work, "data")]);
            var run = App([.. args]);
            Assert.Equal(4, run.ExitCode);
            Assert.Contains(message, run.Errors);
            Assert.Contains(option, run.Errors);
            // Exactly one line that is not empty: the message alone, with nothing before or after
            // it.
            Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            NoStackTrace(run);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>An 8-bit screen has no GLX, and Mesa told to offer OpenGL 2.1 has no 3.3 context: the
    /// window library would crash (exit 139) inside its own code in both.</summary>
    [WindowTheory(virtualDisplay: true)]
    [InlineData("-screen 0 640x480x8", null, "offers no OpenGL (its X server has no GLX")]
    [InlineData("-screen 0 640x480x24", "2.1", "offers no OpenGL 3.3")]
    public void DisplayWithoutTheOpenGlTheGameNeeds_ExitsWith3_LikeNoDisplay(string screen, string? glVersion, string message)
    {
        var data = Path.Combine(Path.GetTempPath(), "bubble-duel-noglx-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            // A local function, so the same command can be started a second time with a fresh
            // process.
            ChildRun Once()
            {
                var start = WindowLauncher.UnderXvfb(screen, AppLocator.Find(), ["--data-dir", data]);
                // Set only for the row that asks for an old version; the other row relies on the
                // 8-bit screen.
                if (glVersion is not null) start.Environment["MESA_GL_VERSION_OVERRIDE"] = glVersion;
                return ChildRun.Run(start, Timeout);
            }
            var run = Once();
            // Virtual displays started at the same moment (other test runs on this machine) can pick
            // the same number; the loser finds no display at all. That is not the case under test.
            // When the winner's server goes away under the loser, Xlib ends the process (exit 1).
            if (run.ExitCode is 1 or 139 || run.Errors.Contains("cannot be opened", StringComparison.Ordinal) || run.Errors.Contains("xvfb-run: error", StringComparison.Ordinal)) run = Once();
            // Written with its own message so that a wrong exit code is reported together with
            // everything the process printed.
            Assert.True(run.ExitCode == 3, $"exit {run.ExitCode}:\n{run.Output}\n{run.Errors}");
            Assert.Contains(message, run.Errors);
            NoStackTrace(run);
        }
        finally
        {
            // The app may stop before it makes the folder, so its absence is no error here.
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Looks for the two marks an uncaught .NET exception leaves in the error output: its heading
    /// and the indented "at" lines.
    /// </summary>
    static void NoStackTrace(ChildRun run)
    {
        Assert.DoesNotContain("Unhandled exception", run.Errors);
        Assert.DoesNotContain("   at ", run.Errors);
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
            // Removed in both rows, because a Wayland session on the test machine would otherwise
            // offer another display.
            s.Environment.Remove("WAYLAND_DISPLAY");
            // Removing DISPLAY and naming a dead one are separate cases with separate messages,
            // though both end with exit code 3.
            if (display is null) s.Environment.Remove("DISPLAY");
            else s.Environment["DISPLAY"] = display;
        }, "--data-dir", Path.Combine(Path.GetTempPath(), "bubble-duel-nodisplay"));
        Assert.Equal(3, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }
}
