using Engine;

namespace SnakeAndLadders;

public sealed partial class Dice
{
    /// <summary>A pawn's turn is over: the other player's turn begins, the die back in hand in his colour.</summary>
    void OnNextTurn()
    {
        if (playerMove.isWinning) return;
        currenPlayer++;
        if (currenPlayer > Math.Max(1, playerNumber)) currenPlayer = 1;
        if (currenPlayer == 1)
        {
            if (look != null && blueDiceMaterial is not null) look.material = blueDiceMaterial;
            tutorialArrow?.SetActive(true);
        }
        else
        {
            tutorialArrow?.SetActive(vsPlayer);
            if (look != null && redDiceMaterial is not null) look.material = redDiceMaterial;
        }
        Hold();
        UIManager.instance?.MakeBigerToPlayerBoard(currenPlayer);
        pressValid = false;
        isRolling = false;
    }

    /// <summary>Two pawns on one square shrink and stand apart, the first to the left; otherwise nothing changes.</summary>
    public static void SoftPlayersStandingOnSamePosition(IReadOnlyList<playerMove> players, int pos)
    {
        playerMove? first = null, second = null;
        int count = 0;
        // By index: a foreach over the interface would box the list's enumerator on every turn.
        for (int i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (p == null || p.currenPos != pos) continue;
            count++;
            if (first is null) first = p;
            else second ??= p;
        }
        if (count != 2 || first?.Model is not { } a || second?.Model is not { } b) return;
        a.TweenScale(0.3f, 0.3f).SetEase(Ease.InOutSine).SetRecyclable();
        b.TweenScale(0.3f, 0.3f).SetEase(Ease.InOutSine).SetRecyclable();
        a.TweenLocalMoveX(-0.4f, 0.3f).SetEase(Ease.InOutSine).SetRecyclable();
        b.TweenLocalMoveX(0.4f, 0.3f).SetEase(Ease.InOutSine).SetRecyclable();
    }
}
