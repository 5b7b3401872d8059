/*
 * Builds a busy but unchanging screen, runs it until it has settled, then counts the bytes
 * allocated on this thread over 120 more rounds. The whole frame with drawing is measured first,
 * then the frame alone, the rendering alone and the interface steps alone. All four must be zero,
 * and the separate figures show which part is to blame when the whole is not.
 */
namespace Engine.Tests.UI;

/// <summary>
/// Tests in the same xUnit collection do not run at the same time as one another.
/// </summary>
[Collection(AllocationCollection.Name)]
public class StaticScreenAllocationTests
{
    [Fact]
    public void IdleScreenWith50Widgets_AllocatesNothingPerFrame_IncludingDrawing()
    {
        using var s = new UiScene(540, 960);
        var panel = s.Box("panel", Vector2.Zero, new Vector2(1000, 1800));
        panel.sprite = SpriteFactory.RoundedRect(40);
        panel.type = ImageType.Sliced;
        panel.gameObject.AddComponent<VerticalLayoutGroup>().spacing = 8;
        var title = UiScene.Rect("title", panel.transform, Vector2.Zero, new Vector2(900, 120)).gameObject.AddComponent<Text>();
        title.text = "Choose a board";
        title.resizeTextForBestFit = true;
        for (int i = 0; i < 12; i++)
        {
            var b = s.MakeButton("button" + i, Vector2.Zero, new Vector2(900, 110), panel.transform);
            ((Image)b.targetGraphic!).sprite = SpriteFactory.Pill();
            var label = UiScene.Rect("label", b.transform, Vector2.Zero, new Vector2(800, 100)).gameObject.AddComponent<Text>();
            label.text = "Level " + i + " ★";
            label.alignment = TextAnchor.MiddleCenter;
            label.gameObject.AddComponent<Outline>();
            var bar = s.Box("bar", new Vector2(0, -40), new Vector2(600, 20), b.transform);
            bar.type = ImageType.Filled;
            bar.fillMethod = FillMethod.Radial360;
            // Runs from 1/12 to a full circle, so the radial fill is drawn at twelve different
            // amounts.
            bar.fillAmount = (i + 1) / 12f;
            var icon = s.Box("icon", new Vector2(-400, 0), new Vector2(60, 60), b.transform);
            icon.sprite = SpriteFactory.Circle();
        }
        // 50 widgets: the panel, its title and twelve buttons with a label, a radial fill and an icon.
        var sink = new NullSink();
        var renderer = new UiRenderer();
        s.Script.Pointer = UiScene.Centre((RectTransform)panel.transform.GetChild(3)); // hovering a button
        // Made once, outside the loops; a lambda built inside them would itself allocate and spoil
        // the count.
        Action draw = () => renderer.Render(s.host, sink);
        // A warm-up of 60 frames, so that first-time work such as building layouts is over before
        // counting starts.
        for (int i = 0; i < 60; i++) s.host.Frame(1f / 60f, draw);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) s.host.Frame(1f / 60f, draw);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // This variable, like the two below, holds the starting count first and the difference
        // afterwards.
        long frameOnly = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) s.host.Frame(1f / 60f);
        frameOnly = GC.GetAllocatedBytesForCurrentThread() - frameOnly;
        long renderOnly = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) renderer.Render(s.host, sink);
        renderOnly = GC.GetAllocatedBytesForCurrentThread() - renderOnly;
        long uiOnly = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) { s.host.Ui.ProcessInput(); s.host.Ui.LateUpdate(); }
        uiOnly = GC.GetAllocatedBytesForCurrentThread() - uiOnly;
        Assert.Equal((0L, 0L, 0L, 0L), (allocated, frameOnly, renderOnly, uiOnly));
        // A lower bound on what the last pass drew, so the zeros cannot come from a screen that
        // was not drawn.
        Assert.True(renderer.drawnGraphics >= 37, $"drew {renderer.drawnGraphics}");
    }
}
