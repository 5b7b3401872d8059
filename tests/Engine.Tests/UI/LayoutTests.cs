/*
 * Checks where the layout groups place their children and how a ContentSizeFitter resizes its own
 * rectangle. Each test builds a small tree under the canvas root, sets the group's options and
 * runs a frame, because layout is applied there and not when a property is set. Positions are read
 * through TopLeft, in the parent's local space with the origin at the parent's pivot and y
 * pointing up.
 */
namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>Top-left corner of a child in its parent's local space.</summary>
    static Vector2 TopLeft(RectTransform c) => new(c.localPosition.X + c.rect.xMin, c.localPosition.Y + c.rect.yMax);

    [Fact]
    public void VerticalGroup_StacksChildren_FromTheTop_WithPaddingAndSpacing()
    {
        using var s = new UiScene();
        var list = UiScene.Rect("list", s.root, Vector2.Zero, new Vector2(400, 1000)); // local top is y = 500, left x = -200
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.padding = new RectOffset(15, 0, 20, 0);
        var a = UiScene.Rect("a", list, Vector2.Zero, new Vector2(100, 50));
        var b = UiScene.Rect("b", list, Vector2.Zero, new Vector2(200, 80));
        var hidden = UiScene.Rect("hidden", list, Vector2.Zero, new Vector2(300, 300));
        hidden.gameObject.SetActive(false);
        var c = UiScene.Rect("c", list, Vector2.Zero, new Vector2(50, 30));

        s.Frame();

        // The left edge is -200 + 15 = -185 and the first top is 500 - 20 = 480. Then b starts at
        // 480 - 50 - 10 = 420 and c at 420 - 80 - 10 = 330, so the inactive child takes up neither
        // height nor spacing.
        Assert.Equal(new Vector2(-185, 480), TopLeft(a));
        Assert.Equal(new Vector2(-185, 420), TopLeft(b));
        Assert.Equal(new Vector2(-185, 330), TopLeft(c));
        Assert.Equal(new Vector2(200, 80), b.rect.size);
    }

    [Fact]
    public void HorizontalGroup_CentresTheRow_AndControlledChildrenShareTheRoom()
    {
        using var s = new UiScene();
        var row = UiScene.Rect("row", s.root, Vector2.Zero, new Vector2(600, 100));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childAlignment = TextAnchor.MiddleCenter;
        group.spacing = 20;
        var a = UiScene.Rect("a", row, Vector2.Zero, new Vector2(100, 40));
        var b = UiScene.Rect("b", row, Vector2.Zero, new Vector2(140, 60));
        s.Frame();
        // 100 + 20 + 140 = 260 wide, centred: starts at -130.
        Assert.Equal(new Vector2(-130, 20), TopLeft(a));
        // b starts at -130 + 100 + 20 = -10. Each child is centred on the row's height by itself,
        // so its top is half its own height: 20 for a, 30 for b.
        Assert.Equal(new Vector2(-10, 30), TopLeft(b));

        // Control lets the group set the widths, and force expand hands out the spare room. The
        // second child then starts at -300 + 290 + 20 = 10.
        group.childControlWidth = true;
        group.childForceExpandWidth = true;
        s.Frame();
        // Plain rectangles want nothing of their own, so the 580 units left by the spacing are halved.
        Assert.Equal(290f, a.rect.width, 3);
        Assert.Equal(290f, b.rect.width, 3);
        Assert.Equal(-300f, TopLeft(a).X, 3);
        Assert.Equal(10f, TopLeft(b).X, 3);
    }

    [Fact]
    public void Grid_FillsRowsOfTheFixedColumnCount()
    {
        using var s = new UiScene();
        var grid = UiScene.Rect("grid", s.root, Vector2.Zero, new Vector2(500, 500)); // top-left at (-250, 250)
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 100);
        g.spacing = new Vector2(10, 20);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 2;
        var cells = new RectTransform[5];
        // The children's own size of 7 by 7 differs from the cell size, so the size assert below
        // proves that the grid overrides it.
        for (int i = 0; i < 5; i++) cells[i] = UiScene.Rect("c" + i, grid, Vector2.Zero, new Vector2(7, 7));

        s.Frame();

        // Columns are 100 + 10 = 110 apart and rows 100 + 20 = 120. The fifth cell opens a third
        // row at 250 - 2 * 120 = 10.
        Assert.Equal(new Vector2(-250, 250), TopLeft(cells[0]));
        Assert.Equal(new Vector2(-140, 250), TopLeft(cells[1]));
        Assert.Equal(new Vector2(-250, 130), TopLeft(cells[2]));
        Assert.Equal(new Vector2(-140, 130), TopLeft(cells[3]));
        Assert.Equal(new Vector2(-250, 10), TopLeft(cells[4]));
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 100), c.rect.size));
        // Two columns and one gap make 210; three rows and two gaps make 340, with the half-empty
        // last row counted in full.
        Assert.Equal(new Vector2(210, 340), g.PreferredSize());
    }

    [Fact]
    public void ContentSizeFitter_GrowsScrollContent_WithItsChildren()
    {
        using var s = new UiScene();
        var content = UiScene.Rect("content", s.root, Vector2.Zero, new Vector2(400, 0));
        // Anchor and pivot both sit at the top edge, so a change in height extends the content
        // downwards and leaves its top in place.
        content.anchorMin = content.anchorMax = new Vector2(0.5f, 1);
        content.pivot = new Vector2(0.5f, 1);
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(0, 0, 10, 10);
        group.spacing = 5;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 3; i++) UiScene.Rect("row" + i, content, Vector2.Zero, new Vector2(400, 100));
        s.Frame();
        // Padding above, three rows, two gaps of 5 and padding below: 330.
        Assert.Equal(10 + 300 + 10 + 10, content.rect.height, 3);

        UiScene.Rect("row3", content, Vector2.Zero, new Vector2(400, 100));
        s.Frame();
        // The added row brings its own 100 and one more gap, giving 435.
        Assert.Equal(10 + 400 + 15 + 10, content.rect.height, 3);
        Assert.Equal(960f, content.localPosition.Y, 3); // still pinned to the top of the canvas
    }
}
