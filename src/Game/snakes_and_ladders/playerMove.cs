using Engine;

namespace SnakeAndLadders;

/// <summary>
/// One pawn: it answers its player's throws by hopping square by square, rides a snake down or
/// climbs a ladder when it stops on one, and tells the dice when its turn is over.
/// </summary>
public sealed partial class playerMove : Behaviour
{
    public MapManager? mapManager;

    /// <summary>Seconds for one hop.</summary>
    public float moveTime = 0.3f;

    /// <summary>Seconds per world unit of a snake's or ladder's ride.</summary>
    public float teleportTime = 0.045f;

    public int currenPos;
    public int numberSteps;
    public bool isMoving;
    public int totalSteps;
    public int playerIndex = 1;
    public GameObject? flag;

    public static Vector3 originalLocalScale = Vector3.One;
    public static List<playerMove> totalPlayerMove = new();
    public static bool isWinning;

    /// <summary>A pawn's turn is over.</summary>
    public static event Action? OnCompleteMoving;

    Transform? model;
    WaitForSeconds? hopWait;

    // The routine that makes the pawn's moves, and the squares of the move under way.
    Coroutine? mover;
    readonly List<Vector3> path = new(6);

    static playerMove() => BubbleDuel.GameState.Reset += ResetShared;

    static void ResetShared()
    {
        isWinning = false;
        totalPlayerMove = new();
        OnCompleteMoving = null;
        originalLocalScale = Vector3.One;
    }

    /// <summary>The pawn's visual model (its first child).</summary>
    public Transform? Model => model;

    void Awake()
    {
        isWinning = false;
        totalPlayerMove.Add(this);
        totalSteps = mapManager != null ? mapManager.totalSquares : 100;
        if (playerIndex == 1) Dice.OnResultRollingPlayer1 += MoveByDice;
        else if (playerIndex == 2) Dice.OnResultRollingPlayer2 += MoveByDice;
        else Engine.Debug.LogError("number of player is greater than 2 or smaller than 1 !! ");
        model = transform.childCount > 0 ? transform.GetChild(0) : null;
        if (model != null) originalLocalScale = model.localScale;
        hopWait = new WaitForSeconds(moveTime + 0.1f);
        rideOver = () => riding = false;
        rideWait = new WaitWhile(() => riding);
    }

    // The routine of the moves sleeps from the start until the first move wakes it.
    void Start() => mover = StartCoroutine(Moves(once: false));

    void OnDestroy()
    {
        Dice.OnResultRollingPlayer1 -= MoveByDice;
        Dice.OnResultRollingPlayer2 -= MoveByDice;
        totalPlayerMove.Clear();
        if (model != null) Tween.Kill(model);
        Tween.Kill(transform);
    }

    /// <summary>Moves by a throw, or passes the turn at once when the throw would overshoot the last square.</summary>
    public void MoveByDice(int point)
    {
        if (currenPos + point > totalSteps || mapManager == null)
        {
            RaiseComplete();
            return;
        }
        numberSteps = point;
        mapManager.GetPath(currenPos, point, path);
        if (mover is null || mover.isDone) mover = StartCoroutine(Moves(once: false));
        if (!mover.Wake()) StartCoroutine(Moves(once: true));
    }

    static void RaiseComplete() => OnCompleteMoving?.Invoke();
}
