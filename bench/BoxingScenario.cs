using Boxing;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>The boxing bag punched through the pointer: a tap every few frames on a new spot of the bag.</summary>
public sealed class BoxingScenario : BenchScenario
{
    // Spots on the bag (world x, y) taken in turn: all six areas, and some quick doubles.
    static readonly Vector2[] spots = [new(-0.5f, 0.6f), new(0f, -0.9f), new(0.5f, -0.5f), new(0.05f, 0.7f), new(-0.45f, -0.8f), new(0.55f, 0.5f), new(0.1f, -0.2f)];
    int next, hitsAtStart, swingsAtStart;
    Punch? punch;

    public override string Name => "boxing";

    public override string Scene => "Boxing";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        runFrames(2);
        punch = EngineObject.FindObjectOfType<Punch>() ?? throw new ScenarioFailedException(Name, "the scene has no Punch");
        hitsAtStart = punch.hits;
        swingsAtStart = punch.swings;
    }

    public override string? Activity()
    {
        if (punch is null) return "no Punch in the scene";
        var s = $"{punch.hits - hitsAtStart} punches landed, {punch.swings - swingsAtStart} swings";
        hitsAtStart = punch.hits;
        swingsAtStart = punch.swings;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        var cam = Camera.main;
        if (cam is null) return;
        int phase = frame % 9;
        if (phase == 0)
        {
            var spot = spots[next++ % spots.Length];
            var p = cam.WorldToScreenPoint(new Vector3(spot.X, spot.Y - 0.25f, -0.7f));
            input.Press(new Vector2(p.X, p.Y));
        }
        else if (phase == 2) input.Release();
    }
}
