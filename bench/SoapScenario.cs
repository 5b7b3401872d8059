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
    const int StrokeFrames = 16, ReturnFrames = 10;
    int cycleStart, column = 1, columnStep = 1;
    float startZ, startX;
    Vector2 pointer;
    int bars, firstBars, buildFrames;
    double slowestBuildMs, lastStamp;
    bool lastWasBuild;
    long lastBytes, quietBytes;
    int quietFrames, quietAllocating;
    int lastBars;
    string looseReport = "";
    SoapGenerator? generator;

    public override string Name => "soap";

    public override string Scene => "SoapSlasher";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        // The same scenario runs in the window and then headless: start the strokes afresh.
        cycleStart = 0;
        column = 1;
        columnStep = 1;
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
        firstBars = lastBars = generator.barsMade;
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

    int rainbowBars;
    bool barPending;
    int objects;

    static int Objects(GameHost host)
    {
        int n = 0;
        var roots = host.ActiveScene.GetRootGameObjects();
        for (int i = 0; i < roots.Count; i++) n += Objects(roots[i].transform);
        return n;
    }

    static int Objects(Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.childCount; i++) n += Objects(t.GetChild(i));
        return n;
    }

    int wholeFrames;
    bool picturing;

    /// <summary>
    /// A picture is worth taking of a whole bar in place, once the bar before it has slid away
    /// with its chips: nothing else in view moves, so runs can be told apart by their bars alone.
    /// While it waits for one the knife is left alone as soon as a bar is whole and in place.
    /// </summary>
    public override bool WorthAPicture()
    {
        picturing = true;
        wholeFrames = WholeBarInPlace() ? wholeFrames + 1 : 0;
        // The bar before it slides out of view a little after this one is in place.
        if (wholeFrames < 60) return false;
        var sword = SwordController.instance!;
        Console.WriteLine($"pictured bar {generator!.barsMade}: {sword.soap!.name}, {sword.numLayer} layers of {sword.intactCount[0]} pieces");
        return true;
    }

    bool WholeBarInPlace() => SwordController.instance is { } sword && sword.soap != null && generator is { building: false }
        && sword.layerIndex == 0 && MathF.Abs(sword.soap.transform.position.X) < 1e-3f
        && sword.intactCount[0] == sword.soap.transform.GetChild(0).childCount;

    public override string? Activity()
    {
        bars = generator is null ? 0 : generator.barsMade - firstBars;
        var s = $"{looseReport}; then {bars} bars shaved through the pointer ({rainbowBars} rainbow bars), {buildFrames} bar-building frames, slowest {slowestBuildMs:0.00} ms; " +
                $"the {quietFrames} frames without building allocated {(quietFrames == 0 ? 0 : quietBytes / (double)quietFrames):0.0} B/frame, {quietAllocating} of them anything; " +
                $"{objects} objects in the scene as the last bar was handed over";
        rainbowBars = 0;
        buildFrames = 0;
        slowestBuildMs = 0;
        quietFrames = quietAllocating = 0;
        quietBytes = 0;
        lastStamp = 0;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        // The time since the last call is the last frame's; note the frames that built a bar.
        long now = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int made = generator?.barsMade ?? 0;
        if (made != lastBars) lastWasBuild = true; // the frame that started a bar built its first pieces
        // A bar asked for is handed to its knife once laid: the rainbow ones are counted then.
        if (made != lastBars) barPending = true;
        if (barPending && generator is { building: false } && SwordController.instance is { soap: { } bar })
        {
            barPending = false;
            if (bar.name.StartsWith("Rainbow", StringComparison.Ordinal)) rainbowBars++;
            objects = Objects(host);
        }
        lastBars = made;
        if (lastWasBuild && lastStamp > 0)
        {
            buildFrames++;
            slowestBuildMs = Math.Max(slowestBuildMs, (now - lastStamp) * 1000.0 / Stopwatch.Frequency);
        }
        else if (lastStamp > 0)
        {
            // A frame of plain shaving: what did it allocate (the measuring itself allocates nothing)?
            quietFrames++;
            quietBytes += bytes - lastBytes;
            if (bytes > lastBytes) quietAllocating++;
        }
        lastStamp = now;
        lastBytes = GC.GetAllocatedBytesForCurrentThread();
        lastWasBuild = SoapGenerator.instance is { building: true };
        if (picturing && WholeBarInPlace()) input.Release();
        else Drive(input, frame);
    }

    /// <summary>
    /// One stroke per cycle: pick the knife up, bring it beyond the far edge over the next column
    /// (moving up the screen, which cuts nothing), draw it down past the near edge, lift.
    /// The finger steers the knife: each frame it moves by what the knife still lacks on screen.
    /// </summary>
    void Drive(ScriptedInput input, int frame)
    {
        var sword = SwordController.instance;
        var cam = Camera.main;
        if (sword == null || cam is null) return;
        int t = frame - cycleStart;
        float far = sword.highestZ + 0.25f;
        float x = (column - 1) * 0.26f;
        // Lifted for two frames between strokes: a knife given a new bar waits to see the finger up.
        if (t < 0) return;
        var knife = sword.transform.position;
        if (t == 0)
        {
            var p = cam.WorldToScreenPoint(knife + new Vector3(0.1f, 0.02f, 0.06f));
            pointer = new Vector2(p.X, p.Y);
            input.Press(pointer);
            startZ = knife.Z;
            startX = knife.X;
            return;
        }
        Vector3 goal;
        if (t <= ReturnFrames) goal = new Vector3(Lerp(startX, x, t / (float)ReturnFrames), knife.Y, Lerp(startZ, far, t / (float)ReturnFrames));
        else if (t <= ReturnFrames + StrokeFrames) goal = new Vector3(x, knife.Y, Lerp(far, -far, (t - ReturnFrames) / (float)StrokeFrames));
        else
        {
            input.Release();
            cycleStart = frame + 2;
            column += columnStep;
            if (column is 0 or 2) columnStep = -columnStep;
            return;
        }
        var want = cam.WorldToScreenPoint(goal);
        var have = cam.WorldToScreenPoint(knife);
        pointer += new Vector2(want.X - have.X, want.Y - have.Y);
        input.Press(pointer);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
