/*
 * Checks that the canvas scales by screen height alone, so that the layout is 1920 units tall at
 * each tested size and its width follows the aspect ratio.
 */
namespace Engine.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// For 1280 by 720 the scale is 720 / 1920 = 0.375, and the width is 1280 / 0.375 = 3413.33
    /// units.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 1080f)]
    [InlineData(1080, 1920, 1f, 1080f)]
    [InlineData(1280, 720, 0.375f, 3413.3333f)]
    public void Canvas_MatchesScreenHeight_WithA1920UnitLayout(int w, int h, float scale, float unitsWide)
    {
        using var s = new UiScene(w, h);

        Assert.Equal(scale, s.canvas.scaleFactor, 5);
        Assert.Equal(unitsWide, s.root.rect.width, 2);
        Assert.Equal(1920f, s.root.rect.height, 3);
        Assert.Equal(unitsWide, Canvas.referenceWidth, 2);
        Assert.Equal(new Rect(0, 0, w, h), s.root.ScreenRect);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void CornerAnchoredChild_LandsAtScaledPixels(int w, int h)
    {
        using var s = new UiScene(w, h);
        var rt = UiScene.Rect("corner", s.root, new Vector2(-50, -50), new Vector2(100, 100));
        // Anchored to the top-right corner, the 100 unit box is pulled in by half its size and so
        // ends flush with it; at 540 by 960 it spans x 490 to 540.
        rt.anchorMin = rt.anchorMax = Vector2.One;
        float k = h / 1920f;

        var r = rt.ScreenRect;

        Assert.Equal(w - 100 * k, r.xMin, 3);
        Assert.Equal(h - 100 * k, r.yMin, 3);
        Assert.Equal(w - 0 * k, r.xMax, 3);
        Assert.Equal(100 * k, r.height, 3);
    }

    [Fact]
    public void Canvas_RefitsItsLayout_WhenTheScreenChanges()
    {
        using var s = new UiScene(1080, 1920);
        var stretched = UiScene.Rect("full", s.root, Vector2.Zero, Vector2.Zero);
        UiScene.Fill(stretched);

        s.platform.ScreenWidth = 540;
        s.platform.ScreenHeight = 960;
        // The new size is picked up while a frame runs, so the asserts must come after it.
        s.Frame();

        Assert.Equal(new Rect(0, 0, 540, 960), stretched.ScreenRect);
        Assert.Equal(0.5f, s.canvas.scaleFactor);
    }
}
