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
    /// <summary>Whether piece i of layer j is still in the bar; a row may be longer than its layer (see <see cref="Initialize"/>).</summary>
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
        // A knife carries bar after bar: its rows grow to the biggest layer it has had, and keep.
        if (intact.Length != numLayer) Array.Resize(ref intact, numLayer);
        if (intactCount.Length != numLayer) intactCount = new int[numLayer];
        for (int j = 0; j < numLayer; j++)
        {
            var layer = t.GetChild(j);
            int n = layer.childCount;
            if (intact[j] is null || intact[j].Length < n) intact[j] = new bool[Math.Max(n, RowRoom)];
            for (int i = 0; i < n; i++)
            {
                intact[j][i] = true;
                var piece = layer.GetChild(i);
                piece.gameObject.name = PieceName(j, i);
                highestZ = MathF.Max(highestZ, piece.position.Z);
            }
            intactCount[j] = n;
        }
        // Room for a bar as big as bars come, not only this one: the knife carries bars to come.
        ReserveLoose(Math.Max(TotalPieces(), numLayer * RowRoom));
        NextLayer();
    }

    // "SoapPiece j i", made once for every place a bar has had.
    static readonly List<List<string>> pieceNames = new();

    static string PieceName(int j, int i)
    {
        while (pieceNames.Count <= j) pieceNames.Add(new List<string>(RowRoom));
        var row = pieceNames[j];
        // The names of a whole layer of the biggest bar at once, the first time the layer is named.
        int upTo = Math.Max(i, RowRoom - 1);
        while (row.Count <= upTo) row.Add(PiecePrefix + " " + j + " " + row.Count);
        return row[i];
    }

    int TotalPieces()
    {
        int n = 0;
        for (int j = 0; j < numLayer; j++) n += intactCount[j];
        return n;
    }

    /// <summary>Room in a row of <see cref="intact"/> from the start: a layer of the biggest bar.</summary>
    const int RowRoom = SoapGenerator.LayerRoom;

    /// <summary>
    /// The knife is given a new bar after its last one slid away: it starts as a new knife does,
    /// the finger seen up once before it follows it, no pieces flying, its sound going (muted).
    /// </summary>
    public void Restart()
    {
        instance = this;
        activated = false;
        pointerHeld = false;
        lastHitPos = default;
        lastPos = new Vector2(0f, 10000f);
        knifeGoingDown = false;
        audioCount = 0;
        fakeGravity = new Vector3(0.5f, -9.81f, 0.5f);
        ForgetLoose();
        if (audioSource is { playOnAwake: true } audio)
        {
            audio.mute = true;
            audio.Play();
        }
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
