namespace BubbleDuel.Bench;

/// <summary>
/// How the main-scene scenarios begin: wait for start-up, then start the board they measure.
/// A scenario owns what it plays (the board is granted in memory for this run, never saved) and
/// fails loudly when the scene it meant to measure is not the one on screen.
/// </summary>
static class MainSceneStart
{
    const int StartUpFrames = 30;

    public static void WaitForStartUp(string scenario, Action<int> runFrames)
    {
        // The shared state outlives hosts: a previous run's "initialised" must not count for this one.
        TheTimeKeeper.gameInitialized = false;
        for (int i = 0; i < StartUpFrames && !TheTimeKeeper.gameInitialized; i++) runFrames(1);
        if (!TheTimeKeeper.gameInitialized)
            throw new ScenarioFailedException(scenario, $"the main scene did not finish start-up in {StartUpFrames} frames");
    }

    public static void Level(string scenario, int level, GameMode mode, Action<int> runFrames)
    {
        WaitForStartUp(scenario, runFrames);
        TheCollector.levelStatus[level] = LevelTable.Owned;
        TheGrandMaster.StartLevel(level, mode, showAd: false);
        runFrames(1);
        var expected = TheGrandMaster.PlayingScreenOf(mode);
        if (TheCollector.level != level || TheCollector.boardsManager?.activeBoard == null || TheCollector.topScreen != expected)
            throw new ScenarioFailedException(scenario,
                $"level {level} in {mode} did not start: level {TheCollector.level}, screen {TheCollector.topScreen}");
    }
}
