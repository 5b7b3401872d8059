/*
 * Builds a scene in code for measuring the renderer: camera, light, a board and staggered rows of
 * bubbles. Register only stores the builder under a name, so it must come before the scene is
 * asked for. Shape makes each visible object and Dome the geometry, one mesh of which the bubbles
 * share.
 */
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// A renderer workload of the benchmark's own: a full screen of lit silicone bubbles on a board,
/// some pressed in (layer 6), under an orthographic camera, as the duel's board is drawn.
/// </summary>
public static class BubbleBoardScene
{
    public const string Name = "BenchBubbleBoard";

    public static void Register() => SceneRegistry.Register(Name, Build);

    static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0, 0, -10);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.backgroundColor = new Color(0.93f, 0.89f, 0.84f);
        var light = new GameObject("Light");
        light.transform.rotation = Quat.LookRotation(new Vector3(0.5f, -0.5f, 0.7f));
        light.AddComponent<Light>();
        // The look of pressed bubbles; they are given this layer number below, so both must change
        // together.
        scene.layerLooks[6] = new LayerLook(new Color(0.9f, 0.9f, 0.9f), 0.12f, invertLighting: true);

        var board = Shape("board", Dome(1f, 32, 12), new Material { color = new Color(0.98f, 0.78f, 0.45f), glossiness = 0.25f, rim = 0.2f }, new Vector3(0, 0, 0.6f), 0);
        board.transform.localScale = new Vector3(2.7f, 4.6f, 0.3f);
        var dome = Dome(0.34f, 24, 8);
        var pink = new Material { color = new Color(0.96f, 0.45f, 0.6f), glossiness = 0.45f, rim = 0.35f };
        var blue = new Material { color = new Color(0.35f, 0.6f, 0.95f), glossiness = 0.45f, rim = 0.35f };
        for (int row = -6; row <= 6; row++)
            for (int col = -3; col <= 3; col++)
            {
                // Odd rows shift by half a column (0.37), and row & 1 is 1 for negative odd rows
                // too. At col 3 an odd row reaches 2.22 + 0.37 = 2.59 and is dropped below, so
                // rows alternate between seven and six bubbles, 85 in all.
                var at = new Vector3(col * 0.74f + (row & 1) * 0.37f, row * 0.64f, 0.25f);
                if (MathF.Abs(at.X) > 2.4f) continue;
                // + binds before &, so this asks whether the sum is a multiple of four: row 1, col
                // 1 gives 8 and is pressed, row 1, col 0 gives 5 and is not.
                bool pressed = (row * 5 + col * 3 & 3) == 0;
                var go = Shape("bubble", dome, row < 0 ? blue : pink, at, pressed ? 6 : 0);
                if (pressed) go.transform.localScale = new Vector3(1f, 1f, 0.55f);
            }
    }

    static GameObject Shape(string name, Mesh mesh, Material material, Vector3 at, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        return go;
    }

    /// <summary>A half sphere bulging towards -z (the camera), with smooth normals.</summary>
    static Mesh Dome(float radius, int segments, int rings)
    {
        // Each ring has segments + 1 vertices, the last repeating the first position; 24 segments
        // and 8 rings give 25 * 9 = 225.
        var v = new List<Vector3>();
        for (int r = 0; r <= rings; r++)
        {
            float polar = MathF.PI / 2f * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float az = 2f * MathF.PI * s / segments;
                v.Add(new Vector3(MathF.Sin(polar) * MathF.Cos(az), MathF.Sin(polar) * MathF.Sin(az), -MathF.Cos(polar)) * radius);
            }
        }
        var t = new List<int>();
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                // Corners of one cell: with 24 segments, r = 1 and s = 2 give a = 27, b = 28, c =
                // 52, d = 53.
                int a = r * row + s, b = a + 1, c = a + row, d = c + 1;
                // Counter-clockwise seen from outside (the camera side).
                t.AddRange([a, b, c, b, d, c]);
            }
        var mesh = new Mesh("bench dome") { vertices = v.ToArray() };
        mesh.triangles = t.ToArray();
        mesh.RecalculateNormals();
        var n = mesh.normals;
        // The dome is centred on the origin, so a vertex is also its outward direction; a normal
        // against it is turned round.
        for (int i = 0; i < n.Length; i++) if (Vector3.Dot(n[i], v[i]) < 0f) n[i] = -n[i];
        mesh.MarkNormalsChanged();
        return mesh;
    }
}
