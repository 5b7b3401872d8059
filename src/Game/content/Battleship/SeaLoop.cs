using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// The frames of a sea's loop: crossing swells lift a fine grid, tilt its normals, and lighten
/// the crests toward foam. Every swell makes a whole number of cycles per loop, so the last frame
/// runs into the first.
/// </summary>
public static class SeaLoop
{
    public const float Amplitude = 0.035f;

    /// <summary>The swells: direction (x, z), wave number, cycles per loop and share of the height.</summary>
    static readonly (Vector2 dir, float k, int cycles, float share)[] Swells =
    [
        (Vector2.Normalize(new Vector2(1f, 0.35f)), 2.1f, 1, 0.5f),
        (Vector2.Normalize(new Vector2(-0.4f, 1f)), 3.3f, 2, 0.3f),
        (Vector2.Normalize(new Vector2(0.8f, -0.9f)), 5.7f, 3, 0.2f),
    ];

    /// <summary>Frame <paramref name="index"/> of a loop of <paramref name="frameCount"/>.</summary>
    public static Mesh Frame(float size, int steps, int index, int frameCount, Color deep, Color crest, Color foam, SeaLight light)
    {
        var mesh = SeaMeshes.Water(size, steps);
        mesh.name = $"sea {index}";
        mesh.isDynamic = false;
        Shape(mesh, index / (float)frameCount, deep, crest, foam, light);
        return mesh;
    }

    static void Shape(Mesh mesh, float loop, Color deep, Color crest, Color foam, SeaLight light)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var c = mesh.colors;
        for (int i = 0; i < v.Length; i++)
        {
            var p = v[i];
            float h = 0f, dx = 0f, dz = 0f;
            foreach (var (dir, k, cycles, share) in Swells)
            {
                float a = k * (dir.X * p.X + dir.Y * p.Z) - 2f * MathF.PI * cycles * loop;
                float s = MathF.Sin(a), co = MathF.Cos(a);
                h += share * s;
                dx += share * k * dir.X * co;
                dz += share * k * dir.Y * co;
            }
            v[i] = new Vector3(p.X, Amplitude * h, p.Z);
            n[i] = Vector3.Normalize(new Vector3(-Amplitude * dx, 1f, -Amplitude * dz));
            float lift = Math.Clamp(h * 0.5f + 0.5f, 0f, 1f);
            var col = Color.Lerp(deep, crest, lift);
            c[i] = light.Shade(lift > 0.88f ? Color.Lerp(col, foam, (lift - 0.88f) * 6f) : col, n[i]);
        }
        mesh.vertices = v;
        mesh.normals = n;
        mesh.colors = c;
        mesh.RecalculateBounds();
    }
}
