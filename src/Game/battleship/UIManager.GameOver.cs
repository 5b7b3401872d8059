using BubbleDuel;
using Engine;

namespace battleship;

public sealed partial class UIManager
{
    /// <summary>The human sank the whole computer fleet: the side scenes' dialog, as a win (with its wheel).</summary>
    public void ShowPlayerWin() => OpenGameOver(Player.PLAYER_1);

    public void ShowEnemyWin() => OpenGameOver(Player.PLAYER_2);

    void OpenGameOver(Player winner)
    {
        // TODO until the side-scene dialogs are in: open "Prefabs/SALGameOverDialog" with UpdateCanvas(winner, false).
        TheContemplator.Log("winner: " + winner);
    }
}
