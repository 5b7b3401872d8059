using BubbleDuel.Ludo;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// A four-colour game of Ludo: Red throws with an upward swipe and taps its first movable piece
/// (or the next-turn button) through the scripted pointer; the three computer colours play on
/// their own.
/// </summary>
public sealed class LudoScenario : BenchScenario
{
    readonly List<LudoMove> movable = new(4);
    readonly PointerScript pointer = new();
    int throws, picks, computerThrows, lastTurn = 1, thinking;

    /// <summary>Frames Red looks at its lit ways before it picks, as a player would.</summary>
    const int ThinkFrames = 40;

    readonly bool zoomPicture;

    /// <param name="zoomPicture">For --shot: a frame with the camera close on a walking Red piece, not Red's choice.</param>
    public LudoScenario(bool zoomPicture = false) => this.zoomPicture = zoomPicture;

    public override string Name => zoomPicture ? "ludo-zoom" : "ludo";

    public override string Scene => "Ludo";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        if (SceneManager.GetActiveScene().name != Scene) throw new ScenarioFailedException(Name, $"the active scene is {SceneManager.GetActiveScene().name}, not {Scene}");
        runFrames(3);
        var choice = EngineObject.FindObjectOfType<ColoursChoiceCanvas>() ?? throw new ScenarioFailedException(Name, "no colours choice on the scene");
        var four = choice.fourButton ?? throw new ScenarioFailedException(Name, "the choice has no four-colours button");
        runFrames(20);
        var at = ((RectTransform)four.transform).ScreenRect.center;
        input.Press(at);
        runFrames(3);
        input.Release();
        runFrames(3);
        var turns = TurnManager.instance;
        if (turns is null || !turns.started || turns.playerNumber != 4)
            throw new ScenarioFailedException(Name, "tapping \"4 colours\" did not start a four-colour game");
    }

    public override string? Activity()
    {
        var s = $"{throws} throws and {picks} picks by Red through the pointer, {computerThrows} computer turns";
        throws = picks = computerThrows = 0;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        var turns = TurnManager.instance;
        var roll = DiceRoll.instance;
        if (turns is null || roll is null) throw new ScenarioFailedException(Name, "the Ludo scene went away");
        if (turns.turnOf != lastTurn && turns.turnOf != 1) computerThrows++;
        lastTurn = turns.turnOf;
        if (!turns.Playing) return; // a finished game idles under its dialog
        if (pointer.Step(input)) return;
        if (turns.turnOf != 1 || roll.isClicking || turns.PiecesMoving()) return;
        if (!roll.inTurn && roll.score == 0)
        {
            float h = Screen.height, w = Screen.width;
            pointer.Drag(new Vector2(w * 0.5f, h * 0.1f), new Vector2(0f, h * 0.3f), frames: 10);
            throws++;
        }
        else if (roll.score > 0 && ++thinking > ThinkFrames && Target(roll) is { } at)
        {
            thinking = 0;
            pointer.Tap(at);
            picks++;
        }
    }

    /// <summary>Red looking at its choices, one of them on the road: the moment that shows the game best.</summary>
    public override bool WorthAPicture()
    {
        var roll = DiceRoll.instance;
        var board = roll?.ludoManager;
        if (roll is null || board is null) return false;
        if (zoomPicture)
        {
            // Mid-walk, the camera having arrived close over the piece.
            foreach (var p in board.redLudo)
                if (p.remainSteps is > 0 and < 4 && Camera.main is { } cam && cam.transform.position.Y < 30f) return true;
            return false;
        }
        if (roll.score == 0 || roll.isClicking || thinking < 10) return false;
        roll.MovableRedPieces(movable);
        int onBoard = 0;
        foreach (var p in movable)
            if (p.ludoStatus != LudoMove.status.inHouse) onBoard++;
        return onBoard >= 1 && movable.Count >= 2;
    }

    Vector2? Target(DiceRoll roll)
    {
        var cam = Camera.main;
        if (cam is null) return null;
        roll.MovableRedPieces(movable);
        if (movable.Count > 0)
        {
            var p = cam.WorldToScreenPoint(movable[0].transform.position + new Vector3(0f, 1.4f, 0f));
            return new Vector2(p.X, p.Y);
        }
        var button = UIManager.instance?.nextTurnButton;
        if (button is null || !button.gameObject.activeInHierarchy) return null;
        return ((RectTransform)button.transform).ScreenRect.center;
    }
}
