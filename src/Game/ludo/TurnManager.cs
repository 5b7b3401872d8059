using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// Whose turn it is (1 Red, 2 Yellow, 3 Green, 4 Blue, limited to the colours in play) and the
/// computer colours' moves: a draft first on a six, else the first piece that can legally move.
/// </summary>
public sealed class TurnManager : Behaviour
{
    public LudoManager? ludoManager;
    public LudoMove[] yellowLudo = [], blueLudo = [], greenLudo = [];
    public int turnOf = 1;
    public int playerNumber = 4;
    public InToStable? inToStable;
    public DiceRoll? diceRoll;

    /// <summary>The winning colour once the game is over; play stops with it.</summary>
    public string? winner;

    /// <summary>False until the number of colours is chosen, and again once a colour has won.</summary>
    public bool started;

    /// <summary>The frame play began in: the key or tap that chose the colours does nothing more.</summary>
    public int startedFrame = -1;

    public static TurnManager? instance;

    public bool Playing => started && winner is null;

    void Awake() => instance = this;

    void Start() => HidePiecesOutOfPlay();

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Starts the game with <paramref name="colours"/> colours (2 to 4): Red and the first computer colours.</summary>
    public void Begin(int colours)
    {
        playerNumber = Math.Clamp(colours, 2, 4);
        HidePiecesOutOfPlay();
        turnOf = 1;
        started = true;
        startedFrame = Time.frameCount;
        ludoManager?.ColorHouse(0);
        ludoManager?.QuietHousesOutOfPlay(playerNumber);
        UIManager.instance?.ShowColoursInPlay(playerNumber);
        UIManager.instance?.ShowTurn(1);
        UIManager.instance?.ActiveplayerTurnArow(true);
    }

    void HidePiecesOutOfPlay()
    {
        for (int i = 0; i < 4; i++)
        {
            if (i < blueLudo.Length) blueLudo[i].gameObject.SetActive(playerNumber > 3);
            if (i < greenLudo.Length) greenLudo[i].gameObject.SetActive(playerNumber > 2);
            if (i < yellowLudo.Length) yellowLudo[i].gameObject.SetActive(playerNumber > 1);
        }
    }

    public int GetTurnOf() => turnOf;

    public void SetTurnOf(int value) => turnOf = value > playerNumber ? 1 : value;

    public void NextTurn()
    {
        turnOf = turnOf + 1 > playerNumber ? 1 : turnOf + 1;
        if (turnOf == 1)
        {
            diceRoll?.SetDiceToStartRoll();
            UIManager.instance?.ActiveplayerTurnArow(true);
        }
        else UIManager.instance?.ActiveplayerTurnArow(false);
        ludoManager?.ColorHouse(turnOf - 1);
        UIManager.instance?.ShowTurn(turnOf);
    }

    /// <summary>The computer colour to move plays <paramref name="score"/>; the turn passes unless it was a six.</summary>
    public void AIMove(int score)
    {
        var (pieces, kind) = turnOf switch
        {
            2 => (yellowLudo, DraftManager.kindOfLudo.yellow),
            3 => (greenLudo, DraftManager.kindOfLudo.green),
            4 => (blueLudo, DraftManager.kindOfLudo.blue),
            _ => (null, DraftManager.kindOfLudo.red),
        };
        if (pieces is null) return;
        PlayComputerMove(pieces, kind, score);
        if (score != 6 && Playing) NextTurn();
    }

    /// <summary>The computer's choice for one colour; true when a piece moved.</summary>
    public bool PlayComputerMove(LudoMove[] pieces, DraftManager.kindOfLudo kind, int score)
    {
        if (score == 6 && DraftManager.CheckDraftIsInvalid(kind))
        {
            foreach (var p in pieces)
                if (p.ludoStatus == LudoMove.status.inHouse)
                {
                    p.Draft();
                    return true;
                }
        }
        foreach (var p in pieces)
            if (CheckMove(score, p)) return true;
        return false;
    }

    public bool CheckMove(int score, LudoMove ludoMove)
    {
        switch (ludoMove.ludoStatus)
        {
            case LudoMove.status.inStable:
                if (!inToStable!.TryMoveToStair(ludoMove, score)) return false;
                if (inToStable.CheckWin(ludoMove.gameObject.name))
                {
                    var audio = AudioManager.Instance;
                    audio?.Play(audio.Dice);
                    DeclareWinner(ludoMove.gameObject.name);
                }
                return true;
            case LudoMove.status.inHouse:
                if (score != 6 || !DraftManager.CheckDraftIsInvalid(ludoMove.kindofLudo)) return false;
                ludoMove.Draft();
                return true;
            default:
                if (!ludoManager!.CheckCanMove(ludoMove.currenPos, ludoMove.currenPos + score, ludoMove.gameObject.name, ludoMove.ludoStatus))
                    return false;
                ludoMove.TryMove(score);
                return true;
        }
    }

    /// <summary>The game is over: play stops and the side scenes' game-over dialog opens.</summary>
    public void DeclareWinner(string colour)
    {
        if (winner is not null) return;
        winner = colour;
        UIManager.instance?.activeNextTurnButton(false);
        UIManager.instance?.ActiveplayerTurnArow(false);
        UIManager.instance?.ShowWinPanel(colour);
    }

    /// <summary>True while any piece still hops, kicks or flies home.</summary>
    public bool PiecesMoving()
    {
        var board = ludoManager;
        if (board is null) return false;
        foreach (var p in board.ludoMove)
            if (p.IsMoving) return true;
        return false;
    }
}
