using Engine;

namespace BubbleDuel;

/// <summary>
/// Player 2: a second person in the two-player mode, the computer against player 1. The computer
/// throws after a short wait and pops its first bubbles in the layout's order, one after another;
/// pausing drops whatever it had planned and resuming plans again.
/// </summary>
public sealed class Player2Controller : Behaviour
{
    public const float ThrowDelay = 0.6f;
    public const float FirstPopDelay = 0.3f;
    public const float PopInterval = 0.2f;

    // The throw and the pops it plans wait here rather than in a routine each, so a turn makes no garbage.
    // Made with the controller, as is the routine they wait in (at Start), not at the first turn.
    readonly Action throwNow = TheGrandMaster.Player2MakeAMove;
    readonly Action<GameObject> popNow = TheGrandMaster.Player2Pops;
    DelayedCalls? planned;

    DelayedCalls Planned => planned ??= new DelayedCalls(this);

    void Start()
    {
        TheCollector.player2Controller = this;
        Planned.Prepare<GameObject>();
    }

    void Update() => planned?.KeepRunning();

    /// <summary>Drops the planned throw and pops.</summary>
    public void Pause()
    {
        StopAllCoroutines();
        planned?.Clear();
    }

    public void Resume()
    {
        if (TheCollector.turnPossessingPlayer != Player.PLAYER_2) return;
        if (TheCollector.player2TurnCount == 0) MakeAMove();
        else if (TheCollector.player2TurnCount > 0) UpdateTurns();
    }

    public void MakeAMove()
    {
        if (TheCollector.gameMode != GameMode.VS_COMPUTER) return;
        Planned.Add(throwNow, ThrowDelay);
    }

    public void UpdateTurns()
    {
        if (TheCollector.playingCanvasController != null) TheCollector.playingCanvasController.UpdateCanvas();
        else TheContemplator.Log("Player2Controller commanded to update turns; however, playing canvas is not available");
        if (TheCollector.paused || TheCollector.gameMode != GameMode.VS_COMPUTER) return;

        var board = TheCollector.boardsManager?.activeBoard;
        if (board == null || board.transform.childCount < 2) return;
        var layout = board.transform.GetChild(1);
        int n = TheCollector.player2TurnCount;
        if (n < 1 || layout.childCount == 0) return;
        float delay = FirstPopDelay;
        for (int i = 0; i < layout.childCount && n >= 1; i++)
        {
            var child = layout.GetChild(i);
            if (!Qualifies(child)) continue;
            Planned.Add(popNow, child.gameObject, delay);
            n--;
            delay += PopInterval;
        }
    }

    static bool Qualifies(Transform child)
    {
        if (child.CompareTag(ClickableSphereController.Tag))
        {
            var s = child.GetComponent<ClickableSphereController>();
            return s is not null && !s.popped && s.owner != Player.PLAYER_1;
        }
        if (child.CompareTag(BoardsManager.BubbleTag))
        {
            var b = child.GetComponent<IWrapBubble>();
            return b is not null && b.Popable && b.Owner != Player.PLAYER_1;
        }
        return false;
    }
}
