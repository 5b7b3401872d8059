/*
 * Checks when the banner strip is visible, where it sits, and how its load failures and clicks are
 * reported. Each test starts the game with test settings, changes screens through TheGrandMaster,
 * and reads the state from AdNetwork and its overlay.
 */
using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel.Tests.Ads;

public class BannerTests
{
    [Fact]
    public void Banner_ShowsOnThePlayingScreens_AndClearingSwitchesHideIt()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        game.Seconds(1.5f);
        Assert.False(AdNetwork.isBannerVisible);              // the home screen has no banner
        // Visibility is asserted right after each switch with no frame between, so the screen
        // change itself has to show or hide the strip.
        TheGrandMaster.SwitchScreen(ScreenType.PLAYING_SCREEN_VS_COMPUTER, true, true);
        Assert.True(AdNetwork.isBannerVisible);
        var strip = AdNetwork.overlay!.banner;
        Assert.Equal(Color.black, strip.background.color);
        Assert.False(string.IsNullOrEmpty(strip.title.text));
        TheGrandMaster.ShowPauseScreen(false);                // a screen over the game keeps it
        Assert.True(AdNetwork.isBannerVisible);
        TheGrandMaster.ShowHomeScreen(true);
        Assert.False(AdNetwork.isBannerVisible);
    }

    [Fact]
    public void BannerStrip_SitsAtTheBottomAcrossTheScreen()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.Seconds(2);
        TheGrandMaster.SwitchScreen(ScreenType.PLAYING_SCREEN_VS_HUMAN, true, true);
        game.Frame();
        var strip = AdNetwork.overlay!.banner.strip;
        // Both anchors lie on the bottom edge, from x = 0 to x = 1, so the width follows the
        // canvas while the height stays fixed.
        Assert.Equal(new Vector2(0, 0), strip.anchorMin);
        Assert.Equal(new Vector2(1, 0), strip.anchorMax);
        Assert.Equal(BannerStrip.Height, strip.rect.height, 1);
        Assert.Equal(Canvas.referenceWidth, strip.rect.width, 1);
    }

    [Fact]
    public void BannerHandlers_AreNotStackedByRepeatedHomeSwitches()
    {
        // Failure lines are developer lines, so the log is held open for them to reach game.Log.
        using var log = new DeveloperLog();
        using var game = AdGame.Start(AdTestSettings.Make(failLoads: true));
        // If each switch to the home screen added another handler, one failed load would be logged
        // several times; the count of one shows that it doesn't.
        for (int i = 0; i < 5; i++) TheGrandMaster.ShowHomeScreen(true);
        game.Seconds(2);
        int failures = game.Log.Count(l => l.StartsWith("Banner ad failed to load with error code: " + AdErrorCode.InjectedFailure));
        Assert.Equal(1, failures);
    }

    [Fact]
    public void BannerClick_IsReported()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.Seconds(2);
        int clicks = 0;
        AdNetwork.Banner.OnAdClicked += _ => clicks++;
        TheGrandMaster.SwitchScreen(ScreenType.PLAYING_SCREEN_JUST_PLAY_TOY, true, true);
        game.Frame();
        // The click goes in as a tap on the strip's screen position, so the whole path from
        // pointer to event is tested.
        game.Tap(AdGame.Middle(AdNetwork.overlay!.banner.strip));
        Assert.Equal(1, clicks);
    }
}
