using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// The board: the ring of road nodes in order, which piece is registered on each, the
/// finish-crossing rule, and the highlighting of reachable nodes and of the current player's house.
/// </summary>
/// <remarks>
/// A node holds at most one registered piece. Pieces are told apart by their object's name, the
/// colour word, so all four pieces of a colour count as one owner.
/// </remarks>
public sealed partial class LudoManager : Behaviour
{
    public Transform[] childObject = [];
    public List<Transform> childNodes = new();
    public List<MeshRenderer> childNodesMeshRenderer = new();
    public Transform?[] LudoPlayerSaveByNodes = [];
    public int[] nodesColor = [];
    public Material[] nodesMaterials = [];
    public Material moveableMaterial = new();
    public LudoMove[] ludoMove = [];
    public int redFinishPos, greenFinishPos, yellowFinishPos, blueFinishPos;
    public LudoMove[] redLudo = [];
    public MeshRenderer[] houseLudo = [];
    public Material[] houseMaterial = [];

    public int RoadCount => childNodes.Count;

    // Set-up runs at Start: the scene builder fills the palette after adding the component.
    void Start()
    {
        childNodes.Clear();
        var all = new List<Transform>();
        Collect(transform, all);
        for (int i = 1; i < all.Count; i++) childNodes.Add(all[i]);
        LudoPlayerSaveByNodes = new Transform?[childNodes.Count];
        childNodesMeshRenderer.Clear();
        foreach (var node in childNodes) childNodesMeshRenderer.Add(node.GetComponent<MeshRenderer>()!);
        DectectColorOfNodes();
        ludoMove = FindObjectsOfType<LudoMove>(includeInactive: true).ToArray();
        IdentifyLudoPlayerPositionAtBegin();
        StartCoroutine(HighlightRedHouseSoon());
    }

    System.Collections.IEnumerator HighlightRedHouseSoon()
    {
        yield return new WaitForSeconds(0.7f);
        SetColorForPlayerInStartGame();
    }

    static void Collect(Transform t, List<Transform> into)
    {
        into.Add(t);
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i), into);
    }

    /// <summary>An authoring helper: every transform under the board, and all but the board as nodes.</summary>
    public void FillNode()
    {
        var all = new List<Transform>();
        Collect(transform, all);
        childObject = [.. all];
        childNodes = all.Skip(1).ToList();
    }

    public void DectectColorOfNodes()
    {
        nodesColor = new int[childNodes.Count];
        for (int i = 0; i < childNodes.Count; i++)
        {
            // Read as the single material: asking for the array would make every later swap of it a new array.
            var first = childNodesMeshRenderer[i].material;
            for (int j = 0; j < nodesMaterials.Length; j++)
                if (ReferenceEquals(nodesMaterials[j], first))
                {
                    nodesColor[i] = j;
                    break;
                }
        }
    }

    public void IdentifyLudoPlayerPositionAtBegin()
    {
        foreach (var piece in ludoMove)
            if (piece.ludoStatus == LudoMove.status.running) LudoPlayerSaveByNodes[piece.currenPos] = piece.transform;
    }

    /// <summary>Red moves first: its house lights up.</summary>
    public void SetColorForPlayerInStartGame()
    {
        if (houseLudo.Length > 0) houseLudo[0].material = moveableMaterial;
    }

    /// <summary>Registers the piece on <paramref name="newPos"/>; a running piece also leaves <paramref name="oldPos"/>.</summary>
    public void ChangerLudoPlayerPosition(Transform ludoPlayer, int oldPos, int newPos, LudoMove.status status)
    {
        LudoPlayerSaveByNodes[newPos] = ludoPlayer;
        if (oldPos >= 0 && status == LudoMove.status.running && oldPos < LudoPlayerSaveByNodes.Length)
            LudoPlayerSaveByNodes[oldPos] = null;
    }

    /// <summary>The enemy piece registered on a node, if any.</summary>
    public Transform? CheckKick(int indexInArray, string name)
    {
        var held = LudoPlayerSaveByNodes[indexInArray];
        if (held is null || !held || held.gameObject.name == name) return null;
        TheContemplator.Log("detect a enemy ludo");
        return held;
    }

    /// <summary>
    /// Whether a piece of <paramref name="ludoCheckName"/> may move from <paramref name="oldPos"/> to
    /// <paramref name="newPos"/> (not reduced round the ring): not onto an own piece, and not past
    /// its own door unless it stands on its start node.
    /// </summary>
    public bool CheckCanMove(int oldPos, int newPos, string ludoCheckName, LudoMove.status status)
    {
        var held = LudoPlayerSaveByNodes[Mod(newPos)];
        if (held is not null && held && held.gameObject.name == ludoCheckName) return false;
        if (status != LudoMove.status.inStart && CrossFinish(oldPos, newPos, ludoCheckName)) return false;
        return true;
    }

    /// <summary>Whether the move passes the colour's door; ending on it is no crossing.</summary>
    public bool CrossFinish(int oldPos, int newPos, string? ludoCheckName) => ludoCheckName switch
    {
        "Red" => oldPos <= redFinishPos && redFinishPos < newPos,
        "Blue" => oldPos <= blueFinishPos && blueFinishPos < newPos,
        "Green" => oldPos <= greenFinishPos && greenFinishPos < newPos,
        "Yellow" => yellowFinishPos < newPos,
        _ => false,
    };

    /// <summary>Empties the door node of a colour: its waiting piece has climbed a stair.</summary>
    public void ClearLudoInformationInStableDoor(string? colorOfLudo)
    {
        int door = colorOfLudo switch
        {
            "Red" => redFinishPos,
            "Blue" => blueFinishPos,
            "Green" => greenFinishPos,
            "Yellow" => yellowFinishPos,
            _ => -1,
        };
        if (door >= 0) LudoPlayerSaveByNodes[door] = null;
    }

    int Mod(int pos)
    {
        int n = LudoPlayerSaveByNodes.Length;
        return ((pos % n) + n) % n;
    }
}
