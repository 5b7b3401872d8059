using System.Collections;
using Engine;

namespace TSoapSlasher;

public sealed partial class SoapGenerator
{
    public const float SlideDelay = 1.5f;
    public const float SlideOutSeconds = 0.8f;
    public const float SlideInSeconds = 0.5f;
    public const float Spacing = 20f;

    /// <summary>
    /// What carries one bar: the container that slides in and out, the bar of pieces in it with its
    /// layers, and the bar's knife. Once its bar has slid out of view it waits, hidden, and carries
    /// a later bar: a new bar makes no objects of its own.
    /// </summary>
    sealed class BarRig(GameObject container)
    {
        public readonly GameObject container = container;
        public GameObject? soap;
        public Transform[] layers = [];
        public SwordController? knife;
        public Vector3 knifeAt;
        public Quaternion knifeTurn;

        /// <summary>A rainbow bar, made from its template for this bar alone.</summary>
        public GameObject? rainbow;
    }

    readonly Stack<BarRig> spareRigs = new();
    // Bars sliding away, oldest first: their slides all last as long, so they end in that order.
    readonly Queue<BarRig> leaving = new();
    BarRig? current;
    Action? slidOut;

    // One material for each colour, shared by every bar of that colour.
    Material[] barMaterials = [];

    Material BarMaterial(int colour)
    {
        if (barMaterials.Length != colors.Length)
        {
            barMaterials = new Material[colors.Length];
            for (int c = 0; c < colors.Length; c++)
                barMaterials[c] = new Material("Standard") { name = "soap", color = colors[c], glossiness = 0.38f, rim = 0.3f };
        }
        return barMaterials[colour];
    }

    // The routine that lays bars, made once: asked for a bar, it lays it over the next frames.
    Coroutine? builder;
    bool buildAsked, isBuilding;

    /// <summary>Builds the next bar (its pieces over the next frames) and sends the old one away.</summary>
    public void Generate()
    {
        numX = Engine.Random.Range(6, 14);
        numZ = Engine.Random.Range(8, 14);
        var material = BarMaterial(Engine.Random.Range(0, colors.Length));
        if (cube is not null) cube.material = material;
        if (edge is not null) edge.material = material;
        if (corner is not null) corner.material = material;

        if (current is not null) Retire(current);
        var rig = spareRigs.Count > 0 ? spareRigs.Pop() : NewRig();
        rig.container.SetActive(true);
        current = rig;
        var container = rig.container;
        curO = container;
        barsMade++;
        container.transform.position = new Vector3(curX, 0f, 0f);
        container.transform.TweenMove(Vector3.Zero, SlideInSeconds).SetDelay(SlideDelay).SetRecyclable();
        curX += Spacing;

        if (Engine.Random.Range(0, 100) < 20 && rainbowSoap is not null)
        {
            rig.soap?.SetActive(false);
            var bar = EngineObject.Instantiate(rainbowSoap, container.transform);
            bar.transform.SetAsFirstSibling();
            rig.rainbow = bar;
            HandOver(rig, bar);
            return;
        }
        buildAsked = isBuilding = true;
        // Started, or woken, the routine lays the first pieces at once; laying a bar, it moves on
        // to this one after its next pause.
        if (builder is null || builder.isDone) builder = StartCoroutine(Builds());
        else builder.Wake();
    }

    void Retire(BarRig old)
    {
        var t = old.container.transform;
        // A bar shaved to the end hands over its put-away pieces at once: the next bar may take
        // them, and they do not ride along (waking as they are moved) while the bar slides away.
        if (old.knife is { } knife && knife.layerIndex >= knife.numLayer)
            KeepPieces(t, restingOnly: true);
        leaving.Enqueue(old);
        t.TweenMoveX(t.position.X - Spacing, SlideOutSeconds).SetDelay(SlideDelay).OnComplete(slidOut ??= SlidOut).SetRecyclable();
    }

    /// <summary>The oldest bar going has slid out of view: its pieces are kept, the rest waits for a later bar.</summary>
    void SlidOut()
    {
        if (leaving.Count == 0) return;
        var old = leaving.Dequeue();
        KeepPieces(old.container.transform, restingOnly: false);
        if (old.rainbow is { } rainbow)
        {
            EngineObject.Destroy(rainbow);
            old.rainbow = null;
        }
        old.container.SetActive(false);
        spareRigs.Push(old);
    }

    /// <summary>
    /// Takes the pieces out of a bar that is going, for the bars to come (with <paramref name="restingOnly"/>
    /// only those already put away).
    /// </summary>
    void KeepPieces(Transform container, bool restingOnly)
    {
        if (spare is null) return;
        for (int b = 0; b < container.childCount; b++)
        {
            var bar = container.GetChild(b);
            for (int j = 0; j < bar.childCount; j++)
            {
                var layer = bar.GetChild(j);
                for (int i = layer.childCount - 1; i >= 0; i--)
                {
                    var piece = layer.GetChild(i).gameObject;
                    if (restingOnly && !SparePieces.IsAtRest(piece)) continue;
                    if (KindOf(piece) is { } kind) spare.Keep(piece, kind);
                }
            }
        }
    }

