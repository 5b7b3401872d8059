namespace BubbleDuel.Content.Boards;

/// <summary>
/// The cross-section of a board's raised rim, (out, z) with out negative inside the edge: a soft
/// bead, round on the outside and sloping down on the inside into the thin sheet, the same on
/// both faces so the board looks finished when it is turned over.
/// </summary>
static class RimProfile
{
    /// <summary>Half the thickness of the sheet between the bubbles.</summary>
    public const float SheetHalf = 0.0012f;

    public static (Vector2[] points, Vector2[] normals) For(BoardStyle style)
    {
        float b = style.rimWidth, r = style.rimThickness / 2f;
        var front = new[]
        {
            new Vector2(-0.29f * r, 0.71f * r),
            new Vector2(-r, r),
            new Vector2(-(r + 0.6f * (b - r)), 0.6f * r),
            new Vector2(-b, SheetHalf),
        };
        // Counter-clockwise: in along the back from the sheet, round the outer edge, back in on the front.
        var points = new List<Vector2>();
        for (int i = front.Length - 1; i >= 0; i--) points.Add(front[i] with { Y = -front[i].Y });
        points.Add(Vector2.Zero);
        points.AddRange(front);
        var normals = Meshes.Lathe.ProfileNormals(points, closed: false);
        // Where the rim meets the sheet it must light exactly like the sheet.
        normals[0] = new Vector2(0f, -1f);
        normals[^1] = new Vector2(0f, 1f);
        return (points.ToArray(), normals);
    }
}
