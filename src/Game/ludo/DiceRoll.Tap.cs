using System.Collections;
using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class DiceRoll
{
    /// <summary>
    /// The human's picks, one per wake: the piece picked (by a tap or a key) for the waiting value,
    /// in <see cref="pickedPiece"/>. The routine is made once and sleeps between picks (a wake runs
    /// it at once, as starting a routine would); with <paramref name="once"/> it takes one pick and
    /// ends, for a pick made while another is under way.
    /// </summary>
    IEnumerator Picks(bool once)
    {
        while (true)
        {
            if (!once) yield return WaitForWake.Instance;
            var piece = pickedPiece;
            pickedPiece = null;
            isClicking = true;
            // Only Red's own pieces can be picked, and never one still on its way.
            if (piece is null || piece.gameObject.name != "Red" || piece.IsMoving || !inTurn)
            {
                isClicking = false;
                goto done;
            }
            var audio = AudioManager.Instance;
            audio?.Play(audio.Click);
            var ui = UIManager.instance;
            var board = ludoManager!;
            var camera = cameraManager;

            if (score == 6 && piece.ludoStatus == LudoMove.status.inHouse)
            {
                if (DraftManager.CheckDraftIsInvalid(piece.kindofLudo))
                {
                    ui?.activeNextTurnButton(false);
                    score = 0;
                    camera?.ZoomTo(piece.transform.position);
                    board.ClearRedArrow();
                    yield return OneSecond;
                    piece.Draft();
                    DisableOutLineMethod();
                    inTurn = false;
                    aiRoll = true;
                    yield return OneAndHalfSeconds;
                    camera?.ResetCamera();
                    ui?.ActiveplayerTurnArow(true);
                    SetDiceToStartRoll();
                }
                // A refused draft keeps the six: the human taps another piece or passes, so no throw hint.
                else SetDiceToStartRoll();
                isClicking = false;
                goto done;
            }

            if (piece.ludoStatus is LudoMove.status.running or LudoMove.status.inStart)
            {
                if (!board.CheckCanMove(piece.currenPos, piece.currenPos + score, piece.gameObject.name, piece.ludoStatus))
                {
                    TheContemplator.Log("Can't move !!! : ", Time.time);
                    isClicking = false;
                    goto done;
                }
                camera?.ZoomTo(piece.transform.position);
                ui?.activeNextTurnButton(false);
                board.ClearRedArrow();
                yield return OneSecond;
                piece.TryMove(score);
                EndOfHumanMove();
                score = 0;
                yield return OneAndHalfSeconds;
                camera?.ResetCamera();
                isClicking = false;
                goto done;
            }

            if (piece.ludoStatus == LudoMove.status.inStable && inToStable!.TryMoveToStair(piece, score))
            {
                camera?.ZoomTo(piece.transform.position);
                board.ClearRedArrow();
                yield return OneAndHalfSeconds;
                EndOfHumanMove();
                score = 0;
                board.ResetColorOfRoad();
                ui?.activeNextTurnButton(false);
                if (inToStable.CheckWin(piece.gameObject.name))
                {
                    audio?.Play(audio.Win);
                    turnManager!.DeclareWinner("Red");
                }
                yield return OneAndHalfSeconds;
                camera?.ResetCamera();
            }
            isClicking = false;
        done:
            if (once) yield break;
        }
    }

    static readonly WaitForSeconds OneSecond = new(1f), OneAndHalfSeconds = new(1.5f);

    // The routine that takes the human's picks, and the piece of the pick it is asked for.
    Coroutine? picker;
    LudoMove? pickedPiece;

    void StartPick(LudoMove? piece)
    {
        pickedPiece = piece;
        if (picker is null || picker.isDone) picker = StartCoroutine(Picks(once: false));
        if (!picker.Wake()) StartCoroutine(Picks(once: true));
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
