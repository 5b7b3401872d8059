using Engine;

namespace TSoapSlasher;

public sealed partial class SoapGenerator
{
    /// <summary>
    /// Which piece fills cell (i, k) of the layer at height <paramref name="a"/> (0 = bottom), turned
    /// how, and which template's size it is scaled from. The corner template is rounded towards
    /// +x+y+z and the edge template along its +y+z edge; the turns put every round on the outside.
    /// </summary>
    public static (PieceKind kind, Vector3 euler, PieceKind scaleFrom) CellPiece(int a, int i, int k, int nx, int ny, int nz)
    {
        bool left = i == 0, right = i == nx - 1, far = k == 0, near = k == nz - 1;
        if (a == 0) return BottomCell(left, right, far, near);
        if (a == ny - 1) return TopCell(left, right, far, near);
        // Middle layers round only the four upright edges of the bar.
        if (left && far) return (PieceKind.edge, new(0, -90, -90), PieceKind.cube);
        if (left && near) return (PieceKind.edge, new(0, -90, 90), PieceKind.cube);
        if (right && far) return (PieceKind.edge, new(180, -90, -90), PieceKind.cube);
        if (right && near) return (PieceKind.edge, new(180, -90, 90), PieceKind.cube);
        return (PieceKind.cube, Vector3.Zero, PieceKind.cube);
    }

    static (PieceKind, Vector3, PieceKind) BottomCell(bool left, bool right, bool far, bool near)
    {
        if (left && far) return (PieceKind.corner, new(0, -90, -90), PieceKind.corner);
        if (left && near) return (PieceKind.corner, new(0, -180, -90), PieceKind.corner);
        if (right && far) return (PieceKind.corner, new(0, 90, 180), PieceKind.corner);
        if (right && near) return (PieceKind.corner, new(90, -180, 90), PieceKind.corner);
        if (left) return (PieceKind.edge, new(90, 0, 90), PieceKind.edge);
        if (right) return (PieceKind.edge, new(0, 90, -180), PieceKind.edge);
        if (far) return (PieceKind.edge, new(90, 90, 90), PieceKind.edge);
        if (near) return (PieceKind.edge, new(90, -90, 90), PieceKind.edge);
        return (PieceKind.cube, Vector3.Zero, PieceKind.cube);
    }

    static (PieceKind, Vector3, PieceKind) TopCell(bool left, bool right, bool far, bool near)
    {
        if (left && far) return (PieceKind.corner, new(-90, -90, -90), PieceKind.corner);
        if (left && near) return (PieceKind.corner, new(-90, 0, 90), PieceKind.corner);
        if (right && far) return (PieceKind.corner, new(0, 90, 90), PieceKind.corner);
        if (right && near) return (PieceKind.corner, new(180, 0, -90), PieceKind.corner);
        if (left) return (PieceKind.edge, new(0, -90, 0), PieceKind.edge);
        if (right) return (PieceKind.edge, new(-90, -90, 0), PieceKind.edge);
        if (far) return (PieceKind.edge, new(0, 0, 0), PieceKind.edge);
        if (near) return (PieceKind.edge, new(0, -180, 0), PieceKind.edge);
        return (PieceKind.cube, Vector3.Zero, PieceKind.cube);
    }
}
