/*
 * Generates the flat water, the grid lines and the raised frame of a sea tray, each centred on the
 * origin so the caller only has to place it. Water is the raw material for SeaLoop, which lifts
 * its vertices and replaces its normals and colours for every frame of the loop. Lines and Frame
 * yield finished shapes.
 */
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>The sea of one grid (a fine flat mesh the water behaviour moves), its grid lines and its frame.</summary>
public static class SeaMeshes
{
    /// <summary>A square of water <paramref name="size"/> across in the xz plane, <paramref name="steps"/> quads a side.</summary>
    public static Mesh Water(float size, int steps)
    {
        var mb = new MeshBuilder();
        // There is one more vertex than quads per side, and the triangle indices below rely on
        // this row length. With steps = 2, row is 3 and the quad at i = 1, j = 1 uses vertices 4,
        // 5, 8 and 7.
        int row = steps + 1;
        for (int j = 0; j <= steps; j++)
            for (int i = 0; i <= steps; i++)
            {
                // Multiplying by the float size first avoids integer division. Steps must be at
                // least 1, as zero would give NaN positions.
                var p = new Vector3(-size / 2f + size * i / steps, 0f, -size / 2f + size * j / steps);
                mb.AddVertex(p, Vector3.UnitY, new Vector2(i / (float)steps, j / (float)steps), Color.white);
            }
        for (int j = 0; j < steps; j++)
            for (int i = 0; i < steps; i++)
            {
                int a = j * row + i, b = a + 1, c = a + row + 1, d = a + row;
                mb.AddTriangleFacing(a, b, c, Vector3.UnitY);
                mb.AddTriangleFacing(a, c, d, Vector3.UnitY);
            }
        var mesh = mb.ToMesh("sea");
        mesh.isDynamic = true;
        return mesh;
    }

    /// <summary>Thin lines between the cells of a <paramref name="cells"/> × <paramref name="cells"/> grid of unit cells.</summary>
    public static Mesh Lines(int cells, float width)
    {
        var mb = new MeshBuilder();
        float half = cells / 2f;
        for (int k = 0; k <= cells; k++)
        {
            float at = -half + k;
            // The two border lines are 1.8 times as wide and centred on the edge, so they reach
            // 0.9 × width past the cells.
            float w = k == 0 || k == cells ? width * 1.8f : width;
            Strip(mb, new Vector3(at - w / 2f, 0f, -half), new Vector3(at + w / 2f, 0f, half));
            Strip(mb, new Vector3(-half, 0f, at - w / 2f), new Vector3(half, 0f, at + w / 2f));
        }
        return mb.ToMesh("grid lines");
    }

    /// <summary>
    /// Only x and z of the corners count; the strip always lies at y = 0.
    /// </summary>
    static void Strip(MeshBuilder mb, Vector3 min, Vector3 max)
    {
        int a = mb.AddVertex(new Vector3(min.X, 0f, min.Z), Vector3.UnitY);
        int b = mb.AddVertex(new Vector3(max.X, 0f, min.Z), Vector3.UnitY);
        int c = mb.AddVertex(new Vector3(max.X, 0f, max.Z), Vector3.UnitY);
        int d = mb.AddVertex(new Vector3(min.X, 0f, max.Z), Vector3.UnitY);
        mb.AddTriangleFacing(a, b, c, Vector3.UnitY);
        mb.AddTriangleFacing(a, c, d, Vector3.UnitY);
    }

    /// <summary>A raised frame round a square tray of water, <paramref name="inner"/> across inside.</summary>
    public static Mesh Frame(float inner, float rim, float height, Color wood, Color trim)
    {
        var mb = new MeshBuilder();
        float outer = inner + 2f * rim;
        void Side(Vector3 size, Vector3 at)
        {
            mb.Append(Solids.RoundedBox(size, 0.06f, 1).Tint(wood), Matrix4x4.CreateTranslation(at));
            // The trim narrows to 0.35 of the side's shorter horizontal dimension, so a rim of 0.4
            // gets a stripe about 0.14 wide. It sinks 0.0025 into the wood's top and rises 0.0125
            // above it.
            mb.Append(Solids.Box(new Vector3(size.X * 0.999f, 0.015f, size.Z * 0.999f) * new Vector3(size.X > size.Z ? 1f : 0.35f, 1f, size.Z > size.X ? 1f : 0.35f)).Tint(trim),
                Matrix4x4.CreateTranslation(at + new Vector3(0f, height / 2f + 0.005f, 0f)));
        }
        // These two sides run the full outer length and own the corners; the other two span only
        // the inner length and butt against them.
        Side(new Vector3(outer, height, rim), new Vector3(0f, 0f, inner / 2f + rim / 2f));
        Side(new Vector3(outer, height, rim), new Vector3(0f, 0f, -inner / 2f - rim / 2f));
        Side(new Vector3(rim, height, inner), new Vector3(inner / 2f + rim / 2f, 0f, 0f));
        Side(new Vector3(rim, height, inner), new Vector3(-inner / 2f - rim / 2f, 0f, 0f));
        return mb.ToMesh("sea frame");
    }
}