    PieceKind? KindOf(GameObject piece)
    {
        var mesh = piece.GetComponent<MeshFilter>()?.mesh;
        if (mesh is null) return null;
        if (cube is not null && mesh == cube.mesh) return PieceKind.cube;
        if (edge is not null && mesh == edge.mesh) return PieceKind.edge;
        if (corner is not null && mesh == corner.mesh) return PieceKind.corner;
        return null;
    }

    static readonly List<string> layerNames = new();

    static string LayerName(int j)
    {
        while (layerNames.Count <= j) layerNames.Add("Layer " + (layerNames.Count + 1));
        return layerNames[j];
    }

    /// <summary>A rig made with its bar's layers, whatever its first bar, so that later bars find them.</summary>
    BarRig NewRig()
    {
        var rig = new BarRig(new GameObject("SoapContainer"));
        EmptyBar(rig, Math.Max(2, numY));
        return rig;
    }

    /// <summary>Pieces in a layer of the biggest bar (see <see cref="Generate"/>: 13 by 13).</summary>
    public const int LayerRoom = 13 * 13;

    /// <summary>The rig's bar of pieces with <paramref name="count"/> layers, empty and shown.</summary>
    static GameObject EmptyBar(BarRig rig, int count)
    {
        if (rig.soap is not null && rig.layers.Length != count)
        {
            EngineObject.Destroy(rig.soap);
            rig.soap = null;
        }
        if (rig.soap is null)
        {
            rig.soap = new GameObject("Soap", rig.container.transform);
            rig.soap.transform.SetAsFirstSibling();
            rig.layers = new Transform[count];
            for (int j = 0; j < count; j++)
            {
                rig.layers[j] = new GameObject(LayerName(j), rig.soap.transform).transform;
                rig.layers[j].ReserveChildren(LayerRoom);
            }
        }
        rig.soap.SetActive(true);
        return rig.soap;
    }

    /// <summary>Lays the bar asked for, piece by piece, over a few frames, then waits for the next.</summary>
    IEnumerator Builds()
    {
        while (true)
        {
            if (!buildAsked) yield return WaitForWake.Instance;
            buildAsked = false;
            var rig = current!;
            var container = rig.container;
            int ny = Math.Max(2, numY), nx = numX, nz = numZ;
            var soap = EmptyBar(rig, ny);
            float s = MathF.Min(width.Length() / nx, height.Length() / nz);
            var uw = Vector3.Normalize(width);
            var uh = Vector3.Normalize(height);
            var up = Vector3.UnitY;
            var layers = rig.layers;
            for (int j = 0; j < ny; j++) layers[j].localPosition = up * s * (ny - 1 - j);
            var c0 = -uw * s * nx / 2 + uh * s * nz / 2 + uw * s / 2 - uh * s / 2;
            topleft = c0;
            int made = 0;
            for (int j = 0; j < ny; j++)
            {
                int a = ny - 1 - j;
                for (int i = 0; i < nx; i++)
                    for (int k = 0; k < nz; k++)
                    {
                        var (kind, euler, scaleFrom) = CellPiece(a, i, k, nx, ny, nz);
                        var template = Template(kind);
                        if (template is null) continue;
                        var piece = spare?.Take(kind, template, layers[j]) ?? template.Instantiate(layers[j]);
                        var size = Template(scaleFrom)?.size ?? template.size;
                        piece.transform.localScale = new Vector3(s / size.X, s / size.Y, s / size.Z);
                        var centre = c0 + uw * s * i - uh * s * k + up * s * a;
                        piece.transform.SetPositionAndRotation(container.transform.position + centre, Quat.Euler(euler));
                        if (++made % Math.Max(1, piecesPerFrame) == 0 && made < nx * ny * nz)
                        {
                            yield return null;
                            if (buildAsked) goto next; // a newer bar was asked for meanwhile
                        }
                    }
            }
            isBuilding = false;
            HandOver(rig, soap);
        next:;
        }
    }

    PieceTemplate? Template(PieceKind kind) => kind switch
    {
        PieceKind.corner => corner,
        PieceKind.edge => edge,
        _ => cube,
    };

    /// <summary>Gives the finished bar its rig's knife, ready as a new one.</summary>
    void HandOver(BarRig rig, GameObject bar)
    {
        if (knife is null) return;
        if (rig.knife is { } sword)
        {
            sword.transform.SetLocalPositionAndRotation(rig.knifeAt, rig.knifeTurn);
            sword.Restart();
        }
        else
        {
            sword = EngineObject.Instantiate(knife, rig.container.transform).GetComponent<SwordController>();
            if (sword is null) return;
            rig.knife = sword;
            rig.knifeAt = sword.transform.localPosition;
            rig.knifeTurn = sword.transform.localRotation;
        }
        sword.Initialize(bar);
    }
}
