using Engine;

namespace BubbleDuel;

/// <summary>
/// A side scene opened straight from the command line runs before the main scene ever loaded the
/// player's progress. Whatever such a scene saves (the wheel's coins) would then overwrite the
/// saved boards and coins with the defaults; the saved progress is merged in first.
/// </summary>
public static class SideSceneProgress
{
    static bool merged;

    static SideSceneProgress() => GameState.Reset += () => merged = false;

    public static void EnsureLoaded()
    {
        if (merged || TheTimeKeeper.gameInitialized) return;
        merged = true;
        TheGrandMaster.MergeSavedLevelsAndDice();
        TheGrandMaster.MergeSavedCoins();
    }
}
