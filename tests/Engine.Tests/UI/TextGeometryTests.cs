/*
 * Checks the quads that TextGeometry.Build makes from a laid-out text. Each test lays the text out
 * for the size of its rectangle, passes that same rectangle to Build with a box font and no
 * transform, and reads the vertices in the text's local space.
 */
namespace Engine.Tests.UI;

public class TextGeometryTests
{
    /// <summary>
    /// The rectangle spans -200 to 200 and -100 to 100. Centred, the line starts at -102.4 / 2 =
    /// -51.2 with its top at 46.4 / 2 = 23.2; at the lower right it starts at 200 - 102.4 = 97.6
    /// with its top at -100 + 46.4 = -53.6.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -200f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, -51.2f, 23.2f)]
    [InlineData(TextAnchor.LowerRight, 97.6f, -53.6f)]
    public void Glyphs_SitWhereTheAlignmentPutsTheLine(TextAnchor alignment, float left, float top)
    {
        using var s = new UiScene();
        var t = UiScene.Rect("t", s.root, Vector2.Zero, new Vector2(400, 200)).gameObject.AddComponent<Text>();
        t.text = "ab ab"; // 4 × 22.4 + 12.8 = 102.4 wide, one line 46.4 high at size 40
        t.fontSize = 40;
        t.alignment = alignment;
        var mesh = new UiMesh();
        var r = t.rectTransform.rect;

        TextGeometry.Build(t, t.Layout(r.size), r, new BoxFontFace(), mesh, UiAffine.Identity, 0xFFFFFFFF);

        var v = mesh.Vertices.ToArray();
        Assert.Equal(4 * 4, v.Length); // the space has no quad
        Assert.Equal(left, v.Min(x => x.position.X), 3);
        Assert.Equal(top, v.Max(x => x.position.Y), 3);
        Assert.Equal(left + 102.4f, v.Max(x => x.position.X), 3);
    }

    [Fact]
    public void Truncate_DropsLinesThatDoNotFit_OverflowKeepsThem()
    {
        using var s = new UiScene();
        var t = UiScene.Rect("t", s.root, Vector2.Zero, new Vector2(60, 100)).gameObject.AddComponent<Text>();
        t.text = "aa aa aa"; // three lines of 46.4 in a 100-unit box
        t.fontSize = 40;
        var mesh = new UiMesh();
        var r = t.rectTransform.rect;

        TextGeometry.Build(t, t.Layout(r.size), r, new BoxFontFace(), mesh, UiAffine.Identity, 0xFFFFFFFF);
        int overflow = mesh.quadCount;
        t.verticalOverflow = VerticalWrapMode.Truncate;
        // Emptied first, so the second count holds the second build alone.
        mesh.Clear();
        TextGeometry.Build(t, t.Layout(r.size), r, new BoxFontFace(), mesh, UiAffine.Identity, 0xFFFFFFFF);

        // Three lines of two letters make 6 quads. Two lines take 92.8 of the 100 units and a
        // third would need 139.2, so truncating leaves 4.
        Assert.Equal((6, 4), (overflow, mesh.quadCount));
    }
}
