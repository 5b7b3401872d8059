namespace Engine.Tests.Core;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 540, 960, 0)]      // 9:16 itself: no bars
    [InlineData(1280, 720, 1280, 720, 0)]    // wider: the whole window
    [InlineData(444, 960, 444, 789, 85)]     // narrower: full width, 16/9 of it high, centred
    [InlineData(300, 900, 300, 533, 183)]
    [InlineData(180, 320, 180, 320, 0)]
    public void Fit_KeepsTheGameScreenAt9To16OrWider(int w, int h, int viewW, int viewH, int top)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal((viewW, viewH, top), (box.Width, box.Height, box.Top));
        Assert.True(box.Width * 16 >= box.Height * 9 - 16);
        Assert.Equal(h - top - viewH, box.Bottom);
    }

    [Fact]
    public void WindowPositions_MapThroughTheBars_ToTheGameScreen()
    {
        var box = Letterbox.Fit(444, 960);
        Assert.Equal(new Vector2(0, 789), box.ToScreen(new Vector2(0, 85)));   // the screen's top-left corner
        Assert.Equal(new Vector2(222, 0), box.ToScreen(new Vector2(222, 874))); // its bottom edge
        Assert.True(box.ToScreen(new Vector2(10, 20)).Y > box.Height);          // a bar above: off the screen
    }
}
