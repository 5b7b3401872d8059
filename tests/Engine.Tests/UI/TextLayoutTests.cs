/*
 * Checks how Text breaks lines, reports its preferred size, picks a best-fit font size and keeps
 * its layout between reads. The tests change a property and read the result straight away without
 * running a frame, so the layout has to be brought up to date on reading.
 */
namespace Engine.Tests.UI;

public class TextLayoutTests
{
    // Headless metrics at size 40: 'a' and 'b' advance 22.4, a space 12.8.
    static Text MakeText(UiScene s, string text, float width, float height)
    {
        var t = s.Box("holder", Vector2.Zero, new Vector2(width, height)).gameObject;
        var label = UiScene.Rect("label", t.transform, Vector2.Zero, new Vector2(width, height)).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = 40;
        return label;
    }

    /// <summary>
    /// The words with their space are 8 × 22.4 + 12.8 = 192 wide, too much for 120, while one word
    /// of 89.6 fits. Of the ten letters four fit into 100, so they split 4 + 4 + 2.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb", 1000f, 1)]
    [InlineData("aaaa bbbb", 120f, 2)]   // breaks at the space
    [InlineData("aaaaaaaaaa", 100f, 3)]  // one long word breaks between letters
    [InlineData("aa\n\nbb", 1000f, 3)]   // explicit breaks, empty line kept
    public void Text_WrapsAtItsWidth(string text, float width, int lines)
    {
        using var s = new UiScene();
        var t = MakeText(s, text, width, 400);

        Assert.Equal(lines, t.lineCount);
        Assert.Equal(lines * 40f * 1.16f, t.preferredHeight, 3);
    }

    [Fact]
    public void PreferredWidth_IsTheLongestUnwrappedLine()
    {
        using var s = new UiScene();
        var t = MakeText(s, "ab\naaaa", 50, 50);

        // The 50-unit box would wrap the second line, but the preferred width ignores the box: 4 ×
        // 22.4 = 89.6.
        Assert.Equal(4 * 22.4f, t.preferredWidth, 3);
    }

    [Fact]
    public void BestFit_ShrinksUntilTheTextFits_AndGrowsBackWithRoom()
    {
        using var s = new UiScene();
        var t = MakeText(s, "Pop every bubble on your side first", 300, 80);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 10;
        t.resizeTextMaxSize = 60;

        int small = t.fontSizeUsed;
        // The upper bound of 59 shows that the size really dropped below the maximum of 60.
        Assert.InRange(small, 10, 59);
        Assert.True(t.preferredHeight <= 80f);

        t.rectTransform.sizeDelta = new Vector2(2000, 200);
        Assert.Equal(60, t.fontSizeUsed);
    }

    [Fact]
    public void Layout_IsCached_UntilTextOrSizeChanges()
    {
        using var s = new UiScene();
        var t = MakeText(s, "aaaa bbbb", 120, 400);
        // This read builds the layout, so the hundred reads below are measured with it already in
        // place.
        Assert.Equal(2, t.lineCount);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) _ = t.lineCount;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        t.text = "aaaa";
        Assert.Equal(1, t.lineCount);
    }
}
