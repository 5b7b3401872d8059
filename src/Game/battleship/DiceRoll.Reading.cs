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

    /// <summary>
    /// One side's throws, one per wake: the computer's made, read and handed to its attack, or the
    /// human's read and turned into bombs. Each side's routine is made once and sleeps between
    /// throws (a wake runs it at once, as starting a routine would); the two may overlap, as the
    /// computer's throw can be asked for while the human's die still lies on show. With
    /// <paramref name="once"/> it does one throw and ends, for one asked for while the last is under way.
    /// </summary>
    IEnumerator Throws(bool enemy, bool once)
    {
        while (true)
        {
            if (!once) yield return WaitForWake.Instance;
            if (enemy)
            {
                yield return TwoAndHalfSeconds;
                Show(enemyMaterial);
                SetStartPositionDice();
                yield return TwoAndHalfSeconds;
                Throw();
            }
            // Waits until the die is still. One that will not settle, or settles leaning on
            // something, gets a small hop and another look, a few times at most; then its top face counts.
            yield return FirstLookWait;
            for (int nudge = 0; ; nudge++)
            {
                float waited = 0f;
                while (rb is not null && !SideDie.IsAtRest(rb) && waited < SettleLimit)
                {
                    yield return LookAgainWait;
                    waited += LookAgain;
                }
                if (nudge >= MaxNudges || !NeedsNudge(waited)) break;
                TheContemplator.Log("dice nudged");
                rb!.velocity = new Vector3(0f, 2.5f, 0f);
                rb.angularVelocity = new Vector3(Random.Range(-6f, 6f), 0f, Random.Range(-6f, 6f));
                yield return OneSecond;
            }
            int v = Value();
            if (enemy)
            {
                TheContemplator.Log("enemy point: ", v);
                yield return OneSecond;
                turnManager?.SetRemainEnemyAttack(v);
                yield return OneSecond;
            }
            else
            {
                TheContemplator.Log("point: ", v);
                gameManager?.SetRemainPlayerAttack(v);
                uiManager?.FillPlayerBomb(v);
                yield return TwoSeconds;
            }
            Hide();
            if (once) yield break;
        }
    }

    /// <summary>Hands a throw to its side's routine: the computer's, or the reading of the human's.</summary>
    void StartThrowJob(bool enemy)
    {
        ref var routine = ref enemy ? ref enemyThrows : ref playerThrows;
        if (routine is null || routine.isDone) routine = StartCoroutine(Throws(enemy, once: false));
        if (!routine.Wake()) StartCoroutine(Throws(enemy, once: true));
    }

    // The routines that make each side's throws.
    Coroutine? playerThrows, enemyThrows;

    bool NeedsNudge(float waited) =>
        rb is not null && (waited >= SettleLimit || SideDie.TiltDegrees(faces, rb.transform.position) > CockedDegrees);

    /// <summary>The face pointing up, 1 to 6.</summary>
    public int Value() => faces.Length == 6 ? SideDie.TopFaceIndex(faces) + 1 : 1;
}
