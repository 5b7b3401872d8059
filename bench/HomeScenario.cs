using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// The home screen: idle and browsed in turns of <c>idleFrames</c> frames; browsing drags the board
/// list down and back up through the pointer, as a player looking for a board would. Boards are
/// pictured as their tiles come near the screen; the garbage of the frames that picture one (a
/// board is built to be pictured) is reported apart from the rest.
/// </summary>
public sealed class HomeScenario : BenchScenario
{
    /// <summary>Frames of one stroke of the drag, down or up.</summary>
    const int Stroke = 40;

    readonly int idleFrames;
    int strokes;
    readonly FrameGarbage garbage = new();
    FrameGarbage.Tally baking, others;

    public HomeScenario(int idleFrames) => this.idleFrames = idleFrames;

    public override string Name => "home";

    public override string Scene => "MainScene";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        MainSceneStart.WaitForStartUp(Name, runFrames);
        if (TheCollector.topScreen != ScreenType.HOME_SCREEN)
            throw new ScenarioFailedException(Name, $"start-up ended on {TheCollector.topScreen}, not the home screen");
    }

    public override string? Activity()
    {
        var s = $"{strokes} drag strokes over the board list; garbage, warm-up frames included: {baking} that picture boards, {others} besides";
        strokes = 0;
        garbage.Restart();
        baking = others = default;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        if (garbage.TryTake(out long bytes, out bool pictured))
        {
            if (pictured) baking.Add(bytes);
            else others.Add(bytes);
        }
        int inPart = frame % (idleFrames * 2);
        if (inPart < idleFrames) return;
        int t = (inPart - idleFrames) % (Stroke + 4);
        float w = Screen.width, h = Screen.height;
        bool down = (inPart - idleFrames) / (Stroke + 4) % 2 == 0;
        float from = h * (down ? 0.35f : 0.65f), to = h * (down ? 0.65f : 0.35f);
        if (t == 0)
        {
            input.Press(new Vector2(w * 0.5f, from));
            strokes++;
        }
        else if (t <= Stroke) input.Pointer = new Vector2(w * 0.5f, from + (to - from) * t / Stroke);
        else if (t == Stroke + 1) input.Release();
    }
}
