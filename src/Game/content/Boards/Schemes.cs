using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>The colour schemes boards are declared with.</summary>
public static class Schemes
{
    /// <summary>Each row its own colour, top to bottom through the palette (the classic toy).</summary>
    public static ColorScheme Rows(Palette p) =>
        ColorScheme.ByRow($"rows of {p.name}", (ctx, row) => ctx.rowCount <= p.Count ? p.Cycle(row) : p.At(ctx.RowFraction(row)));

    /// <summary>Rows taking the palette's colours in turn, however many rows there are.</summary>
    public static ColorScheme RowsRepeating(Palette p) => ColorScheme.ByRow($"repeating rows of {p.name}", (_, row) => p.Cycle(row));

    /// <summary>Rows running up from the bottom of the palette instead of down.</summary>
    public static ColorScheme RowsUpwards(Palette p) =>
        ColorScheme.ByRow($"upward rows of {p.name}", (ctx, row) => p.At(1f - ctx.RowFraction(row)));

    /// <summary>The duel's two halves in two colours; a shared middle row, if any, in a third.</summary>
    public static ColorScheme Halves(string first, string second, string shared = "#fff4d6") =>
        ColorScheme.ByRow($"halves {first}/{second}", (ctx, row) =>
        {
            var owners = ctx.bubbles.Where(b => b.row == row).Select(b => b.owner).Distinct().ToArray();
            if (owners.Length == 1 && owners[0] == Player.NEITHER) return Color.Hex(shared);
            float y = ctx.bubbles.First(b => b.row == row).center.Y;
            return Color.Hex(y < ctx.splitY ? first : second);
        });

    /// <summary>Vertical stripes through the palette; each bubble and its patch in its stripe's colour.</summary>
    public static ColorScheme Columns(Palette p, int stripes) =>
        ColorScheme.ByBubble($"{stripes} columns of {p.name}", (ctx, b) => p.Cycle(Band(ctx.Across(b.center), stripes)));

    /// <summary>Slanting stripes.</summary>
    public static ColorScheme Diagonal(Palette p, int stripes) =>
        ColorScheme.ByBubble($"{stripes} diagonals of {p.name}", (ctx, b) =>
            p.Cycle(Band((ctx.Across(b.center) + ctx.Up(b.center)) * 0.5f, stripes)));

    /// <summary>Alternating colours like a chequer board (by row and place in the row).</summary>
    public static ColorScheme Checker(string a, string b) =>
        ColorScheme.ByBubble($"checker {a}/{b}", (_, s) => Color.Hex((s.row + s.column) % 2 == 0 ? a : b));

    /// <summary>Concentric bands from the middle out.</summary>
    public static ColorScheme Target(Palette p, int bands) =>
        ColorScheme.ByBubble($"{bands} rings of {p.name}", (ctx, b) => p.Cycle(Band(MathF.Min(ctx.Radial(b.center), 0.999f), bands)));

    /// <summary>
    /// Bands curving round a point on the board's middle line, like a rainbow's arcs: the
    /// bubbles' distances from there are shared out evenly among the bands, outermost first, and
    /// the bands spread over the whole palette.
    /// </summary>
    /// <param name="centreUp">Height of the arcs' centre as a fraction of the board's box (0 its bottom edge).</param>
    public static ColorScheme Arcs(Palette p, int bands, float centreUp = 0f) =>
        ColorScheme.ByBubble($"{bands} arcs of {p.name}", (ctx, b) =>
        {
            var foot = new Vector2((ctx.min.X + ctx.max.X) * 0.5f, ctx.min.Y + ctx.size.Y * centreUp);
            float near = ctx.bubbles.Min(s => Vector2.Distance(s.center, foot));
            float far = ctx.bubbles.Max(s => Vector2.Distance(s.center, foot));
            float t = (far - Vector2.Distance(b.center, foot)) / MathF.Max(far - near, 1e-4f);
            return p.At(Band(MathF.Min(t, 0.999f), bands) / MathF.Max(bands - 1f, 1f));
        });

    /// <summary>A smooth blend from the bottom of the board to the top.</summary>
    public static ColorScheme Ombre(Palette p) => ColorScheme.ByPoint($"ombre {p.name}", (ctx, q) => p.At(1f - ctx.Up(q)));

    /// <summary>A smooth blend from the middle outwards.</summary>
    public static ColorScheme Glow(Palette p) => ColorScheme.ByPoint($"glow {p.name}", (ctx, q) => p.At(Math.Clamp(ctx.Radial(q) * 1.1f, 0f, 1f)));

    /// <summary>Swirling bands of colour, like dyed cotton; <paramref name="twist"/> winds the swirl.</summary>
    public static ColorScheme TieDye(Palette p, float twist = 2.2f, int arms = 2) =>
        ColorScheme.ByPoint($"tie-dye {p.name} {twist} {arms}", (ctx, q) =>
        {
            var d = q - (ctx.min + ctx.max) * 0.5f;
            float r = d.Length() / (ctx.size.Length() * 0.5f);
            float a = MathF.Atan2(d.Y, d.X) / (2f * MathF.PI);
            float wobble = 0.04f * MathF.Sin(r * 23f + a * 11f);
            return p.Loop(a * arms + r * twist + wobble);
        });

    /// <summary>
    /// A colour per bubble, never the same as a neighbour's: stepping two colours a row and three
    /// along a row keeps every neighbour on a hex or square grid different for four or more colours.
    /// </summary>
    public static ColorScheme Confetti(Palette p) =>
        ColorScheme.ByBubble($"confetti {p.name}", (_, b) => p.Cycle(2 * b.row + 3 * b.column));

    /// <summary>One colour all over.</summary>
    public static ColorScheme Solid(string hex) => ColorScheme.ByPoint($"solid {hex}", (_, _) => Color.Hex(hex));

    static int Band(float t, int bands) => Math.Clamp((int)(t * bands), 0, bands - 1);
}
