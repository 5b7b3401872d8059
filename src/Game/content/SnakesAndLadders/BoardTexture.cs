using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// The picture on the board's face: a hundred rounded tiles in a cheerful diagonal pattern of
/// colours, each with its number in dark ink with a white edge, readable from the overview. The
/// start square is green and the last one gold. Painted once and shared by every opening of the scene.
/// </summary>
public static class BoardTexture
{
    public const int Size = 1024;

    static readonly object gate = new();
    static Texture2D? face;
    static int rowsPainted;

    /// <summary>The board's picture, painted on first use (or ahead of it, by <see cref="PaintRow"/>).</summary>
    public static Texture2D Face
    {
        get
        {
            while (PaintRow()) { }
            return face!;
        }
    }

    /// <summary>Paints the next row of tiles; false once the picture is done. Lets a loading screen spread the work.</summary>
    public static bool PaintRow()
    {
        lock (gate)
        {
            face ??= Start(Size);
            if (rowsPainted >= BoardGeometry.Side) return false;
            float cell = Size / (float)BoardGeometry.Side;
            for (int col = 0; col < BoardGeometry.Side; col++) PaintTile(face.pixels, Size, cell, rowsPainted, col);
            rowsPainted++;
            if (rowsPainted == BoardGeometry.Side) face.Apply();
            return true;
        }
    }

    static Texture2D Start(int size)
    {
        var tex = new Texture2D(size, size, "snakes and ladders board");
        Array.Fill(tex.pixels, Texture2D.Pack(grout));
        return tex;
    }

    static readonly Color[] tiles =
    [
        Color.Hex("#ffcf26"), Color.Hex("#ff7f6b"), Color.Hex("#3fd196"), Color.Hex("#5aaeff"), Color.Hex("#b07cff"),
    ];

    static readonly Color grout = Color.Hex("#6b4fb8");
    static readonly Color ink = UiColors.Ink;


    static Color TileColour(int row, int col, int square)
    {
        if (square == 1) return Color.Hex("#7ee08a");
        if (square == BoardGeometry.Squares) return Color.Hex("#ffc83a");
        var c = tiles[(row + col) % tiles.Length];
        // A checker of slightly lighter and deeper tiles keeps neighbours apart.
        return (row + col) % 2 == 0 ? c : Color.Lerp(c, Color.white, 0.3f);
    }

    static void PaintTile(uint[] px, int size, float cell, int row, int col)
    {
        int square = BoardGeometry.SquareAt(row, col);
        var colour = TileColour(row, col, square);
        int x0 = (int)(col * cell), x1 = (int)((col + 1) * cell);
        int y0 = (int)(row * cell), y1 = (int)((row + 1) * cell);
        var centre = new Vector2((col + 0.5f) * cell, (row + 0.5f) * cell);
        var half = new Vector2(cell * 0.5f - cell * 0.03f);
        float radius = cell * 0.14f;

        string digits = square.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float height = cell * 0.34f;
        float numberWidth = StrokeDigits.NumberWidth(digits.Length) * height;
        // The number sits in the near half of the tile, where a standing pawn does not hide it.
        var origin = new Vector2(centre.X - numberWidth / 2f, centre.Y - cell * 0.42f);
        float stroke = 0.085f * height, edge = 0.07f * height;

        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = Sdf.Box(p, centre, half, radius);
                float cover = Math.Clamp(0.5f - d, 0f, 1f);
                if (cover <= 0f) continue;
                // A soft bevel: lighter towards the far edge, a little shade on the near one.
                float bevel = Math.Clamp(-d / (cell * 0.08f), 0f, 1f);
                float lift = (p.Y - centre.Y) / cell;
                var c = Color.Lerp(UiColors.Deep(colour), Color.Lerp(colour, Color.white, 0.12f + lift * 0.2f), 0.55f + 0.45f * bevel);
                var q = (p - origin) / height;
                if (q.X > -0.3f && q.X < numberWidth / height + 0.3f && q.Y > -0.3f && q.Y < 1.3f)
                {
                    float dist = float.MaxValue;
                    for (int k = 0; k < digits.Length; k++)
                        dist = MathF.Min(dist, StrokeDigits.Distance(digits[k] - '0', q - new Vector2(k * StrokeDigits.Advance, 0f)));
                    float dpx = dist * height;
                    float white = Math.Clamp(0.5f - (dpx - stroke - edge), 0f, 1f);
                    float dark = Math.Clamp(0.5f - (dpx - stroke), 0f, 1f);
                    c = Color.Lerp(c, Color.white, white * 0.9f);
                    c = Color.Lerp(c, ink, dark);
                }
                var under = Texture2D.Unpack(px[y * size + x]);
                px[y * size + x] = Texture2D.Pack(Color.Lerp(under, c, cover));
            }
    }
}
