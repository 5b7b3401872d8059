/*
 * Carries out Red's answer to a thrown value: move a piece, or give the value up. ClickMoveLudo
 * takes one of three paths, by whether the piece is in the house, on the road or in the stable,
 * and spaces the steps with waits for the camera. The parts share score, where 0 means no value is
 * waiting, inTurn, aiRoll and isClicking. A value of 1 to 5 ends Red's turn, while a six lets Red
 * throw again.
 */
using System.Collections;
using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class DiceRoll
{
    /// <summary>The human picked <paramref name="piece"/> (by a tap or a key) for the waiting value.</summary>
    IEnumerator ClickMoveLudo(LudoMove? piece)
    {
        // Blocks further key picks and the next-turn button while this routine waits; each exit
        // below must lower it again.
        isClicking = true;
        // Only Red's own pieces can be picked, and never one still on its way.
        if (piece is null || piece.gameObject.name != "Red" || piece.IsMoving || !inTurn)
        {
            isClicking = false;
            yield break;
        }
        var audio = AudioManager.Instance;
        audio?.Play(audio.Click);
        var ui = UIManager.instance;
        var board = ludoManager!;
        var camera = cameraManager;

        if (score == 6 && piece.ludoStatus == LudoMove.status.inHouse)
        {
            // Despite the method's name, true is the answer that lets the piece be drafted.
            if (DraftManager.CheckDraftIsInvalid(piece.kindofLudo))
            {
                ui?.activeNextTurnButton(false);
                // The six is spent before the waits, and turnManager.NextTurn is not called, so
                // Red keeps the turn.
                score = 0;
                camera?.ZoomTo(piece.transform.position);
                board.ClearRedArrow();
                yield return new WaitForSeconds(1f);
                piece.Draft();
                DisableOutLineMethod();
                inTurn = false;
                aiRoll = true;
                yield return new WaitForSeconds(1.5f);
                camera?.ResetCamera();
                ui?.ActiveplayerTurnArow(true);
                SetDiceToStartRoll();
            }
            // A refused draft keeps the six: the human taps another piece or passes, so no throw hint.
            else SetDiceToStartRoll();
            isClicking = false;
            yield break;
        }

        if (piece.ludoStatus is LudoMove.status.running or LudoMove.status.inStart)
        {
            // A piece at 10 with a 4 asks about 10 to 14. Refusal leaves score and inTurn alone,
            // so another piece can be picked.
            if (!board.CheckCanMove(piece.currenPos, piece.currenPos + score, piece.gameObject.name, piece.ludoStatus))
            {
                TheContemplator.Log("Can't move !!! : " + Time.time);
                isClicking = false;
                yield break;
            }
            camera?.ZoomTo(piece.transform.position);
            ui?.activeNextTurnButton(false);
            board.ClearRedArrow();
            yield return new WaitForSeconds(1f);
            piece.TryMove(score);
            // Must run before score is cleared, because it reads score to decide whether the turn
            // passes.
            EndOfHumanMove();
            score = 0;
            yield return new WaitForSeconds(1.5f);
            camera?.ResetCamera();
            isClicking = false;
            yield break;
        }

        // The stair move is attempted inside the condition; if refused, the value stays waiting
        // and only isClicking is lowered.
        if (piece.ludoStatus == LudoMove.status.inStable && inToStable!.TryMoveToStair(piece, score))
        {
            camera?.ZoomTo(piece.transform.position);
            board.ClearRedArrow();
            yield return new WaitForSeconds(1.5f);
            EndOfHumanMove();
            score = 0;
            board.ResetColorOfRoad();
            ui?.activeNextTurnButton(false);
            // The turn may have passed by now, so the win is checked by the piece's name, which
            // the first test limited to Red.
            if (inToStable.CheckWin(piece.gameObject.name))
            {
                audio?.Play(audio.Win);
                turnManager!.DeclareWinner("Red");
            }
            yield return new WaitForSeconds(1.5f);
            camera?.ResetCamera();
        }
        isClicking = false;
    }

    void EndOfHumanMove()
    {
        inTurn = false;
        aiRoll = true;
        // A 4 hands the turn on; a 6 skips this and shows Red's turn arrow again.
        if (score <= 5)
        {
            DisableOutLineMethod();
            turnManager!.NextTurn();
        }
        else UIManager.instance?.ActiveplayerTurnArow(true);
    }

    /// <summary>The next-turn button: gives up the value; after a six Red throws afresh.</summary>
    public void NextTurn()
    {
        // Refused when no value is waiting or a picked piece is still being handled.
        if (turnManager is null || turnManager.turnOf != 1 || !inTurn || score == 0 || isClicking) return;
        ludoManager!.ClearRedArrow();
        DisableOutLineMethod();
        // Remembered here because score is cleared before the second test.
        bool six = score == 6;
        if (!six)
        {
            turnManager.NextTurn();
            aiRoll = true;
        }
        UIManager.instance?.activeNextTurnButton(false);
        inTurn = false;
        score = 0;
        ludoManager.ResetColorOfRoad();
        if (six)
        {
            UIManager.instance?.ActiveplayerTurnArow(true);
            SetDiceToStartRoll();
        }
    }
}
