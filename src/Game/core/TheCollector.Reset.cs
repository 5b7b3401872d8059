/*
 * Restores the shared static fields by assigning each its starting value again; GameState.ResetAll
 * runs it before the other resets. Component slots are only emptied, nothing is destroyed, and the
 * preference store is untouched, so a later merge brings saved progress back. A new field needs a
 * line here as well as its initialiser.
 */
namespace BubbleDuel;

public static partial class TheCollector
{
    /// <summary>
    /// Puts every field back to its first-use default: what a fresh process sees. Tests call it
    /// between cases, since the state is static and shared.
    /// </summary>
    public static void ResetToDefaults()
    {
        coins = 500;
        // New arrays, so grants made before the reset leave no Owned entries behind.
        levelStatus = LevelTable.CreateDefault();
        diceStatus = LevelTable.CreateDefaultDice();
        adsButton = coinButton = miniAdsButton = miniCoinButton = null;
        currentDiceIndex = 0;
        playingCanvasController = playingCanvasVsHumanController = null;
        playingCanvasVsComputerController = playingCanvasJustPlayToyController = null;
        topScreen = ScreenType.PLAYING_SCREEN_VS_HUMAN;
        chooseModeCanvas = null;
        gameOverScreen = null;
        homeScreen = null;
        pauseCanvas = null;
        shopScreenController = null;
        settingCanvas = null;
        adShowing = false;
        msgBoxController = null;
        confirmationBoxController = null;
        popTextTemplate = null;
        boardsManager = null;
        turnPossessingPlayer = Player.NEITHER;
        diceController = null;
        diceState = DiceState.LANDED;
        player1TurnCount = player2TurnCount = 0;
        player1Controller = null;
        player2Controller = null;
        gameMode = GameMode.VS_HUMAN;
        level = 0;
        musicOn = soundOn = vibrationOn = true;
        winner = Player.NEITHER;
        // Moves and pops are refused until play is resumed.
        paused = true;
        levelsController = null;
        miniLevelsController = null;
        thor = null;
    }
}
