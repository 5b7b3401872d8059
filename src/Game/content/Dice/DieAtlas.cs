namespace BubbleDuel.Content.Dice;

/// <summary>
/// Layout of a die's texture: one square tile per face, three across and two up (values 1–3 on the
/// bottom row, 4–6 above; rows run bottom-up like the texture's). A tile spans the whole face plane
/// −half..half, rounded strips included.
/// </summary>
internal static class DieAtlas
{
    public const int Columns = 3;
    public const int Rows = 2;

    public static int Width(int tile) => tile * Columns;

    public static int Height(int tile) => tile * Rows;

    /// <summary>Texture coordinate of plane point (s, t) of the face showing <paramref name="value"/>.</summary>
    public static Vector2 Uv(int value, float s, float t, float half)
    {
        int col = (value - 1) % Columns, row = (value - 1) / Columns;
        float u = (col + (s / half + 1f) * 0.5f) / Columns;
        float v = (row + (t / half + 1f) * 0.5f) / Rows;
        return new Vector2(u, v);
    }

    /// <summary>The face a texel belongs to and the plane point at its centre.</summary>
    public static int Locate(int x, int y, int tile, float half, out float s, out float t)
    {
        int col = x / tile, row = y / tile;
        s = ((x - col * tile + 0.5f) / tile * 2f - 1f) * half;
        t = ((y - row * tile + 0.5f) / tile * 2f - 1f) * half;
        return row * Columns + col + 1;
    }
}
