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
    /// layers (one for plain bars, one for the rainbow bar, the other hidden), and the bar's knife.
    /// Once its bar has slid out of view it waits, hidden, and carries a later bar: a new bar makes
    /// no objects of its own.
    /// </summary>
    sealed class BarRig(GameObject container)
    {
        public readonly GameObject container = container;
        public readonly BarShell plain = new("Soap");
        public readonly BarShell rainbow = new("Patterned soap");
        public SwordController? knife;
        public Vector3 knifeAt;
        public Quaternion knifeTurn;
    }

    /// <summary>A bar object and its layers, emptied as its bar goes and filled with pieces by the next.</summary>
    sealed class BarShell(string name)
    {
        public string name = name;
        public GameObject? bar;
        public Transform[] layers = [];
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
        numX = Engine.Random.Range(6, MostX + 1);
        numZ = Engine.Random.Range(8, MostZ + 1);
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

        askedPattern = Engine.Random.Range(0, 100) < rainbowPercent ? rainbowSoap : null;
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

    /// <summary>A rig made with both its bars' layers, whatever its first bar, so that later bars find them.</summary>
    BarRig NewRig()
    {
        var rig = new BarRig(new GameObject("SoapContainer"));
        if (rainbowSoap is { } pattern)
        {
            rig.rainbow.name = pattern.name;
            EmptyBar(rig, rig.rainbow, rig.plain, pattern.numY, pattern.numX * pattern.numZ);
        }
        EmptyBar(rig, rig.plain, rig.rainbow, Math.Max(2, numY), LayerRoom);
        return rig;
    }

    /// <summary>The most cells a plain bar has across and deep (see <see cref="Generate"/>).</summary>
    public const int MostX = 13, MostZ = 13;

    /// <summary>Pieces in a layer of the biggest bar.</summary>
    public const int LayerRoom = MostX * MostZ;

    /// <summary>
    /// The rig's bar <paramref name="shell"/> with <paramref name="count"/> layers (each with room for
    /// <paramref name="room"/> pieces), empty, shown and first in its container; <paramref name="other"/> is hidden.
    /// </summary>
    static GameObject EmptyBar(BarRig rig, BarShell shell, BarShell other, int count, int room)
    {
        other.bar?.SetActive(false);
        if (shell.bar is not null && shell.layers.Length != count)
        {
            EngineObject.Destroy(shell.bar);
            shell.bar = null;
        }
        if (shell.bar is null)
        {
            shell.bar = new GameObject(shell.name, rig.container.transform);
            shell.layers = new Transform[count];
            for (int j = 0; j < count; j++)
            {
                shell.layers[j] = new GameObject(LayerName(j), shell.bar.transform).transform;
                shell.layers[j].ReserveChildren(room);
            }
        }
        shell.bar.transform.SetAsFirstSibling();
        shell.bar.SetActive(true);
        return shell.bar;
    }

    // The bar asked for is a rainbow bar (its pattern) or a plain one (null).
    BarPattern? askedPattern;

    /// <summary>Lays the bar asked for, piece by piece, over a few frames, then waits for the next.</summary>
    IEnumerator Builds()
    {
        while (true)
        {
            if (!buildAsked) yield return WaitForWake.Instance;
            buildAsked = false;
            var rig = current!;
            var container = rig.container;
            var pattern = askedPattern;
            int ny = pattern?.numY ?? Math.Max(2, numY), nx = pattern?.numX ?? numX, nz = pattern?.numZ ?? numZ;
            if (pattern is not null) rig.rainbow.name = pattern.name;
            var soap = pattern is null ? EmptyBar(rig, rig.plain, rig.rainbow, ny, LayerRoom) : EmptyBar(rig, rig.rainbow, rig.plain, ny, nx * nz);
            var layers = pattern is null ? rig.plain.layers : rig.rainbow.layers;
            // A plain bar fills the play rectangle; a patterned one has cells of its own size, its
            // pieces placed within their layers.
            float s = pattern?.cell ?? MathF.Min(width.Length() / nx, height.Length() / nz);
            var uw = Vector3.Normalize(width);
            var uh = Vector3.Normalize(height);
            var up = Vector3.UnitY;
            Vector3 c0;
            if (pattern is null)
            {
                for (int j = 0; j < ny; j++) layers[j].localPosition = up * s * (ny - 1 - j);
                c0 = -uw * s * nx / 2 + uh * s * nz / 2 + uw * s / 2 - uh * s / 2;
                topleft = c0;
            }
            else
            {
                for (int j = 0; j < ny; j++) layers[j].localPosition = new Vector3(0f, s * (ny - 1 - j), 0f);
                c0 = new Vector3(-s * nx / 2 + s / 2, 0f, s * nz / 2 - s / 2);
            }
            int made = 0;
            for (int j = 0; j < ny; j++)
            {
                int a = ny - 1 - j;
                for (int i = 0; i < nx; i++)
                    for (int k = 0; k < nz; k++)
                    {
                        var (kind, euler, scaleFrom) = CellPiece(a, i, k, nx, ny, nz);
                        var template = Template(kind);
                        if (template is null || spare is null) continue;
                        var piece = spare.Take(kind, template, pattern?.Look(j, i, k) ?? template.material, layers[j]);
                        if (pattern is null)
                        {
                            var size = Template(scaleFrom)?.size ?? template.size;
                            piece.transform.localScale = new Vector3(s / size.X, s / size.Y, s / size.Z);
                            var centre = c0 + uw * s * i - uh * s * k + up * s * a;
                            piece.transform.SetPositionAndRotation(container.transform.position + centre, Quat.Euler(euler));
                        }
                        else
                        {
                            piece.transform.localScale = new Vector3(pattern.pieceScale);
                            piece.transform.SetLocalPositionAndRotation(c0 + new Vector3(s * i, 0f, -s * k), Quat.Euler(euler));
                        }
                        if (++made % Math.Max(1, piecesPerFrame) == 0 && made < nx * ny * nz)
                        {
                            yield return null;
                            if (buildAsked) goto next; // a newer bar was asked for meanwhile
                        }
                    }
            }
            isBuilding = false;
            HandOver(rig, soap);
            // The bar laid, the spares are filled up for the bars to come, a few pieces a frame.
            while (!buildAsked && StockUp()) yield return null;
        next:;
        }
    }

    /// <summary>
    /// Pieces of each kind the spares are filled up to: enough for the biggest bar there is, plain
    /// or patterned, twice over, as a new bar is laid while the last one is still leaving. Bars
    /// then take every piece from the spares, and the pieces stay as many however long the play.
    /// </summary>
    readonly int[] stock = new int[3];

    /// <summary>Pieces made ahead per frame: fewer than a bar lays, as they are made, not laid again.</summary>
    public int stockPerFrame = 60;

    /// <summary>Makes a few of the pieces the spares still lack; false once there are enough of each kind.</summary>
    bool StockUp()
    {
        if (spare is null) return false;
        if (stock[0] == 0)
        {
            CountPieces(MostX, Math.Max(2, numY), MostZ, stock);
            if (rainbowSoap is { } p) CountPieces(p.numX, p.numY, p.numZ, stock);
            for (int kind = 0; kind < stock.Length; kind++) stock[kind] *= 2;
        }
        int budget = Math.Max(1, stockPerFrame);
        for (int kind = 0; kind < stock.Length; kind++)
        {
            var template = Template((PieceKind)kind);
            if (template is null) continue;
            while (spare.Made((PieceKind)kind) < stock[kind])
            {
                if (budget-- == 0) return true;
                spare.Stock((PieceKind)kind, template, stock[kind]);
            }
        }
        return false;
    }

    /// <summary>Raises <paramref name="most"/> to the pieces of each kind in a bar of this size where it has more.</summary>
    static void CountPieces(int nx, int ny, int nz, int[] most)
    {
        Span<int> n = stackalloc int[3];
        for (int a = 0; a < ny; a++)
            for (int i = 0; i < nx; i++)
                for (int k = 0; k < nz; k++) n[(int)CellPiece(a, i, k, nx, ny, nz).kind]++;
        for (int kind = 0; kind < most.Length; kind++) most[kind] = Math.Max(most[kind], n[kind]);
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
