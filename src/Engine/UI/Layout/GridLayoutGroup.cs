/*
 * Lays children out on a uniform grid. Count turns the number of participating children and the
 * constraint into columns and rows, and both PreferredSize and Arrange start from it, so measuring
 * and placing share one rule. Arrange then walks the children in sibling order, gives each a cell
 * index, mirrors it for the start corner and hands position and size to Place. Under the Flexible
 * constraint the result depends on the rectangle's current size, so the width (or height) must be
 * settled before the other dimension means anything.
 */
namespace Engine;

/// <summary>Places children in cells of one size, row by row (or column by column).</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    /// <summary>
    /// Imposed on every placed child; its own size and its layout element's sizes are not
    /// consulted.
    /// </summary>
    public Vector2 cellSize { get; set; } = new(100f, 100f);

    public Vector2 spacing { get; set; }

    /// <summary>
    /// Chooses the cell the first child gets; where the whole block sits is up to childAlignment.
    /// </summary>
    public Corner startCorner { get; set; } = Corner.UpperLeft;

    public Axis startAxis { get; set; } = Axis.Horizontal;

    public Constraint constraint { get; set; } = Constraint.Flexible;

    /// <summary>
    /// Read only under the two fixed constraints; values below 1 count as 1, which keeps Count from
    /// dividing by zero.
    /// </summary>
    public int constraintCount { get; set; } = 2;

    /// <summary>Columns and rows for <paramref name="n"/> children at the current width (or height).</summary>
    void Count(int n, out int columns, out int rows)
    {
        int k = Math.Max(1, constraintCount);
        var size = rectTransform.rect.size;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = k;
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (n + k - 1) / k;
                break;
            case Constraint.FixedRowCount:
                rows = k;
                columns = (n + k - 1) / k;
                break;
            default:
                if (startAxis == Axis.Horizontal)
                {
                    // One spacing is added to the room because the last cell has none after it:
                    // 320 units with cells of 100 and spacing 10 give 330 / 110 = 3 columns. The
                    // 0.001 keeps an exact fit from losing a column to rounding, and at least one
                    // column remains however narrow the rectangle.
                    columns = Math.Max(1, (int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                    rows = (n + columns - 1) / columns;
                }
                else
                {
                    rows = Math.Max(1, (int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
                    columns = (n + rows - 1) / rows;
                }
                break;
        }
        if (n == 0) columns = rows = 0;
    }

    public override Vector2 PreferredSize()
    {
        Count(ChildCount(), out int columns, out int rows);
        return new Vector2(
            padding.horizontal + columns * cellSize.X + Math.Max(0, columns - 1) * spacing.X,
            padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
    }

    internal override void Arrange()
    {
        int n = ChildCount();
        // Count returns 0 by 0 for no children, and the modulo and division below would then fail.
        if (n == 0) return;
        Count(n, out int columns, out int rows);
        var size = rectTransform.rect.size;
        // A fixed count only along the start axis is a bound: fewer children use fewer cells.
        int usedColumns = startAxis == Axis.Horizontal ? Math.Min(columns, n) : columns;
        int usedRows = startAxis == Axis.Vertical ? Math.Min(rows, n) : rows;
        float blockW = usedColumns * cellSize.X + (usedColumns - 1) * spacing.X;
        float blockH = usedRows * cellSize.Y + (usedRows - 1) * spacing.Y;
        float x0 = padding.left + AlignOffset(0, size.X - padding.horizontal, blockW);
        float y0 = padding.top + AlignOffset(1, size.Y - padding.vertical, blockH);
        bool flipX = startCorner is Corner.UpperRight or Corner.LowerRight;
        // Rows are counted down from the top edge, so the lower corners are the ones that mirror
        // them.
        bool flipY = startCorner is Corner.LowerLeft or Corner.LowerRight;
        int index = 0;
        for (int i = 0; i < transform.childCount; i++)
        {
            var t = transform.GetChild(i);
            if (!Takes(t)) continue;
            int col, row;
            if (startAxis == Axis.Horizontal)
            {
                col = index % usedColumns;
                row = index / usedColumns;
            }
            else
            {
                row = index % usedRows;
                col = index / usedRows;
            }
            // Mirrors within the used block only: with 3 used columns, the first child lands in
            // column 2.
            if (flipX) col = usedColumns - 1 - col;
            if (flipY) row = usedRows - 1 - row;
            var c = (RectTransform)t;
            Place(c, 0, x0 + col * (cellSize.X + spacing.X), cellSize.X);
            Place(c, 1, y0 + row * (cellSize.Y + spacing.Y), cellSize.Y);
            index++;
        }
    }
}
