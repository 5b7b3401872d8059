using Engine;

namespace SnakeAndLadders;

public sealed partial class UIManager
{
    public const string GameOverDialog = "Prefabs/SALGameOverDialog";

    /// <summary>The panels settle back to equal size and the game-over dialog opens for the winner.</summary>
    public void ShowGameOver(int playerIndex)
    {
        ResetPlayerBoard();
        var winner = playerIndex == 1 ? BubbleDuel.Player.PLAYER_1 : BubbleDuel.Player.PLAYER_2;
        bool twoPlayer = Dice.instance?.vsPlayer ?? false;
        BubbleDuel.Content.Ui.SideSceneUi.ShowGameOver(winner, twoPlayer);
    }
}
