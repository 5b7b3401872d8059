using Engine;

namespace BubbleDuel;

/// <summary>
/// The root of a bubble-wrap board: its template bubble, the two shapes a popped bubble takes,
/// the dice size, and the refill of the toy when every bubble is popped.
/// </summary>
public sealed class BWBoardController : Behaviour, IRefillable, IDiceScaleSource
{
    public const float RecoverStep = 0.02f;
    public const float CanvasRefreshDelay = 2.3f;
    public const int FreeRecoveries = 2;

    public Prefab? bubble;
    public Mesh? destination1;
    public Mesh? destination2;
    public Vector3 diceScale = new(4.5f, 4.5f, 4.5f);
    public int freeRecovery = FreeRecoveries;

    /// <summary>
    /// The mesh every copy of <see cref="bubble"/> starts from (the whole dome). A template here is
    /// a builder rather than an object, so the board carries its bubble's mesh beside it.
    /// </summary>
    public Mesh? bubbleMesh;

    public Vector3 DiceScale => diceScale;

    /// <summary>A refill is under way: from its request until the playing screen is redrawn after it.</summary>
    public bool refilling;

    /// <summary>
    /// Refills the toy: the bubbles come back one after another from the last to the first, the
    /// playing screen is redrawn once they are all back, and every second refill asks for an ad.
    /// </summary>
    /// <remarks>
    /// Every touch ray that lands on the emptied sheet asks again while the bubbles are on their
    /// way back; those requests are ignored, so one emptied sheet is one refill and counts once
    /// towards the ad.
    /// </remarks>
    public void Recover()
    {
        if (TheCollector.gameMode != GameMode.JUST_PLAY_TOY || transform.childCount == 0 || refilling) return;
        refilling = true;
        var toy = transform.GetChild(0);
        int n = toy.childCount;
        for (int j = 0; j < n; j++)
            TheTimeKeeper.Schedule(recoverBubble, toy.GetChild(j), (n - j) * RecoverStep);
        TheTimeKeeper.Schedule(refillDone, CanvasRefreshDelay);
        freeRecovery--;
        if (freeRecovery <= 0)
        {
            freeRecovery = FreeRecoveries;
            TheAdsTitan.ShowInterstitial(null);
        }
    }

    // Made with the board, so a refill schedules its fifty-odd comebacks without making a closure
    // for each, and the first refill makes nothing either.
    readonly Action<Transform> recoverBubble = static child =>
    {
        if (child != null) child.GetComponent<BubbleController>()?.Recover();
    };

    readonly Action refillDone;

    public BWBoardController() => refillDone = RefillDone;

    void RefillDone()
    {
        refilling = false;
        if (TheCollector.playingCanvasController != null) TheCollector.playingCanvasController.UpdateCanvas();
    }
}
