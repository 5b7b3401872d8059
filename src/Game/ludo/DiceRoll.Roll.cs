using System.Collections;
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class DiceRoll
{
    static readonly WaitForSeconds Tick = new(0.1f);
    static readonly WaitForSeconds ComputerPause = new(1.3f);

    /// <summary>
    /// The throws, one per wake: the die is thrown after <see cref="rollDelay"/>, read at rest and
    /// the value handed on. The routine is made once and sleeps between throws (a wake runs it at
    /// once, as starting a routine would); with <paramref name="once"/> it makes one throw and ends,
    /// for a throw asked for while another is under way.
    /// </summary>
    IEnumerator Rolls(bool once)
    {
        while (true)
        {
            if (!once) yield return WaitForWake.Instance;
            float delay = rollDelay;
            isFade = false;
            FadeDice(1f);
            var turns = turnManager!;
            if (turns.turnOf != 1) RaiseColourEnable(turns.turnOf);
            if (delay > 0f) yield return delay == ComputerPause.seconds ? ComputerPause : new WaitForSeconds(delay);
            while (turns.PiecesMoving() || SALPauseDialog.IsOpen) yield return null;
            if (!turns.Playing) goto done;
            inTurn = true;
            int index = 0;
            for (int attempt = 0; ; attempt++)
            {
                Throw();
                float thrownAt = Time.time;
                do
                {
                    UIManager.instance?.SetResultUI(turns.turnOf, Engine.Random.Range(0, 6));
                    yield return Tick;
                } while (!SideDie.IsAtRest(rb!) && Time.time - thrownAt < settleTimeout);
                index = SideDie.TopFaceIndex(sixFace);
                bool settled = SideDie.IsAtRest(rb!);
                bool flat = SideDie.TiltDegrees(sixFace, transform.position) <= cockedDegrees;
                // A die that leans on the wall or never settles is thrown again, as players would;
                // after a few tries the highest face is read as it lies.
                if ((settled && flat) || attempt >= 3) break;
                TheContemplator.Log(settled ? "cocked die, thrown again" : "die did not settle, thrown again");
            }
            AudioManager.Instance?.Play(AudioManager.Instance.Dice);
            UIManager.instance?.SetResultUI(turns.turnOf, index);
            TakeValue(index + 1);
        done:
            if (once) yield break;
        }
    }

    // The routine that throws, and the pause before the throw it is asked for.
    Coroutine? roller;
    float rollDelay;

    void StartRoll(float delay)
    {
        rollDelay = delay;
        if (roller is null || roller.isDone) roller = StartCoroutine(Rolls(once: false));
        if (!roller.Wake()) StartCoroutine(Rolls(once: true));
    }

    /// <summary>
    /// The thrown value is in (the die has been read): a computer colour moves at once, the human
    /// is offered his moves, or the turn passes when nothing can move.
    /// </summary>
    public void TakeValue(int value)
    {
        var turns = turnManager!;
        inTurn = true;
        score = value;
        if (!turns.Playing) return;
        if (turns.turnOf != 1)
        {
            DisableOutLineMethod();
            turns.AIMove(score);
            if (turns.turnOf != 1) aiRoll = true;
            score = 0;
            inTurn = false;
            return;
        }
        OfferRedMoves();
    }

    void Throw()
    {
        SetDiceToStartRoll();
        rb!.velocity = new Vector3(
            Engine.Random.Range(minMaxXVelocity.X, minMaxXVelocity.Y),
            Engine.Random.Range(minMaxYVelocity.X, minMaxYVelocity.Y),
            Engine.Random.Range(minMaxZVelocity.X, minMaxZVelocity.Y));
        rb.angularVelocity = new Vector3(
            Engine.Random.Range(minMaxTorque.X, minMaxTorque.Y),
            Engine.Random.Range(minMaxTorque.X, minMaxTorque.Y),
            Engine.Random.Range(minMaxTorque.X, minMaxTorque.Y));
        AudioManager.Instance?.Play(AudioManager.Instance.Throw);
    }

    /// <summary>Red's value is in: light the ways, or pass when nothing can move.</summary>
    void OfferRedMoves()
    {
        OnRedOutLineEnable?.Invoke();
        var red = ludoManager!.redLudo;
        bool inHouse = false, anyInStable = false;
        foreach (var p in red)
        {
            inHouse |= p.ludoStatus == LudoMove.status.inHouse;
            anyInStable |= p.ludoStatus == LudoMove.status.inStable;
        }
        bool sixWithHouse = score == 6 && inHouse;
        if (sixWithHouse) UIManager.instance?.activeNextTurnButton(true);
        bool road = ludoManager.ColorTheWay(score, "Red");
        bool stable = anyInStable && inToStable!.ShowStableMoves(score);
        if (road || stable)
        {
            UIManager.instance?.activeNextTurnButton(true);
            return;
        }
        if (sixWithHouse) return;
        DisableOutLineMethod();
        UIManager.instance?.activeNextTurnButton(false);
        inTurn = false;
        if (score == 6)
        {
            // A six always earns another throw, even when it cannot be used.
            score = 0;
            UIManager.instance?.ActiveplayerTurnArow(true);
            SetDiceToStartRoll();
            return;
        }
        score = 0;
        turnManager!.NextTurn();
        aiRoll = true;
    }
}
