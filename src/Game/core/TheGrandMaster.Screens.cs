/*
 * Moves the game between its screens and boxes. The Show methods and MsgBox choose a target and
 * its flags, SwitchScreen makes the change, and most callers then redraw the target, which is
 * active by that time. SwitchScreen pauses first and resumes only for a playing screen, so play
 * stands still behind menus and boxes. Screens are looked up in TheCollector's slots, and an empty
 * slot is passed over.
 */
using Engine;

namespace BubbleDuel;

public static partial class TheGrandMaster
{
    /// <summary>
    /// The one way between screens: pause, optionally clear everything (and the banner), show the
    /// target and remember it as the top screen.
    /// </summary>
    public static void SwitchScreen(ScreenType screenType, bool clear, bool updateTopScreen)
    {
        PauseTheGame();
        // Clearing has to come before showing, since it switches off the target too. Without
        // clearing, the old screen stays active beneath the new one and playingCanvasController
        // keeps its canvas.
        if (clear)
        {
            TheCollector.playingCanvasController = null;
            SetActive(TheCollector.playingCanvasVsHumanController, false);
            SetActive(TheCollector.playingCanvasVsComputerController, false);
            SetActive(TheCollector.playingCanvasJustPlayToyController, false);
            SetActive(TheCollector.chooseModeCanvas, false);
            SetActive(TheCollector.homeScreen, false);
            SetActive(TheCollector.gameOverScreen, false);
            SetActive(TheCollector.pauseCanvas, false);
            SetActive(TheCollector.shopScreenController, false);
            SetActive(TheCollector.settingCanvas, false);
            TheAdsTitan.HideBanner();
            SetActive(TheCollector.msgBoxController, false);
            SetActive(TheCollector.confirmationBoxController, false);
        }
        switch (screenType)
        {
            case ScreenType.PLAYING_SCREEN_VS_HUMAN:
            case ScreenType.PLAYING_SCREEN_VS_COMPUTER:
            case ScreenType.PLAYING_SCREEN_JUST_PLAY_TOY:
                // A canvas that has not registered gives null, which also empties
                // playingCanvasController, so RefreshGameStatus skips its redraw.
                var playing = PlayingScreen(screenType);
                SetActive(playing, true);
                TheCollector.playingCanvasController = playing;
                TheAdsTitan.ShowBanner();
                ResumeTheGame();
                break;
            case ScreenType.HOME_SCREEN:
                SetActive(TheCollector.homeScreen, true);
                // Runs on every switch to the home screen, not just the first.
                TheAdsTitan.InitializeBannerAds();
                break;
            default:
                SetActive(ScreenObject(screenType), true);
                break;
        }
        // Boxes pass false: a message over the pause screen leaves topScreen at PAUSE_SCREEN, so
        // the screen beneath is still known.
        if (updateTopScreen) TheCollector.topScreen = screenType;
    }

    /// <summary>
    /// The last arm takes the toy screen and any other value, so callers should pass only the three
    /// playing screens.
    /// </summary>
    static PlayingCanvasController? PlayingScreen(ScreenType t) => t switch
    {
        ScreenType.PLAYING_SCREEN_VS_HUMAN => TheCollector.playingCanvasVsHumanController,
        ScreenType.PLAYING_SCREEN_VS_COMPUTER => TheCollector.playingCanvasVsComputerController,
        _ => TheCollector.playingCanvasJustPlayToyController,
    };

    /// <summary>
    /// Returns the common base type, so that one SetActive call can show any of these otherwise
    /// different classes.
    /// </summary>
    static Component? ScreenObject(ScreenType t) => t switch
    {
        ScreenType.GAMEOVER_SCREEN => TheCollector.gameOverScreen,
        ScreenType.HOME_SCREEN => TheCollector.homeScreen,
        ScreenType.CHOOSE_MODE_SCREEN => TheCollector.chooseModeCanvas,
        ScreenType.PAUSE_SCREEN => TheCollector.pauseCanvas,
        ScreenType.SHOP_SCREEN => TheCollector.shopScreenController,
        ScreenType.SETTING_SCREEN => TheCollector.settingCanvas,
        ScreenType.MSG_BOX => TheCollector.msgBoxController,
        ScreenType.CONFIRMATION_BOX => TheCollector.confirmationBoxController,
        _ => PlayingScreen(t),
    };

    static void SetActive(Component? screen, bool active)
    {
        if (screen != null) screen.gameObject.SetActive(active);
    }

    public static void ShowHomeScreen(bool clear)
    {
        SwitchScreen(ScreenType.HOME_SCREEN, clear, true);
        if (TheCollector.homeScreen != null) TheCollector.homeScreen.UpdateCanvas();
    }

    public static void ShowChooseModeScreen()
    {
        SwitchScreen(ScreenType.CHOOSE_MODE_SCREEN, true, true);
        if (TheCollector.chooseModeCanvas != null) TheCollector.chooseModeCanvas.UpdateCanvas();
    }

    /// <summary>
    /// No redraw follows here, unlike for the home or settings screen.
    /// </summary>
    public static void ShowPauseScreen(bool clear) => SwitchScreen(ScreenType.PAUSE_SCREEN, clear, true);

    /// <summary>
    /// The switch happens even without a shop controller, so the pause and the new topScreen stand;
    /// only the redraw and the choice of tab are skipped.
    /// </summary>
    public static void ShowGoldShop(bool clear)
    {
        SwitchScreen(ScreenType.SHOP_SCREEN, clear, true);
        if (TheCollector.shopScreenController == null) return;
        TheCollector.shopScreenController.UpdateCanvas();
        TheCollector.shopScreenController.SwitchToGoldTab();
    }

    public static void ShowDiceShop(bool clear)
    {
        SwitchScreen(ScreenType.SHOP_SCREEN, clear, true);
        if (TheCollector.shopScreenController == null) return;
        TheCollector.shopScreenController.UpdateCanvas();
        TheCollector.shopScreenController.SwitchToDiceTab();
    }

    public static void ShowSettingScreen(bool clear)
    {
        SwitchScreen(ScreenType.SETTING_SCREEN, clear, true);
        if (TheCollector.settingCanvas != null) TheCollector.settingCanvas.UpdateCanvas();
    }

    /// <summary>Always clears and updates the top screen, whatever <paramref name="clear"/> says.</summary>
    public static void ShowPlayingScreen(bool clear) =>
        SwitchScreen(PlayingScreenOf(TheCollector.gameMode), true, true);

    /// <summary>
    /// Passes false twice: nothing beneath is cleared and topScreen keeps its value. The switch
    /// comes first, so the box is already active when it gets its text. With no box, the text goes
    /// to the log as a warning instead.
    /// </summary>
    public static void MsgBox(string msg, MsgBoxMessageType messageType)
    {
        SwitchScreen(ScreenType.MSG_BOX, false, false);
        if (TheCollector.msgBoxController != null) TheCollector.msgBoxController.UpdateString(msg, messageType);
        else Engine.Debug.LogWarning("message for the player: " + msg);
    }
}
