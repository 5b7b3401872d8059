/*
 * Keeps the values that the economy, screen and turn code of TheGrandMaster share. The
 * initialisers give the state of a first run; InitializeResources then merges saved progress over
 * it, and SaveGameSettingsToDevice writes coins, items and settings back. Turn state, screens and
 * component slots are not saved. The slots start empty, so code that uses them tests for null
 * first.
 */
using Engine;

namespace BubbleDuel;

/// <summary>
/// The main scene's shared state: progress, selection, the duel's turn state, settings and one
/// slot per long-lived component. Plain static data, read and written directly; it outlives scene
/// changes, and every return to the main scene merges the preference store into it again.
/// </summary>
public static partial class TheCollector
{
    public static int coins = 500;
    /// <summary>
    /// Indexed by level number and coded as in LevelTable; a grant replaces the price with Owned.
    /// </summary>
    public static int[] levelStatus = LevelTable.CreateDefault();
    public static int[] diceStatus = LevelTable.CreateDefaultDice();
    public static Prefab? adsButton;
    public static Prefab? coinButton;
    public static Prefab? miniAdsButton;
    public static Prefab? miniCoinButton;
    public static int currentDiceIndex;
    /// <summary>
    /// Whichever of the three canvases below is in play. A clearing screen switch empties it, and a
    /// switch to a playing screen sets it.
    /// </summary>
    public static PlayingCanvasController? playingCanvasController;
    public static PlayingCanvasController? playingCanvasVsHumanController;
    public static PlayingCanvasController? playingCanvasVsComputerController;
    public static PlayingCanvasController? playingCanvasJustPlayToyController;
    /// <summary>
    /// The last screen shown with updateTopScreen set; message and confirmation boxes leave it
    /// alone.
    /// </summary>
    public static ScreenType topScreen = ScreenType.PLAYING_SCREEN_VS_HUMAN;
    public static ChooseModeCanvas? chooseModeCanvas;
    public static GameOverScreen? gameOverScreen;
    public static HomeScreen? homeScreen;
    public static PauseCanvasController? pauseCanvas;
    public static ShopScreenController? shopScreenController;
    public static SettingCanvas? settingCanvas;
    public static bool adShowing;
    public static MsgBoxController? msgBoxController;
    public static ConfirmationBoxController? confirmationBoxController;
    public static Prefab? popTextTemplate;
    public static BoardsManager? boardsManager;
    public static Player turnPossessingPlayer = Player.NEITHER;
    public static DiceController? diceController;
    public static DiceState diceState = DiceState.LANDED;
    /// <summary>
    /// Pops left in player 1's turn; in a duel 0 means the dice are still to be thrown.
    /// </summary>
    public static int player1TurnCount;
    public static int player2TurnCount;
    public static Player1Controller? player1Controller;
    public static Player2Controller? player2Controller;
    public static GameMode gameMode = GameMode.VS_HUMAN;
    public static int level;
    public static bool musicOn = true;
    public static bool soundOn = true;
    public static bool vibrationOn = true;
    public static Player winner = Player.NEITHER;
    public static bool paused = true;
    public static LevelsController? levelsController;
    public static MiniLevelManager? miniLevelsController;
    public static Thor? thor;
}
