using BubbleDuel;
using Engine;

namespace BubbleDuel.Tests.Support;

/// <summary>
/// The game running headless: built through the same scene builders as the real game, stepped
/// frame by frame on a manual clock, driven by a scripted pointer.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    readonly List<string> errors = new();
    readonly Action<LogLevel, string> previousSink;

    TestGame(GameHost host, HeadlessPlatform platform)
    {
        Host = host;
        Platform = platform;
        previousSink = Engine.Debug.Sink;
        Engine.Debug.Sink = (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
            Log.Add(line);
        };
    }

    public GameHost Host { get; }
    public HeadlessPlatform Platform { get; }
    public ScriptedInput Pointer => Platform.Script;
    public List<string> Log { get; } = new();

    /// <summary>Starts a scene with fresh shared state; the preference store is memory-only unless a file is given.</summary>
    public static TestGame Start(string scene = "MainScene", int seed = 7, string? prefsPath = null,
        int width = 1080, int height = 1920, Action<PrefsStore>? seedStore = null, bool waitForInit = true)
    {
        GameState.ResetAll();
        GameContent.RegisterAll();
        var platform = new HeadlessPlatform(width, height);
        var host = new GameHost(new HostOptions { Seed = seed, PrefsPath = prefsPath, Platform = platform });
        var game = new TestGame(host, platform);
        seedStore?.Invoke(host.Prefs);
        host.LoadFirstScene(scene);
        TheConverter.Measure();
        if (waitForInit && scene == "MainScene") game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        return game;
    }

    public void Frame()
    {
        Host.Frame(FrameTime);
        ThrowIfBroken();
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds; fails the test if it does not within the time.</summary>
    public int RunUntil(Func<bool> condition, float seconds)
    {
        int limit = (int)MathF.Ceiling(seconds / FrameTime);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return i;
            Frame();
        }
        if (condition()) return limit;
        throw new Xunit.Sdk.XunitException($"condition not met within {seconds} s of game time");
    }

    void ThrowIfBroken()
    {
        if (Host.UnhandledExceptions.Count > 0)
            throw new AggregateException("the game threw", Host.UnhandledExceptions);
        if (errors.Count > 0) throw new Xunit.Sdk.XunitException("the game logged an error: " + errors[0]);
    }

    /// <summary>Screen pixel of a world point as the main camera sees it.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses at a pixel for a few frames and lifts, as a tap would.</summary>
    public void Tap(Vector2 pixel, int holdFrames = 3)
    {
        Pointer.Press(pixel);
        Frames(holdFrames);
        Pointer.Release();
        Frames(2);
    }

    public void TapWorld(Vector3 world, int holdFrames = 3) => Tap(ScreenOf(world), holdFrames);

    /// <summary>A drag from one pixel to another over a number of frames, then lift.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Pointer.Press(from);
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Pointer = Vector2.Lerp(from, to, i / (float)frames);
            Frame();
        }
        Pointer.Release();
        Frames(2);
    }

    public void Dispose()
    {
        try { Host.Dispose(); }
        finally
        {
            Engine.Debug.Sink = previousSink;
            GameState.ResetAll();
        }
    }
}
