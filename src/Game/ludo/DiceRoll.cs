using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// The die and the turn's flow: the human's upward swipe (or Space) throws, the computer colours
/// throw by themselves, the value is read off the resting die, and the human picks a piece by
/// tapping it (or with the number keys).
/// </summary>
/// <remarks>
/// <see cref="inTurn"/>, <see cref="isClicking"/> and <see cref="aiRoll"/> are the only guards
/// between the roll routine, the tap routine and the pieces' tweens. Nothing is thrown while a
/// piece is still on its way, so every value is read against a settled board.
/// </remarks>
public sealed partial class DiceRoll : Behaviour
{
    public Vector2 minMaxYVelocity = new(9f, 12f), minMaxXVelocity = new(-3f, 3f), minMaxZVelocity = new(7f, 10f);
    public Vector2 minMaxTorque = new(-25f, 25f);
    public Rigidbody? rb;
    public Vector3 originalPosition;
    public bool inTurn;
    public Transform[] sixFace = [];
    public int score;
    public int Ludolayer;
    public LudoManager? ludoManager;
    public InToStable? inToStable;
    public TurnManager? turnManager;
    public CameraManager? cameraManager;
    public bool aiRoll;
    public bool isClicking;

    public static event Action? OnOutLineDisable, OnRedOutLineEnable, OnYellowOutLineEnable, OnGreenOutLineEnable, OnBlueOutLineEnable;

    public Vector3 firstTouchPos;
    public int diceLayer;
    RaycastHit hit;
    Ray ray;
    public bool isFade;
    public MeshRenderer? fadeOut;
    public int batchFade;
    public float fadeDiceTime = 0.2f;

    /// <summary>A throw that has not settled after this long is thrown again.</summary>
    public float settleTimeout = 6f;

    /// <summary>A die resting more tilted than this leans on something: it is thrown again.</summary>
    public float cockedDegrees = 10f;

    /// <summary>Upward swipe length that throws, in layout units of the 1080 × 1920 reference screen.</summary>
    public const float SwipeLength = 300f;

    public static DiceRoll? instance;

    bool pressInPlay;
    int heldFrame = -10;

    void Awake() => instance = this;

    void Start()
    {
        rb ??= GetComponent<Rigidbody>();
        originalPosition = transform.position;
        if (fadeOut is not null)
            foreach (var m in fadeOut.materials) m.color = Color.white;
    }

    void OnDestroy()
    {
        if (instance == this) instance = null;
        if (fadeOut is not null)
            foreach (var m in fadeOut.materials) Tween.Kill(m);
    }

    void Update()
    {
        if (turnManager is null) return;
        // A press made before play began (on the colours choice, say) never throws on its release.
        if (Input.GetMouseButtonDown(0))
        {
            firstTouchPos = Input.mousePosition;
            pressInPlay = turnManager.Playing;
        }
        if (!turnManager.Playing) return;
        // While a dialog is up the board waits; the key or tap that closed it does nothing here.
        if (SALPauseDialog.IsOpen || SALGameOverDialog.IsOpen)
        {
            heldFrame = Time.frameCount;
            return;
        }
        if (Time.frameCount - heldFrame <= 1 || Time.frameCount == turnManager.startedFrame) return;
        HoverTest();
        if (ThrowGesture()) return;
        if (turnManager.turnOf != 1 && aiRoll && !inTurn)
        {
            aiRoll = false;
            StartRoll(1.3f);
            return;
        }
        if (Input.GetMouseButtonDown(0) && !isClicking && score > 0)
        {
            StartPick(PieceUnderPointer());
            return;
        }
        Keys();
    }

    /// <summary>Every sixth frame during Red's turn: the die turns see-through under the pointer.</summary>
    void HoverTest()
    {
        if (--batchFade >= 0) return;
        batchFade = 5;
        if (turnManager!.turnOf != 1 || Camera.main is not { } cam) return;
        ray = cam.ScreenPointToRay(Input.mousePosition);
        bool over = Physics.Raycast(ray, out hit, 100f, 1 << diceLayer);
        if (over && !isFade)
        {
            FadeDice(0.3f);
            isFade = true;
        }
        else if (!over && isFade)
        {
            FadeDice(1f);
            isFade = false;
        }
    }

    void FadeDice(float alpha)
    {
        if (fadeOut is null) return;
        foreach (var m in fadeOut.materials)
        {
            Tween.Kill(m);
            m.TweenFade(alpha, fadeDiceTime).SetRecyclable();
        }
    }

    /// <summary>A press remembers where it began; its release throws when it went far enough up.</summary>
    bool ThrowGesture()
    {
        if (!Input.GetMouseButtonUp(0) || !pressInPlay) return false;
        var end = Input.mousePosition;
        float toLayout = 1920f / Math.Max(1, Screen.height);
        bool upward = end.Y > firstTouchPos.Y && (end - firstTouchPos).Length() * toLayout > SwipeLength;
        if (!upward) return false;
        return TryRedThrow();
    }

    /// <summary>Starts Red's throw when Red is to throw and the board is still.</summary>
    public bool TryRedThrow()
    {
        if (inTurn || turnManager!.turnOf != 1 || !turnManager.Playing || turnManager.PiecesMoving()) return false;
        StartRoll(0f);
        UIManager.instance?.ActiveplayerTurnArow(false);
        return true;
    }

    /// <summary>The Red piece under the pointer, if any (only Red pieces are on the pick layer).</summary>
    LudoMove? PieceUnderPointer()
    {
        if (Camera.main is not { } cam) return null;
        var r = cam.ScreenPointToRay(Input.mousePosition);
        if (!Physics.Raycast(r, out var h, 80f, 1 << Ludolayer)) return null;
        return h.collider.GetComponentInParent<LudoMove>();
    }

    public void SetDiceToStartRoll()
    {
        if (rb is null) return;
        int k = Engine.Random.Range(1, 7);
        var euler = k switch
        {
            1 => new Vector3(0f, 0f, -180f),
            2 => new Vector3(0f, 0f, -90f),
            3 => Vector3.Zero,
            4 => new Vector3(0f, 0f, 90f),
            5 => new Vector3(-90f, 0f, 0f),
            _ => new Vector3(90f, 0f, 0f),
        };
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        rb.position = originalPosition;
        rb.rotation = Quat.Euler(euler.X, euler.Y, euler.Z);
    }

    public static void DisableOutLineMethod() => OnOutLineDisable?.Invoke();

    static void RaiseColourEnable(int turn)
    {
        switch (turn)
        {
            case 1: OnRedOutLineEnable?.Invoke(); break;
            case 2: OnYellowOutLineEnable?.Invoke(); break;
            case 3: OnGreenOutLineEnable?.Invoke(); break;
            case 4: OnBlueOutLineEnable?.Invoke(); break;
        }
    }
}
