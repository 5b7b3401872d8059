using Engine;

namespace BubbleDuel;

/// <summary>
/// The physical dice: built for the chosen skin, hung before the turn holder, thrown with random
/// impulses towards the board, watched until they rest (or time out) and read from their faces.
/// </summary>
public sealed partial class DiceController : Behaviour
{
    public const string FaceTag = "Face";
    public const float SettleSeconds = 0.25f;
    public const float TimeOutSeconds = 3.5f;

    public GameObject[] dices = [];
    public Rigidbody[] rigidbodies = [];
    public Prefab[] diceTemplates = [];
    public int[] diceCount = [];
    public Vector3[] lastPosition = [];
    public Quaternion[] lastRotation = [];
    public float freezingCount;
    public float rollStart = 100000f;

    void Start()
    {
        TheCollector.diceController = this;
        Initialize();
    }

    public void Initialize()
    {
        var list = new GameObject[transform.childCount];
        for (int i = 0; i < list.Length; i++) list[i] = transform.GetChild(i).gameObject;
        Adopt(list);
    }

    void Adopt(GameObject[] dice)
    {
        dices = dice;
        rigidbodies = new Rigidbody[dice.Length];
        for (int i = 0; i < dice.Length; i++) rigidbodies[i] = dice[i].GetComponent<Rigidbody>()!;
        lastPosition = new Vector3[dice.Length];
        lastRotation = new Quaternion[dice.Length];
        Reset();
    }

    public void Reset()
    {
        freezingCount = 0f;
        TheCollector.diceState = DiceState.LANDED;
    }

    public void SwitchDices(int index)
    {
        if (diceTemplates is null || index < 0 || index >= diceTemplates.Length || index >= diceCount.Length)
        {
            TheContemplator.Log("Could not switch dice because the resources is not available");
            return;
        }
        TheCollector.currentDiceIndex = index;
        TheContemplator.Log("Switching to dice index " + index);
        for (int i = transform.childCount - 1; i >= 0; i--) Destroy(transform.GetChild(i).gameObject);

        var b = TheCollector.boardsManager != null ? TheCollector.boardsManager.transform.position : Vector3.Zero;
        var made = new GameObject[Math.Max(0, diceCount[index])];
        for (int i = 0; i < made.Length; i++)
        {
            var die = Instantiate(diceTemplates[index], transform);
            die.transform.SetPositionAndRotation(new Vector3(b.X - 0.4f * i, b.Y, b.Z - 0.5f), Quaternion.Identity);
            if (die.GetComponent<DieSound>() is null) die.AddComponent<DieSound>();
            made[i] = die;
        }
        Adopt(made);
    }

    /// <summary>Hangs the dice, weightless, in a row before the edge of the turn holder.</summary>
    public void PrepareForAMove()
    {
        float w = dices.Length > 0 && dices[0] != null ? RenderSize(dices[0]).X : 0.5f;
        float by = TheCollector.boardsManager != null ? TheCollector.boardsManager.transform.position.Y : 0f;
        var area = PlayArea.World();
        if (TableWalls.instance != null) TableWalls.instance.Fit(area);
        for (int i = 0; i < dices.Length; i++)
        {
            var die = dices[i];
            var body = rigidbodies[i];
            if (die == null) continue;
            if (body != null)
            {
                body.velocity = Vector3.Zero;
                body.mass = Random.Range(1.6f, 1.9f);
            }
            var place = HangingPlace(i, w, by);
            if (place is { } p) die.transform.position = KeepInside(p, area, w);
            float x = Random.Range(0f, 360f), y = Random.Range(0f, 360f), z = Random.Range(0f, 360f);
            die.transform.rotation = UniformRotation(x / 360f, y / 360f, z / 360f);
            if (body != null) body.useGravity = false;
            TheCollector.diceState = DiceState.LANDED;
        }
    }

    static Vector3? HangingPlace(int i, float w, float by)
    {
        var turn = TheCollector.turnPossessingPlayer;
        switch (TheCollector.gameMode)
        {
            case GameMode.VS_HUMAN when turn == Player.PLAYER_1:
                return new Vector3(1.2f * w * i + 0.5f, by - 3.3f, 0.4f * i - 5.5f);
            case GameMode.VS_HUMAN when turn == Player.PLAYER_2:
                return new Vector3(-1.2f * w * i - 0.5f, by + 3.3f, 0.4f * i - 5.5f);
            case GameMode.VS_COMPUTER when turn == Player.PLAYER_1:
                return new Vector3(1.2f * w * i, by - 3.3f, 0.4f * i - 5.5f);
            case GameMode.VS_COMPUTER when turn == Player.PLAYER_2:
                return new Vector3(1.2f * w * i, by + 3.3f, 0.4f * i - 5.5f);
            default:
                return null;
        }
    }

    /// <summary>
    /// A hanging place moved into the play area: clear of the thrower's panel (the dice would hang
    /// over it otherwise) and of the screen's sides.
    /// </summary>
    static Vector3 KeepInside(Vector3 p, Rect area, float w)
    {
        // The die is turned at random: its half diagonal is the most it can reach out.
        float reach = 0.9f * w, gap = PlayArea.HangClearance;
        float x = Math.Clamp(p.X, area.xMin + reach, MathF.Max(area.xMin + reach, area.xMax - reach));
        float low = area.yMin + gap + reach, high = area.yMax - gap - reach;
        float y = high > low ? Math.Clamp(p.Y, low, high) : area.center.Y;
        return new Vector3(x, y, p.Z);
    }

    /// <summary>
    /// A rotation spread evenly over every way a die can hang, from three numbers in [0, 1].
    /// </summary>
    /// <remarks>
    /// Three uniform Euler angles are not an even spread: they turn the die's z axis (the 1 and
    /// the 6) towards the camera less often than the other axes, and as a throw does not tumble a
    /// die enough to forget how it hung, the 1 and the 6 came up about a quarter less often.
    /// The same three draws, taken as an even spread over all rotations, leave every face alike.
    /// </remarks>
    public static Quaternion UniformRotation(float u1, float u2, float u3)
    {
        float a = MathF.Sqrt(1f - u1), b = MathF.Sqrt(u1);
        float t2 = 2f * MathF.PI * u2, t3 = 2f * MathF.PI * u3;
        return new Quaternion(a * MathF.Sin(t2), a * MathF.Cos(t2), b * MathF.Sin(t3), b * MathF.Cos(t3));
    }

    /// <summary>Size of the die's render bounds (its own renderer or the first one below it).</summary>
    static Vector3 RenderSize(GameObject die)
    {
        var r = die.GetComponent<Renderer>() ?? die.GetComponentInChildren<Renderer>(true);
        return r?.bounds.size ?? new Vector3(0.5f);
    }
}
