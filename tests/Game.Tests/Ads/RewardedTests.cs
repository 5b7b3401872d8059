/*
 * Takes rewarded and interstitial ads from request to close and checks what the player owns
 * afterwards. A test starts a game, waits for ads unless the fill rate is 0, asks for an ad
 * through TheGrandMaster or TheAdsTitan, and then steps frames, because the card and its countdown
 * run on game time. A reward is paid only for an ad watched to its end, 3 seconds in these
 * settings, while the caller's action runs once whether or not anything was paid.
 */
using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel.Tests.Ads;

public class RewardedTests
{
    [Fact]
    public void LevelUnlockedByARewardedAd_WhenWatchedToTheEnd()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        Assert.Equal(0, TheCollector.levelStatus[2]);
        TheGrandMaster.BuyLevelWithAds(2);
        Assert.True(TheCollector.adShowing);
        // adShowing is already set when the call returns; the card itself is checked after a
        // frame.
        game.Frame();
        Assert.True(AdGame.Card.isOpen);
        Assert.Equal(AdFormat.Rewarded, AdGame.Card.format);
        Assert.Equal(0, TheCollector.levelStatus[2]);          // nothing before the end
        game.WatchToTheEndAndClose();
        Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[2]);
        Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("level2", 0));
        // The 500 coins are the starting balance, so an unlock by ad costs nothing and adds no
        // coins.
        Assert.Equal(500, TheCollector.coins);
        Assert.False(Dialogs.MessageShowing);
        Assert.False(TheCollector.adShowing);
    }

    [Fact]
    public void DiceSkinUnlockedByARewardedAd_IsOwnedAndInUse()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        int runs = 0;
        TheAdsTitan.ShowRewardedAd(RewardType.DICE, 4, () => runs++, false);
        game.WatchToTheEndAndClose();
        Assert.Equal(1, runs);
        Assert.Equal(LevelTable.Owned, TheCollector.diceStatus[4]);
        // The reward does more than save ownership: it also makes skin 4 the current one.
        Assert.Equal(4, TheCollector.currentDiceIndex);
        Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("dice4", 0));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]   // rewarded ads pay after 3 s in these settings
    public void RewardedAdClosedEarly_PaysNothing(float watched)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        int runs = 0;
        TheGrandMaster.BuyLevelWithAds(4);
        TheAdsTitan.ShowRewardedAd(RewardType.LEVEL, 4, () => runs++, false);
        game.Seconds(watched);
        // A rewarded ad offers its close button before the reward is due, unlike the interstitial,
        // which hides it until the countdown ends.
        Assert.True(AdGame.Card.closeButton.gameObject.activeSelf);
        game.TapClose();
        game.Frames(2);
        Assert.False(AdGame.Card.isOpen);
        Assert.False(TheCollector.adShowing);
        Assert.Equal(0, TheCollector.levelStatus[4]);
        Assert.Equal(1, runs);
        // Five more seconds go well past the 3-second mark, so a payment that was only delayed by
        // the close would show up here.
        game.Seconds(5);
        Assert.Equal(0, TheCollector.levelStatus[4]);
    }

    [Fact]
    public void InterstitialCannotBeClosedBeforeItsCountdown()
    {
        using var game = AdGame.Start(AdTestSettings.Make(interstitialSeconds: 2f));
        game.WaitForAds();
        TheAdsTitan.ShowInterstitial(null);
        game.Seconds(1.2f);
        Assert.False(AdGame.Card.closeButton.gameObject.activeSelf);
        // After 1.2 of 2 seconds, 0.8 remain and the text rounds up to 1.
        Assert.Equal("Close in 1", AdGame.Card.countdownText.text);
        // Calling Close directly must be refused too, so the countdown does not depend on the
        // hidden button alone.
        AdGame.Card.Close();
        Assert.True(AdGame.Card.isOpen);
        // This brings the total to 2.1 seconds, just past the 2-second countdown.
        game.Seconds(0.9f);
        game.TapClose();
        Assert.False(AdGame.Card.isOpen);
    }

    [Fact]
    public void NoRewardedAdReady_ShowsTheMessage_AndRunsTheActionOnce()
    {
        using var game = AdGame.Start(AdTestSettings.Make(fillRate: 0f));
        game.Seconds(2);
        int runs = 0;
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 100, () => runs++, false);
        // No frame has run since the call, so both the action and the message come from within it.
        // The frames stepped below would expose a second, delayed run.
        Assert.Equal(1, runs);
        Assert.True(Dialogs.MessageShowing);
        Assert.Equal("Rewarded Ad is not ready", Dialogs.Message);
        Assert.Equal(500, TheCollector.coins);
        game.Frames(5);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void PricedLevelOfferedForAnAd_OnlyLogs()
    {
        using var log = new DeveloperLog();
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        TheGrandMaster.BuyLevelWithAds(8);
        Assert.False(TheCollector.adShowing);
        Assert.Contains("Level 8 is supposed to be bought with coins, not ads", game.Log);
        TheGrandMaster.BuyLevelWithAds(60);                  // no board: nothing at all
        TheGrandMaster.BuyLevelWithAds(0);                   // owned
        Assert.False(TheCollector.adShowing);
    }

    [Fact]
    public void LevelRewardInASideScene_OwnsAndSavesTheLevel()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        // The side scene has only a camera, so the level must be granted and saved without the
        // main scene's screens. The null action shows that a caller may leave it out.
        SceneManager.LoadScene(TestScenes.Side);
        game.Frame();
        Assert.Equal(TestScenes.Side, SceneManager.GetActiveScene().name);
        TheAdsTitan.ShowRewardedAd(RewardType.LEVEL, 4, null, false);
        game.WatchToTheEndAndClose();
        Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[4]);
        Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("level4", 0));
    }

    [Fact]
    public void NotReadyInASideScene_TellsThePlayerWithTheNetworksNote()
    {
        using var game = AdGame.Start(AdTestSettings.Make(fillRate: 0f));
        SceneManager.LoadScene(TestScenes.Side);
        game.Frames(2);
        int runs = 0;
        TheAdsTitan.ShowRewardedAd(RewardType.FIDGET_SPINNER, 2, () => runs++, false);
        Assert.Equal(1, runs);
        // Here the message goes to the ad overlay's own notice rather than to Dialogs, and it
        // hides itself within 3 seconds.
        Assert.True(AdNetwork.overlay!.notice.isShowing);
        Assert.Equal("Rewarded Ad is not ready", AdNetwork.overlay.notice.text.text);
        game.Seconds(3);
        Assert.False(AdNetwork.overlay.notice.isShowing);
    }

    [Fact]
    public void SquishyBallRewardWithNoSquishyBall_GrantsNothing()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        // Cloned because the game may change these arrays in place, and comparing an array with
        // itself would always pass.
        var levels = (int[])TheCollector.levelStatus.Clone();
        var dice = (int[])TheCollector.diceStatus.Clone();
        TheAdsTitan.ShowRewardedAd(RewardType.SQUISHY_BALL, 1, null, false);
        game.WatchToTheEndAndClose();
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(levels, TheCollector.levelStatus);
        Assert.Equal(dice, TheCollector.diceStatus);
    }

    [Fact]
    public void CardShowsOneOfTheCollectionsGames_AndPlayReportsAClickAndClosesTheAd()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        int clicks = 0;
        AdNetwork.Rewarded.OnAdClicked += _ => clicks++;
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 10, null, false);
        game.Frame();
        Assert.Contains(HouseAds.all, ad => ad.title == AdGame.Card.titleText.text);
        // One frame has passed, so slightly under 3 seconds remain and the text still rounds up to
        // 3.
        Assert.Equal("Reward in 3", AdGame.Card.countdownText.text);
        game.Tap(AdGame.Middle(AdGame.Card.playButton));
        Assert.Equal(1, clicks);
        Assert.False(AdGame.Card.isOpen);                // Play leaves the ad for the game it shows
        game.Seconds(4f);
        Assert.Equal(500, TheCollector.coins);           // left before its end, as a close would: no reward
    }
}
