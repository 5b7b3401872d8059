namespace BubbleDuel.Content.Squishy;

/// <summary>
/// Unit directions spread evenly over the sphere, with triangles between them (wound to face
/// outwards in the engine's frame). Vertices are shared, so a surface made from it has no seam.
/// </summary>
public sealed class Icosphere
{
    static readonly Dictionary<int, Icosphere> cache = new();
    static readonly object gate = new();

    public Vector3[] directions { get; }
    public int[] triangles { get; }

    Icosphere(Vector3[] d, int[] t)
    {
        directions = d;
        triangles = t;
    }

    /// <summary>Level 0 is the icosahedron (20 triangles); each level has four times as many.</summary>
    public static Icosphere Of(int level)
    {
        lock (gate)
        {
            if (cache.TryGetValue(level, out var s)) return s;
            s = Build(level);
            cache[level] = s;
            return s;
        }
    }

    static Icosphere Build(int level)
    {
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        var v = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (int i = 0; i < v.Count; i++) v[i] = Vector3.Normalize(v[i]);
        var f = new List<int>
        {
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        };
        for (int l = 0; l < level; l++)
        {
            var mid = new Dictionary<long, int>();
            int Mid(int a, int b)
            {
                long key = ((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b);
                if (mid.TryGetValue(key, out int m)) return m;
                v.Add(Vector3.Normalize(v[a] + v[b]));
                mid[key] = v.Count - 1;
                return v.Count - 1;
            }
            var next = new List<int>(f.Count * 4);
            for (int i = 0; i < f.Count; i += 3)
            {
                int a = f[i], b = f[i + 1], c = f[i + 2];
                int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
            }
            f = next;
        }
        // Face outwards as the engine reckons it: outward normal (c − a) × (b − a).
        var tris = f.ToArray();
        for (int i = 0; i < tris.Length; i += 3)
        {
            Vector3 a = v[tris[i]], b = v[tris[i + 1]], c = v[tris[i + 2]];
            if (Vector3.Dot(Vector3.Cross(c - a, b - a), a + b + c) < 0f) (tris[i + 1], tris[i + 2]) = (tris[i + 2], tris[i + 1]);
        }
        return new Icosphere(v.ToArray(), tris);
    }
}
