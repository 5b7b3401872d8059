using BubbleDuel.Ads;
using BubbleDuel.Tests.Ads;

namespace BubbleDuel.Tests.Reliability;

/// <summary>An interstitial after days of play still counts down and closes on time.</summary>
public sealed class LongUptimeAdTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void Interstitial_ClosesAfterItsSeconds_AfterHoursOfUptime(int hours)
    {
        using var game = AdGame.Start(AdTestSettings.Make(interstitialSeconds: 2f));
        game.Host.Time.StartAt(hours * 3600.0);
        game.WaitForAds();
        Assert.True(TheAdsTitan.ShowInterstitial(() => { }));
        game.Frame();
        Assert.True(AdGame.Card.isOpen);

        int frames = game.RunUntil(() => AdGame.Card.closable, seconds: 10);

        // Two seconds of 1/60 s frames, give or take the frame the card opened in.
        Assert.InRange(frames, 118, 122);
        game.TapClose();
        game.RunUntil(() => !TheCollector.adShowing, seconds: 2);
    }
}
