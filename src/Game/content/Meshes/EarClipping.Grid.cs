/*
 * Sorts corners into square cells by position. The constructor fills the cells once, Near collects
 * those touching a box, and Forget drops a corner once it is clipped. Corners must therefore be in
 * the list beforehand and keep their coordinates.
 */
using System.Runtime.CompilerServices;

namespace BubbleDuel.Content.Meshes;

public static partial class EarClipping
{
    /// <summary>Buckets of vertices, so an ear only checks the corners near it.</summary>
    sealed class NodeGrid
    {
        readonly List<Node>[] cells;
        readonly int columns, rows;
        readonly float minX, minY, cellSize;
        /// <summary>
        /// Shared by all Near calls: a returned list is valid only until the next one.
        /// </summary>
        readonly List<Node> found = new();

        public NodeGrid(List<Node> nodes)
        {
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var n in nodes)
            {
                x0 = MathF.Min(x0, n.x); y0 = MathF.Min(y0, n.y);
                x1 = MathF.Max(x1, n.x); y1 = MathF.Max(y1, n.y);
            }
            float extent = MathF.Max(MathF.Max(x1 - x0, y1 - y0), 1e-6f);
            // Aims at about two corners per cell on a square outline: 200 corners give a side of
            // 10, so 100 cells.
            int side = Math.Clamp((int)MathF.Sqrt(nodes.Count / 2f), 1, 128);
            // The slight enlargement keeps the far edge in the last cell: 10 / 1.0001 truncates to
            // 9, giving 10 columns, not 11.
            cellSize = extent / side * 1.0001f;
            columns = Math.Max(1, (int)((x1 - x0) / cellSize) + 1);
            rows = Math.Max(1, (int)((y1 - y0) / cellSize) + 1);
            minX = x0;
            minY = y0;
            cells = new List<Node>[columns * rows];
            for (int i = 0; i < cells.Length; i++) cells[i] = new List<Node>(4);
            foreach (var n in nodes) cells[Cell(n.x, n.y)].Add(n);
        }

        int Column(float x) => Math.Clamp((int)((x - minX) / cellSize), 0, columns - 1);

        int Row(float y) => Math.Clamp((int)((y - minY) / cellSize), 0, rows - 1);

        int Cell(float x, float y) => Row(y) * columns + Column(x);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public List<Node> Near(float x0, float y0, float x1, float y1)
        {
            // Whole cells are returned, so some corners may lie outside the box and the caller
            // must test exactly.
            found.Clear();
            int c0 = Column(x0), c1 = Column(x1), r0 = Row(y0), r1 = Row(y1);
            for (int r = r0; r <= r1; r++)
                for (int c = c0; c <= c1; c++)
                    found.AddRange(cells[r * columns + c]);
            return found;
        }

        public void Forget(Node n) => cells[Cell(n.x, n.y)].Remove(n);
    }
}
