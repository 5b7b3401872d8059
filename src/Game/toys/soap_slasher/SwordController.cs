using BubbleDuel;
using Engine;

namespace TSoapSlasher;

/// <summary>
/// The knife of one soap bar. Dragged over the bar with the finger, it knocks loose every piece of
/// the current layer it passes while the finger moves down the screen, with a scrape and a buzz;
/// once a layer is gone and the knife is back past the far edge it drops to the next layer, and
/// after the last one the generator brings a new bar. The phone's tilt steers the loose pieces.
/// </summary>
public sealed partial class SwordController : Behaviour
{
    public GameObject? soap;
    public bool[][] intact = [];
    public int[] intactCount = [];
    public int numLayer;
    public int layerIndex = -1;
    public static SwordController? instance;
    public bool activated;
    public AudioSource? audioSource;
    public float highestZ = -1000f;
    public bool pointerHeld;
    public Vector3 lastHitPos;
    public Vector2 lastPos = new(0f, 10000f);
    public bool knifeGoingDown;
    public int audioCount;
    public Vector3 fakeGravity = new(0.5f, -9.81f, 0.5f);

    public const string PiecePrefix = "SoapPiece";

    /// <summary>Frames the cutting sound stays on after a cut.</summary>
    public const int CutSoundFrames = 6;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void Start()
    {
        // Enabling the knife takes the bar in again; the state it rebuilds is the same.
        if (soap != null) Initialize(soap);
    }

    public void Initialize(GameObject bar)
    {
        soap = bar;
        var t = bar.transform;
        numLayer = t.childCount;
        layerIndex = -1;
        highestZ = -1000f;
        waitingForReturn = false;
        intact = new bool[numLayer][];
        intactCount = new int[numLayer];
        for (int j = 0; j < numLayer; j++)
        {
            var layer = t.GetChild(j);
            int n = layer.childCount;
            intact[j] = new bool[n];
            for (int i = 0; i < n; i++)
            {
                intact[j][i] = true;
                var piece = layer.GetChild(i);
                piece.gameObject.name = PieceName(j, i);
                highestZ = MathF.Max(highestZ, piece.position.Z);
            }
            intactCount[j] = n;
        }
        ReserveLoose(TotalPieces());
        NextLayer();
    }

    // "SoapPiece j i", made once for every place a bar has had.
    static readonly List<List<string>> pieceNames = new();

    static string PieceName(int j, int i)
    {
        while (pieceNames.Count <= j) pieceNames.Add(new List<string>());
        var row = pieceNames[j];
        while (row.Count <= i) row.Add(PiecePrefix + " " + j + " " + row.Count);
        return row[i];
    }

    int TotalPieces()
    {
        int n = 0;
        foreach (var c in intactCount) n += c;
        return n;
    }

    public void NextLayer()
    {
        layerIndex++;
        if (layerIndex >= numLayer)
        {
            if (layerIndex == numLayer) GenerateNew();
            return;
        }
        var layer = soap!.transform.GetChild(layerIndex);
        var p = transform.position;
        transform.position = new Vector3(p.X, layer.position.Y, p.Z);
    }

    public void GenerateNew()
    {
        if (SoapGenerator.instance != null) SoapGenerator.instance.Generate();
    }

    void Update()
    {
        if (audioCount > 0)
        {
            audioCount--;
            PlayAudio();
        }
        else
        {
            audioCount = 0;
            StopAudio();
        }

        var from = transform.position;
        // The pause dialog's buttons are pressed through the same pointer: the knife waits it out.
        if (SALPauseDialog.IsOpen) pointerHeld = false;
        else if (Input.touchCount > 0) PointerDown(Input.GetTouch(0).position);
        else if (Input.GetMouseButton(0)) PointerDown(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        else PointerUp();
        Sweep(from, transform.position);
        NextLayerOnceBack();

        var a = Input.acceleration;
        var g = new Vector3(a.X, a.Z, a.Y);
        fakeGravity = g.LengthSquared() > 1e-12f ? Vector3.Normalize(g) * 4f : Vector3.Zero;
        Physics.gravity = fakeGravity;
    }

    public void PlayAudio()
    {
        if (audioSource is not null) audioSource.mute = !TheCollector.soundOn;
        if (TheCollector.vibrationOn) Handheld.Vibrate();
    }

    public void StopAudio()
    {
        if (audioSource is not null) audioSource.mute = true;
    }

    public void PointerUp()
    {
        activated = true;
        pointerHeld = false;
    }
}
