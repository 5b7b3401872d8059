using Engine;

namespace TSoapSlasher;

/// <summary>
/// The soap pieces of bars gone by, kept for the bars to come: a bar's few hundred pieces and their
/// physics bodies are made once and laid into bar after bar. A piece put away stays in the scene,
/// still and unseen, far below the board (taking it out of the scene and back would rebuild its body).
/// </summary>
public sealed class SparePieces
{
    /// <summary>How far below the board put-away pieces wait, beyond every ray of the knife and the finger.</summary>
    public const float Depth = -100f;

    /// <summary>The grid the waiting pieces stand on, so that no two of them touch.</summary>
    const int Row = 40;
    const float Gap = 0.5f;

    readonly Stack<GameObject>[] free = [new(512), new(512), new(64)];
    readonly Transform home;
    int parked;

    public SparePieces(Transform home) => this.home = home;

    /// <summary>Pieces waiting now, of every kind.</summary>
    public int Count => free[0].Count + free[1].Count + free[2].Count;

    /// <summary>Stops a piece, hides it and stands it in its own spot of the grid below the board.</summary>
    public void PutToRest(GameObject piece)
    {
        // Its spin limit and sweeping are set again when a knife knocks it loose.
        if (piece.GetComponent<Rigidbody>() is { } body) body.isKinematic = true;
        if (piece.GetComponent<MeshRenderer>() is { } look) look.enabled = false;
        int k = parked++ % (Row * Row);
        piece.transform.SetPositionAndRotation(new Vector3((k % Row) * Gap, Depth, (k / Row) * Gap), Quaternion.Identity);
    }

    /// <summary>Keeps a piece of a bar that is going away for a later bar.</summary>
    public void Keep(GameObject piece, PieceKind kind)
    {
        PutToRest(piece);
        piece.transform.SetParent(home);
        free[(int)kind].Push(piece);
    }

    /// <summary>A piece of <paramref name="template"/>'s kind for a new bar, under <paramref name="layer"/>: a kept one if any waits, else a new one.</summary>
    public GameObject Take(PieceKind kind, PieceTemplate template, Transform layer)
    {
        var stack = free[(int)kind];
        if (stack.Count == 0) return template.Instantiate(layer);
        var piece = stack.Pop();
        piece.transform.SetParent(layer);
        if (piece.GetComponent<MeshRenderer>() is { } look)
        {
            look.material = template.material;
            look.enabled = true;
        }
        return piece;
    }
}
