/*
 * Start wires the rematch and home buttons, while UpdateCanvas hides every result object and then
 * shows those that fit TheCollector's game mode and winner.
 */
using Engine;

namespace BubbleDuel;

/// <summary>The result of a duel; a win against the computer turns on the fortune wheel.</summary>
public sealed class GameOverScreen : Behaviour
{
    public Button? rematchButton, homeButton;
    public GameObject? buttons;
    public GameObject? player2Win, player1Win, youLose, youWin;
    public FortunateWheelController? fortunateWheelController;

    void Start()
    {
        TheCollector.gameOverScreen = this;
        // Level and mode are read when the callback runs, not when the listener is added, so a
        // rematch uses the values current then.
        rematchButton?.onClick.AddListener(() =>
            TheAdsTitan.ShowInterstitial(() => TheGrandMaster.StartLevel(TheCollector.level, TheCollector.gameMode, false)));
        homeButton?.onClick.AddListener(ScreenActions.ReturnHomeFromGame);
    }

    public void UpdateCanvas()
    {
        player1Win?.SetActive(false);
        player2Win?.SetActive(false);
        youLose?.SetActive(false);
        youWin?.SetActive(false);
        buttons?.SetActive(false);
        var winner = TheCollector.winner;
        switch (TheCollector.gameMode)
        {
            case GameMode.VS_HUMAN:
                // Without a winner everything stays hidden, the buttons included.
                if (winner == Player.NEITHER) return;
                (winner == Player.PLAYER_2 ? player2Win : player1Win)?.SetActive(true);
                buttons?.SetActive(true);
                break;
            case GameMode.VS_COMPUTER:
                if (winner == Player.PLAYER_2)
                {
                    youLose?.SetActive(true);
                    buttons?.SetActive(true);
                }
                else if (winner == Player.PLAYER_1)
                {
                    // The buttons stay hidden here, unlike after a loss, as the wheel takes over
                    // the screen.
                    youWin?.SetActive(true);
                    if (fortunateWheelController != null)
                    {
                        fortunateWheelController.gameObject.SetActive(true);
                        // This pays the base coins immediately, so UpdateCanvas should run once
                        // per won duel; a second call would pay again.
                        fortunateWheelController.TurnOnTheWheel();
                    }
                }
                break;
        }
    }
}
