/*
 * Start registers the screen in TheCollector and wires its three buttons. Restart passes the level
 * start to the interstitial call as a callback, so level and game mode are read when that callback
 * runs, not when the button is bound.
 */
using Engine;

namespace BubbleDuel;

/// <summary>The pause screen over a running duel: resume, restart or go home.</summary>
public sealed class PauseCanvasController : Behaviour
{
    public Button? resumeButton, restartButton, homeButton;

    void Start()
    {
        TheCollector.pauseCanvas = this;
        resumeButton?.onClick.AddListener(() => TheGrandMaster.ShowPlayingScreen(true));
        restartButton?.onClick.AddListener(() =>
            TheAdsTitan.ShowInterstitial(() => TheGrandMaster.StartLevel(TheCollector.level, TheCollector.gameMode, false)));
        homeButton?.onClick.AddListener(() =>
        {
            TheContemplator.Log("Calling the magic function");
            ScreenActions.ReturnHomeFromGame();
        });
    }
}
