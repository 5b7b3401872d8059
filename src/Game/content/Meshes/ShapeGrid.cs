using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// A <see cref="Shape2"/>'s distance sampled once on a square grid and read back with bilinear
/// blending: for painting, where a shape is asked about at every texel.
/// </summary>
public sealed class ShapeGrid
{
    readonly float[] values;
    readonly int size;
    readonly Vector2 min;
    readonly float step;

    public ShapeGrid(Shape2 shape, Vector2 min, float extent, int resolution = 64)
    {
        this.min = min;
        size = resolution;
        step = extent / (resolution - 1);
        values = new float[resolution * resolution];
        Fill(shape);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Shape2 shape)
    {
        for (int j = 0; j < size; j++)
            for (int i = 0; i < size; i++)
                values[j * size + i] = shape.Distance(min + new Vector2(i, j) * step);
    }

    /// <summary>Negative inside the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Sample(Vector2 p)
    {
        var g = (p - min) / step;
        float fx = Math.Clamp(g.X, 0f, size - 1.001f), fy = Math.Clamp(g.Y, 0f, size - 1.001f);
        int i = (int)fx, j = (int)fy;
        float tx = fx - i, ty = fy - j;
        float a = values[j * size + i], b = values[j * size + i + 1];
        float c = values[(j + 1) * size + i], d = values[(j + 1) * size + i + 1];
        return a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty;
    }
}
