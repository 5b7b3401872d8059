using Engine;

namespace BubbleDuel.Ads;

/// <summary>
/// The local ad network: the mediation service the game would talk to on a phone, serving house
/// ads for the collection's own games. SDK key and initialisation, loads that take a while and may
/// fail, full-screen ads and a banner; every event is queued and delivered on the main thread in a
/// later frame by <see cref="AdNetworkRunner"/>.
/// </summary>
/// <remarks>
/// Static like the SDK it stands in for; its state dies with <see cref="GameState.Reset"/>, so each
/// test (and each engine) starts with a network that has not been initialised.
/// </remarks>
public static partial class AdNetwork
{
    /// <summary>The settings served with. Tests set them in code; otherwise read from file at initialisation.</summary>
    public static AdSettings? settings;

    static string sdkKey = "";
    static bool initializeRequested, initialized, servesAds;
    static AdNetworkRunner? runner;
    static WeakReference<GameHost>? engine;

    public static readonly AdCallbacks Interstitial = new();
    public static readonly AdCallbacks Rewarded = new();
    public static readonly AdCallbacks Banner = new();

    /// <summary>Raised once the SDK has initialised; the flag says whether it will serve ads.</summary>
    public static event Action<bool>? OnSdkInitialized;

    static AdNetwork() => GameState.Reset += Reset;

    public static bool isInitialized => initialized;

    /// <summary>False when the key or the identifiers are unusable: every load then fails.</summary>
    public static bool servesAdsWithSettings => servesAds;

    /// <summary>Seconds on the engine's clock; loads, countdowns and retries all use it. A double,
    /// so that a countdown still counts after days of play.</summary>
    public static double Now => GameHost.HasCurrent ? Time.realtimeSinceStartupAsDouble : 0.0;

    public static void SetSdkKey(string key) => sdkKey = key ?? "";

    /// <summary>Starts the SDK; it reports <see cref="OnSdkInitialized"/> in a later frame. Repeats are ignored.</summary>
    public static void InitializeSdk()
    {
        if (initializeRequested) return;
        initializeRequested = true;
        engine = GameHost.HasCurrent ? new WeakReference<GameHost>(GameHost.Current) : null;
        var s = Settings();
        var problems = AdSettingsCheck.Problems(s);
        if (!AdSettingsCheck.IsSdkKey(sdkKey) && problems.Count == 0) problems.Add("the SDK key given to the network is not valid");
        servesAds = problems.Count == 0;
        if (!servesAds && !s.isUnfilled)
            Engine.Debug.LogWarning("ad network: no ads will be served: " + string.Join("; ", problems));
        EnsureRunner();
    }

    /// <summary>The settings in force, read on first need.</summary>
    public static AdSettings Settings() => settings ??= DefaultSettings();

    /// <summary>
    /// A headless run (tests, the benchmark) has nobody to close an ad, so unless it configures the
    /// network in code it gets no ads; a windowed game reads its settings file.
    /// </summary>
    static AdSettings DefaultSettings() =>
        GameHost.HasCurrent && Application.isHeadless
            ? AdSettings.Unfilled()
            : AdSettingsFile.LoadDefault(AdSettingsFile.DataFolderOfCurrentHost());

    internal static AdNetworkRunner? EnsureRunner()
    {
        if (runner != null || !GameHost.HasCurrent) return runner;
        var go = new GameObject("AdNetwork", null, isUi: true);
        runner = go.AddComponent<AdNetworkRunner>();
        EngineObject.DontDestroyOnLoad(go);
        return runner;
    }

    /// <summary>The runner's overlay, for tests that press its buttons.</summary>
    public static AdNetworkRunner? overlay => runner;

    /// <summary>
    /// Whether the network was started in the engine now running. A process that replaces its
    /// engine (a benchmark running scenes one after another) must start the network again.
    /// </summary>
    public static bool startedInCurrentEngine =>
        initializeRequested && GameHost.HasCurrent && engine is not null
        && engine.TryGetTarget(out var e) && ReferenceEquals(e, GameHost.Current);

    /// <summary>Forgets everything but the settings, as a fresh start in a new engine.</summary>
    public static void Restart()
    {
        var kept = settings;
        Reset();
        settings = kept;
    }

    static void Reset()
    {
        settings = null;
        engine = null;
        sdkKey = "";
        initializeRequested = initialized = servesAds = false;
        runner = null;
        OnSdkInitialized = null;
        Interstitial.Clear();
        Rewarded.Clear();
        Banner.Clear();
        ResetSlots();
        ResetBanner();
        ResetTimers();
    }
}
