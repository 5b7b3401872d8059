using Engine;

namespace BubbleDuel.Tests.Support;

/// <summary>
/// A seeded monkey: random presses, moves, drags and releases through the scripted pointer, the
/// same input path a player's mouse takes, with checks after every frame. The same seed gives the
/// same events. Faults are collected, not thrown, so a long run reports all it found.
/// </summary>
/// <remarks>
/// Engine-only on purpose: the benchmark links this file in for long runs, and any scene's tests
/// can drive it. Half of the presses land on a button that is on screen (so the monkey gets
/// around), the rest anywhere. A check callback adds what a scene knows must hold.
/// </remarks>
public sealed class Monkey
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Faults kept word for word; beyond this they are only counted.</summary>
    const int KeptFaults = 50;

    readonly GameHost host;
    readonly ScriptedInput pointer;
    readonly System.Random random;
    readonly List<string> faults = [];
    int handledExceptions;

    public Monkey(GameHost host, ScriptedInput pointer, int seed)
    {
        this.host = host;
        this.pointer = pointer;
        random = new System.Random(seed);
        handledExceptions = host.UnhandledExceptions.Count;
    }

    /// <summary>Runs after every frame; returns what is wrong, or null.</summary>
    public Func<string?>? Check { get; set; }

    /// <summary>Most objects the scenes may hold at once; 0 leaves the count unchecked.</summary>
    public int MaxObjects { get; set; }

    public long Events { get; private set; }
    public long Frames { get; private set; }
    public int FaultCount { get; private set; }
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The largest object count seen.</summary>
    public int MostObjects { get; private set; }

    public string Report => $"{Events} events, {Frames} frames, {FaultCount} faults" +
                            (faults.Count > 0 ? ":\n  " + string.Join("\n  ", faults) : "");

    /// <summary>Plays <paramref name="events"/> random events.</summary>
    public void Run(int events)
    {
        var previous = Engine.Debug.Sink;
        Engine.Debug.Sink = (level, line) =>
        {
            if (level == LogLevel.Error) Fault("error logged: " + FirstLine(line));
            previous(level, line);
        };
        try
        {
            for (int i = 0; i < events; i++) OneEvent();
            pointer.Release();
            Step(2);
        }
        finally
        {
            Engine.Debug.Sink = previous;
        }
    }

    void OneEvent()
    {
        Events++;
        switch (random.Next(4))
        {
            case 0: // a tap
                pointer.Press(Target());
                Step(1 + random.Next(4));
                pointer.Release();
                Step(1 + random.Next(3));
                break;
            case 1: // a drag, as a throw of the dice or a scroll of a list
                var from = Target();
                var to = from + new Vector2(Spread(0.6f * Screen.width), Spread(0.6f * Screen.height));
                pointer.Press(from);
                Step(1);
                int moves = 2 + random.Next(12);
                for (int m = 1; m <= moves; m++)
                {
                    pointer.Pointer = Vector2.Lerp(from, to, m / (float)moves);
                    Step(1);
                }
                pointer.Release();
                Step(1 + random.Next(3));
                break;
            case 2: // a move without pressing, or while a press is held
                pointer.Pointer = AnyPixel();
                Step(1 + random.Next(2));
                break;
            default: // a lone press or release, so that held presses across screen changes happen too
                if (pointer[0]) pointer.Release();
                else pointer.Press(Target());
                Step(1 + random.Next(6));
                break;
        }
    }

    float Spread(float size) => ((float)random.NextDouble() * 2f - 1f) * size;

    Vector2 AnyPixel() => new((float)random.NextDouble() * Screen.width, (float)random.NextDouble() * Screen.height);

    /// <summary>Half the time the middle of a button on screen, else anywhere (off the edges too, now and then).</summary>
    Vector2 Target()
    {
        if (random.Next(2) == 0)
        {
            var buttons = EngineObject.FindObjectsOfType<Button>();
            buttons.RemoveAll(b => !b.isActiveAndEnabled || !b.interactable);
            if (buttons.Count > 0) return ((RectTransform)buttons[random.Next(buttons.Count)].transform).ScreenRect.center;
        }
        if (random.Next(20) == 0) return new Vector2(Spread(Screen.width * 1.5f), Spread(Screen.height * 1.5f));
        return AnyPixel();
    }

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Frame(FrameTime);
            Frames++;
            AfterFrame();
        }
    }

    void AfterFrame()
    {
        var thrown = host.UnhandledExceptions;
        for (; handledExceptions < thrown.Count; handledExceptions++)
            Fault($"threw {thrown[handledExceptions].GetType().Name}: {FirstLine(thrown[handledExceptions].Message)}");
        if (Census() is { } wrong) Fault(wrong);
        if (Check?.Invoke() is { } problem) Fault(problem);
    }

    /// <summary>Every transform finite; the objects not more than <see cref="MaxObjects"/>.</summary>
    string? Census()
    {
        int count = 0;
        string? bad = null;
        foreach (var scene in new[] { host.ActiveScene, host.PersistentScene })
            foreach (var root in scene.GetRootGameObjects())
                Visit(root.transform, ref count, ref bad);
        MostObjects = Math.Max(MostObjects, count);
        if (bad is not null) return bad;
        return MaxObjects > 0 && count > MaxObjects ? $"{count} objects, more than {MaxObjects}" : null;
    }

    static void Visit(Transform t, ref int count, ref string? bad)
    {
        count++;
        if (bad is null && !(Finite(t.localPosition) && Finite(t.localScale) && float.IsFinite(t.localRotation.X + t.localRotation.Y + t.localRotation.Z + t.localRotation.W)))
            bad = $"'{t.gameObject.name}' has a transform that is not finite ({t.localPosition}, {t.localRotation}, {t.localScale})";
        for (int i = 0; i < t.childCount; i++) Visit(t.GetChild(i), ref count, ref bad);
    }

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    void Fault(string what)
    {
        FaultCount++;
        if (faults.Count < KeptFaults) faults.Add($"frame {Frames}: {what}");
    }

    static string FirstLine(string text)
    {
        int end = text.IndexOf('\n');
        return end < 0 ? text : text[..end].TrimEnd();
    }
}
