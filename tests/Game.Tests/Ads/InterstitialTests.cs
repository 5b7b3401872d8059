/*
 * Covers interstitials: when they may show, when the caller's action runs, and what happens to
 * sound, screens and the next load. ShowInterstitial returns true if an ad will show, and the
 * action then runs in a later frame; it returns false if not, and the action has then already run.
 * Either way it runs once. The tests wait for loaded ads first, so that a refusal comes from the
 * rule under test and not from a missing ad.
 */
using BubbleDuel.Ads;
using BubbleDuel.Tests.Support;

namespace BubbleDuel.Tests.Ads;

public class InterstitialTests
{
    [Fact]
    public void ShownInterstitial_RunsItsActionOnceOnDisplay_MutesTheGame_AndLoadsTheNextAfterClosing()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        var music = TheCollector.thor!.backgroundMusic!;
        Assert.False(music.mute);
        int runs = 0;
        Assert.True(TheAdsTitan.ShowInterstitial(() => runs++));
        Assert.Equal(0, runs);                    // the display event comes in a later frame
        Assert.True(TheCollector.adShowing);
        Assert.True(music.mute);
        game.Frame();
        Assert.Equal(1, runs);
        Assert.True(AdGame.Card.isOpen);
        Assert.Equal(AdFormat.Interstitial, AdGame.Card.format);
        // Counted while the ad is open, so the one extra request seen later belongs to its
        // closing.
        int loads = AdGame.InterstitialSlot.loadRequests;
        game.WatchToTheEndAndClose();
        Assert.Equal(1, runs);
        Assert.False(TheCollector.adShowing);
        Assert.False(music.mute);
        Assert.Equal(loads + 1, AdGame.InterstitialSlot.loadRequests);
        game.RunUntil(() => AdGame.InterstitialReady, seconds: 3);
    }

    /// <summary>
    /// The gap runs from the display of the first ad, not from its closing: 29.5 seconds after it
    /// the second is refused, and at 30.5 it shows.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(29.5f, false)]
    [InlineData(30.5f, true)]
    public void SecondInterstitial_ComesOnlyAfterThe30SecondGap(float secondsLater, bool shown)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        double first = AdNetwork.Now;
        int firstRuns = 0, secondRuns = 0;
        Assert.True(TheAdsTitan.ShowInterstitial(() => firstRuns++));
        game.WatchToTheEndAndClose();
        // Waits for a loaded ad as well as for the time, so that the gap is the one possible
        // reason for a refusal.
        game.RunUntil(() => AdGame.InterstitialReady && AdNetwork.Now >= first + secondsLater, seconds: 40);
        Assert.Equal(shown, TheAdsTitan.ShowInterstitial(() => secondRuns++));
        // A refused call has run its action already, giving 1; an accepted one waits for the
        // display, giving 0. Two frames later both cases stand at 1.
        Assert.Equal(shown ? 0 : 1, secondRuns);
        game.Frames(2);
        Assert.Equal(1, secondRuns);
        Assert.Equal(1, firstRuns);
        Assert.Equal(shown, TheCollector.adShowing);
    }

    [Fact]
    public void RewardPaidFiveSecondsBefore_SuppressesTheInterstitial()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 50, null, false);
        game.RunUntil(() => AdGame.Card.rewardGranted, seconds: 10);
        game.Frame();
        // Read after the reward was granted, so the five seconds are counted from the payment and
        // not from the start of the ad.
        double paidAt = TheAdsTitan.lastRewardedAdDisplayTime;
        Assert.Equal(550, TheCollector.coins);
        game.TapClose();
        // The next interstitial is loaded by now, and still the recent reward keeps it from
        // showing.
        game.RunUntil(() => AdGame.InterstitialReady && AdNetwork.Now >= paidAt + 5f, seconds: 10);
        int runs = 0;
        Assert.False(TheAdsTitan.ShowInterstitial(() => runs++));
        Assert.Equal(1, runs);
        Assert.False(TheCollector.adShowing);
    }

    [Fact]
    public void NoInterstitialLoaded_RunsTheActionAtOnce_WithoutAMessage()
    {
        // A fill rate of 0 lets every load fail for want of an ad, so none is ready after three
        // seconds.
        using var game = AdGame.Start(AdTestSettings.Make(fillRate: 0f));
        game.Seconds(3);
        int runs = 0;
        Assert.False(TheAdsTitan.ShowInterstitial(() => runs++));
        Assert.Equal(1, runs);
        Assert.False(Dialogs.MessageShowing);
        Assert.False(TheAdsTitan.ShowInterstitial(null));     // no action: nothing to run, nothing fails
        game.Frames(3);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// One ad is pending when another is asked for. The refused interstitial runs its own action at
    /// once, and the rewarded ad keeps its action until its display in the next frame; neither runs
    /// twice.
    /// </summary>
    [Fact]
    public void InterstitialAskedForWhileAnAdShows_DoesNotTakeOverTheAdsAction()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        int rewardedRuns = 0, interstitialRuns = 0;
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 10, () => rewardedRuns++, false);
        Assert.False(TheAdsTitan.ShowInterstitial(() => interstitialRuns++));
        Assert.Equal(1, interstitialRuns);
        game.Frame();
        Assert.Equal(1, rewardedRuns);
        game.WatchToTheEndAndClose();
        Assert.Equal(1, rewardedRuns);
        Assert.Equal(1, interstitialRuns);
    }

    [Fact]
    public void StartingALevelBehindAnInterstitial_SwitchesToThePlayingScreenWhenTheAdShows()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        TheGrandMaster.StartLevel(0, GameMode.VS_HUMAN, true);
        Assert.True(TheCollector.adShowing);
        // The switch to the playing screen is tied to the ad's display, so the old screen is still
        // on top until the next frame.
        Assert.NotEqual(ScreenType.PLAYING_SCREEN_VS_HUMAN, TheCollector.topScreen);
        game.Frame();
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_HUMAN, TheCollector.topScreen);
        game.WatchToTheEndAndClose();
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_HUMAN, TheCollector.topScreen);
        // Closing the ad must leave the level running and not paused.
        Assert.False(TheCollector.paused);
    }

    [Fact]
    public void AutoCloseSetting_ClosesTheAdByItself_ForUnattendedRuns()
    {
        var settings = AdTestSettings.Make();
        // Make has no parameter for this, so it is set on the object before the game starts.
        settings.autoCloseSeconds = 4f;
        using var game = AdGame.Start(settings);
        game.WaitForAds();
        int runs = 0;
        Assert.True(TheAdsTitan.ShowInterstitial(() => runs++));
        // The ad opened at 0 s is still open at 3.5 s, though its two seconds are over, and closed
        // at 4.5 s with no tap: the four-second setting closed it.
        game.Seconds(3.5f);
        Assert.True(AdGame.Card.isOpen);
        game.Seconds(1f);
        Assert.False(AdGame.Card.isOpen);
        Assert.False(TheCollector.adShowing);
        Assert.Equal(1, runs);
    }
}
