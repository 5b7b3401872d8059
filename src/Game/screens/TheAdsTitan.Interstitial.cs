using BubbleDuel.Ads;

namespace BubbleDuel;

public static partial class TheAdsTitan
{
    /// <summary>
    /// Shows an interstitial when one is ready and the last ad is at least 30 s old; the action
    /// then runs when the ad has been displayed (or failed to). Otherwise the action runs at once.
    /// </summary>
    /// <returns>True when an interstitial was shown.</returns>
    public static bool ShowInterstitial(Action? afterLoadingAction)
    {
        EnsureStarted();
        // An ad already on screen owns the stored action; a second one must not replace it.
        if (!TheCollector.adShowing && Now - lastRewardedAdDisplayTime >= AdGapSeconds && AdNetwork.IsInterstitialReady(InterstitialAdUnitId))
        {
            TheAdsTitan.afterLoadingAction = afterLoadingAction;
            AdNetwork.ShowInterstitial(InterstitialAdUnitId);
            SetAdShowing(true);
            lastRewardedAdDisplayTime = Now;
            return true;
        }
        afterLoadingAction?.Invoke();
        return false;
    }

    public static void LoadInterstitial()
    {
        EnsureStarted();
        AdNetwork.LoadInterstitial(InterstitialAdUnitId);
    }

    static void RegisterInterstitialHandlers()
    {
        var events = AdNetwork.Interstitial;
        events.OnAdLoaded += _ => interstitialRetryAttempt = 0;
        events.OnAdLoadFailed += OnInterstitialLoadFailed;
        events.OnAdDisplayed += _ => RunAfterAdAction();
        events.OnAdDisplayFailed += OnInterstitialDisplayFailed;
        events.OnAdHidden += OnInterstitialHidden;
    }

    // One delegate for every retry: a method group would make a new one each time.
    static readonly Action loadInterstitial = LoadInterstitial;

    static void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        interstitialRetryAttempt++;
        float delay = RetryDelay(interstitialRetryAttempt);
        LogFailure(Failure.Interstitial, error, delay);
        AdNetwork.After(delay, loadInterstitial);
    }

    static void OnInterstitialDisplayFailed(string adUnitId, AdError error)
    {
        RunAfterAdAction();
        TheContemplator.Log("Interstitial failed to display with error code: " + error.code);
        SetAdShowing(false);
        LoadInterstitial();
    }

    static void OnInterstitialHidden(string adUnitId)
    {
        SetAdShowing(false);
        // Normally already run on display; this only catches an ad that closed without saying so.
        RunAfterAdAction();
        LoadInterstitial();
    }
}
