using Engine;

namespace battleship;

/// <summary>
/// The fleets before and around the battle: the human drags ships from node to node on the near
/// grid, either fleet can be scattered at random, the human's final layout is recorded in the
/// grid, and the aiming box follows the pointer over the computer's grid during the battle.
/// </summary>
public sealed partial class InitShip : Behaviour
{
    /// <summary>World z that divides the table: the human's grid lies at or beyond it, the computer's before it.</summary>
    public const float SideZ = 4f;

    public const float PointerRayLength = 50f;
    public const float LiftWhileDragged = 0.1f;

    public MapManager? mapManager;
    public Transform? ship;
    public ShipInfo? shipInfo;
    public Ray ray;
    public RaycastHit hit;
    public int nodeLayer;
    public int shipLayer;
    public bool holderAShip;
    public Vector3 beforeDragPosition;
    public Quaternion beforeDragRotation = Quaternion.Identity;
    public Vector3 preDragPosition;
    public Quaternion preDragRotation = Quaternion.Identity;
    public Transform? selectBox;
    public List<ShipInfo> playerShipsInfo = new();
    public List<ShipInfo> enemyShipsInfo = new();
    public GameManager? gameManager;
    public float maxTimeRatation;
    public float lastTimeClickMouse;

    void Start() => RandomRotationPlayerShips();

    void Update()
    {
        if (gameManager is null || BattleInput.held) return;
        if (gameManager.IsPrepare()) Drag();
        else if (gameManager.IsBattle()) Aim();
    }

    /// <summary>Gives every human ship a random heading, without any overlap test.</summary>
    public void RandomRotationPlayerShips()
    {
        foreach (var s in playerShipsInfo) RandomHeading(s.transform);
    }

    /// <summary>1 keeps the heading; 2, 3 and 4 turn the ship to −90, 90 and 180 degrees about y.</summary>
    static void RandomHeading(Transform t)
    {
        switch (Random.Range(1, 5))
        {
            case 2: t.rotation = Quat.Euler(0f, -90f, 0f); break;
            case 3: t.rotation = Quat.Euler(0f, 90f, 0f); break;
            case 4: t.rotation = Quat.Euler(0f, 180f, 0f); break;
        }
    }

    /// <summary>Records the human's layout in the near grid and under each ship.</summary>
    public void SaveDataPlayerData()
    {
        if (mapManager is null) return;
        var parts = mapManager.PartsOf(playerShipsInfo);
        mapManager.SetDataOnMap1(mapManager.DetectShipPosByNode(parts));
        foreach (var s in playerShipsInfo) s.DectectIndexNodesBellowShip();
        mapManager.SetDataOnMap1(mapManager.DetectShipPosByNode(parts));
    }

    public void ShowSelectBox(bool value) => selectBox?.gameObject.SetActive(value);

    public bool selectBoxShown => selectBox is not null && selectBox.gameObject.activeSelf;

    /// <summary>Moves the aiming box to a node of the computer's grid (the keyboard's aim).</summary>
    public void PutSelectBoxOn(Transform node)
    {
        if (selectBox is not null && node.position.Z < SideZ) selectBox.position = node.position;
    }

    void Aim()
    {
        if (selectBox is null || Camera.main is not { } cam || !Input.mousePresent) return;
        if (!PointerMoved()) return;
        ray = cam.ScreenPointToRay(Input.mousePosition);
        if (Physics.Raycast(ray, out hit, PointerRayLength, 1 << nodeLayer) && hit.collider.transform.position.Z < SideZ)
            selectBox.position = hit.collider.transform.position;
    }

    Vector3 lastPointer = new(float.NaN);

    /// <summary>
    /// The box follows the pointer only when the pointer moves or presses, so a still mouse does
    /// not take the box back from the arrow keys.
    /// </summary>
    bool PointerMoved()
    {
        var p = Input.mousePosition;
        bool moved = p != lastPointer || Input.GetMouseButton(0) || Input.GetMouseButtonUp(0);
        lastPointer = p;
        return moved;
    }
}
