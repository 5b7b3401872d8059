using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Where one bubble sits, in board units as the player sees the front (x to the right, y up,
/// centred on the board), how big it is, and who gets it in a duel.
/// </summary>
/// <param name="row">Row counted from the top, 0 first; bubbles of one row share a height.</param>
public sealed record BubbleSite(int index, Vector2 center, float radius, int row, int column)
{
    public Player owner { get; set; } = Player.PLAYER_1;

    public Color color { get; set; } = Color.white;
}
