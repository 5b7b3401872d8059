using Engine;

namespace TSoapSlasher;

/// <summary>
/// Makes the soap bars of the soap slasher: a box of small pieces (rounded corners and edges,
/// plain cubes inside) in one soft colour, or now and then a rainbow bar, slid into view and
/// handed to a knife of its own. When the knife has shaved the last layer it asks for the next.
/// </summary>
public sealed partial class SoapGenerator : Behaviour
{
    public Prefab? knife;
    public PieceTemplate? cube;
    public PieceTemplate? corner;
    public PieceTemplate? edge;
    /// <summary>The rainbow bar, laid instead of a plain one now and then (none without it).</summary>
    public BarPattern? rainbowSoap;

    /// <summary>How often a bar is the rainbow bar, per cent: one bar in five.</summary>
    public int rainbowPercent = 20;
    public int numX = 6;
    public int numY = 3;
    public int numZ = 8;
    public float curX;
    public GameObject? curO;
    public static SoapGenerator? instance;
    public Vector3 bottomleft, bottomright, topleft, topright;
    public Vector3 width, height;

    public static readonly Color[] colors =
    [
        new(0.4f, 0.7f, 0.4f),
        new(0.59f, 0.1149f, 0.5727f),
        new(0.58f, 0.24f, 0.29f),
        new(0.66f, 0.68f, 0.45f),
        new(0.45f, 0.67f, 0.67f),
        new(0.59f, 0.28f, 0.21f),
    ];

    /// <summary>Soap pieces built per frame: a big bar is spread over a few frames (it waits off screen anyway).</summary>
    public int piecesPerFrame = 170;

    /// <summary>Bars made so far in this visit (tests and the benchmark read it).</summary>
    public int barsMade { get; private set; }

    /// <summary>True while a bar's pieces are still being made.</summary>
    /// <remarks>A bar small enough to be made in one go is done before its routine is handed back.</remarks>
    public bool building => isBuilding;

    /// <summary>Pieces of bars gone by, waiting to be laid into the next bars.</summary>
    public SparePieces? spare;

    void Awake()
    {
        instance = this;
        spare = new SparePieces(new GameObject("Spare soap pieces").transform);
    }

    /// <summary>A loose piece that flew out of sight stops, unseen, until a later bar takes it.</summary>
    public static void PutToRest(GameObject piece) => SparePieces.PutToRest(piece);

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void Start()
    {
        var cam = Camera.main;
        if (cam is null)
        {
            BubbleDuel.TheContemplator.Log("The soap slasher has no camera; no soap is made");
            return;
        }
        var (bl, br, tl, tr) = GetScreenBoundsInWorldUnit(3f);
        width = br - bl;
        height = tl - bl;
        topleft = tl - height / 4 + width / 4;
        bottomleft = bl + height / 4 + width / 4;
        topright = tr - height / 4 - width / 4;
        bottomright = br + height / 4 - width / 4;
        width /= 2;
        height /= 2;
        // The routine that lays the bars, made now and asleep until the first bar of pieces.
        builder = StartCoroutine(Builds());
        Generate();
        cam.transform.position = new Vector3(0f, 3f, -0.54f);
        cam.transform.rotation = Quat.Euler(80f, 0f, 0f);
    }

    /// <summary>The world points the main camera sees at the screen's four corners, <paramref name="distance"/> in front of it.</summary>
    public (Vector3 bottomLeft, Vector3 bottomRight, Vector3 topLeft, Vector3 topRight) GetScreenBoundsInWorldUnit(float distance)
    {
        var cam = Camera.main!;
        float w = Screen.width, h = Screen.height;
        return (cam.ScreenToWorldPoint(new Vector3(0, 0, distance)), cam.ScreenToWorldPoint(new Vector3(w, 0, distance)),
            cam.ScreenToWorldPoint(new Vector3(0, h, distance)), cam.ScreenToWorldPoint(new Vector3(w, h, distance)));
    }

    // Its routine stops with it; a bar asked for later starts it again.
    void OnDisable() => isBuilding = buildAsked = false;
}
