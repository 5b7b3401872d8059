using System.Diagnostics;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Bench;

/// <summary>
/// The soap slasher shaved through the pointer: press on the knife, stroke down over the bar
/// (that cuts), back up past the far edge, lift, and again one column further, bar after bar.
/// Before that, once, every piece of the first bar is knocked loose and the frames that carry
/// them are timed: the physics with a whole bar flying.
/// </summary>
public sealed class SoapScenario : BenchScenario
{
    const int StrokeFrames = 14;
    const float PixelsPerUnit = 277f; // near the bar, at 540 × 960
    int cycleStart, column = 1, columnStep = 1;
    bool pressed;
    Vector2 pointer;
    int bars, firstBars, buildFrames;
    double slowestBuildMs, lastStamp;
    bool lastWasBuild;
    string looseReport = "";
    SoapGenerator? generator;

    public override string Name => "soap";

    public override string Scene => "SoapSlasher";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        runFrames(5);
        generator = SoapGenerator.instance ?? throw new ScenarioFailedException(Name, "the scene has no soap generator");
        for (int i = 0; i < 20 && (generator.building || SwordController.instance is null); i++) runFrames(1);
        var sword = SwordController.instance ?? throw new ScenarioFailedException(Name, "the soap slasher made no knife");
        int pieces = LoosenAll(sword);
        var times = new List<double>();
        for (int i = 0; i < 60; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runFrames(1);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!generator.building) times.Add(ms);
        }
        times.Sort();
        looseReport = $"{pieces} pieces knocked loose at once: frame (one physics step) median {times[times.Count / 2]:0.00} ms, slowest {times[^1]:0.00} ms over {times.Count} frames without building";
        runFrames(200); // the loose bar slides away; the next one is in place
        firstBars = generator.barsMade;
    }

    /// <summary>Every piece of the bar through the knife's own contact rule, layer by layer.</summary>
    static int LoosenAll(SwordController sword)
    {
        int n = 0;
        var bar = sword.soap!.transform;
        sword.knifeGoingDown = true;
        for (int j = 0; j < bar.childCount; j++)
        {
            sword.layerIndex = j;
            var layer = bar.GetChild(j);
            for (int i = 0; i < layer.childCount; i++, n++) sword.OnEdgeContact(layer.GetChild(i).gameObject);
        }
        return n;
    }

    public override string? Activity()
    {
        bars = generator is null ? 0 : generator.barsMade - firstBars;
        var s = $"{looseReport}; then {bars} bars shaved through the pointer, {buildFrames} bar-building frames, slowest {slowestBuildMs:0.00} ms";
        buildFrames = 0;
        slowestBuildMs = 0;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        // The time since the last call is the last frame's; note the frames that built a bar.
        long now = Stopwatch.GetTimestamp();
        if (lastWasBuild && lastStamp > 0)
        {
            buildFrames++;
            slowestBuildMs = Math.Max(slowestBuildMs, (now - lastStamp) * 1000.0 / Stopwatch.Frequency);
        }
        lastStamp = now;
        lastWasBuild = SoapGenerator.instance is { building: true };
        Drive(input, frame);
    }

    void Drive(ScriptedInput input, int frame)
    {
        var sword = SwordController.instance;
        var cam = Camera.main;
        if (sword == null || cam is null) return;
        int t = frame - cycleStart;
        if (t == 0)
        {
            var p = cam.WorldToScreenPoint(sword.transform.position + new Vector3(0.1f, 0.02f, 0.06f));
            pointer = new Vector2(p.X, p.Y);
            input.Press(pointer);
            pressed = true;
            return;
        }
        if (t <= StrokeFrames) pointer.Y -= 620f / StrokeFrames;
        else if (t <= 2 * StrokeFrames)
        {
            pointer.Y += 620f / StrokeFrames;
            float targetX = (column - 1) * 0.26f;
            pointer.X += (targetX - sword.transform.position.X) * PixelsPerUnit / (2 * StrokeFrames + 1 - t);
        }
        else
        {
            input.Release();
            pressed = false;
            cycleStart = frame + 2;
            column += columnStep;
            if (column is 0 or 2) columnStep = -columnStep;
            return;
        }
        if (pressed) input.Press(pointer);
    }
}
