/*
 * Checks the drawing order of the ad banner against the game's screens by comparing the sorting
 * order of their outermost canvases. The banner must lie above the match, yet below the screens
 * that cover the match and below the full-screen ad card.
 */
using BubbleDuel.Ads;
using BubbleDuel.Tests.Ads;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class OverlayOrderTests
{
    /// <summary>
    /// Walks up to the top and keeps overwriting, so the outermost canvas wins over nested ones. A
    /// component without a canvas above it makes the last line throw.
    /// </summary>
    static int Order(Component c)
    {
        Canvas? root = null;
        for (Transform? t = c.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } canvas) root = canvas;
        return root!.sortingOrder;
    }

    [Fact]
    public void TheBanner_LiesOverTheGame_AndUnderEveryScreenThatCoversIt()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var banner = AdNetwork.overlay!.banner;
        int order = Order(banner);
        Assert.True(order > Order(TheCollector.playingCanvasVsComputerController!));
        foreach (Component over in new Component[]
                 {
                     TheCollector.pauseCanvas!, TheCollector.gameOverScreen!, TheCollector.msgBoxController!,
                     TheCollector.confirmationBoxController!, TheCollector.settingCanvas!, TheCollector.shopScreenController!,
                 })
            Assert.True(order < Order(over), $"{over.name} does not cover the banner");
        Assert.True(order < Order(AdNetwork.overlay.card)); // a full-screen ad covers everything
    }
}
