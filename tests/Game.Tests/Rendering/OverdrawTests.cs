using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Rendering;

/// <summary>
/// How often the interface fills the screen with blended pixels: the software rasteriser's frame
/// time follows it, so the screens a player sees most keep it low. Measured headless on the same
/// geometry the window draws.
/// </summary>
public class OverdrawTests
{
    sealed class NullSink : IUiSink
    {
        public void BeginCanvas(float scaleFactor) { }
        public void SetClip(bool enabled, Rect canvasRect) { }
        public void Draw(UiMesh mesh, UiTexture texture, bool opaque) { }
        public void EndCanvas() { }
    }

    static double BlendedScreens(TestGame game)
    {
        var renderer = new UiRenderer();
        renderer.Render(game.Host, new NullSink());
        return renderer.blendedScreens;
    }

    [Fact]
    public void HouseAdCard_OverAToyBoard_BlendsAtMostOneAndAHalfScreens()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        TheCollector.levelStatus[100] = LevelTable.Owned;
        TheGrandMaster.StartLevel(100, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(5);
        double before = BlendedScreens(game);
        TheAdsTitan.ShowInterstitial(null);
        game.Seconds(0.5f); // past the card's opening growth
        Assert.True(AdGame.Card.isOpen);

        double card = BlendedScreens(game) - before;
        Assert.InRange(card, 0.5, 1.5);
    }

    [Fact]
    public void HomeScreen_BlendsAtMostAScreenAndAQuarter_BeforeItsText()
    {
        using var game = TestGame.Start("MainScene", width: 540, height: 960);
        game.Frames(10);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);

        // Headless text has no glyphs to draw; in the window the labels add about a fifth of a screen.
        Assert.InRange(BlendedScreens(game), 0.8, 1.3);
    }
}
