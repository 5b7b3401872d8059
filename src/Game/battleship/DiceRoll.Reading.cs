using System.Collections;
using BubbleDuel;
using BubbleDuel.Content.Dice;
using Engine;

namespace battleship;

public sealed partial class DiceRoll
{
    public const float FirstLook = 2.5f;
    public const float LookAgain = 0.475f;

    /// <summary>Longest wait for the die to settle before it is nudged.</summary>
    public const float SettleLimit = 6f;

    /// <summary>A die resting this far off flat leans on something: it is nudged and read again.</summary>
    public const float CockedDegrees = 12f;

    public const int MaxNudges = 3;

    // The reading's fixed pauses, made once: every throw waits them again.
    static readonly WaitForSeconds OneSecond = new(1f), TwoSeconds = new(2f), TwoAndHalfSeconds = new(2.5f),
        FirstLookWait = new(FirstLook), LookAgainWait = new(LookAgain);

    IEnumerator AddPointToPlayerAttackCount()
    {
        yield return WaitForReading();
        int v = Value();
        TheContemplator.Log("point: ", v);
        gameManager?.SetRemainPlayerAttack(v);
        uiManager?.FillPlayerBomb(v);
        yield return TwoSeconds;
        Hide();
    }

    IEnumerator SetDiceForEnemy()
    {
        yield return TwoAndHalfSeconds;
        Show(enemyMaterial);
        SetStartPositionDice();
        yield return TwoAndHalfSeconds;
        Throw();
        yield return AddPointToEnemyAttackCount();
    }

    IEnumerator AddPointToEnemyAttackCount()
    {
        yield return WaitForReading();
        int w = Value();
        TheContemplator.Log("enemy point: ", w);
        yield return OneSecond;
        if (turnManager is not null) StartCoroutine(turnManager.SetRemainEnemyAttack(w));
        yield return OneSecond;
        Hide();
    }

    /// <summary>
    /// Waits until the die is still. One that will not settle, or settles leaning on something,
    /// gets a small hop and another look, a few times at most; then its top face counts.
    /// </summary>
    IEnumerator WaitForReading()
    {
        yield return FirstLookWait;
        for (int nudge = 0; ; nudge++)
        {
            float waited = 0f;
            while (rb is not null && !SideDie.IsAtRest(rb) && waited < SettleLimit)
            {
                yield return LookAgainWait;
                waited += LookAgain;
            }
            if (nudge >= MaxNudges || !NeedsNudge(waited)) yield break;
            TheContemplator.Log("dice nudged");
            rb!.velocity = new Vector3(0f, 2.5f, 0f);
            rb.angularVelocity = new Vector3(Random.Range(-6f, 6f), 0f, Random.Range(-6f, 6f));
            yield return OneSecond;
        }
    }

    bool NeedsNudge(float waited) =>
        rb is not null && (waited >= SettleLimit || SideDie.TiltDegrees(faces, rb.transform.position) > CockedDegrees);

    /// <summary>The face pointing up, 1 to 6.</summary>
    public int Value() => faces.Length == 6 ? SideDie.TopFaceIndex(faces) + 1 : 1;
}
