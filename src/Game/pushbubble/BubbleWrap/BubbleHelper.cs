using Engine;

namespace BubbleDuel;

/// <summary>
/// Morphs bubble-wrap bubbles between the whole dome and one of two popped shapes through 34
/// shared vertex frames. The frames are derived once per board from the three meshes
/// (<see cref="Help"/>) and computed lazily, one at a time, so that building a board never
/// stalls a frame.
/// </summary>
/// <remarks>
/// All bubbles of a board share the static frame tables; <see cref="Help"/> replaces them, so it
/// must not run while bubbles of another board are still animating (a new board destroys the old
/// bubbles first). Layer <see cref="ProjectionLayer"/> must hold nothing but the projection target
/// while <see cref="Help"/> runs.
/// </remarks>
public sealed partial class BubbleHelper : Behaviour
{
    public const int FPS = 45;
    public const float abDuration = 0.25f;
    public const float waitDuration = 0f;
    public const float baDuration = 0.5f;
    public const int FRAMECOUNT = 11;
    public const int RECOVERCOUNT = 22;
    public const int WAITCOUNT = 0;

    /// <summary>Frames 0 (whole) to 33 (whole again); frame 11 is the popped shape.</summary>
    public const int TotalFrames = FRAMECOUNT + RECOVERCOUNT + WAITCOUNT + 1;

    /// <summary>Whole sequence: pop and come back.</summary>
    public const float TotalDuration = abDuration + waitDuration + baDuration;

    /// <summary>The physics layer the popped shape is put on while rays find it.</summary>
    public const int ProjectionLayer = 8;

    public static int length;
    public static HashSet<int> notCalculated = new();
    public static Vector3[][] vertices1 = [];
    public static Vector3[][] normals1 = [];
    public static Vector3[][] vertices2 = [];
    public static Vector3[][] normals2 = [];
    public static Vector3[] vA = [];
    public static Vector3[] vB1 = [];
    public static Vector3[] vB2 = [];
    public static BubbleHelper? instance;
    public static GameObject? scratchObject;

    // Room for a whole sheet popping or coming back at once, so the queue does not grow in play.
    readonly Queue<Helpee> helpees = new(256);

    static BubbleHelper() => GameState.Reset += Forget;

    /// <summary>Animations now queued (running pops and comebacks).</summary>
    public int Running => helpees.Count;

    // Set on creation rather than first frame: a bubble may pop in the very frame its board is built.
    void Awake() => instance = this;

    void Start() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Puts a helper on <paramref name="host"/> unless one is already running.</summary>
    public static BubbleHelper Ensure(GameObject host)
    {
        if (instance != null) return instance;
        return host.GetComponent<BubbleHelper>() ?? host.AddComponent<BubbleHelper>();
    }

    /// <summary>Drops the tables of the last board (between tests, as a fresh process has none).</summary>
    static void Forget()
    {
        instance = null;
        scratchObject = null;
        scratchMesh = null;
        length = 0;
        notCalculated.Clear();
        vertices1 = normals1 = vertices2 = normals2 = [];
        vA = vB1 = vB2 = [];
    }
}
