using BubbleDuel;
using BubbleDuel.Content.Ui;

namespace battleship;

public sealed partial class UIManager
{
    /// <summary>The human sank the whole computer fleet: the side scenes' dialog, as a win (with its wheel).</summary>
    public void ShowPlayerWin() => OpenGameOver(Player.PLAYER_1);

    /// <summary>The computer sank the human's fleet: the same dialog, as a loss.</summary>
    public void ShowEnemyWin() => OpenGameOver(Player.PLAYER_2);

    void OpenGameOver(Player winner)
    {
        ShowDiceArrow(false);
        gameOverDialog = SideSceneUi.ShowGameOver(winner, twoPlayer: false)?.gameObject;
    }
}
