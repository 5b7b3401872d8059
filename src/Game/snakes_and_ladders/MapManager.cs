using BubbleDuel.Content.SnakesAndLadders;
using Engine;

namespace SnakeAndLadders;

/// <summary>
/// The board: where each square lies and which squares hold a ladder's foot or a snake's head.
/// One of the five layouts is drawn when the scene opens; a layout whose table fails the check is
/// refused with a warning and another one is played instead, so a bad table never reaches a game.
/// </summary>
public sealed class MapManager : Behaviour
{
    public Vector3[] nodesPos = [];
    public int[] mileStones = new int[MilestoneTable.Length];
    public int[]? map1MileStones, map2MileStones, map3MileStones, map4MileStones, map5MileStones;
    public GameObject[] maps = [];
    public GameObject? nodesHolder;

    /// <summary>The layout being played (0-based), or −1 when none passed the check.</summary>
    public int chosenMap { get; private set; } = -1;

    readonly Dictionary<int, Vector3[]> rides = new();

    void Awake()
    {
        if (nodesHolder != null)
        {
            var t = nodesHolder.transform;
            nodesPos = new Vector3[t.childCount];
            for (int i = 0; i < nodesPos.Length; i++) nodesPos[i] = t.GetChild(i).position;
        }
        foreach (var m in maps) m?.SetActive(false);
        int[]?[] tables = [map1MileStones, map2MileStones, map3MileStones, map4MileStones, map5MileStones];
        int count = Math.Min(maps.Length, tables.Length);
        if (count == 0) return;
        int drawn = Engine.Random.Range(0, count), a = -1;
        // A refused layout hands over to the next one, so the game still gets a board.
        for (int tries = 0; tries < count && a < 0; tries++)
        {
            int candidate = (drawn + tries) % count;
            var problem = MilestoneTable.Problem(tables[candidate]);
            if (problem is null) a = candidate;
            else Engine.Debug.LogWarning($"Snake and Ladders layout {candidate + 1} refused: {problem}");
        }
        map1MileStones = map2MileStones = map3MileStones = map4MileStones = map5MileStones = null;
        if (a < 0)
        {
            Engine.Debug.LogWarning("Snake and Ladders: no layout passed the check; the board is played without snakes or ladders.");
            return;
        }
        chosenMap = a;
        mileStones = tables[a]!;
        maps[a]?.SetActive(true);
    }

    void Start()
    {
        // Every ride along a snake or up a ladder is worked out once the board stands, not in the middle of a move.
        for (int square = 1; square < mileStones.Length; square++)
            if (mileStones[square] != 0) GetRide(square);
    }

    public int totalSquares => nodesPos.Length;

    /// <summary>The squares after <paramref name="currenPos"/>, as many as thrown but never past the last.</summary>
    public Vector3[] GetPath(int currenPos, int numberSteps)
    {
        var path = new List<Vector3>(Math.Max(0, numberSteps));
        GetPath(currenPos, numberSteps, path);
        return path.ToArray();
    }

    /// <summary>The same squares, into a list the caller keeps (a pawn reuses one for all its moves).</summary>
    public void GetPath(int currenPos, int numberSteps, List<Vector3> path)
    {
        path.Clear();
        int n = Math.Clamp(numberSteps, 0, Math.Max(0, nodesPos.Length - currenPos));
        for (int i = 0; i < n; i++) path.Add(nodesPos[currenPos + i]);
    }

    public Vector3 GetPosition(int currenPos) => nodesPos[Math.Clamp(currenPos - 1, 0, nodesPos.Length - 1)];

    public int CheckMilestones(int currenPos) => mileStones[Math.Clamp(currenPos, 1, mileStones.Length - 1)];

    /// <summary>The way along the snake or ladder on <paramref name="from"/>, in world space, ending on its destination.</summary>
    public IReadOnlyList<Vector3> GetRide(int from)
    {
        if (rides.TryGetValue(from, out var ride)) return ride;
        int to = CheckMilestones(from);
        var origin = transform.position;
        var local = to == 0 ? [GetPosition(from) - origin] : SlidePaths.Ride(from, to);
        ride = new Vector3[local.Length];
        for (int i = 0; i < local.Length; i++) ride[i] = local[i] + origin;
        rides[from] = ride;
        return ride;
    }
}
