using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// Where the hundred squares lie. The board is square in the xz plane with its top at y = 0;
/// square 1 is at the near left as the players see it, and the numbers snake back and forth:
/// left to right on the first row, right to left on the second, and so on up to 100.
/// </summary>
public static class BoardGeometry
{
    public const int Side = 10;
    public const int Squares = Side * Side;

    /// <summary>Edge of one square in world units; the camera's lifts and the pawn's hop are sized to it.</summary>
    public const float SquareSize = 3f;

    public const float HalfBoard = Side * SquareSize / 2f;

    /// <summary>Row (0 nearest the players) and column (0 at the left) of square 1..100.</summary>
    public static (int row, int col) Cell(int square)
    {
        int i = square - 1;
        int row = i / Side;
        int along = i % Side;
        return (row, row % 2 == 0 ? along : Side - 1 - along);
    }

    /// <summary>The square (1..100) in a row and column.</summary>
    public static int SquareAt(int row, int col) => row * Side + (row % 2 == 0 ? col : Side - 1 - col) + 1;

    /// <summary>The centre of a square on the board's top.</summary>
    public static Vector3 Centre(int square)
    {
        var (row, col) = Cell(square);
        return new Vector3((col + 0.5f) * SquareSize - HalfBoard, 0f, (row + 0.5f) * SquareSize - HalfBoard);
    }
}
