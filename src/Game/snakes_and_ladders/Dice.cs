using Engine;

namespace SnakeAndLadders;

/// <summary>
/// The one die of the race: a person throws it with a swipe (or Space / Enter), the computer
/// throws it by itself; it is read from its top face when it has settled, the result goes to the
/// pawn whose turn it is, and when that pawn's move is over the turn passes.
/// </summary>
public sealed partial class Dice : Behaviour
{
    public Rigidbody? rb;
    public bool isRolling;

    /// <summary>Pixels a drag must cover to throw; a tap does not throw.</summary>
    public float minDragToRoll = 40f;

    public Vector3 firstTouch, lastTouch;
    public Vector2 minMaxForceForward = new(18f, 30f);
    public Vector2 minMaxForceUp = new(12f, 16f);
    public Vector3 minMaxToqueForce = new(30f, 30f, 30f);
    public Vector3 originalDicePos;
    public Quaternion originalDiceRot = Quaternion.Identity;
    public int point;
    public int playerNumber;
    public int currenPlayer = 1;
    public Material? redDiceMaterial, blueDiceMaterial;
    public bool vsPlayer;
    public bool diceSound;
    public GameObject? tutorialArrow;

    /// <summary>The mode choice shown when the scene opens; nobody throws while it is up.</summary>
    public GameObject? chooseMode;

    /// <summary>The die's six face markers, marker k on the face showing k + 1.</summary>
    public Transform[] faces = [];

    public static Dice? instance;

    public static event Action<int>? OnResultRollingPlayer1, OnResultRollingPlayer2;

    static Dice() => BubbleDuel.GameState.Reset += () =>
    {
        instance = null;
        OnResultRollingPlayer1 = null;
        OnResultRollingPlayer2 = null;
    };

    MeshRenderer? look;
    bool pressValid, heldLastFrame;

    void Awake()
    {
        instance = this;
        rb ??= GetComponent<Rigidbody>();
        look = GetComponent<MeshRenderer>();
        if (faces.Length == 0) faces = BubbleDuel.Content.Dice.SideDie.FaceMarkers(gameObject);
    }

    void Start()
    {
        // The pawns have subscribed in their Awake: every scene object is awake before any starts.
        originalDicePos = transform.position;
        originalDiceRot = transform.rotation;
        playerNumber = (OnResultRollingPlayer1 is not null ? 1 : 0) + (OnResultRollingPlayer2 is not null ? 1 : 0);
        playerMove.OnCompleteMoving += OnNextTurn;
        // The routine of the throws sleeps from now on until the first throw wakes it, and the
        // race's tweens wait in the pool: a turn makes neither.
        thrower = StartCoroutine(Throws(once: false));
        TweenStock.Fill();
        Hold();
        if (look != null && blueDiceMaterial is not null) look.material = blueDiceMaterial;
    }

    void OnDestroy()
    {
        playerMove.OnCompleteMoving -= OnNextTurn;
        if (instance == this) instance = null;
    }

    public void Pvp(bool value) => vsPlayer = value;

    /// <summary>Back in the thrower's hand: at its resting pose, floating, still.</summary>
    void Hold()
    {
        if (rb is null) return;
        rb.useGravity = false;
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        transform.SetPositionAndRotation(originalDicePos, originalDiceRot);
    }

    void Update() => Roll();
}
