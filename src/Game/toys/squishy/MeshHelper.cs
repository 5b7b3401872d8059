using Engine;

namespace BubbleDuel;

/// <summary>
/// Splits every triangle of a mesh into smaller ones in the same plane, so that a deformation
/// has vertices to move. Shared edges stay shared: the vertices made on an edge are made once
/// and used by both triangles beside it, so the surface never cracks when it bends.
/// </summary>
public static partial class MeshHelper
{
    /// <summary>
    /// Splits each triangle into <paramref name="level"/>² (for levels made of factors 2 and 3):
    /// threes first (each edge cut in three, a shared centre), then halves; a level left above 3
    /// with another factor is raised by one. Levels below 2 change nothing.
    /// </summary>
    public static void Subdivide(Mesh mesh, int level)
    {
        if (level < 2) return;
        var work = new Work(mesh);
        while (level >= 2)
        {
            while (level % 3 == 0)
            {
                work.SplitInNine();
                level /= 3;
            }
            while (level % 2 == 0)
            {
                work.SplitInFour();
                level /= 2;
            }
            if (level > 3) level++;
        }
        work.WriteTo(mesh);
    }
}
