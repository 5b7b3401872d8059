/*
 * Command-line settings for one benchmark run, held as an immutable record whose initialisers are
 * the defaults. The parser walks the arguments once from left to right and replaces the record
 * with a changed copy for each option it accepts, so a repeated option keeps its last value.
 * Options with a value consume the following argument through a shared index. The first argument
 * that cannot be used stops parsing with a message. The scene name is checked against the engine's
 * registry only after the whole line has been read, since whether it is checked depends on the
 * scenario option too.
 */
using System.Globalization;

namespace BubbleDuel.Bench;

/// <summary>The benchmark's few options, parsed by hand.</summary>
public sealed record BenchOptions
{
    /// <summary>
    /// Plain text that the parser never consults: a new option needs its own case in TryParse as
    /// well as a line here. The defaults quoted in it (600, 120, 4, 7, 1) are typed by hand and
    /// have to be kept equal to the property initialisers below.
    /// </summary>
    public const string Usage = """
        usage: Bench [--scene NAME | --scenario NAME | --all] [--frames N] [--warmup N] [--json FILE] [--headless-only] [--lp-threads N] [--dice-stats N [--dice-skin K]] [--startup] [--monkey N [--seed N]] [--snakes-games N] [--worst N]
          --scene NAME     scene to measure, loaded and left alone (default: the game's first scene)
          --scenario NAME  a scripted scenario instead (see ScenarioCatalog); --scene picks its scene if it takes one
          --all            every scenario of the catalogue and the engine showcase, then one table of them all
          --startup        time to the first frame: a bare window's and the game's interactive home screen, in fresh processes
          --dice-stats N   throw each skin's dice N times (seeds 1..N) headless and report settling, faces and chi-square
          --dice-skin K    only the dice of skin K (0..10)
          --monkey N       N seeded random pointer events over every screen of the main scene, headless;
                           reports events, frames and faults (exit 1 on any fault)
          --seed N         seed of --monkey (default 1)
          --snakes-games N play N Snake and Ladders games against the computer (seeds 1..N) and report their turns
          --frames N       measured frames per part (default 600)
          --warmup N       frames run before measuring (default 120)
          --json FILE      also write the figures as JSON
          --headless-only  skip the window part
          --lp-threads N   software renderer threads, if LP_NUM_THREADS is not set (default 4)
          --no-msaa        draw the 3D pass straight into the window, without the game's 4x multisampled target
          --round-trips N  after the window part, N main-scene round trips (reload, a duel, home), memory after the first and the last
          --no-ui          leave the interface out of the window frames (to see what the 3D costs)
          --check-redraw   compare every partially redrawn window frame with a full redraw of it
          --full-redraw    redraw the whole 3D view every frame, as if everything in it changed
          --game-seed N    seed of the game's random numbers in a scenario (default 7)
          --worst N        also list the N slowest window frames (measured, and of the warm-up) with their pass split,
                           garbage collections, JIT work and first-time GPU work (shaders, textures, meshes)
          --shot FILE[@N]  also save a window frame as a PNG: measured frame N (from 0), or after them (the first the scenario finds worth one)
        """;

    /// <summary>
    /// Null when not given on the command line; TryParse then accepts the line without a registry
    /// lookup and leaves the choice of scene to the caller.
    /// </summary>
    public string? Scene { get; init; }
    /// <summary>
    /// TryParse stores this name unchecked, so an unknown scenario has to be caught by whoever
    /// looks it up.
    /// </summary>
    public string? Scenario { get; init; }
    /// <summary>
    /// From the command line this is at least 1, because the parser refuses zero. Code that builds
    /// the record directly gets no such check.
    /// </summary>
    public int Frames { get; init; } = 600;
    public int Warmup { get; init; } = 120;
    public string? Json { get; init; }
    public bool HeadlessOnly { get; init; }
    public int LpThreads { get; init; } = 4;
    public bool NoMsaa { get; init; }
    public bool NoUi { get; init; }
    public bool Help { get; init; }
    public bool All { get; init; }
    public bool Startup { get; init; }

    /// <summary>Main-scene round trips after the window part, to see what each leaves behind (0: none).</summary>
    public int RoundTrips { get; init; }

    /// <summary>How many of the slowest window frames to list (0: none).</summary>
    public int Worst { get; init; }

    /// <summary>Set in the child processes of --startup: "bare" or "game".</summary>
    public string? StartupChild { get; init; }

    /// <summary>A picture of one window frame: the file and the measured frame, -1 for one more after them (null: none).</summary>
    public (string file, int frame)? Shot { get; init; }

    /// <summary>Compare every partially redrawn window frame with a full redraw of it.</summary>
    public bool CheckRedraw { get; init; }

    /// <summary>Redraw the whole 3D view every frame, as if everything changed.</summary>
    public bool FullRedraw { get; init; }

    /// <summary>The seed of a scenario's engine (the game's random numbers).</summary>
    public int GameSeed { get; init; } = 7;

