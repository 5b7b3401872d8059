using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel;

/// <summary>
/// The one place the game talks to the ad network: a banner under the playing screens,
/// interstitials between games (at least 30 s apart), rewarded ads that pay a reward. It mutes the
/// game while an ad is on screen, runs a caller's after-ad action exactly once, and reloads ads
/// after they were used or failed to load.
/// </summary>
/// <remarks>
/// Class-wide state, initialised on first use and kept for the whole run; the ad network behind it
/// delivers every event on the main thread, so nothing here needs a lock.
/// </remarks>
public static partial class TheAdsTitan
{
    public const float AdGapSeconds = 30f;
    public const string NotReadyMessage = "Rewarded Ad is not ready";

    public static int interstitialRetryAttempt;
    public static int rewardedRetryAttempt;

    /// <summary>Engine clock of the last shown interstitial, paid rewarded ad or rate-us box.</summary>
    public static double lastRewardedAdDisplayTime = -100.0;

    public static Action? afterLoadingAction;
    public static RewardType awaitEarningType = RewardType.COIN;
    public static int awaitEarningLevel;
    public static bool requireNotification;

    /// <summary>A shown rewarded ad has not paid yet; a reward is granted at most once per ad.</summary>
    static bool rewardPending;
    static bool started;

    static TheAdsTitan() => GameState.Reset += Reset;

    public static string BannerAdUnitId => AdNetwork.Settings().bannerAdUnitId;
    public static string InterstitialAdUnitId => AdNetwork.Settings().interstitialAdUnitId;
    public static string RewardedAdUnitId => AdNetwork.Settings().rewardedAdUnitId;

    /// <summary>Does nothing but make sure the service has started.</summary>
    public static void WakeUp() => EnsureStarted();

    /// <summary>
    /// Starts the network and asks for the first ads. The full-screen handlers are registered
    /// before the SDK starts, so a load that fails early is still heard and retried.
    /// </summary>
    static void EnsureStarted()
    {
        if (started && (AdNetwork.startedInCurrentEngine || !GameHost.HasCurrent)) return;
        if (started)
        {
            // A new engine in the same process: start over as a new process would.
            Reset();
            AdNetwork.Restart();
        }
        started = true;
        RegisterInterstitialHandlers();
        RegisterRewardedHandlers();
        AdNetwork.OnSdkInitialized += OnSdkInitialized;
        AdNetwork.SetSdkKey(AdNetwork.Settings().sdkKey);
        AdNetwork.InitializeSdk();
        LoadInterstitial();
        LoadRewardedAd();
    }

    static void OnSdkInitialized(bool servesAds)
    {
        TheContemplator.Log(servesAds ? "Ad network initialized" : "Ad network initialized without usable settings; no ads will load");
        InitializeBannerAds();
    }

    static double Now => AdNetwork.Now;

    static void SetAdShowing(bool showing)
    {
        TheCollector.adShowing = showing;
        Thor.UpdateSettings();
    }

    /// <summary>Runs and forgets the stored after-ad action; cleared first, so it can never run twice.</summary>
    static void RunAfterAdAction()
    {
        var action = afterLoadingAction;
        afterLoadingAction = null;
        action?.Invoke();
    }

    /// <summary>2, 4, 8 … 64 seconds for the n-th failure in a row.</summary>
    public static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Clamp(attempt, 0, MaxRetryDoublings));

    /// <summary>The retry delay stops doubling here (64 s).</summary>
    const int MaxRetryDoublings = 6;

    static void Reset()
    {
        interstitialRetryAttempt = rewardedRetryAttempt = 0;
        lastRewardedAdDisplayTime = -100.0;
        afterLoadingAction = null;
        awaitEarningType = RewardType.COIN;
        awaitEarningLevel = 0;
        requireNotification = false;
        rewardPending = false;
        started = false;
    }
}
