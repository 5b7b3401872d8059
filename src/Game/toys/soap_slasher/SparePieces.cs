using Engine;

namespace TSoapSlasher;

/// <summary>
/// The soap pieces of bars gone by, kept for the bars to come: a bar's few hundred pieces and their
/// physics bodies are made once and laid into bar after bar. A piece put away stays in the scene,
/// unseen, still and without its collider, so it costs the physics next to nothing (taking it out
/// of the scene and back would rebuild its body both ways). Every piece of a kind is alike, whatever
/// bar it was laid in: a bar gives each piece its material as it takes it.
/// </summary>
public sealed class SparePieces
{
    readonly Stack<GameObject>[] free = [new(512), new(512), new(64)];
    readonly int[] made = new int[3];
    readonly Transform home;

    public SparePieces(Transform home) => this.home = home;

    /// <summary>Pieces waiting now, of every kind.</summary>
    public int Count => free[0].Count + free[1].Count + free[2].Count;

    /// <summary>Pieces of <paramref name="kind"/> made so far, waiting or in bars (none is ever destroyed).</summary>
    public int Made(PieceKind kind) => made[(int)kind];

    /// <summary>Pieces made so far, of every kind.</summary>
    public int MadeCount => made[0] + made[1] + made[2];

    /// <summary>Makes one more piece of <paramref name="template"/>'s kind and keeps it, and room for <paramref name="room"/> of them waiting.</summary>
    public void Stock(PieceKind kind, PieceTemplate template, int room)
    {
        free[(int)kind].EnsureCapacity(room);
        made[(int)kind]++;
        Keep(template.Instantiate(home), kind);
    }

    /// <summary>Whether <paramref name="piece"/> has been put away (it is neither shown nor touched).</summary>
    public static bool IsAtRest(GameObject piece) => piece.GetComponent<MeshRenderer>() is { enabled: false };

    /// <summary>Stops a piece where it is and takes it out of sight and out of reach.</summary>
    public static void PutToRest(GameObject piece)
    {
        if (piece.GetComponent<MeshRenderer>() is { } look) look.enabled = false;
        if (piece.GetComponent<BoxCollider>() is { } box) box.enabled = false;
        // Its spin limit and sweeping are set again when a knife knocks it loose.
        if (piece.GetComponent<Rigidbody>() is not { } body) return;
        body.isKinematic = true;
        // A sweep switched on in its flight would otherwise stay on, and be paid at every step.
        body.collisionDetectionMode = CollisionDetectionMode.Discrete;
    }

    /// <summary>Keeps a piece of a bar that is going away for a later bar.</summary>
    public void Keep(GameObject piece, PieceKind kind)
    {
        PutToRest(piece);
        piece.transform.SetParent(home);
        free[(int)kind].Push(piece);
    }

    /// <summary>
    /// A piece of <paramref name="template"/>'s kind wearing <paramref name="material"/> for a new bar,
    /// under <paramref name="layer"/>: a kept one if any waits, else a new one.
    /// </summary>
    public GameObject Take(PieceKind kind, PieceTemplate template, Material material, Transform layer)
    {
        var stack = free[(int)kind];
        if (stack.Count == 0)
        {
            made[(int)kind]++;
            var newPiece = template.Instantiate(layer);
            if (newPiece.GetComponent<MeshRenderer>() is { } fresh) fresh.material = material;
            return newPiece;
        }
        var piece = stack.Pop();
        piece.transform.SetParent(layer);
        if (piece.GetComponent<MeshRenderer>() is { } look)
        {
            look.material = material;
            look.enabled = true;
        }
        if (piece.GetComponent<BoxCollider>() is { } box) box.enabled = true;
        return piece;
    }
}
