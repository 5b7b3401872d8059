/*
 * Keeps one level board at a time as a child of this object. Start registers the manager with
 * TheCollector and derives the scale ratio from the measured world size, so it has to run before
 * InitializeBoard. That call then clears the old board, instantiates and scales the new one,
 * prepares its bubbles, moves this object to the mode's position and leaves one layout switched
 * on: child 0 for the toy, child 1 for a duel. The counts read the same two child positions, so a
 * template must keep that order.
 */
using Engine;

namespace BubbleDuel;

/// <summary>
/// Holds the board of the current level: builds it from its template, places and scales it for
/// the mode, and counts the bubbles on which turns and winners rest.
/// </summary>
public sealed partial class BoardsManager : Behaviour
{
    public const string TemplatePathPrefix = "Prefabs/Boards/L";

    public GameObject? activeBoard;
    public float ratio = 1f;

    /// <summary>
    /// Gravity is a global physics setting: bodies everywhere now fall along +z, not down the y
    /// axis.
    /// </summary>
    void Awake() => Physics.gravity = new Vector3(0f, 0f, 15f);

    void Start()
    {
        TheCollector.boardsManager = this;
        TheConverter.EnsureMeasured();
        float w = TheConverter.wsWidth, h = TheConverter.wsHeight;
        // The tighter side decides: w = 3.2 and h = 10 give min(5, 6) = 5, limited by width; w =
        // 6.2 and h = 8 give min(10, 4.8) = 4.8, limited by height.
        ratio = MathF.Min((w - 0.2f) / 0.6f, h * 0.6f);
        ClearAllBoards();
    }

    public void ClearAllBoards()
    {
        activeBoard = null;
        // Goes from the last child down, so the remaining indexes hold even if a child leaves the
        // list at once. Whatever is parented here is destroyed, not just the active board.
        for (int i = transform.childCount - 1; i >= 0; i--) Destroy(transform.GetChild(i).gameObject);
    }

    /// <summary>The resource path of a level's board: level i lives at "Prefabs/Boards/L" + (i + 1).</summary>
    public static string TemplatePath(int index) => TemplatePathPrefix + (index + 1);

    public bool InitializeBoard(int index)
    {
        if (!LevelTable.IsValidIndex(index))
        {
            TheContemplator.Log("BoardsManager: The level " + index + " specified is not defined. The closest one will be initialized. FYI, levelStatus.Length = " + LevelTable.LevelCount);
            // An index of -3 becomes 0, and one past the end becomes the last level.
            index = Math.Clamp(index, 0, LevelTable.LevelCount - 1);
        }
        ClearAllBoards();
        var template = Resources.Load(TemplatePath(index));
        // The previous board is already gone here, so after a false result activeBoard is null and
        // CountTotal gives -1.
        if (template is null)
        {
            TheGrandMaster.MsgBox("Could not load level. Try again.", MsgBoxMessageType.INFO);
            return false;
        }
        var board = Instantiate(template, transform);
        activeBoard = board;
        board.transform.localScale *= ratio;

        var mode = TheCollector.gameMode;
        PrepareBubbles(board, LevelTable.FamilyOf(index), mode);
        PlaceForMode(mode);

        // Both layouts go off first and the mode's own one comes back on below, whatever state the
        // template had them in. Further children are left as they are.
        if (board.transform.childCount > 0) board.transform.GetChild(0).gameObject.SetActive(false);
        if (board.transform.childCount > 1) board.transform.GetChild(1).gameObject.SetActive(false);
        board.GetComponent<BoardController>()?.duelMarks?.SetActive(GameModes.IsDuel(mode));
        var dice = TheCollector.diceController;
        if (mode == GameMode.JUST_PLAY_TOY)
        {
            dice?.gameObject.SetActive(false);
            if (board.transform.childCount > 0) board.transform.GetChild(0).gameObject.SetActive(true);
        }
        else
        {
            if (dice != null)
            {
                dice.gameObject.SetActive(true);
                var scale = DiceScaleOf(board);
                foreach (var die in dice.dices)
                {
                    if (die == null) continue;
                    TheContemplator.Log("Scaling the dices for the new level. Dice Count: " + dice.dices.Length);
                    die.transform.localScale = scale;
                }
            }
            if (board.transform.childCount > 1) board.transform.GetChild(1).gameObject.SetActive(true);
        }
        return true;
    }

    /// <summary>
    /// Positions are absolute, so loading level after level doesn't add up the offsets.
    /// </summary>
    void PlaceForMode(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.VS_HUMAN: transform.position = new Vector3(0f, 0.2f, 0f); break;
            case GameMode.VS_COMPUTER: transform.position = new Vector3(0f, -0.1f, 0f); break;
            case GameMode.JUST_PLAY_TOY: transform.position = new Vector3(0f, 0.3f, 0f); break;
        }
    }

    /// <summary>
    /// BoardController has a diceScale but doesn't implement IDiceScaleSource, hence the separate
    /// look-up; a board with neither gets 4.5 on each axis.
    /// </summary>
    static Vector3 DiceScaleOf(GameObject board)
    {
        var flip = board.GetComponent<BoardController>();
        if (flip is not null) return flip.diceScale;
        var wrap = board.GetComponent<IDiceScaleSource>();
        return wrap?.DiceScale ?? new Vector3(4.5f);
    }

    /// <summary>
    /// Push-bubble spheres are reset in each mode, but dimple spheres just for the toy; in a duel
    /// they keep the state their template gives them.
    /// </summary>
    void PrepareBubbles(GameObject board, BoardFamily family, GameMode mode)
    {
        switch (family)
        {
            case BoardFamily.PushBubble:
                ResetSpheres(board, toy: mode == GameMode.JUST_PLAY_TOY);
                break;
            case BoardFamily.Dimple:
                if (mode == GameMode.JUST_PLAY_TOY) ResetSpheres(board, toy: true);
                break;
            case BoardFamily.BubbleWrap:
                PrepareBubbleWrapBoard(board, mode);
                break;
            case BoardFamily.Squishy:
                break; // the toy carries its own behaviour
        }
    }

    /// <summary>
    /// Works on one layout's direct children and passes over those without the sphere tag or
    /// controller. The flags are set before InitScale and UpdateAppearance, so both run on an
    /// unpopped sphere.
    /// </summary>
    static void ResetSpheres(GameObject board, bool toy)
    {
        int layoutIndex = toy ? 0 : 1;
        if (board.transform.childCount <= layoutIndex) return;
        var layout = board.transform.GetChild(layoutIndex);
        for (int i = 0; i < layout.childCount; i++)
        {
            var child = layout.GetChild(i);
            if (!child.CompareTag(ClickableSphereController.Tag)) continue;
            var sphere = child.GetComponent<ClickableSphereController>();
            if (sphere is null) continue;
            sphere.reversable = toy;
            sphere.popped = false;
            sphere.InitScale();
            sphere.UpdateAppearance();
        }
    }
}
