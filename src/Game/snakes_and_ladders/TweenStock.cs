using Engine;

namespace SnakeAndLadders;

/// <summary>
/// The race's tweens of every kind made once while the scene opens and handed straight back, so
/// the host's pool holds as many of each as a turn has alive at once: the first throw, the first
/// hops and the first swoop of the camera take them from the pool instead of making them.
/// </summary>
static class TweenStock
{
    // At most alive together in a turn: the camera's move, the big number and its shrink, both
    // panels and both pawns' scales (moves and scales); the camera's and a pawn's turn; a hop;
    // the ride and the two pawns' steps aside. A tween killed and made again in one frame counts twice.
    const int Moves = 9, Turns = 4, Hops = 2, Values = 4;

    public static void Fill()
    {
        var stand = new GameObject("Tween stock");
        var t = stand.transform;
        for (int i = 0; i < Moves; i++) t.TweenMove(Vector3.Zero, 1f).SetRecyclable();
        for (int i = 0; i < Turns; i++) t.TweenRotateQuaternion(Quaternion.Identity, 1f).SetRecyclable();
        for (int i = 0; i < Hops; i++) t.TweenJump(Vector3.Zero, 1f, 1, 1f).SetRecyclable();
        for (int i = 0; i < Values; i++) t.TweenLocalMoveX(0f, 1f).SetRecyclable();
        // Scales go through an accessor of their own, which the engine makes on its first use.
        t.TweenScale(1f, 1f).SetRecyclable();
        Tween.Kill(t);
        EngineObject.Destroy(stand);
    }
}
