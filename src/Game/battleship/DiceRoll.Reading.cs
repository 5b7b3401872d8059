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

    IEnumerator AddPointToPlayerAttackCount()
    {
        yield return WaitForReading();
        int v = Value();
        TheContemplator.Log("point: " + v);
        gameManager?.SetRemainPlayerAttack(v);
        uiManager?.FillPlayerBomb(v);
        yield return new WaitForSeconds(2f);
        Hide();
    }

    IEnumerator SetDiceForEnemy()
    {
        yield return new WaitForSeconds(2.5f);
        Show(enemyMaterial);
        SetStartPositionDice();
        yield return new WaitForSeconds(2.5f);
        Throw();
        yield return AddPointToEnemyAttackCount();
    }

    IEnumerator AddPointToEnemyAttackCount()
    {
        yield return WaitForReading();
        int w = Value();
        TheContemplator.Log("enemy point: " + w);
        yield return new WaitForSeconds(1f);
        if (turnManager is not null) StartCoroutine(turnManager.SetRemainEnemyAttack(w));
        yield return new WaitForSeconds(1f);
        Hide();
    }

    /// <summary>
    /// Waits until the die is still. One that will not settle, or settles leaning on something,
    /// gets a small hop and another look, a few times at most; then its top face counts.
    /// </summary>
    IEnumerator WaitForReading()
    {
        yield return new WaitForSeconds(FirstLook);
        for (int nudge = 0; ; nudge++)
        {
            float waited = 0f;
            while (rb is not null && !SideDie.IsAtRest(rb) && waited < SettleLimit)
            {
                yield return new WaitForSeconds(LookAgain);
                waited += LookAgain;
            }
            if (nudge >= MaxNudges || !NeedsNudge(waited)) yield break;
            TheContemplator.Log("dice nudged");
            rb!.velocity = new Vector3(0f, 2.5f, 0f);
            rb.angularVelocity = new Vector3(Random.Range(-6f, 6f), 0f, Random.Range(-6f, 6f));
            yield return new WaitForSeconds(1f);
        }
    }

    bool NeedsNudge(float waited) =>
        rb is not null && (waited >= SettleLimit || SideDie.TiltDegrees(faces, rb.transform.position) > CockedDegrees);

    /// <summary>The face pointing up, 1 to 6.</summary>
    public int Value() => faces.Length == 6 ? SideDie.TopFaceIndex(faces) + 1 : 1;
}
