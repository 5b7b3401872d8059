using Engine;

namespace BubbleDuel;

/// <summary>Resets every piece of static game state to what a fresh process has.</summary>
public static class GameState
{
    public static void ResetAll()
    {
        TheCollector.ResetToDefaults();
        TheTimeKeeper.gameInitialized = false;
        TheTimeKeeper.instance = null;
        TheWatcher.instance = null;
        ThePooler.Forget();
        TheConverter.Forget();
        Reset?.Invoke();
    }

    /// <summary>Other modules with static state reset themselves here.</summary>
    public static event Action? Reset;
}
