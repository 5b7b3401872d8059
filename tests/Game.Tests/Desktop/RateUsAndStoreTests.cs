/*
 * Checks the rate-us box and the store link it shares with the home screen's rate button. Both
 * tests fix RateUsChecker's clock before ReturnHomeFromGame, so that the box's appearance doesn't
 * depend on the day the test runs. Opened links are read from the platform's record.
 */
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class RateUsAndStoreTests
{
    [Fact]
    public void TappingTheThirdStar_LightsStarsOneToThree()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        RateUsChecker.clock = FixedClock.At("2026-05-01T10:00:00");
        RateUsChecker.ReturnHomeFromGame();
        var box = EngineObject.FindObjectOfType<RateUsCanvasController>()!;
        // Waits for the box to finish moving, as the tap below aims at a star's place on the
        // screen.
        game.RunUntil(() => !box.animating, seconds: 2);
        var row = EngineObject.FindObjectOfType<StarsController>()!;
        Assert.Equal(RateUsBox.StarCount, row.stars.Length);
        game.Tap(AdGame.Middle(row.stars[2].transform));
        // A star counts as lit when it shows the Icons.Star sprite, so the check follows what the
        // player sees.
        var lit = row.stars.Select(s => s.GetComponent<Image>()!.sprite == Icons.Star).ToArray();
        Assert.Equal([true, true, true, false, false], lit);
        Assert.NotNull(EngineObject.FindObjectOfType<RateUsCanvasController>()); // rating with stars is not an answer yet
    }

    [Theory]
    [InlineData("https://store.example/bubble-duel", true)]
    [InlineData("HTTPS://store.example/bubble-duel", true)]   // a scheme in capitals is still https
    [InlineData("https://", false)]                            // a prefix is not a link
    [InlineData("http://store.example/bubble-duel", false)]
    public void HomeRateButton_AndRateUsBox_AgreeOnTheStoreLink(string link, bool opens)
    {
        var settings = AdTestSettings.Make();
        // Set before the game starts, so that both ways to the store work from the same settings.
        settings.storePageUrl = link;
        using var game = AdGame.Start(settings);
        game.Press(TheCollector.homeScreen!.rateButton);
        // The record keeps growing, so the box's share is the difference: with a valid link, 1
        // after the home button and 2 after the box give 1 for each.
        int fromHome = game.Platform.OpenedUrls.Count;
        RateUsChecker.clock = FixedClock.At("2026-05-01T10:00:00");
        RateUsChecker.ReturnHomeFromGame();
        EngineObject.FindObjectOfType<RateUsCanvasController>()!.yesButton!.onClick.Invoke();
        game.Frame();
        int fromBox = game.Platform.OpenedUrls.Count - fromHome;
        Assert.Equal(opens ? 1 : 0, fromHome);
        Assert.Equal(opens ? 1 : 0, fromBox);
    }
}
