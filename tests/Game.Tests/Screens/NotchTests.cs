/*
 * Checks that the top bars of the home, shop, playing and choose-mode screens sit lower when the
 * safe area leaves out the top of the screen. StartNotched prepares such a screen and reloads the
 * main scene, and the test then compares anchored positions with fixed values for both cases.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class NotchTests
{
    /// <summary>Reloads the main scene on a screen whose safe area loses its top, as a notched phone's does.</summary>
    static TestGame StartNotched(bool notch)
    {
        var game = TestGame.Start();
        // Set before the reload so that the new scene starts with it. A screen 2000 high keeps its
        // lower 1900.
        if (notch) game.Platform.SafeArea = new Rect(0, 0, Screen.width, Screen.height * 0.95f);
        SceneManager.LoadScene("MainScene");
        game.RunUntil(() => TheTimeKeeper.gameInitialized, seconds: 2);
        game.Frames(2);
        return game;
    }

    static float Y(Component? c) => ((RectTransform)c!.transform).anchoredPosition.Y;

    /// <summary>
    /// The shift differs by screen: home and choose-mode bars drop by 50, the shop bar by 82, the
    /// playing bars by 30, and the shop board's top edge by 50.
    /// </summary>
    [Theory]
    [InlineData(true, -140f, -172f, -120f, -140f, -250f)]
    [InlineData(false, -90f, -90f, -90f, -90f, -200f)]
    public void TopBars_MoveBelowTheNotch(bool notch, float home, float shop, float playing, float choose, float shopBoardTop)
    {
        using var game = StartNotched(notch);
        Assert.Equal(notch, TheConverter.HasANotch());
        var h = TheCollector.homeScreen!;
        Assert.Equal(home, Y(h.consumableText!.transform.parent));
        Assert.Equal(home, Y(h.shopButton));
        Assert.Equal(home, Y(h.settingButton));
        Assert.Equal(home, Y(h.rateButton));
        var s = TheCollector.shopScreenController!;
        Assert.Equal(shop, Y(s.consumableText!.transform.parent));
        Assert.Equal(shop, Y(s.homeButton));
        Assert.Equal(shopBoardTop, s.board!.offsetMax.Y);
        Assert.Equal(36f, s.board.offsetMin.X);
        foreach (var p in new[] { TheCollector.playingCanvasVsHumanController, TheCollector.playingCanvasVsComputerController, TheCollector.playingCanvasJustPlayToyController })
            Assert.Equal(playing, Y(p!.consumablesText!.transform.parent));
        var c = TheCollector.chooseModeCanvas!;
        Assert.Equal(choose, Y(c.consumablesText!.transform.parent));
        Assert.Equal(choose, Y(c.homeButton));
    }
}
