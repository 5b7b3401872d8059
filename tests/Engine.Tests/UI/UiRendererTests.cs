/*
 * Renders scenes into a RecordingSink and checks the vertices and the order of calls the painter
 * would receive. The Render helper uses a new renderer and sink for each call, so nothing carries
 * over between tests. Positions in the meshes are canvas units on the 1080-wide reference,
 * whatever the screen size.
 */
namespace Engine.Tests.UI;

public class UiRendererTests
{
    static RecordingSink Render(UiScene s)
    {
        var sink = new RecordingSink();
        new UiRenderer().Render(s.host, sink);
        return sink;
    }

    [Fact]
    public void CanvasGroupAlpha_MultipliesTheGraphicsAlpha()
    {
        using var s = new UiScene();
        var group = UiScene.Rect("group", s.root, Vector2.Zero, new Vector2(500, 500));
        group.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = s.Box("img", Vector2.Zero, new Vector2(100, 100), group);
        image.color = new Color(1f, 0f, 0f, 0.8f);

        var v = Assert.Single(Render(s).meshes);

        // Alpha is 0.8 × 0.5 = 0.4, and 0.4 × 255 = 102; the colour channels are left as they
        // were.
        Assert.All(v, x => Assert.Equal((255, 0, 0, 102), (x.R, x.G, x.B, x.A)));
    }

    [Fact]
    public void Mask_ClipsItsChildren_AndSkipsThoseOutside()
    {
        using var s = new UiScene();
        var view = s.Box("view", Vector2.Zero, new Vector2(400, 400));
        view.gameObject.AddComponent<RectMask2D>();
        s.Box("inside", Vector2.Zero, new Vector2(100, 100), view.transform);
        s.Box("outside", new Vector2(0, 600), new Vector2(100, 100), view.transform);
        s.Box("after", new Vector2(0, 600), new Vector2(100, 100));

        var log = Render(s).log;

        // The view's own graphic is drawn before its clip is set. "outside" leaves no draw at all,
        // while "after", at the same spot but not under the mask, is drawn once the clip has been
        // lifted.
        Assert.Equal(new[] { "canvas 1", "draw 1", $"clip {new Rect(340, 760, 400, 400)}", "draw 1", "noclip", "draw 1", "end" }, log);
    }

    [Fact]
    public void SlicedPill_KeepsRoundCorners_WhenShorterThanItsBorders()
    {
        using var s = new UiScene();
        var pill = s.Box("pill", Vector2.Zero, new Vector2(380, 120));
        pill.sprite = SpriteFactory.Pill();
        pill.type = ImageType.Sliced;
        // See-through, so it goes as its slices, none cut into opaque and blended pieces.
        pill.color = new Color(1, 1, 1, 0.5f);

        var quads = Assert.Single(Render(s).meshes).Chunk(4).ToArray();

        // Nine slices less the three of the empty middle row leave six. The corners are 60 high,
        // half of the 120, and must also be 60 wide or the round ends would look squashed.
        Assert.Equal(6, quads.Length); // the two round ends meet: the middle row has no height
        var corner = quads[0]; // bottom-left slice
        float w = corner.Max(v => v.position.X) - corner.Min(v => v.position.X);
        float h = corner.Max(v => v.position.Y) - corner.Min(v => v.position.Y);
        Assert.Equal(60f, w, 3);
        Assert.Equal(60f, h, 3);
    }

    [Fact]
    public void HalfFilledHorizontalBar_CoversTheLeftHalf()
    {
        using var s = new UiScene(540, 960);
        var bar = s.Box("bar", Vector2.Zero, new Vector2(400, 40));
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0.5f;

        var v = Assert.Single(Render(s).meshes);

        // Canvas units: the bar spans x 340..740 on the 1080-unit-wide canvas.
        Assert.Equal(340f, v.Min(x => x.position.X), 3);
        // Half of the 400 units ends at 340 + 200 = 540. The texture coordinate stops at 0.5 as
        // well, so the picture is cut off rather than squeezed.
        Assert.Equal(540f, v.Max(x => x.position.X), 3);
        Assert.Equal(0.5f, v.Max(x => x.uv.X), 4);
    }

    [Fact]
    public void PressedButton_IsDrawnSmaller_AroundItsPivot_WithItsLabel()
    {
        using var s = new UiScene();
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100));
        s.Box("label", new Vector2(50, 0), new Vector2(40, 40), button.transform);
        s.Press(new Vector2(540, 960));
        // The press is still held, and 30 frames give the button time to reach its pressed size.
        s.Frame(30);

        var meshes = Render(s).meshes;

        float k = button.pressedScale;
        // Mesh 0 is the button and mesh 1 its label. Both shrink towards the button's centre at x
        // = 540, so the label's right edge, 50 + 20 units away, moves in by the same factor as the
        // button's left edge at 100.
        Assert.Equal(540f - 100f * k, meshes[0].Min(x => x.position.X), 2);
        Assert.Equal(540f + (50f + 20f) * k, meshes[1].Max(x => x.position.X), 2);
    }
}
