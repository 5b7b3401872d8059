using BubbleDuel;
using Engine;

namespace battleship;

public sealed partial class MapManager
{
    /// <summary>Random draws before falling back to a scan, in the hunt for an unbombed node.</summary>
    public const int RandomDraws = 100;

    public int GetPlayerStateIn(int index) => playerStateNodes[index];

    public void DropBombInPlayer(int index) => playerStateNodes[index] = Bombed;

    public Transform GetPlayerNodeTransform(int index) => playerNodes[index];

    /// <summary>For each transform in order, the index of every human node equal to it whose state is 1.</summary>
    public List<int> GetPlayerNodeIndexLListByTransform(List<Transform> nodes)
    {
        var list = new List<int>();
        foreach (var t in nodes)
            for (int i = 0; i < playerNodes.Count; i++)
                if (playerNodes[i] == t && playerStateNodes[i] == ShipPart) list.Add(i);
        return list;
    }

    public int GetRandomAttackablePlayerNodeIndex() => RandomAttackable(playerStateNodes);

    /// <summary>
    /// A node not yet bombed: up to <see cref="RandomDraws"/> uniform draws, then the lowest
    /// unbombed index; −1 when every node is bombed.
    /// </summary>
    public static int RandomAttackable(int[] states)
    {
        if (states.Length == 0) return -1;
        for (int k = 0; k < RandomDraws; k++)
        {
            int i = Random.Range(0, states.Length);
            if (states[i] != Bombed) return i;
        }
        for (int i = 0; i < states.Length; i++)
            if (states[i] != Bombed) return i;
        return -1;
    }

    /// <summary>
    /// Adds to <paramref name="into"/> the indices of the intact parts of the human ship over node
    /// <paramref name="index"/>, in the ship's order, and gives how many were added.
    /// </summary>
    public int AddShipPartsOnThisIndex(int index, List<int> into)
    {
        var from = playerNodes[index].position - Vector3.UnitY;
        if (!Physics.Raycast(from, Vector3.UnitY, out var hit, 3f, 1 << shipLayer)) return 0;
        var ship = hit.collider.GetComponentInParent<ShipInfo>();
        if (ship is null || ship.IsDestroy()) return 0;
        int added = 0;
        foreach (int i in ship.indexNodesBellowShip)
            if (playerStateNodes[i] == ShipPart)
            {
                into.Add(i);
                added++;
            }
        TheContemplator.Log("List Length: ", added);
        return added;
    }

    public Vector3 GetPlayerRandomNodePosition() => playerNodes[Random.Range(0, playerNodes.Count)].position;
}
