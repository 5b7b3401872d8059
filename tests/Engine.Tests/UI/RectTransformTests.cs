/*
 * Checks how RectTransform turns anchors, pivot, anchored position and size delta into a local
 * rectangle, a local position and screen corners, and how writes in the other direction change
 * those values. Most cases hang a child under the 400 × 200 parent from MakeParent and set its
 * anchors before its offsets or size, since these are measured from the anchors. Expected numbers
 * are in parent units or screen pixels, which agree on the 1080 × 1920 scene but not on the 540 ×
 * 960 one.
 */
namespace Engine.Tests.UI;

public class RectTransformTests
{
    // Parent: 400 × 200 centred in a 1080 × 1920 canvas, so its local rectangle is (-200, -100, 400, 200).
    static RectTransform MakeParent(UiScene s) => UiScene.Rect("parent", s.root, Vector2.Zero, new Vector2(400, 200));

    /// <summary>
    /// Size is the anchor span times the parent size plus sizeDelta, and rect starts at minus pivot
    /// times size. In the third row the width is 400 - 20 = 380, so x = -190. localPosition is the
    /// pivot's point within the anchor span plus anchoredPosition: in the second row (-200, -100) +
    /// (10, 20) = (-190, -80), and in the fifth the top edge at 100 less 10 gives y = 90.
    /// </summary>
    [Theory]
    //           anchorMin    anchorMax     pivot       anchoredPos  sizeDelta   => rect (x, y, w, h)        localPosition
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 100f, 50f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 0f, 0f, 100f, 50f, -190f, -80f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, -190f, -80f, 380f, 160f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 50f, 30f, -50f, -30f, 50f, 30f, 195f, 95f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, -40f, 60f, -180f, -60f, 360f, 60f, 0f, 90f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 200f, 100f, -100f, -100f)]
    public void Rect_FollowsAnchorsPivotAndOffsets_InParentSpace(
        float minX, float minY, float maxX, float maxY, float pivX, float pivY, float apX, float apY, float sdX, float sdY,
        float rx, float ry, float rw, float rh, float lx, float ly)
    {
        using var s = new UiScene();
        var parent = MakeParent(s);
        var rt = (RectTransform)new GameObject("child", parent, isUi: true).transform;
        rt.anchorMin = new Vector2(minX, minY);
        rt.anchorMax = new Vector2(maxX, maxY);
        rt.pivot = new Vector2(pivX, pivY);
        rt.anchoredPosition = new Vector2(apX, apY);
        rt.sizeDelta = new Vector2(sdX, sdY);

        Assert.Equal(new Rect(rx, ry, rw, rh), rt.rect);
        Assert.Equal(new Vector3(lx, ly, 0), rt.localPosition);
        var pivot = new Vector2(pivX, pivY);
        // The offsets are the distances from the anchors to the lower-left and upper-right
        // corners. In the second row they are (10, 20) and (10 + 100, 20 + 50) = (110, 70).
        Assert.Equal(new Vector2(apX, apY) - new Vector2(sdX, sdY) * pivot, rt.offsetMin);
        Assert.Equal(new Vector2(apX, apY) + new Vector2(sdX, sdY) * (Vector2.One - pivot), rt.offsetMax);
    }

    [Fact]
    public void Offsets_PlaceEdgesFromAnchors_InScreenPixels()
    {
        using var s = new UiScene();
        var parent = MakeParent(s);
        var rt = (RectTransform)new GameObject("child", parent, isUi: true).transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);

        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // Parent spans x 340..740 and y 860..1060 on the 1080 × 1920 screen.
        Assert.Equal(new Vector3(350, 880, 0), corners[0]);
        // Corners run clockwise from the bottom left. The top is 1060 - 40 = 1020 and the right
        // side 740 - 30 = 710, because a negative offsetMax pulls the edge inwards.
        Assert.Equal(new Vector3(350, 1020, 0), corners[1]);
        Assert.Equal(new Vector3(710, 1020, 0), corners[2]);
        Assert.Equal(new Vector3(710, 880, 0), corners[3]);
    }

    [Fact]
    public void StretchedChild_FollowsParentResize_AtOnce()
    {
        using var s = new UiScene();
        var parent = MakeParent(s);
        var rt = (RectTransform)new GameObject("child", parent, isUi: true).transform;
        rt.anchorMin = new Vector2(1, 0);
        rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(1, 0.5f);
        rt.sizeDelta = new Vector2(50, 0);

        // Resized after the child is set up and with no frame in between, so the child's rectangle
        // must be worked out from the parent's present size. The anchors stretch over the height,
        // giving 300 + 0, while the width stays at its own 50.
        parent.sizeDelta = new Vector2(600, 300);

        Assert.Equal(new Rect(-50, -150, 50, 300), rt.rect);
        Assert.Equal(540f + 300f, rt.position.X, 3); // right edge of the parent, in pixels
    }

    [Fact]
    public void WritingWorldPosition_MovesAnchoredPosition()
    {
        using var s = new UiScene(540, 960);
        var rt = UiScene.Rect("r", s.root, Vector2.Zero, new Vector2(100, 100));

        // The canvas is drawn at half scale here, so 50 pixels right and 25 down of the centre
        // become 100 and -50 units.
        rt.position = new Vector3(270 + 50, 480 - 25, 0); // pixels; half a reference unit each

        Assert.Equal(new Vector2(100, -50), rt.anchoredPosition);
    }

    [Fact]
    public void SetSizeWithCurrentAnchors_KeepsAnchors_AndSetsTheSize()
    {
        using var s = new UiScene();
        var parent = MakeParent(s);
        var rt = (RectTransform)new GameObject("child", parent, isUi: true).transform;
        rt.anchorMin = new Vector2(0, 0);
        rt.anchorMax = new Vector2(0.5f, 1);

        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 300);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 50);

        Assert.Equal(new Vector2(300, 50), rt.rect.size);
        // The anchors span half the width, 200, and the full height, 200. The size delta makes up
        // the difference: 300 - 200 = 100 and 50 - 200 = -150.
        Assert.Equal(new Vector2(100, -150), rt.sizeDelta);
        Assert.Equal(new Vector2(0.5f, 1), rt.anchorMax);
    }

    [Fact]
    public void Reparenting_WithWorldPositionStays_KeepsScreenPosition()
    {
        using var s = new UiScene();
        var a = UiScene.Rect("a", s.root, new Vector2(-200, 0), new Vector2(100, 100));
        var b = UiScene.Rect("b", s.root, new Vector2(300, 400), new Vector2(100, 100));
        var before = a.ScreenRect;

        a.SetParent(b, worldPositionStays: true);

        Assert.Equal(before, a.ScreenRect);
        // Staying put on screen means the new parent's position is taken off: (-200, 0) - (300,
        // 400) = (-500, -400).
        Assert.Equal(new Vector2(-500, -400), a.anchoredPosition);
    }
}
