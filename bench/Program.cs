/*
 * Registers the content, parses the options and hands over to the first mode that matches, with
 * the ordinary bench run as the fallback. The mode's result becomes the exit code; unusable
 * options give 2.
 */
using BubbleDuel.Bench;

// Read before registration and parsing, so that the bench run can count them in.
long mainEntered = Environment.TickCount64;
BubbleDuel.GameContent.RegisterAll();
BubbleBoardScene.Register();
if (!BenchOptions.TryParse(args, out var options, out var problem))
{
    Console.Error.WriteLine($"error: {problem}");
    Console.Error.WriteLine(BenchOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(BenchOptions.Usage);
    return 0;
}
if (options.DiceThrows > 0) return DiceStats.Run(options.DiceThrows, options.DiceSkin);
if (options.StartupChild is { } role) return StartupBench.RunChild(role);
if (options.Startup) return StartupBench.Run();
if (options.MonkeyEvents > 0) return MonkeyRun.Run(options.MonkeyEvents, options.Seed);
if (options.SnakesGames > 0) return SnakesGames.Run(options.SnakesGames);
return BenchRun.Run(options, mainEntered);
