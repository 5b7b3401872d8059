using Engine;

namespace BubbleDuel.Content.Ludo;

/// <summary>
/// Where everything of the Ludo board lies: a 15 × 15 grid of cells in the x-z plane, the ring of
/// 52 road nodes walked clockwise as seen from above, the four houses in the corners, the four
/// stables of six stairs climbing to the centre, and the start and door node of each colour.
/// </summary>
/// <remarks>
/// Colour index c follows the turn order: 0 Red (bottom-left house, bottom arm), 1 Yellow
/// (top-left, left arm), 2 Green (top-right, top arm), 3 Blue (bottom-right, right arm). The road
/// is numbered from the cell after Yellow's door, so Yellow's door is the road's last node: the
/// Yellow crossing rule compares only the destination and needs exactly that. Every other door
/// lies at least seven nodes into the ring, so no wrap past node 0 can slip by a door either.
/// </remarks>
public static class LudoLayout
{
    public const int RoadCount = 52;
    public const int Stairs = 6;

    /// <summary>Edge of one grid cell in world units.</summary>
    public const float Cell = 2.2f;

    /// <summary>
    /// World height of the road's surface, where a standing piece's foot rests. It lies so that a
    /// kicked piece, lying on its side at height −0.3, rests on the board.
    /// </summary>
    public const float Top = -0.3f - PieceMesh.BaseRadius;

    /// <summary>How much higher each stair is than the one below it.</summary>
    public const float StairRise = 0.17f;

    public static readonly string[] Names = ["Red", "Yellow", "Green", "Blue"];

    /// <summary>Start node (where a draft lands) per colour.</summary>
    public static readonly int[] StartNode = [40, 1, 14, 27];

    /// <summary>Stable door (the last road node of a lap) per colour.</summary>
    public static readonly int[] DoorNode = [38, 51, 12, 25];

    static readonly (int c, int r)[] road = BuildRoad();

    /// <summary>Grid cell of road node <paramref name="node"/>.</summary>
    public static (int c, int r) RoadCell(int node) => road[node];

    /// <summary>World position of a cell's centre at the road's height.</summary>
    public static Vector3 CellCentre(float c, float r) => new((c - 7f) * Cell, Top, (r - 7f) * Cell);

    public static Vector3 RoadPosition(int node)
    {
        var (c, r) = road[node];
        return CellCentre(c, r);
    }

    /// <summary>Grid cell of stair <paramref name="stair"/> (1..6) of a colour, climbing from its door to the centre.</summary>
    public static (int c, int r) StairCell(int colour, int stair) => colour switch
    {
        0 => (7, stair),
        1 => (stair, 7),
        2 => (7, 14 - stair),
        _ => (14 - stair, 7),
    };

    public static Vector3 StairPosition(int colour, int stair)
    {
        var (c, r) = StairCell(colour, stair);
        return CellCentre(c, r) + new Vector3(0f, stair * StairRise, 0f);
    }

    /// <summary>Centre of a colour's house (a corner of six by six cells).</summary>
    public static Vector3 HouseCentre(int colour) => colour switch
    {
        0 => CellCentre(2.5f, 2.5f),
        1 => CellCentre(2.5f, 11.5f),
        2 => CellCentre(11.5f, 11.5f),
        _ => CellCentre(11.5f, 2.5f),
    };

    /// <summary>The four resting spots of a colour's pieces in its house.</summary>
    public static Vector3 HouseSpot(int colour, int piece)
    {
        float dx = piece % 2 == 0 ? -1f : 1f, dz = piece < 2 ? 1f : -1f;
        return HouseCentre(colour) + new Vector3(dx, 0f, dz) * (Cell * 0.95f);
    }

    /// <summary>Direction into the stable from the door, in the x-z plane.</summary>
    public static Vector3 IntoStable(int colour) => colour switch
    {
        0 => Vector3.UnitZ,
        1 => Vector3.UnitX,
        2 => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    /// <summary>Clockwise from the cell after the left arm's tip: arm sides of six cells and four tips.</summary>
    static (int c, int r)[] BuildRoad()
    {
        var list = new List<(int, int)>(RoadCount);
        for (int c = 0; c <= 5; c++) list.Add((c, 8));
        for (int r = 9; r <= 14; r++) list.Add((6, r));
        list.Add((7, 14));
        for (int r = 14; r >= 9; r--) list.Add((8, r));
        for (int c = 9; c <= 14; c++) list.Add((c, 8));
        list.Add((14, 7));
        for (int c = 14; c >= 9; c--) list.Add((c, 6));
        for (int r = 5; r >= 0; r--) list.Add((8, r));
        list.Add((7, 0));
        for (int r = 0; r <= 5; r++) list.Add((6, r));
        for (int c = 5; c >= 0; c--) list.Add((c, 6));
        list.Add((0, 7));
        return [.. list];
    }
}
