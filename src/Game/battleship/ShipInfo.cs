using BubbleDuel;
using Engine;

namespace battleship;

/// <summary>
/// One ship: its cells (a part marker above each), the contact tests that keep ships apart and
/// inside the grid, its hits, and the sinking. The body collider sits on the ship's root; the
/// model is a child shown or hidden as a whole.
/// </summary>
public sealed partial class ShipInfo : Behaviour
{
    public MapManager? mapManager;
    public int heart;
    public Transform[] partsPos = [];
    public Transform? shipModel;
    public int nodeLayer;
    public int shipLayer;
    public int wallLayer;
    public float checkContactRadius = 0.3f;
    public List<int> indexNodesBellowShip = new();
    public CameraManager? camManager;
    public Prefab? explode;

    /// <summary>Where the sinking's fireballs come from (the battle's pool); without one each is made anew.</summary>
    public EffectPool? effects;
    public List<Transform> nodesBelowShip = new();
    public Material? fadeMaterial;
    public MeshRenderer? shipMeshRender;

    /// <summary>Scratch for the overlap tests: two hits are enough to tell "another ship".</summary>
    readonly Collider[] touching = new Collider[4];

    void Start()
    {
        heart = partsPos.Length;
        if (fadeMaterial is not null) fadeMaterial.color = Color.white;
    }

    void OnDestroy() => indexNodesBellowShip.Clear();

    /// <summary>True when a sphere round any part marker touches a ship body besides this one's own.</summary>
    public bool ContactWithShip()
    {
        foreach (var p in partsPos)
            if (Physics.OverlapSphereNonAlloc(p.position, checkContactRadius, touching, 1 << shipLayer) > 1) return true;
        return false;
    }

    /// <summary>True when a sphere round any part marker touches a border wall.</summary>
    public bool ContactWithBorder()
    {
        foreach (var p in partsPos)
            if (Physics.OverlapSphereNonAlloc(p.position, checkContactRadius, touching, 1 << wallLayer) > 0) return true;
        return false;
    }

    /// <summary>Records the human nodes under the ship, for the computer's aimed attack.</summary>
    public void DectectIndexNodesBellowShip()
    {
        indexNodesBellowShip.Clear();
        nodesBelowShip.Clear();
        foreach (var p in partsPos)
            if (Physics.Raycast(p.position, -Vector3.UnitY, out var hit, 0.5f, 1 << nodeLayer))
                nodesBelowShip.Add(hit.collider.transform);
        if (mapManager is not null) indexNodesBellowShip = mapManager.GetPlayerNodeIndexLListByTransform(nodesBelowShip);
        if (Engine.Debug.Verbose) TheContemplator.Log(name + " : " + indexNodesBellowShip.Count);
    }

    /// <summary>The recorded nodes under the ship that still hold an intact part.</summary>
    public bool IsDestroy() => heart <= 0;

    public void ShowShip() => shipModel?.gameObject.SetActive(true);

    public void HideShip() => shipModel?.gameObject.SetActive(false);

    /// <summary>The ship's body takes part in the contact tests and the bomb landings only while in play.</summary>
    public bool inPlay
    {
        get => GetComponent<Collider>() is { enabled: true };
        set
        {
            if (GetComponent<Collider>() is { } c) c.enabled = value;
        }
    }
}
