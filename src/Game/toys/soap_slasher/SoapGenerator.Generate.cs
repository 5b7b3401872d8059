using System.Collections;
using Engine;

namespace TSoapSlasher;

public sealed partial class SoapGenerator
{
    public const float SlideDelay = 1.5f;
    public const float SlideOutSeconds = 0.8f;
    public const float SlideInSeconds = 0.5f;
    public const float Spacing = 20f;

    Coroutine? buildRoutine;

    /// <summary>Builds the next bar (its pieces over the next frames) and sends the old one away.</summary>
    public void Generate()
    {
        numX = Engine.Random.Range(6, 14);
        numZ = Engine.Random.Range(8, 14);
        var material = new Material("Standard")
        {
            name = "soap",
            color = colors[Engine.Random.Range(0, colors.Length)],
            glossiness = 0.38f,
            rim = 0.3f,
        };
        if (cube is not null) cube.material = material;
        if (edge is not null) edge.material = material;
        if (corner is not null) corner.material = material;

        if (curO != null) Retire(curO);
        var container = new GameObject("SoapContainer");
        curO = container;
        barsMade++;
        container.transform.position = new Vector3(curX, 0f, 0f);
        container.transform.TweenMove(Vector3.Zero, SlideInSeconds).SetDelay(SlideDelay);
        curX += Spacing;

        if (Engine.Random.Range(0, 100) < 20 && rainbowSoap is not null)
        {
            var bar = EngineObject.Instantiate(rainbowSoap, container.transform);
            HandOver(container, bar);
            return;
        }
        if (buildRoutine is not null) StopCoroutine(buildRoutine);
        buildRoutine = StartCoroutine(BuildBar(container));
    }

    void Retire(GameObject old)
    {
        var t = old.transform;
        // A bar shaved to the end hands over its put-away pieces at once: the next bar may take
        // them, and they do not ride along (waking as they are moved) while the bar slides away.
        if (old.GetComponentInChildren<SwordController>() is { } knife && knife.layerIndex >= knife.numLayer)
            KeepPieces(t, restingOnly: true);
        t.TweenMoveX(t.position.X - Spacing, SlideOutSeconds).SetDelay(SlideDelay).OnComplete(() =>
        {
            KeepPieces(old.transform, restingOnly: false);
            EngineObject.Destroy(old);
        });
    }

    /// <summary>
    /// Takes the pieces out of a bar that is going, for the bars to come (with <paramref name="restingOnly"/>
    /// only those already put away); a rainbow bar's own pieces go with it.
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

    IEnumerator BuildBar(GameObject container)
    {
        var soap = new GameObject("Soap", container.transform);
        int ny = Math.Max(2, numY), nx = numX, nz = numZ;
        float s = MathF.Min(width.Length() / nx, height.Length() / nz);
        var uw = Vector3.Normalize(width);
        var uh = Vector3.Normalize(height);
        var up = Vector3.UnitY;
        var layers = new Transform[ny];
        for (int j = 0; j < ny; j++)
        {
            var layer = new GameObject(LayerName(j), soap.transform);
            layer.transform.localPosition = up * s * (ny - 1 - j);
            layers[j] = layer.transform;
        }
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
                    if (++made % Math.Max(1, piecesPerFrame) == 0 && made < nx * ny * nz) yield return null;
                }
        }
        buildRoutine = null;
        HandOver(container, soap);
    }

    PieceTemplate? Template(PieceKind kind) => kind switch
    {
        PieceKind.corner => corner,
        PieceKind.edge => edge,
        _ => cube,
    };

    /// <summary>Gives the finished bar a knife of its own.</summary>
    void HandOver(GameObject container, GameObject bar)
    {
        if (knife is null) return;
        var sword = EngineObject.Instantiate(knife, container.transform).GetComponent<SwordController>();
        sword?.Initialize(bar);
    }
}
