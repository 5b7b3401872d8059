using BubbleDuel;
using Engine;

namespace battleship;

/// <summary>
/// The two sea grids: the human's near the player (world z of 4 or more) and the computer's on
/// the far side. Turns the node objects under each holder into an indexed list with a state per
/// node (0 open water, 1 an intact ship part, 2 bombed) and answers the battle's questions about them.
/// </summary>
/// <remarks>States only move upward during a battle; recording a layout resets a whole grid.</remarks>
public sealed partial class MapManager : Behaviour
{
    public const int Water = 0;
    public const int ShipPart = 1;
    public const int Bombed = 2;

    public ShipInfo[] playerShipInfor = [];
    public ShipInfo[] enemyShipInfor = [];
    public Transform? playerNodeHolder;
    public List<Transform> playerNodes = new();
    public Transform? enemyNodeHolder;
    public List<Transform> enemyNodes = new();
    public int nodeLayer;
    public int shipLayer;
    public int[] playerStateNodes = [];
    public int[] enemyStateNodes = [];

    readonly List<Transform> parts = new();
    readonly List<int> scratch = new();

    void Awake()
    {
        Collect(playerNodeHolder, playerNodes);
        if (playerStateNodes.Length != playerNodes.Count) playerStateNodes = new int[playerNodes.Count];
        SetDataOnMap1(DetectShipPosByNode(PartsOf(playerShipInfor)));
        Collect(enemyNodeHolder, enemyNodes);
        if (enemyStateNodes.Length != enemyNodes.Count) enemyStateNodes = new int[enemyNodes.Count];
        SetDataOnMap2(DetectShipPosByNode(PartsOf(enemyShipInfor)));
    }

    /// <summary>Every transform under the holder, depth first in hierarchy order, without the holder.</summary>
    static void Collect(Transform? holder, List<Transform> into)
    {
        into.Clear();
        if (holder is null) return;
        AddChildren(holder, into);
    }

    static void AddChildren(Transform t, List<Transform> into)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            into.Add(c);
            AddChildren(c, into);
        }
    }

    /// <summary>The part markers of a whole fleet, in fleet order.</summary>
    public List<Transform> PartsOf(IReadOnlyList<ShipInfo> fleet)
    {
        var list = new List<Transform>();
        foreach (var ship in fleet)
            foreach (var p in ship.partsPos) list.Add(p);
        return list;
    }

    /// <summary>The grid node under each part marker (a ray straight down, 2 units); parts over no node add nothing.</summary>
    public List<Transform> DetectShipPosByNode(List<Transform> TotalShipParts)
    {
        var found = new List<Transform>();
        foreach (var part in TotalShipParts)
            if (Physics.Raycast(part.position, -Vector3.UnitY, out var hit, 2f, 1 << nodeLayer))
                found.Add(hit.collider.transform);
        return found;
    }

    public void SetDataOnMap1(List<Transform> nodeShips) =>
        SetData(nodeShips, playerNodes, playerStateNodes, "player Data is empty", "set data for player ship");

    public void SetDataOnMap2(List<Transform> nodeShips) =>
        SetData(nodeShips, enemyNodes, enemyStateNodes, "Enemy Data is empty", "set data for enemy ship");

    static void SetData(List<Transform> nodeShips, List<Transform> nodes, int[] states, string empty, string set)
    {
        if (nodeShips.Count == 0)
        {
            TheContemplator.Log(empty);
            return;
        }
        TheContemplator.Log(set, Time.deltaTime);
        Array.Clear(states);
        for (int i = 0; i < nodes.Count; i++)
            if (nodeShips.Contains(nodes[i])) states[i] = ShipPart;
    }

    /// <summary>True when no node of the states holds an intact ship part.</summary>
    static bool NoShipLeft(int[] states) => Array.IndexOf(states, ShipPart) < 0;

    /// <summary>The computer has won: no human node holds an intact part.</summary>
    public bool isEnemyWin() => NoShipLeft(playerStateNodes);

    /// <summary>The human has won: no computer node holds an intact part.</summary>
    public bool isPlayerWin() => NoShipLeft(enemyStateNodes);
}
