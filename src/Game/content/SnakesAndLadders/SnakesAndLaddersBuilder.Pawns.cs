using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Content.SnakesAndLadders;

public static partial class SnakesAndLaddersBuilder
{
    /// <summary>The pawn's root scale: the model inside stands at 0.4 of it, so sharing a square (0.3) shrinks it by a quarter.</summary>
    const float PawnRootScale = 2.5f;
    const float ModelScale = 0.4f;

    /// <summary>Where a pawn waits before entering the board: on the ledge, left of square 1's column.</summary>
    public static Vector3 StartSpot(int playerIndex) =>
        new(-BoardGeometry.HalfBoard + S * (playerIndex == 1 ? 0.45f : 1.35f), 0f, LedgeZ);

    static playerMove[] BuildPawns(MapManager map)
    {
        var pawns = new playerMove[2];
        for (int i = 0; i < 2; i++)
        {
            int index = i + 1;
            var root = new GameObject($"Player {index} Pawn");
            root.transform.position = StartSpot(index);
            root.transform.localScale = new Vector3(PawnRootScale);
            var (model, flag) = PawnModel.Build(root.transform, index == 1 ? Player1Colour : Player2Colour);
            model.localScale = new Vector3(ModelScale);
            pawns[i] = Add<playerMove>(root, pawn =>
            {
                pawn.mapManager = map;
                pawn.playerIndex = index;
                pawn.flag = flag;
            });
        }
        return pawns;
    }
}
