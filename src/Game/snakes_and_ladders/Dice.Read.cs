using System.Collections;
using BubbleDuel.Content.Dice;
using Engine;

namespace SnakeAndLadders;

public sealed partial class Dice
{
    /// <summary>Seconds after a throw by which the die must have settled; a die still moving then is thrown again.</summary>
    public const float SettleTimeout = 8f;

    /// <summary>A die resting tilted more than this (against a wall, on an edge) is thrown again.</summary>
    public const float CockedDegrees = 20f;

    /// <summary>Rethrows of one turn before the die is read however it lies, so a turn always ends.</summary>
    public const int MaxRethrows = 3;

    /// <summary>How many throws of this turn were thrown again (cocked or never settling).</summary>
    public int rethrows { get; private set; }

    /// <summary>
    /// The throws, one per wake: the routine is made once and sleeps between throws (a wake runs it
    /// at once, as starting a routine would). With <paramref name="once"/> it makes one throw and
    /// ends, for a throw asked for while another is still under way.
    /// </summary>
    IEnumerator Throws(bool once)
    {
        while (true)
        {
            if (!once) yield return WaitForWake.Instance;
            float delay = throwDelay;
            if (delay > 0f) yield return delay == Waits.OneAndHalf.seconds ? Waits.OneAndHalf : new WaitForSeconds(delay);
            rethrows = 0;
            while (true)
            {
                ConductRoll();
                yield return Waits.Two;
                float waited = 2f;
                while (rb is not null && !SideDie.IsAtRest(rb) && waited < SettleTimeout)
                {
                    yield return Waits.SettleCheck;
                    waited += 0.475f;
                }
                bool settled = rb is null || SideDie.IsAtRest(rb);
                bool cocked = settled && SideDie.TiltDegrees(faces, transform.position) > CockedDegrees;
                if ((settled && !cocked) || rethrows >= MaxRethrows) break;
                Engine.Debug.Log(settled ? "Snake and Ladders: the die landed cocked; thrown again" : "Snake and Ladders: the die did not settle; thrown again");
                rethrows++;
                Hold();
            }
            // Read the top face, show it, then hand it to the pawn whose turn it is.
            point = SideDie.TopFaceIndex(faces) + 1;
            UIManager.instance?.ShowDiceResult(point);
            yield return Waits.OneAndHalf;
            UIManager.instance?.SetDiceFaceUI(currenPlayer, point);
            yield return Waits.Half;
            if (currenPlayer == 1) OnResultRollingPlayer1?.Invoke(point);
            else if (currenPlayer == 2) OnResultRollingPlayer2?.Invoke(point);
            if (once) yield break;
        }
    }
}
