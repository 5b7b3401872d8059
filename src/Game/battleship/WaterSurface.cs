using Engine;

namespace battleship;

/// <summary>
/// Moves a sea's surface: a few crossing swells lift the vertices of a flat grid mesh, tilt its
/// normals, and lighten the crests toward foam. Works in place on the mesh's own arrays, so a
/// frame allocates nothing.
/// </summary>
public sealed class WaterSurface : Behaviour
{
    public Mesh? mesh;
    public float amplitude = 0.035f;
    public Color deep = Color.Hex("#0b3d6b");
    public Color crest = Color.Hex("#2a74a3");
    public Color foam = Color.Hex("#c9f1ff");

    /// <summary>The swells: direction (x, z), wave number and angular speed.</summary>
    static readonly (Vector2 dir, float k, float w, float share)[] Swells =
    [
        (Vector2.Normalize(new Vector2(1f, 0.35f)), 2.1f, 1.7f, 0.5f),
        (Vector2.Normalize(new Vector2(-0.4f, 1f)), 3.3f, 2.3f, 0.3f),
        (Vector2.Normalize(new Vector2(0.8f, -0.9f)), 5.7f, 3.1f, 0.2f),
    ];

    float phase;

    void Start()
    {
        if (mesh is not null) mesh.isDynamic = true;
        phase = Random.Range(0f, 10f);
    }

    void Update()
    {
        if (mesh is null) return;
        float t = Time.time + phase;
        var v = mesh.vertices;
        var n = mesh.normals;
        var c = mesh.colors;
        for (int i = 0; i < v.Length; i++)
        {
            var p = v[i];
            float h = 0f, dx = 0f, dz = 0f;
            foreach (var (dir, k, w, share) in Swells)
            {
                float a = k * (dir.X * p.X + dir.Y * p.Z) - w * t;
                float s = MathF.Sin(a), co = MathF.Cos(a);
                h += share * s;
                dx += share * k * dir.X * co;
                dz += share * k * dir.Y * co;
            }
            v[i] = new Vector3(p.X, amplitude * h, p.Z);
            n[i] = Vector3.Normalize(new Vector3(-amplitude * dx * 1.6f, 1f, -amplitude * dz * 1.6f));
            float lift = Math.Clamp(h * 0.5f + 0.5f, 0f, 1f);
            var col = Color.Lerp(deep, crest, lift);
            c[i] = lift > 0.88f ? Color.Lerp(col, foam, (lift - 0.88f) * 6f) : col;
        }
        mesh.MarkVerticesChanged();
        mesh.MarkNormalsChanged();
        mesh.MarkColorsChanged();
    }
}
