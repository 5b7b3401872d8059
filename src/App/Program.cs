using BubbleDuel.App;

// Register every scene first: the command line validates --scene against them.
BubbleDuel.GameContent.RegisterAll();
return AppCommandLine.Run(args, BubbleDuel.GameContent.FirstScene, options => options.SmokeFolder is null ? GameLauncher.Run(options) : SmokeRun.Run(options));
