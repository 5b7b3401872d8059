namespace Engine.Tests.UI;

/// <summary>What the painter may draw without blending, and how overdraw is counted.</summary>
public class OpaqueDrawTests
{
    static (RecordingSink sink, UiRenderer renderer) Render(UiScene s)
    {
        var sink = new RecordingSink();
        var renderer = new UiRenderer();
        s.Frame();
        renderer.Render(s.host, sink);
        return (sink, renderer);
    }

    [Fact]
    public void RoundedPanel_DrawsAllButAThinRimOpaque_CoveringItsAreaOnce()
    {
        using var s = new UiScene();
        var panel = s.Box("panel", Vector2.Zero, new Vector2(540, 480));
        panel.sprite = SpriteFactory.RoundedRect(40);
        panel.type = ImageType.Sliced;

        var (sink, renderer) = Render(s);

        Assert.Equal([true, false], sink.opaque);
        const double screen = 1080.0 * 1920;
        Assert.Equal(540.0 * 480 / screen, renderer.opaqueScreens + renderer.blendedScreens, 6);
        // The soft rim and the corners round their curves; the edges are solid inside (with the
        // middle alone opaque, about a third of the panel would be blended).
        Assert.InRange(renderer.blendedScreens / (renderer.opaqueScreens + renderer.blendedScreens), 0.005, 0.1);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]  // a see-through tint shows what is under it
    public void Gradient_IsOpaque_OnlyWhenBothEndsAndTheTintAre(float alpha, bool opaque)
    {
        using var s = new UiScene();
        var rt = UiScene.Rect("sky", s.root, Vector2.Zero, Vector2.One);
        UiScene.Fill(rt);
        var sky = rt.gameObject.AddComponent<VerticalGradient>();
        sky.top = Color.white;
        sky.bottom = Color.black;
        sky.color = new Color(1, 1, 1, alpha);

        var (sink, renderer) = Render(s);

        Assert.Equal(opaque, Assert.Single(sink.opaque));
        Assert.Equal(1.0, opaque ? renderer.opaqueScreens : renderer.blendedScreens, 6);
        // Top corners carry the top colour, bottom corners the bottom one.
        var v = sink.meshes[0];
        Assert.Equal(255, v.Max(c => c.R));
        Assert.Equal(0, v.Min(c => c.R));
    }

    [Fact]
    public void SeeThroughPicturesAndTintedPanels_AreBlendedWhole()
    {
        using var s = new UiScene();
        var disc = s.Box("disc", new Vector2(-200, 0), new Vector2(200, 200));
        disc.sprite = SpriteFactory.Circle(64);
        var veil = s.Box("veil", new Vector2(200, 0), new Vector2(300, 200));
        veil.sprite = SpriteFactory.RoundedRect(30);
        veil.type = ImageType.Sliced;
        veil.color = new Color(0, 0, 0, 0.3f);

        var (sink, _) = Render(s);

        Assert.Equal([false, false], sink.opaque);
    }

    [Fact]
    public void PanelWithAnOpaqueShadowCopy_GoesWholeAndInOrder()
    {
        using var s = new UiScene();
        var button = s.Box("button", Vector2.Zero, new Vector2(540, 200));
        button.sprite = SpriteFactory.RoundedRect(40);
        button.type = ImageType.Sliced;
        var lip = button.gameObject.AddComponent<Shadow>();
        lip.effectColor = new Color(0.1f, 0.4f, 0.2f);
        lip.effectDistance = new Vector2(0, -12);

        var (sink, _) = Render(s);

        // Cut up, the copy's soft rim would be drawn over the button's opaque middle.
        var drawn = Assert.Single(sink.meshes);
        Assert.False(Assert.Single(sink.opaque));
        Assert.Equal(18, drawn.Length / 4); // the copy's nine slices, then the button's
        Assert.All(drawn.Take(36), v => Assert.Equal(UiMesh.Pack(lip.effectColor), v.rgba));
    }

    [Fact]
    public void ClippedPart_CountsOnlyWhatIsOnScreen()
    {
        using var s = new UiScene();
        // Half of this plain panel hangs off the left edge of the screen.
        var panel = s.Box("panel", new Vector2(-540, 0), new Vector2(1080, 1920));
        panel.sprite = SpriteFactory.White;

        var (_, renderer) = Render(s);

        Assert.Equal(0.5, renderer.opaqueScreens, 3);
        Assert.Equal(0.0, renderer.blendedScreens, 6);
    }
}
