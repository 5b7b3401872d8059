namespace BubbleDuel;

/// <summary>Groupings of the modes that several parts of the game test.</summary>
public static class GameModes
{
    /// <summary>The modes in which turns are counted and a winner is sought.</summary>
    public static bool IsDuel(GameMode mode) => mode is GameMode.VS_HUMAN or GameMode.VS_COMPUTER or GameMode.VS_INTERNET;

    public static bool IsPlayingScreen(ScreenType screen) => (int)screen is >= 0 and <= 2;
}
