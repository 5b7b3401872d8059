/*
 * Renders small scenes through UiRenderer into a RecordingSink and checks which texture reaches
 * the sink and how graphics are counted as drawn or culled. A sprite whose pixels are all white
 * arrives as the white texture rather than its own, and that verdict has to follow later pixel
 * edits.
 */
namespace Engine.Tests.UI;

public class PlainWhiteTests
{
    static Sprite SpriteOf(Texture2D t) => Sprite.Create(t, new Rect(0, 0, t.width, t.height), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Sets the 16 pixels to one value; Apply comes after the writes, as it does for the later edit
    /// in the texture test.
    /// </summary>
    static Texture2D Filled(uint pixel)
    {
        var t = new Texture2D(4, 4, "plain");
        Array.Fill(t.pixels, pixel);
        t.Apply();
        return t;
    }

    [Fact]
    public void PlainWhitePicture_IsHandedOnAsNoPicture()
    {
        using var s = new UiScene();
        var image = s.Box("panel", Vector2.Zero, new Vector2(100, 100));
        image.sprite = SpriteFactory.White;

        var sink = new RecordingSink();
        new UiRenderer().Render(s.host, sink);

        Assert.True(Assert.Single(sink.textures).IsWhite);
    }

    [Fact]
    public void PictureWithAnyOtherPixel_KeepsItsTexture_AndIsCheckedAgainAfterAChange()
    {
        using var s = new UiScene();
        var texture = Filled(0xFFFFFFFFu);
        var image = s.Box("picture", Vector2.Zero, new Vector2(100, 100));
        image.sprite = SpriteOf(texture);
        // One renderer serves both passes, so a verdict kept from the first pass and not renewed
        // after Apply would fail the last assertion.
        var renderer = new UiRenderer();

        var first = new RecordingSink();
        renderer.Render(s.host, first);
        texture.pixels[5] = 0xFEFFFFFFu; // one pixel not quite opaque
        texture.Apply();
        var second = new RecordingSink();
        renderer.Render(s.host, second);

        Assert.True(Assert.Single(first.textures).IsWhite);
        Assert.Same(texture, Assert.Single(second.textures).texture);
    }

    [Fact]
    public void GraphicsOutsideTheirMask_AreCountedAsCulled()
    {
        using var s = new UiScene();
        var view = s.Box("view", Vector2.Zero, new Vector2(400, 400));
        view.gameObject.AddComponent<RectMask2D>();
        s.Box("inside", Vector2.Zero, new Vector2(100, 100), view.transform);
        s.Box("outside", new Vector2(0, 600), new Vector2(100, 100), view.transform);
        // This box has no mask above it and is culled for lying far off the canvas, so the two
        // culled graphics come from different causes.
        s.Box("far away", new Vector2(5000, 0), new Vector2(100, 100));
        var renderer = new UiRenderer();

        renderer.Render(s.host, new RecordingSink());

        Assert.Equal(2, renderer.drawnGraphics); // the mask's own and "inside"
        Assert.Equal(2, renderer.culledGraphics);
    }
}
