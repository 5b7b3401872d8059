using Engine;

namespace SnakeAndLadders;

public sealed partial class Dice
{
    /// <summary>A person's turn: the die may be thrown by a swipe or a key.</summary>
    public bool humanTurn => currenPlayer == 1 || vsPlayer;

    /// <summary>Tried every frame: a swipe (or Space / Enter) throws on a person's turn; the computer throws by itself.</summary>
    void Roll()
    {
        // The frame a dialog closes still belongs to it: its Enter or click must not throw too.
        bool held = DialogOpen() || heldLastFrame;
        heldLastFrame = DialogOpen();
        if (isRolling || playerMove.isWinning || held)
        {
            pressValid = false;
            return;
        }
        if (humanTurn)
        {
            if (Input.GetMouseButtonDown(0))
            {
                firstTouch = Input.mousePosition;
                // A press on a button or a dialog is meant for it, not for the die.
                pressValid = !PointerOnInterface();
            }
            if (Input.GetMouseButtonUp(0))
            {
                lastTouch = Input.mousePosition;
                if (pressValid && Vector3.Distance(firstTouch, lastTouch) > minDragToRoll) StartThrow(delay: 0f);
                pressValid = false;
            }
            if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return))
                StartThrow(delay: 0f);
        }
        else if (currenPlayer == 2)
        {
            StartThrow(delay: 1.5f);
        }
    }

    void StartThrow(float delay)
    {
        isRolling = true;
        throwDelay = delay;
        if (thrower is null || thrower.isDone) thrower = StartCoroutine(Throws(once: false));
        if (!thrower.Wake()) StartCoroutine(Throws(once: true));
    }

    // The routine that makes the throws, and the pause before the throw it is asked for.
    Coroutine? thrower;
    float throwDelay;

    /// <summary>Throws the die from the thrower's hand: a random face up, a forward and upward speed and a spin.</summary>
    public void ConductRoll()
    {
        tutorialArrow?.SetActive(false);
        SoundManager.Instance?.Play(SoundManager.Instance.Throw);
        diceSound = false;
        if (rb is null) return;
        rb.useGravity = true;
        var r = Engine.Random.Range(1, 7) switch
        {
            2 => Quat.Euler(0f, 0f, -90f),
            3 => Quat.Euler(0f, 0f, 90f),
            4 => Quat.Euler(0f, 0f, 180f),
            5 => Quat.Euler(90f, 0f, 0f),
            6 => Quat.Euler(-90f, 0f, 0f),
            _ => transform.rotation,
        };
        // A quarter turn about the vertical keeps that face up but lets the die start in any of
        // its 24 poses: from six alone, a throw that mostly rolls the same way favours some faces.
        transform.rotation = Quaternion.Concatenate(r, Quat.Euler(0f, 90f * Engine.Random.Range(0, 4), 0f));
        float f = Engine.Random.Range(minMaxForceForward.X, minMaxForceForward.Y);
        float u = Engine.Random.Range(minMaxForceUp.X, minMaxForceUp.Y);
        rb.velocity = new Vector3(0f, u, f);
        rb.angularVelocity = new Vector3(
            Engine.Random.Range(0f, minMaxToqueForce.X),
            Engine.Random.Range(0f, minMaxToqueForce.Y),
            Engine.Random.Range(0f, minMaxToqueForce.Z));
    }

    /// <summary>The first contact of a throw clacks; later bounces of the same throw are silent.</summary>
    void OnCollisionEnter(Collision c)
    {
        if (diceSound || !isRolling) return;
        diceSound = true;
        SoundManager.Instance?.Play(SoundManager.Instance.Dice);
    }

    static bool PointerOnInterface()
    {
        var p = Input.mousePosition;
        return EventSystem.RaycastAt(new Vector2(p.X, p.Y)) is not null;
    }

    /// <summary>
    /// The mode choice, the pause dialog or the game-over dialog is up: no throw begins under it,
    /// neither a person's (the swipe or key was meant for the dialog) nor the computer's.
    /// </summary>
    bool DialogOpen() => chooseMode != null || BubbleDuel.SALPauseDialog.IsOpen || BubbleDuel.SALGameOverDialog.IsOpen;
}