    /// <summary>Throw the dice this many times with seeds 1..N and report how they settle (0: off).</summary>
    public int DiceThrows { get; init; }

    /// <summary>Play this many Snake and Ladders games against the computer (seeds 1..N) and report them (0: off).</summary>
    public int SnakesGames { get; init; }

    /// <summary>Random pointer events for a monkey run (0: off), and its seed.</summary>
    public int MonkeyEvents { get; init; }

    /// <summary>
    /// Must be positive on the command line, like the other counts, so seed 0 can only be set from
    /// code.
    /// </summary>
    public int Seed { get; init; } = 1;

    /// <summary>The one skin to throw (-1: every skin).</summary>
    public int DiceSkin { get; init; } = -1;

    static (string, int)? ParseShot(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        int at = text.LastIndexOf('@');
        if (at < 0) return (text, -1);
        // NumberStyles.None admits digits only, so a typed "@-1" is refused and -1 keeps its
        // single meaning of no frame given.
        if (at == 0 || !int.TryParse(text[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int frame)) return null;
        return (text[..at], frame);
    }

    /// <summary>
    /// Returns false with a message in problem at the first unusable argument; options then holds
    /// only what was read before it, so callers should use it only on true. An empty argument list
    /// succeeds with every default.
    /// </summary>
    public static bool TryParse(string[] args, out BenchOptions options, out string problem)
    {
        options = new BenchOptions();
        problem = "";
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Advances the loop's own index, so the value is not read again as an option. It must
            // be called exactly once per option that takes a value; at the end of the line it
            // returns null and leaves the index alone.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            // Accepts digits only, then requires more than zero: "600" passes, while "0", "-5",
            // "1,000", a number too large for int and a missing value all fail.
            bool Int(out int v) => int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out v) && v > 0;
            // The value is read inside the when guard. If the guard fails, no other case matches
            // the same option name and control drops to default, which reports the option by name
            // because a was saved before the index moved.
            switch (a)
            {
                case "--help" or "-h": options = options with { Help = true }; break;
                case "--startup": options = options with { Startup = true }; break;
                // The guard has already moved the index, so args[i] is now the value just tested,
                // not the option name.
                case "--startup-child" when Next() is "bare" or "game": options = options with { StartupChild = args[i] }; break;
                case "--all": options = options with { All = true }; break;
                case "--headless-only": options = options with { HeadlessOnly = true }; break;
                case "--no-msaa": options = options with { NoMsaa = true }; break;
                case "--no-ui": options = options with { NoUi = true }; break;
                case "--check-redraw": options = options with { CheckRedraw = true }; break;
                case "--full-redraw": options = options with { FullRedraw = true }; break;
                case "--scene": options = options with { Scene = Next() }; break;
                case "--scenario": options = options with { Scenario = Next() }; break;
                case "--json": options = options with { Json = Next() }; break;
                case "--frames" when Int(out int f): options = options with { Frames = f }; break;
                case "--warmup" when Int(out int w): options = options with { Warmup = w }; break;
                case "--lp-threads" when Int(out int t): options = options with { LpThreads = t }; break;
                case "--game-seed" when Int(out int seed): options = options with { GameSeed = seed }; break;
                case "--shot" when ParseShot(Next()) is { } shot: options = options with { Shot = shot }; break;
                case "--round-trips" when Int(out int r): options = options with { RoundTrips = r }; break;
                case "--worst" when Int(out int worst): options = options with { Worst = worst }; break;
                case "--dice-stats" when Int(out int n): options = options with { DiceThrows = n }; break;
                case "--snakes-games" when Int(out int g): options = options with { SnakesGames = g }; break;
                case "--monkey" when Int(out int m): options = options with { MonkeyEvents = m }; break;
                case "--seed" when Int(out int s): options = options with { Seed = s }; break;
                // Parsed apart from Int because skin 0 is valid. Digits-only parsing already
                // excludes negatives, so just the upper bound is tested; the -1 for every skin
                // cannot be typed and comes only from leaving the option out.
                case "--dice-skin" when int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out int k) && k < BubbleDuel.Content.Dice.DiceCatalog.SkinCount:
                    options = options with { DiceSkin = k };
                    break;
                default:
                    // The hint goes on anything that starts with two dashes, so a misspelt option
                    // receives it as well as a bad value.
                    problem = $"cannot use '{a}'" + (a.StartsWith("--") ? " (a missing or non-positive value?)" : "");
                    return false;
            }
        }
        // A scene is validated here only when it stands without a scenario. With "--scenario
        // boxing --scene X" the name X passes through unchecked, whichever order the two came in.
        if (options is { Scene: null } || options.Scenario is not null) return true;
        if (!Engine.SceneRegistry.Contains(options.Scene!))
        {
            problem = $"unknown scene '{options.Scene}'; valid scenes: {string.Join(", ", Engine.SceneRegistry.Names)}";
            return false;
        }
        return true;
    }
}
