/*
 * Presses the rate button under different store links and reads which addresses the test platform
 * was asked to open.
 */
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Screens;

namespace BubbleDuel.Tests.Reliability;

/// <summary>The home screen's rate button opens the store page only for a usable link.</summary>
public sealed class RateButtonTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://store.example/app")]
    [InlineData("not a link")]
    public void RateButton_WithoutAUsableLink_DoesNothingHarmful_AndTheLogSaysWhy(string? url)
    {
        var settings = AdTestSettings.Make();
        settings.storePageUrl = url!;
        using var game = AdGame.Start(settings);
        // Verbose is static and would carry over into other tests, so the finally block resets it
        // even if the press throws.
        Engine.Debug.Verbose = true;
        try
        {
            game.Press(TheCollector.homeScreen!.rateButton);
        }
        finally { Engine.Debug.Verbose = false; }

        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Contains(game.Log, l => l.Contains("storePageUrl"));
    }

    [Fact]
    public void RateButton_OpensTheConfiguredStorePage()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.Press(TheCollector.homeScreen!.rateButton);
        // Assert.Single fails on none or several, so one press must open exactly one page;
        // comparing as Uri ignores mere differences in spelling that Uri normalises.
        Assert.Equal(new Uri(AdTestSettings.Store), Assert.Single(game.Platform.OpenedUrls));
    }
}
