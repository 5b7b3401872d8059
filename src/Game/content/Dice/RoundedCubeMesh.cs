using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// The visible body of a die: six face grids bent round the edges. Normals are the exact normals of
/// the rounded shape, so the seams between faces shade smoothly though their vertices are separate
/// (each face keeps its own texture tile).
/// </summary>
internal static class RoundedCubeMesh
{
    /// <summary>Steps over each 45° half of a rounded edge; 3 reads as round even in a large shop icon.</summary>
    public const int DefaultBand = 3;

    public static Mesh Build(DieSurface surface, int band = DefaultBand)
    {
        int n = 2 * band + 2;
        var coords = new float[n];
        for (int i = 0; i < n; i++) coords[i] = surface.GridCoordinate(i, band);

        int perFace = n * n;
        var vertices = new Vector3[6 * perFace];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        var colors = new Color[vertices.Length];
        var triangles = new int[6 * (n - 1) * (n - 1) * 6];
        int tri = 0;
        foreach (var face in DieFaces.All)
        {
            int first = (face.value - 1) * perFace;
            for (int j = 0; j < n; j++)
                for (int i = 0; i < n; i++)
                {
                    int k = first + j * n + i;
                    vertices[k] = surface.Project(face, coords[i], coords[j], out normals[k]);
                    uv[k] = DieAtlas.Uv(face.value, coords[i], coords[j], surface.half);
                    colors[k] = Color.white;
                }
            for (int j = 0; j + 1 < n; j++)
                for (int i = 0; i + 1 < n; i++)
                {
                    int a = first + j * n + i, b = a + 1, c = a + n + 1, d = a + n;
                    // Right, then up, is counter-clockwise seen from outside. Split each quad along
                    // the diagonal pointing at the face's centre, so the corners come out symmetric.
                    if ((i < band) == (j < band))
                        Add(triangles, ref tri, a, b, c, a, c, d);
                    else
                        Add(triangles, ref tri, a, b, d, b, c, d);
                }
        }
        return new Mesh("die body")
        {
            vertices = vertices,
            normals = normals,
            uv = uv,
            colors = colors,
            triangles = triangles,
        };
    }

    static void Add(int[] triangles, ref int at, int a, int b, int c, int d, int e, int f)
    {
        triangles[at++] = a;
        triangles[at++] = b;
        triangles[at++] = c;
        triangles[at++] = d;
        triangles[at++] = e;
        triangles[at++] = f;
    }
}
