namespace Engine;

/// <summary>
/// One running engine: its scenes, clock, input, physics, routines, tweens, interface and store.
/// The static faces (<see cref="Time"/>, <see cref="Input"/>, <see cref="Physics"/>,
/// <see cref="PlayerPrefs"/>, <see cref="SceneManager"/>) resolve to the current host of the thread,
/// so every test makes its own.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    [ThreadStatic] static GameHost? current;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        Options = options;
        Platform = options.Platform ?? new HeadlessPlatform();
        var previous = current;
        current = this;
        try
        {
            Random = new RandomSource(options.Seed);
            Prefs = new PrefsStore(options.PrefsPath);
            Coroutines = new CoroutineScheduler(this);
            Tweens = new TweenSystem();
            Ui = new UiSystem(this);
            Scenes = new SceneLoader(this);
            Vibration = new VibrationService();
            PersistentScene = new Scene("DontDestroyOnLoad", -1);
            ActiveScene = new Scene("Untitled", -1);
        }
        catch
        {
            current = previous;
            throw;
        }
    }

    /// <summary>The engine running on this thread.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("no engine is running on this thread; create a GameHost first");

    public static bool HasCurrent => current is not null;

    public HostOptions Options { get; }
    public IPlatform Platform { get; }
    public TimeState Time { get; } = new();
    public InputState Input { get; } = new();
    public RandomSource Random { get; }
    public PrefsStore Prefs { get; }
    public VibrationService Vibration { get; }
    internal CoroutineScheduler Coroutines { get; }
    internal TweenSystem Tweens { get; }
    internal UiSystem Ui { get; }
    internal SceneLoader Scenes { get; }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }

    /// <summary>Frame rate the game asked for (0 or less: as fast as the display allows).</summary>
    public int TargetFrameRate { get; internal set; } = -1;

    public bool QuitRequested { get; internal set; }

    /// <summary>Exceptions thrown by game callbacks; they are logged and the frame goes on.</summary>
    public List<Exception> UnhandledExceptions { get; } = new();

    /// <summary>Makes this host the one the static faces talk to on this thread.</summary>
    public void MakeCurrent() => current = this;

    internal void SetActiveScene(Scene scene) => ActiveScene = scene;

    /// <summary>Replaces whatever is loaded with a registered scene, at once.</summary>
    public void LoadFirstScene(string name)
    {
        MakeCurrent();
        if (!SceneRegistry.Contains(name)) throw new ArgumentException($"scene '{name}' is not registered", nameof(name));
        Scenes.Load(name);
        Scenes.EndOfFrame();
    }

    internal void BeginSceneChange()
    {
        Time.timeSinceLevelLoadStart = Time.timeAsDouble;
    }

    internal void BuildScene(Scene scene, Action<Scene> builder)
    {
        try { builder(scene); }
        catch (Exception e) { ReportException(null, e); }
    }

    /// <summary>Raised once when the host shuts down, before the store is saved: the last chance to write to it.</summary>
    public event Action? Quitting;

    /// <summary>Tells the game it is quitting, saves the store and tears everything down.</summary>
    public void Dispose()
    {
        var previous = current;
        current = this;
        try
        {
            var quitting = Quitting;
            Quitting = null;
            try { quitting?.Invoke(); }
            catch (Exception e) { ReportException(null, e); }
            Prefs.Save();
            ActiveScene.DestroyAll();
            PersistentScene.DestroyAll();
            Tweens.KillAll();
        }
        finally
        {
            current = previous == this ? null : previous;
        }
    }

    internal void ReportException(Component? where, Exception e)
    {
        UnhandledExceptions.Add(e);
        var who = where is null ? "" : $" in {where.GetType().Name} of '{where.name}'";
        Debug.LogError($"unhandled exception{who}: {e}");
    }

    internal void Invoke(Component c, Action? a)
    {
        if (a is null) return;
        try { a(); }
        catch (Exception e) { ReportException(c, e); }
    }
}
