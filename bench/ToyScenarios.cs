using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// A board in the toy mode with the pointer busy on it: a bubble-wrap sheet popped bubble after
/// bubble (it refills when done), or a squishy toy pressed and dragged about.
/// </summary>
public sealed class ToyScenario : BenchScenario
{
    readonly int level;
    readonly bool squeeze;
    int pops, ads;

    public ToyScenario(int level, bool squeeze)
    {
        this.level = level;
        this.squeeze = squeeze;
    }

    public override string Name => squeeze ? $"squishy-L{level + 1}" : $"wrap-toy-L{level + 1}";

    public override string Scene => "MainScene";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        MainSceneStart.Level(Name, level, GameMode.JUST_PLAY_TOY, runFrames);
        runFrames(30); // the board's first frames (its animation tables are spread over them)
    }

    public override string? Activity()
    {
        var s = squeeze ? "pointer held and moving on the toy" : ads > 0 ? $"{pops} pops, {ads} frames with an ad over the sheet" : $"{pops} pops";
        pops = ads = 0;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        var cam = Camera.main;
        var board = TheCollector.boardsManager?.activeBoard;
        if (cam is null || board == null) return;
        if (squeeze)
        {
            // A finger circling over the middle of the toy, never lifted.
            var centre = cam.WorldToScreenPoint(board.transform.position);
            float a = frame * 0.05f;
            input.Press(new Vector2(centre.X + MathF.Cos(a) * 90f, centre.Y + MathF.Sin(a) * 120f));
            return;
        }
        // An ad over the sheet is waited out and closed, as a player closes it; tapped through,
        // its Play button would take the run off into another game.
        if (BubbleDuel.Ads.AdNetwork.isShowingFullScreenAd)
        {
            input.Release();
            if (frame % 15 == 0) input.KeyTap(KeyCode.Escape);
            ads++;
            return;
        }
        // Tap a whole bubble every fourth frame: press, hold, lift.
        int phase = frame % 4;
        if (phase == 0 && NextWhole(board.transform) is { } at)
        {
            var p = cam.WorldToScreenPoint(at);
            input.Press(new Vector2(p.X, p.Y));
            pops++;
        }
        else if (phase == 2) input.Release();
    }

    static Vector3? NextWhole(Transform board)
    {
        var layout = board.GetChild(0);
        for (int i = 0; i < layout.childCount; i++)
        {
            var b = layout.GetChild(i).GetComponent<IWrapBubble>();
            if (b is not null && b.Popable) return layout.GetChild(i).position;
        }
        return null;
    }
}
