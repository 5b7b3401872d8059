/*
 * Drives a ScrollRect through scripted presses, moves and wheel turns and reads the result from
 * the content's anchored position. MakeList builds the scene, DragUp plays a drag in it, and each
 * test then checks the distance scrolled. As the content is pinned by its top edge, Y is 0 at the
 * top and grows to 1000 - 400 = 600 at the bottom. Distances given to DragUp are pixels, so they
 * count double in units on the half-size screen.
 */
namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400 × 400 vertical list in the middle of the screen, its 1000-unit content pinned to the top.</summary>
    static (UiScene s, ScrollRect scroll, RectTransform content) MakeList(int w, int h, ScrollRect.MovementType movement, bool inertia = false)
    {
        // The scene is handed to the caller, who must dispose of it; the tests do so with a using
        // variable.
        var s = new UiScene(w, h);
        var view = s.Box("view", Vector2.Zero, new Vector2(400, 400));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        var content = (RectTransform)new GameObject("content", view.transform, isUi: true).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1000);
        scroll.content = content;
        // Runs one frame with everything in place, before a test sends input.
        s.Frame();
        return (s, scroll, content);
    }

    static Vector2 Mid(UiScene s) => new(s.platform.ScreenWidth / 2f, s.platform.ScreenHeight / 2f);

    /// <summary>
    /// Presses in the view, nudges past the drag threshold (the content follows from there), then
    /// moves <paramref name="pixelsUp"/> more in equal steps, one frame each.
    /// </summary>
    static void DragUp(UiScene s, float pixelsUp, int steps, bool release = true)
    {
        // Starts 100 reference units below the middle, scaled to the screen height, which is
        // inside the view at both screen sizes and leaves room to move up.
        var from = Mid(s) - new Vector2(0, 100 * s.platform.ScreenHeight / 1920f);
        s.Press(from);
        // These 12 pixels are spent on passing the drag threshold and do not scroll, so the
        // expected distances below hold pixelsUp alone.
        var start = from + new Vector2(0, 12);
        s.MoveTo(start);
        for (int i = 1; i <= steps; i++) s.MoveTo(start + new Vector2(0, pixelsUp * i / steps));
        if (release) s.Release();
    }

    [Theory]
    [InlineData(1080, 1920, 150f, 150f)]
    [InlineData(540, 960, 75f, 150f)] // pixels are half a unit here
    [InlineData(1080, 1920, 2000f, 600f)] // stops at the end: 1000 − 400
    public void Drag_MovesContent_AndClampsAtTheEnd(int w, int h, float pixelsUp, float expectedY)
    {
        var (s, scroll, content) = MakeList(w, h, ScrollRect.MovementType.Clamped);
        using var _ = s;

        DragUp(s, pixelsUp, steps: 8);

        Assert.Equal(expectedY, content.anchoredPosition.Y, 2);
        Assert.Equal(0f, content.anchoredPosition.X);
        Assert.True(scroll.verticalNormalizedPosition is >= 0f and <= 1f);
    }

    [Fact]
    public void Wheel_ScrollsBySensitivity_AndStopsAtBothEnds()
    {
        var (s, scroll, content) = MakeList(1080, 1920, ScrollRect.MovementType.Elastic);
        using var _ = s;
        // The pointer has to rest over the view for the wheel to reach the list.
        s.Script.Pointer = Mid(s);

        s.Script.Scroll(new Vector2(0, 1)); // wheel up at the top: nothing to show above
        s.Frame();
        Assert.Equal(0f, content.anchoredPosition.Y);

        s.Script.Scroll(new Vector2(0, -2));
        s.Frame();
        Assert.Equal(2 * scroll.scrollSensitivity, content.anchoredPosition.Y, 3);

        // Far more than the 600 units available, so even an elastic list has to end exactly at the
        // bottom after wheel input.
        s.Script.Scroll(new Vector2(0, -100));
        s.Frame(30);
        Assert.Equal(600f, content.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 4);
    }

    [Fact]
    public void ElasticOverscroll_FollowsLess_ThenSpringsBack()
    {
        var (s, _, content) = MakeList(1080, 1920, ScrollRect.MovementType.Elastic);
        using var __ = s;

        // Held at the end of the drag so the overscroll can be read before release lets it spring
        // back.
        DragUp(s, 900, steps: 9, release: false);
        float stretched = content.anchoredPosition.Y;
        s.Release();
        s.Frame(120);

        // Above 600 shows that the content went past its end; below 900 shows that it followed by
        // less than the pointer moved.
        Assert.InRange(stretched, 600.5f, 899f);
        Assert.Equal(600f, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void Flick_KeepsSliding_AfterRelease()
    {
        var (s, _, content) = MakeList(1080, 1920, ScrollRect.MovementType.Clamped, inertia: true);
        using var __ = s;

        // Four steps of 30 pixels, one per frame, give the list a speed to carry on with; the
        // 600-unit end is far enough away not to stop it early.
        DragUp(s, 120, steps: 4, release: false);
        float atRelease = content.anchoredPosition.Y;
        s.Release();
        s.Frame(20);

        Assert.Equal(120f, atRelease, 2);
        Assert.True(content.anchoredPosition.Y > atRelease + 20f, $"slid only to {content.anchoredPosition.Y}");
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 300f)]
    [InlineData(0f, 600f)]
    public void VerticalNormalizedPosition_MapsTopToOne_AndBottomToZero(float normalized, float expectedY)
    {
        var (s, scroll, content) = MakeList(1080, 1920, ScrollRect.MovementType.Clamped);
        using var _ = s;

        scroll.verticalNormalizedPosition = normalized;

        // Y is (1 - normalized) × 600, so 0.5 gives 300; reading the property back must give the
        // value that was set.
        Assert.Equal(expectedY, content.anchoredPosition.Y, 3);
        Assert.Equal(normalized, scroll.verticalNormalizedPosition, 4);
    }
}
