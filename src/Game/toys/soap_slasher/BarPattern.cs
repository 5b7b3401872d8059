using Engine;

namespace TSoapSlasher;

/// <summary>
/// A bar of a set size whose every piece wears a colour of its own (the rainbow bar). It is laid
/// like any bar, from the spare pieces (the same meshes, bodies and colliders): each piece gets
/// its cell's material and is placed, turned and scaled within its layer.
/// </summary>
public sealed class BarPattern
{
    readonly Material[] looks;

    /// <param name="look">The material of the piece in cell (i, k) of layer j (0 = top).</param>
    public BarPattern(string name, int numX, int numY, int numZ, float cell, float pieceScale, Func<int, int, int, Material> look)
    {
        this.name = name;
        this.numX = numX;
        this.numY = numY;
        this.numZ = numZ;
        this.cell = cell;
        this.pieceScale = pieceScale;
        looks = new Material[numX * numY * numZ];
        for (int j = 0; j < numY; j++)
            for (int i = 0; i < numX; i++)
                for (int k = 0; k < numZ; k++) looks[(j * numX + i) * numZ + k] = look(j, i, k);
    }

    /// <summary>The name of the bar object its pieces are laid in.</summary>
    public string name { get; }

    public int numX { get; }

    public int numY { get; }

    public int numZ { get; }

    /// <summary>The side of a cell, in the bar's units.</summary>
    public float cell { get; }

    /// <summary>The scale of every piece (the same on each axis).</summary>
    public float pieceScale { get; }

    public Material Look(int j, int i, int k) => looks[(j * numX + i) * numZ + k];
}
