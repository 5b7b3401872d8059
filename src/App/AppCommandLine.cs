/*
 * Arguments pass through three stages: the parsers turn text into values, the validators add
 * errors to the parse result, and Bind builds the options from what is left. Run ties them
 * together and calls the caller's function only when there are no errors. The constructor wires
 * each option to its checks, which live in the other halves of the class, and a check reports by
 * adding an error rather than throwing, so one run can print several problems at once.
 */
using System.CommandLine;
using System.CommandLine.Help;
using BubbleDuel;
using Engine;

namespace BubbleDuel.App;

/// <summary>
/// The one place that turns arguments into <see cref="AppOptions"/>. To add an option: declare it
/// here, add it in the constructor, give <see cref="AppOptions"/> a property and set it in
/// <see cref="Bind"/>. Argument errors print a clear message and exit with code 2.
/// </summary>
public sealed partial class AppCommandLine
{
    readonly RootCommand root = new("Bubble Duel: the push-bubble dice duel and its side games.");
    /// <summary>
    /// CheckScene accepts only these names and lists them in its error.
    /// </summary>
    readonly IReadOnlyList<string> scenes;
    readonly string firstScene;

    readonly Option<string?> scene = new("--scene") { Description = "Scene to start in (default: the game's first scene).", HelpName = "NAME" };
    readonly Option<WindowSize?> window = new("--window") { Description = "Window size in pixels (default 540x960).", HelpName = "WxH" };
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Start in borderless fullscreen (F11 or Alt+Enter toggles)." };
    readonly Option<string?> dataDir = new("--data-dir") { Description = "Folder of the preference store (prefs.json).", HelpName = "DIR" };
    readonly Option<int?> seed = new("--seed") { Description = "Seed of the game's random numbers, to replay a game.", HelpName = "N" };
    readonly Option<bool> notch = new("--notch") { Description = "Pretend the screen has a notch: the safe area loses the top 5 %." };
    readonly Option<bool> mute = new("--mute") { Description = "Start with the sound off." };
    readonly Option<bool> verbose = new("--verbose") { Description = "Print the developer log lines too." };
    readonly Option<int?> level = new("--level") { Description = "Developer shortcut: start this board (0..599) right after start-up; needs --mode.", HelpName = "N" };
    readonly Option<string?> mode = new("--mode") { Description = "Mode for --level: VS_HUMAN, VS_COMPUTER or JUST_PLAY_TOY.", HelpName = "MODE" };
    readonly Option<string?> adsConfig = new("--ads-config") { Description = "Settings of the local ad network (default: ads.json in the data folder, else the shipped template).", HelpName = "FILE" };
    readonly Option<string?> smoke = new("--smoke") { Description = "Visit every scene, write DIR/<scene>.png of each, exit non-zero on any error.", HelpName = "DIR" };

    AppCommandLine(IReadOnlyList<string> scenes, string firstScene)
    {
        this.scenes = scenes;
        this.firstScene = firstScene;
        scene.Validators.Add(CheckScene);
        window.CustomParser = ParseWindow;
        seed.CustomParser = WholeNumber("--seed", $"a whole number from {int.MinValue} to {int.MaxValue}");
        // The parser only tells numbers from other text; the range is left to CheckLevel. So "4x"
        // fails here with this wording, while 600 parses and is then put to
        // DeveloperStart.Problem.
        level.CustomParser = WholeNumber("--level", $"a board number from 0 to {LevelTable.LevelCount - 1}");
        dataDir.Validators.Add(CheckFolder);
        smoke.Validators.Add(CheckFolder);
        level.Validators.Add(CheckLevel);
        mode.Validators.Add(CheckMode);
        adsConfig.Validators.Add(CheckAdsConfig);
        // This check sits on the root because it compares two options: an option's own validator
        // could not report that its partner is missing.
        root.Validators.Add(CheckLevelAndMode);
        // An option left out of this array is unknown to the parser, even if it is declared above
        // and has validators.
        foreach (var o in new Option[] { scene, window, fullscreen, dataDir, seed, notch, mute, verbose, level, mode, adsConfig, smoke }) root.Add(o);
    }

    /// <summary>Parses <paramref name="args"/> and runs <paramref name="run"/> with the result; returns the exit code.</summary>
    public static int Run(string[] args, string firstScene, Func<AppOptions, int> run)
    {
        var cli = new AppCommandLine(SceneRegistry.Names, firstScene);
        // The action must be set before Parse; Invoke below runs it, and the number that run
        // returns becomes the exit code.
        cli.root.SetAction(parsed => run(cli.Bind(parsed)));
        var result = cli.root.Parse(args);
        // Help goes ahead of the errors, so asking for it beside a faulty argument still prints
        // the help. Otherwise the errors go to standard error and the game is not started.
        if (result.Action is not HelpAction && result.Errors.Count > 0)
        {
            foreach (var e in result.Errors) Console.Error.WriteLine($"error: {e.Message}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return ExitCodes.BadArguments;
        }
        // With the library's handler off, an exception thrown by run reaches the caller of this
        // method instead of being turned into a printed message and an exit code.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Called only for arguments that passed the checks, so null here means the option was not
    /// given, and the default is filled in. Paths are made absolute at once, so a later change of
    /// the working directory cannot move them. The seed taken from the clock is masked with
    /// int.MaxValue, which keeps it from being negative; a seed the player gives may be.
    /// </summary>
    AppOptions Bind(ParseResult p)
    {
        var size = p.GetValue(window) ?? new WindowSize(540, 960);
        return new AppOptions
        {
            Scene = p.GetValue(scene) ?? firstScene,
            Width = size.Width,
            Height = size.Height,
            Fullscreen = p.GetValue(fullscreen),
            DataFolder = Path.GetFullPath(p.GetValue(dataDir) ?? DataFolder.Default()),
            // Without --seed every game differs; the wall clock is fine out here in the App.
            Seed = p.GetValue(seed) ?? (int)(Environment.TickCount64 & int.MaxValue),
            Notch = p.GetValue(notch),
            Mute = p.GetValue(mute),
            Verbose = p.GetValue(verbose),
            SmokeFolder = p.GetValue(smoke) is { } dir ? Path.GetFullPath(dir) : null,
            Level = p.GetValue(level),
            AdsConfig = p.GetValue(adsConfig) is { } ads ? Path.GetFullPath(ads) : null,
            Mode = p.GetValue(mode) is { } m ? ParseMode(m) : null,
        };
    }
}
