using Engine;

namespace TSoapSlasher;

/// <summary>
/// The soap pieces of bars gone by, kept for the bars to come: a bar's few hundred pieces and their
/// physics bodies are made once and laid into bar after bar. A piece put away stays in the scene,
/// unseen, still and without its collider, so it costs the physics next to nothing (taking it out
/// of the scene and back would rebuild its body both ways).
/// </summary>
public sealed class SparePieces
{
    readonly Stack<GameObject>[] free = [new(512), new(512), new(64)];
    readonly Transform home;

    public SparePieces(Transform home) => this.home = home;

    /// <summary>Pieces waiting now, of every kind.</summary>
    public int Count => free[0].Count + free[1].Count + free[2].Count;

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
        if (piece.GetComponent<BoxCollider>() is { } box) box.enabled = true;
        return piece;
    }
}
