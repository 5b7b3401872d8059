using Engine;

namespace SnakeAndLadders;

/// <summary>
/// The interface over the board: the two player panels (the one whose turn it is enlarged), each
/// with its square number and the face of its last throw, and the big number that bounces up
/// for every throw.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public static UIManager? instance;

    public Text? bigScore;
    public RectTransform[] playerStateBoard = [];
    public Text[] playerCurrentPosText = [];
    public Image? player1DiceFace, player2DiceFace;
    public Sprite[] diceFaces = [];

    /// <summary>The panels' name labels, player 1 first: "You" and "Computer" against the computer.</summary>
    public Text[] playerNames = [];


    bool namesForTwo;

    static UIManager() => BubbleDuel.GameState.Reset += () => instance = null;

    void Awake()
    {
        instance = this;
        // The squares and the dice are shown through the game: their texts are made while the board is built.
        for (int n = 0; n <= 100; n++) NumberText.Of(n);
        shrinkScore = ShrinkScore;
    }

    void Start()
    {
        if (bigScore is not null) bigScore.rectTransform.localScale = Vector3.Zero;
        RefreshNames(force: true);
        if (playerStateBoard.Length > 0)
            playerStateBoard[0].TweenScale(1.2f, 0.4f).SetDelay(1f).SetEase(Ease.OutQuint);
    }

    void OnDestroy()
    {
        if (instance == this) instance = null;
        foreach (var p in playerStateBoard) if (p != null) Tween.Kill(p);
        if (bigScore is not null) Tween.Kill(bigScore.rectTransform);
    }

    void Update() => RefreshNames(force: false);

    void RefreshNames(bool force)
    {
        bool two = Dice.instance?.vsPlayer ?? false;
        if (!force && two == namesForTwo) return;
        namesForTwo = two;
        if (playerNames.Length > 0) playerNames[0].text = two ? "Player 1" : "You";
        if (playerNames.Length > 1) playerNames[1].text = two ? "Player 2" : "Computer";
    }

    public void ShowDiceResult(int score)
    {
        if (bigScore is null) return;
        var rt = bigScore.rectTransform;
        bigScore.text = Number(score);
        Tween.Kill(rt);
        rt.localScale = Vector3.Zero;
        SoundManager.Instance?.PlayDelay(SoundManager.Instance.PointShow, 0.33f);
        rt.TweenScale(1.8f, 1f).SetEase(Ease.OutBounce).OnComplete(shrinkScore).SetRecyclable();
    }

    // Made once: every throw shows its score the same way.
    Action? shrinkScore;

    void ShrinkScore()
    {
        if (bigScore is null) return;
        bigScore.rectTransform.TweenScale(0f, 0.2f).SetDelay(1f).SetEase(Ease.InCubic).SetRecyclable();
    }

    public void SetDiceFaceUI(int currenPlayer, int score)
    {
        if (score < 1 || score > diceFaces.Length) return;
        var image = currenPlayer == 1 ? player1DiceFace : player2DiceFace;
        if (image is null) return;
        image.sprite = diceFaces[score - 1];
        image.enabled = true;
    }

    public void MakeBigerToPlayerBoard(int currenTurn)
    {
        if (playerMove.isWinning || playerStateBoard.Length < 2) return;
        int on = Math.Clamp(currenTurn - 1, 0, 1);
        var big = playerStateBoard[on];
        var small = playerStateBoard[1 - on];
        Tween.Kill(big);
        Tween.Kill(small);
        big.TweenScale(1.2f, 0.4f).SetEase(Ease.OutQuint).SetRecyclable();
        small.TweenScale(0.9f, 0.4f).SetEase(Ease.InOutSine).SetRecyclable();
    }

    public void UpdatePlayerPosUI(int playerIndex, int currenPos)
    {
        int i = playerIndex - 1;
        if (i < 0 || i >= playerCurrentPosText.Length) return;
        playerCurrentPosText[i].text = Number(currenPos);
    }

    public void ResetPlayerBoard()
    {
        foreach (var p in playerStateBoard)
        {
            if (p == null) continue;
            Tween.Kill(p);
            p.localScale = Vector3.One;
        }
    }

    static string Number(int n) => NumberText.Of(n);
}
