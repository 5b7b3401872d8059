using BubbleDuel;
using BubbleDuel.Content.Dice;
using Engine;

namespace battleship;

/// <summary>
/// The one six-sided die of the battle: each turn it is thrown (the human with a swipe, the
/// computer on its own) and the face it settles on is the number of bombs for that turn. The same
/// die serves both sides in a different material.
/// </summary>
public sealed partial class DiceRoll : Behaviour
{
    public Vector3 throwForce = new(7f, 3.5f, -0.6f);
    public Vector3 torqueForce = new(14f, 14f, 14f);
    public Vector3 firstMouse;
    public float minDragDistance = 60f;
    public Rigidbody? rb;
    public Vector3 originalPos;
    public bool isRolled;
    public Transform[] faces = [];
    public UIManager? uiManager;
    public GameManager? gameManager;
    public TurnManager? turnManager;
    public MeshRenderer? meshRenderer;
    public Material? playerMaterial;
    public Material? enemyMaterial;
    public bool isFirstContact = true;

    bool pressOnInterface;
    bool pressed;

    void Start()
    {
        // Both sides' routines are made here, asleep until their first throw, not in the middle of play.
        playerThrows = StartCoroutine(Throws(enemy: false, once: false));
        enemyThrows = StartCoroutine(Throws(enemy: true, once: false));
        if (rb is null) return;
        originalPos = rb.transform.position;
        rb.gameObject.SetActive(false);
    }

    void Update()
    {
        if (BattleInput.held)
        {
            pressed = false;
            return;
        }
        if (Input.GetMouseButtonDown(0))
        {
            firstMouse = Input.mousePosition;
            pressed = true;
            pressOnInterface = EventSystem.IsPointerOverGameObject();
        }
        if (!Input.GetMouseButtonUp(0) || !pressed) return;
        pressed = false;
        if (pressOnInterface) return;
        if ((Input.mousePosition - firstMouse).Length() > minDragDistance) TryPlayerThrow();
    }

    /// <summary>The human's throw, from a long enough swipe or the keyboard: once per turn, in the battle only.</summary>
    public bool TryPlayerThrow()
    {
        if (turnManager is null || !turnManager.IsPlayerTurn() || gameManager is null || !gameManager.IsBattle() || isRolled) return false;
        if (rb is null || !rb.gameObject.activeSelf) return false;
        isRolled = true;
        uiManager?.ShowDiceArrow(false);
        thrown?.Invoke();
        SetStartPositionDice();
        Throw();
        StartThrowJob(enemy: false);
        return true;
    }

    /// <summary>Gives the die to the human for the next throw.</summary>
    public void SetDiceForPlayer()
    {
        Show(playerMaterial);
        SetStartPositionDice();
        // After the end the die still comes back, but the hint to throw would only sit under the dialog.
        uiManager?.ShowDiceArrow(gameManager is null || !gameManager.IsEnd());
        isRolled = false;
    }

    public void SetDiceForEnemyAuto() => StartThrowJob(enemy: true);

    /// <summary>The human has thrown (by swipe or key): the swipe hint has done its job.</summary>
    public event Action? thrown;

    void Show(Material? look)
    {
        if (rb is null) return;
        rb.gameObject.SetActive(true);
        if (meshRenderer is not null && look is not null) meshRenderer.sharedMaterial = look;
    }

    void Hide() => rb?.gameObject.SetActive(false);

    /// <summary>Back to the start spot, lying on one of six faces picked at random.</summary>
    void SetStartPositionDice()
    {
        if (rb is null) return;
        var t = rb.transform;
        var euler = Random.Range(1, 7) switch
        {
            1 => new Vector3(0f, 0f, 90f),
            2 => new Vector3(90f, 0f, 0f),
            3 => new Vector3(180f, 0f, 0f),
            4 => Vector3.Zero,
            5 => new Vector3(-90f, 0f, 0f),
            _ => new Vector3(0f, 0f, -90f),
        };
        t.SetPositionAndRotation(originalPos, Quat.Euler(euler));
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
    }

    void Throw()
    {
        if (rb is null) return;
        rb.velocity = throwForce;
        rb.angularVelocity = new Vector3(
            Random.Range(-torqueForce.X, torqueForce.X),
            Random.Range(-torqueForce.Y, torqueForce.Y),
            Random.Range(-torqueForce.Z, torqueForce.Z));
    }

    /// <summary>The die's contacts: the first one after the scene starts is silent.</summary>
    public void OnDiceContact()
    {
        if (isFirstContact)
        {
            isFirstContact = false;
            return;
        }
        if (AudioManager.instance is { } audio) audio.Play(audio.DiceContact);
    }
}
