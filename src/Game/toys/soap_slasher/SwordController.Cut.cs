using Engine;

namespace TSoapSlasher;

public sealed partial class SwordController
{
    /// <summary>The cutting edge runs along the knife's x axis, centred on its origin, this long.</summary>
    public float edgeLength = 0.56f;

    /// <summary>Rays along the edge are this far apart when it is swept, so no piece slips between.</summary>
    public const float SweepStep = 0.04f;

    const int MaxSweepRays = 48;
    readonly RaycastHit[] hits = new RaycastHit[64];

    /// <summary>
    /// The knife touches what its edge passes between two frames: rays along the edge at its
    /// old place, its new place and in between, both ways, so a fast stroke misses nothing.
    /// </summary>
    void Sweep(Vector3 from, Vector3 to)
    {
        if (!pointerHeld || soap == null) return;
        var along = transform.right;
        var move = to - from;
        int n = Math.Clamp((int)MathF.Ceiling(move.Length() / SweepStep), 1, MaxSweepRays);
        float half = edgeLength * 0.5f;
        for (int r = 1; r <= n; r++)
        {
            var centre = Vector3.Lerp(from, to, r / (float)n);
            Touch(centre - along * half, along);
            Touch(centre + along * half, -along);
        }
    }

    void Touch(Vector3 origin, Vector3 direction)
    {
        int count = Physics.RaycastNonAlloc(new Ray(origin, direction), hits, edgeLength);
        for (int h = 0; h < count; h++) OnEdgeContact(hits[h].collider.gameObject);
    }

    /// <summary>What the knife does to an object its edge touches.</summary>
    public void OnEdgeContact(GameObject other)
    {
        if (!other.name.StartsWith(PiecePrefix, StringComparison.Ordinal) || !knifeGoingDown) return;
        var piece = other.transform;
        var layer = piece.parent;
        if (layer is null || soap == null || layer.parent != soap.transform) return;
        int j = layer.GetSiblingIndex();
        if (j != layerIndex) return;
        int i = piece.GetSiblingIndex();
        if ((uint)j >= (uint)intact.Length || (uint)i >= (uint)intact[j].Length || !intact[j][i]) return;
        BreakLoose(other);
        intact[j][i] = false;
        audioCount = CutSoundFrames;
        intactCount[j]--;
        if (intactCount[j] > 0) return;
        if (j < numLayer - 1)
        {
            waitingForReturn = true;
            NextLayerOnceBack();
        }
        else NextLayer();
    }

    /// <summary>The next layer comes once the knife is back beyond the bar's far edge (looked at after every move of the knife).</summary>
    void NextLayerOnceBack()
    {
        if (!waitingForReturn || transform.position.Z < highestZ + 0.1f) return;
        waitingForReturn = false;
        NextLayer();
    }

    /// <summary>Whether the knife is waiting to be brought back before the next layer.</summary>
    public bool waitingForReturn { get; private set; }
}
