/*
 * Covers the paths on which an ad can't be shown: a loaded ad fails to display, the key is
 * refused, or there are no ad settings. In all of them the caller's action must still run exactly
 * once, because the game continues from that action, and no reward may be paid.
 */
using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel.Tests.Ads;

public class DisplayFailureTests
{
    [Fact]
    public void InterstitialThatFailsToDisplay_RunsItsActionOnce_GivesTheSoundBack_AndLoadsAnother()
    {
        using var log = new DeveloperLog();
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        // Switched on after the ads have loaded, so the loads succeed and the failure comes at
        // display.
        AdNetwork.Settings().failDisplays = true;
        int runs = 0;
        TheAdsTitan.ShowInterstitial(() => runs++);
        // The game counts as showing an ad from the call on; the failure arrives in the next frame
        // and undoes that, along with the mute.
        Assert.True(TheCollector.adShowing);
        game.Frame();
        Assert.Equal(1, runs);
        Assert.False(TheCollector.adShowing);
        Assert.False(TheCollector.thor!.backgroundMusic!.mute);
        Assert.False(AdGame.Card.isOpen);
        // The failed ad is used up, and its slot is already loading the next one in the same
        // frame.
        Assert.Equal(AdSlotState.Loading, AdGame.InterstitialSlot.state);
        Assert.Contains("Interstitial failed to display with error code: " + AdErrorCode.InjectedFailure, game.Log);
        // Long enough for the new one-second load to finish, which must not run the old action
        // again.
        game.Seconds(3);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void RewardedAdThatFailsToDisplay_PaysNothing_AndRunsItsActionOnce()
    {
        using var log = new DeveloperLog();
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        AdNetwork.Settings().failDisplays = true;
        int runs = 0;
        TheGrandMaster.BuyLevelWithAds(2);
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 300, () => runs++, false);
        // Five seconds outlast the three-second rewarded ad, so a late payment would show. Coins
        // stay at the starting 500 and the level stays at status 0.
        game.Seconds(5);
        Assert.Equal(1, runs);
        Assert.Equal(0, TheCollector.levelStatus[2]);
        Assert.Equal(500, TheCollector.coins);
        Assert.False(TheCollector.adShowing);
        Assert.Contains("Rewarded ad failed to display with error code: " + AdErrorCode.InjectedFailure, game.Log);
    }

    [Fact]
    public void InvalidSdkKey_ServesNoAds_AndEveryActionStillRuns()
    {
        using var game = AdGame.Start(AdTestSettings.Make(sdkKey: "not-a-key"));
        game.Seconds(3);
        Assert.False(AdNetwork.servesAdsWithSettings);
        Assert.False(AdGame.InterstitialReady);
        int runs = 0;
        // With no ad to show, the call returns false and has run the action before it returns; no
        // frame is needed.
        Assert.False(TheAdsTitan.ShowInterstitial(() => runs++));
        Assert.Equal(1, runs);
        Assert.True(TheAdsTitan.interstitialRetryAttempt >= 1);
    }

    [Fact]
    public void HeadlessRunWithoutAdSettings_GetsNoAds()
    {
        // Starts the game without AdGame, so no test settings are put in place and the network's
        // own are unfilled.
        using var game = Support.TestGame.Start();
        game.Seconds(3);
        Assert.True(AdNetwork.Settings().isUnfilled);
        int runs = 0;
        Assert.False(TheAdsTitan.ShowInterstitial(() => runs++));
        Assert.Equal(1, runs);
        Assert.False(TheCollector.adShowing);
    }
}
