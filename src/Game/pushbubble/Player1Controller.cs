using Engine;

namespace BubbleDuel;

/// <summary>Player 1 is always a person: the controller only refreshes the playing screen.</summary>
public sealed class Player1Controller : Behaviour
{
    void Start() => TheCollector.player1Controller = this;

    public void Pause() { }

    public void Resume()
    {
        if (TheCollector.turnPossessingPlayer == Player.PLAYER_1) UpdateTurns();
    }

    public void MakeAMove() { }

    public void UpdateTurns() => TheCollector.playingCanvasController?.UpdateCanvas();
}
