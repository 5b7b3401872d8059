namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// The room a bubble has on the sheet. The layouts follow the visible world (columns 0.18 of its
/// width apart, rows a share of its height), so a bubble's size is worked out from the same
/// measures when it is made, and sheets fit every screen shape.
/// </summary>
public static class WrapSizing
{
    /// <summary>
    /// The largest cell that keeps a duel's outermost rows (their centres 3.07 world units from the
    /// middle of a 10-unit-high world) clear of the players' panels, which begin 3.41 from it.
    /// </summary>
    const float MaxCellPerHeight = 0.033f;

    /// <summary>
    /// Half the distance to the nearest neighbour in the tightest layout (the toy's 11 rows), and
    /// never so big that the outer rows reach under the players' panels (wide windows would).
    /// </summary>
    public static float Cell()
    {
        TheConverter.EnsureMeasured();
        float w = TheConverter.wsWidth > 0f ? TheConverter.wsWidth : 5.625f;
        float h = TheConverter.wsHeight > 0f ? TheConverter.wsHeight : 10f;
        float column = 0.18f * w;
        float toyRow = (1.25f * h / 4f + h / 4f) / 11f;
        float duelRow = (1.75f * h / 3f - h / 8f) / 8f;
        float diagonal = MathF.Sqrt(column * column / 4f + MathF.Min(toyRow, duelRow) * MathF.Min(toyRow, duelRow));
        return MathF.Min(MathF.Min(column, diagonal) / 2f, MaxCellPerHeight * h);
    }
}
