using System.Runtime.CompilerServices;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// How a board is coloured. The slab and the bubbles always agree: every bubble has the colour of
/// the silicone around it, as on a moulded toy. Three kinds:
/// rows (a colour per row, the slab in straight bands between rows), cells (a colour per bubble,
/// the slab in the bubble's own patch) and fields (a smooth colour over the board, sampled by each
/// bubble at its centre).
/// </summary>
public sealed class ColorScheme
{
    enum Kind { Rows, Cells, Field }

    readonly Kind kind;
    readonly Func<SchemeContext, int, Color>? rowColor;
    readonly Func<SchemeContext, BubbleSite, Color>? cellColor;
    readonly Func<SchemeContext, Vector2, Color>? fieldColor;

    ColorScheme(string name, Kind kind, Func<SchemeContext, int, Color>? rows, Func<SchemeContext, BubbleSite, Color>? cells,
        Func<SchemeContext, Vector2, Color>? field)
    {
        this.name = name;
        this.kind = kind;
        rowColor = rows;
        cellColor = cells;
        fieldColor = field;
    }

    public string name { get; }

    /// <summary>A colour per row; rows count from the top.</summary>
    public static ColorScheme ByRow(string name, Func<SchemeContext, int, Color> colorOfRow) => new(name, Kind.Rows, colorOfRow, null, null);

    /// <summary>A colour per bubble; the slab takes the colour of the nearest bubble.</summary>
    public static ColorScheme ByBubble(string name, Func<SchemeContext, BubbleSite, Color> colorOfBubble) => new(name, Kind.Cells, null, colorOfBubble, null);

    /// <summary>A colour at every point of the board.</summary>
    public static ColorScheme ByPoint(string name, Func<SchemeContext, Vector2, Color> colorAt) => new(name, Kind.Field, null, null, colorAt);

    public Color Bubble(SchemeContext ctx, BubbleSite b) => kind switch
    {
        Kind.Rows => rowColor!(ctx, b.row),
        Kind.Cells => cellColor!(ctx, b),
        _ => fieldColor!(ctx, b.center),
    };

    /// <summary>
    /// A fast painter of the slab for one board: row colours are worked out once, and a caller
    /// that already knows the nearest bubble passes it in.
    /// </summary>
    public Func<Vector2, BubbleSite?, Color> Painter(SchemeContext ctx)
    {
        switch (kind)
        {
            case Kind.Rows:
                var rows = new Color[ctx.rowCount];
                for (int r = 0; r < rows.Length; r++) rows[r] = rowColor!(ctx, r);
                // Texels come row by row: remember the last height's colour.
                float lastY = float.NaN;
                var last = rows[0];
                return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p, BubbleSite? _) =>
                {
                    if (p.Y != lastY)
                    {
                        lastY = p.Y;
                        last = rows[ctx.RowAt(p.Y)];
                    }
                    return last;
                };
            case Kind.Cells:
                return (p, nearest) => (nearest ?? ctx.Nearest(p)).color;
            default:
                return FieldPainter(ctx);
        }
    }

    /// <summary>A smooth field read once on a coarse grid and blended between: it changes too slowly to need every texel.</summary>
    Func<Vector2, BubbleSite?, Color> FieldPainter(SchemeContext ctx)
    {
        const int n = 48;
        var lo = ctx.min - ctx.size * 0.05f;
        var step = ctx.size * 1.1f / (n - 1);
        var grid = new Vector4[n * n];
        for (int j = 0; j < n; j++)
            for (int i = 0; i < n; i++)
                grid[j * n + i] = fieldColor!(ctx, lo + new Vector2(i * step.X, j * step.Y)).ToVector4();
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (Vector2 p, BubbleSite? _) =>
        {
            var g = (p - lo) / step;
            float fx = Math.Clamp(g.X, 0f, n - 1.001f), fy = Math.Clamp(g.Y, 0f, n - 1.001f);
            int i = (int)fx, j = (int)fy;
            float tx = fx - i, ty = fy - j;
            var bottom = Vector4.Lerp(grid[j * n + i], grid[j * n + i + 1], tx);
            var top = Vector4.Lerp(grid[(j + 1) * n + i], grid[(j + 1) * n + i + 1], tx);
            var v = Vector4.Lerp(bottom, top, ty);
            return new Color(v.X, v.Y, v.Z, v.W);
        };
    }

    /// <summary>The slab's colour at a board point; bubbles must already have their colours.</summary>
    public Color Slab(SchemeContext ctx, Vector2 p) => kind switch
    {
        Kind.Rows => rowColor!(ctx, ctx.RowAt(p.Y)),
        Kind.Cells => ctx.Nearest(p).color,
        _ => fieldColor!(ctx, p),
    };

    public override string ToString() => name;
}
