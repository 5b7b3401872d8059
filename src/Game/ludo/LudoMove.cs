using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// One piece: its colour, where it stands, and its moves along the road (hop by hop), into its
/// start node (a draft), onto an enemy (a kick) and back home when kicked itself.
/// </summary>
/// <remarks>
/// While <see cref="ludoStatus"/> is <see cref="status.running"/> or <see cref="status.inStart"/>,
/// <see cref="currenPos"/> is a road node; while <see cref="status.inStable"/> it is the stair, 0
/// being the door (still registered on the door's road node). A drafted piece on its start node is
/// never entered in the board's occupancy map.
/// </remarks>
public sealed partial class LudoMove : Behaviour
{
#pragma warning disable CS8981 // the status and colour enumerations keep the names the rest of the game knows them by
    public enum status
#pragma warning restore CS8981
    {
        inHouse = 0,
        running = 1,
        inStart = 2,
        inStable = 3,
    }

    public string ludoName = "";
    public LudoManager? ludoManager;
    public int currenPos;
    public int remainSteps;
    public float moveTime = 0.25f;
    public float delayMoveTime = 0.28f;
    public float jumpForce = 1.3f;
    public DraftManager.kindOfLudo kindofLudo;
    public status ludoStatus = status.inHouse;
    public int draftPosition;
    public Vector3 draftPositionInWorld;
    public int finishPos;
    public Vector3 posInStable;

    /// <summary>The collider a tap hits; switched off while a kicked piece flies home.</summary>
    public Collider? clickCollider;

    /// <summary>The piece's body material, brightened while its colour is to move.</summary>
    public Material? bodyMaterial;

    /// <summary>Hops, kicks and flights still under way; the turn flow waits for them.</summary>
    int motions;

    bool subscribed;

    // Set-up runs at Start: the scene builder fills the fields after adding the component.
    void Start()
    {
        ludoManager ??= FindObjectOfType<LudoManager>(includeInactive: true);
        clickCollider ??= GetComponent<Collider>();
        subscribed = true;
        DiceRoll.OnOutLineDisable += DisableArrow;
        if (!SubscribeColour(true)) Debug.LogError("wrong name");
        if (posInStable == Vector3.Zero) posInStable = transform.position;
    }

    void OnDestroy()
    {
        if (!subscribed) return;
        subscribed = false;
        DiceRoll.OnOutLineDisable -= DisableArrow;
        if (!SubscribeColour(false)) Debug.LogError("wrong name");
    }

    bool SubscribeColour(bool on)
    {
        Action handler = EnableOutLine;
        switch (ludoName)
        {
            case "Red": if (on) DiceRoll.OnRedOutLineEnable += handler; else DiceRoll.OnRedOutLineEnable -= handler; return true;
            case "Yellow": if (on) DiceRoll.OnYellowOutLineEnable += handler; else DiceRoll.OnYellowOutLineEnable -= handler; return true;
            case "Green": if (on) DiceRoll.OnGreenOutLineEnable += handler; else DiceRoll.OnGreenOutLineEnable -= handler; return true;
            case "Blue": if (on) DiceRoll.OnBlueOutLineEnable += handler; else DiceRoll.OnBlueOutLineEnable -= handler; return true;
            default: return false;
        }
    }

    public string GetName() => gameObject.name;
    public status GetStatus() => ludoStatus;
    public DraftManager.kindOfLudo GetKindOfLudo() => kindofLudo;
    public int GetCurrenPosition() => currenPos;
    public void SetCurrenPosition(int pos) => currenPos = pos;
    public bool IsAlive() => ludoStatus != status.inHouse;

    /// <summary>True while the piece hops, kicks or flies; its status settles when it lands.</summary>
    public bool IsMoving => motions > 0 || remainSteps > 0;

    /// <summary>The colour is to move: its pieces glow softly.</summary>
    public void EnableOutLine()
    {
        if (bodyMaterial is not null) bodyMaterial.emission = new Color(0.16f, 0.14f, 0.1f);
    }

    /// <summary>The turn's choice is over: no glow, no arrow.</summary>
    public void DisableArrow()
    {
        if (bodyMaterial is not null) bodyMaterial.emission = Color.black;
        SetArrow(false);
        SetArrowSelected(false);
    }

    /// <summary>Shows or hides the arrow marker (the first child) that points the human at this piece.</summary>
    public void SetArrow(bool on)
    {
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(on);
    }

    /// <summary>The arrow of the piece picked out with Tab stands out bigger.</summary>
    public void SetArrowSelected(bool selected)
    {
        if (transform.childCount > 0) transform.GetChild(0).localScale = new Vector3(selected ? 1.6f : 1f);
    }

    public bool ArrowShown => transform.childCount > 0 && transform.GetChild(0).gameObject.activeSelf;

    Action? untrack;

    T Track<T>(T tween) where T : TweenBase
    {
        motions++;
        tween.OnKill(untrack ??= () => motions--);
        return tween;
    }
}
