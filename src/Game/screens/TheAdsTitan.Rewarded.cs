/*
 * Keeps a rewarded ad loaded, shows it on request and pays its reward at most once. ShowRewardedAd
 * stores the reward and the after-ad action in the class's static fields, and the network's events
 * finish the job: display runs the action, the reward event pays, and hiding or a failed display
 * drops an unpaid reward and loads the next ad. Handlers must be registered once per start, before
 * the first load.
 */
using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel;

public static partial class TheAdsTitan
{
    /// <summary>
    /// Shows a rewarded ad that grants <paramref name="earningType"/> / <paramref name="earningLevel"/>
    /// once watched to the end. With none ready the player is told so and the action runs at once.
    /// </summary>
    public static void ShowRewardedAd(RewardType earningType, int earningLevel, Action? afterLoadingAction, bool notifyFortunateWheel)
    {
        EnsureStarted();
        if (!TheCollector.adShowing && AdNetwork.IsRewardedAdReady(RewardedAdUnitId))
        {
            // Stored before the show call, because the display and reward handlers read these
            // fields rather than any arguments.
            awaitEarningType = earningType;
            awaitEarningLevel = earningLevel;
            requireNotification = notifyFortunateWheel;
            rewardPending = true;
            TheAdsTitan.afterLoadingAction = afterLoadingAction;
            AdNetwork.ShowRewardedAd(RewardedAdUnitId);
            SetAdShowing(true);
            return;
        }
        TellRewardedNotReady();
        afterLoadingAction?.Invoke();
    }

    public static void LoadRewardedAd()
    {
        EnsureStarted();
        AdNetwork.LoadRewardedAd(RewardedAdUnitId);
    }

    /// <summary>The main scene has its message box; a side scene gets the network's own note.</summary>
    static void TellRewardedNotReady()
    {
        if (IsMainScene) TheGrandMaster.MsgBox(NotReadyMessage, MsgBoxMessageType.INFO);
        else AdNetwork.overlay?.notice.Show(NotReadyMessage);
    }

    static bool IsMainScene => SceneManager.GetActiveScene().name == "MainScene";

    static void RegisterRewardedHandlers()
    {
        var events = AdNetwork.Rewarded;
        // A successful load restarts the back-off, so the next failure waits 2 s again.
        events.OnAdLoaded += _ => rewardedRetryAttempt = 0;
        events.OnAdLoadFailed += OnRewardedLoadFailed;
        events.OnAdDisplayed += _ => RunAfterAdAction();
        events.OnAdDisplayFailed += OnRewardedDisplayFailed;
        events.OnAdHidden += OnRewardedHidden;
        events.OnAdReceivedReward += OnRewardReceived;
    }

    static readonly Action loadRewardedAd = LoadRewardedAd;

    static void OnRewardedLoadFailed(string adUnitId, AdError error)
    {
        // Counted before the delay is computed: the first failure waits 2 s, the third 8 s, and
        // from the sixth on 64 s.
        rewardedRetryAttempt++;
        float delay = RetryDelay(rewardedRetryAttempt);
        LogFailure(Failure.Rewarded, error);
        AdNetwork.After(delay, loadRewardedAd);
    }

    static void OnRewardedDisplayFailed(string adUnitId, AdError error)
    {
        rewardPending = false;
        RunAfterAdAction();
        SetAdShowing(false);
        TheContemplator.Log("Rewarded ad failed to display with error code: " + error.code);
        LoadRewardedAd();
    }

    static void OnRewardedHidden(string adUnitId)
    {
        // Closed before the end: the reward is forfeited.
        rewardPending = false;
        SetAdShowing(false);
        RunAfterAdAction();
        LoadRewardedAd();
    }

    static void OnRewardReceived(string adUnitId)
    {
        // A repeated reward event, or one arriving after the ad was hidden, pays nothing.
        if (!rewardPending) return;
        rewardPending = false;
        switch (awaitEarningType)
        {
            case RewardType.SQUISHY_BALL or RewardType.FIDGET_SPINNER: UnlockToySkin(awaitEarningType, awaitEarningLevel); break;
            default: TheGrandMaster.Earn(awaitEarningType, awaitEarningLevel, IsMainScene); break;
        }
        // Only a paid ad moves this clock, which holds back the next interstitial for
        // AdGapSeconds.
        lastRewardedAdDisplayTime = Now;
        // The wheel may be gone by now, so it is told only if the caller asked and it still
        // exists.
        if (requireNotification && FortunateWheelController.instance != null)
            FortunateWheelController.instance.UpdateReward(awaitEarningLevel);
    }
}
