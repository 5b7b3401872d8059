/*
 * Starts and resets a match and switches its paused state, keeping everything in TheCollector's
 * static fields. ChooseLevel stores a level, ChooseGameMode passes it to StartLevel, and
 * StartLevel prepares the board, screen, counters and dice in that order. The ownership check is
 * repeated in StartLevel because it is public and can be called without the choice screens.
 */
using Engine;

namespace BubbleDuel;

/// <summary>
/// The director of the main scene: levels, turns, the winner, pausing, start-up and saving,
/// screen switching and the coin economy. Static, like the state it drives.
/// </summary>
public static partial class TheGrandMaster
{
    public static void ChooseLevel(int level)
    {
        // The index test comes first because it guards the array read after it.
        if (!LevelTable.IsValidIndex(level) || TheCollector.levelStatus[level] != LevelTable.Owned) return;
        TheCollector.level = level;
        ShowChooseModeScreen();
    }

    public static void ChooseGameMode(GameMode gameMode)
    {
        TheCollector.gameMode = gameMode;
        StartLevel(TheCollector.level, gameMode, true);
    }

    public static void StartLevel(int level, GameMode gameMode, bool showAd)
    {
        // An index outside the table is refused like a board the player does not own.
        if (!LevelTable.IsValidIndex(level) || TheCollector.levelStatus[level] != LevelTable.Owned)
        {
            TheContemplator.Log("Users requested to start a level which he doesn't own. Aborting.");
            return;
        }
        // Nobody holds the turn during set-up. If the board cannot load, the method returns with
        // the turn still at NEITHER, while the new level and mode stay stored.
        TheCollector.turnPossessingPlayer = Player.NEITHER;
        TheContemplator.Log("TheGrandMaster: Attempting to start level " + level);
        TheCollector.gameMode = gameMode;
        TheCollector.level = level;
        if (TheCollector.boardsManager == null || !TheCollector.boardsManager.InitializeBoard(level))
        {
            TheContemplator.Log("BoardsManager reports that it cannot load level " + level + ". Exiting the StartLevel function.");
            return;
        }
        var screen = PlayingScreenOf(gameMode);
        void SwitchToPlaying() => SwitchScreen(screen, true, true);
        // With an ad, the screen switch is handed over as a callback, so nothing below may rely on
        // the playing screen being open already.
        if (showAd) TheAdsTitan.ShowInterstitial(SwitchToPlaying);
        else SwitchToPlaying();
        // Must precede the lines below, since it zeroes the turn counts and resets the dice they
        // set up.
        ResetLevel();
        TheCollector.turnPossessingPlayer = Player.PLAYER_1;
        TheCollector.paused = false;
        if (gameMode == GameMode.JUST_PLAY_TOY) TheCollector.player1TurnCount = 1000000000;
        else TheCollector.diceController?.PrepareForAMove();
        if (gameMode == GameMode.JUST_PLAY_TOY) MiniLevelManager.UpdateAll();
        RefreshGameStatus();
    }

    /// <summary>
    /// Modes without a case of their own get the computer screen.
    /// </summary>
    public static ScreenType PlayingScreenOf(GameMode mode) => mode switch
    {
        GameMode.VS_HUMAN => ScreenType.PLAYING_SCREEN_VS_HUMAN,
        GameMode.JUST_PLAY_TOY => ScreenType.PLAYING_SCREEN_JUST_PLAY_TOY,
        _ => ScreenType.PLAYING_SCREEN_VS_COMPUTER,
    };

    public static void ResetLevel()
    {
        TheCollector.player1TurnCount = 0;
        TheCollector.player2TurnCount = 0;
        TheCollector.winner = Player.NEITHER;
        // Reads the stored mode, so StartLevel assigns gameMode before calling this.
        if (GameModes.IsDuel(TheCollector.gameMode)) TheCollector.diceController?.Reset();
    }

    public static void PauseTheGame()
    {
        TheCollector.paused = true;
        if (TheCollector.player2Controller != null) TheCollector.player2Controller.Pause();
    }

    public static void ResumeTheGame()
    {
        TheCollector.paused = false;
        if (TheCollector.player1Controller != null) TheCollector.player1Controller.Resume();
        if (TheCollector.player2Controller != null) TheCollector.player2Controller.Resume();
    }
}
