using Engine;

namespace BubbleDuel;

/// <summary>
/// The see-through plastic sheet the bubbles sit on. It is cut to the bubbles of the layout in
/// play when the board is built, since the layouts follow the screen's size.
/// </summary>
public sealed class BubbleFilm : Behaviour
{
    const int OutlinePoints = 56;
    const int Rings = 5;

    /// <summary>Film beyond the outermost bubbles, as a share of the bubbles' width.</summary>
    public float margin = 0.05f;

    /// <summary>Corner radius, as a share of the film's shorter side.</summary>
    public float corner = 0.06f;

    /// <summary>How far behind the bubbles' base the sheet lies, in world units.</summary>
    public float depth = 0.03f;

    /// <summary>Colour of the sheet at (u, v) in 0..1 across it and at <c>edge</c> 0 (middle) .. 1 (rim).</summary>
    public Func<float, float, float, Color> colorAt = (_, _, _) => new Color(1f, 1f, 1f, 0.3f);

    /// <summary>Covers every bubble of <paramref name="layout"/>; an empty layout hides the sheet.</summary>
    public void Fit(Transform layout)
    {
        var filter = GetComponent<MeshFilter>();
        if (filter is null) return;
        if (!WorldBoundsOf(layout, out var min, out var max))
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        var pad = (max.X - min.X) * margin;
        min -= new Vector3(pad, pad, 0f);
        max += new Vector3(pad, pad, 0f);
        var parent = transform.parent;
        var lo = parent is null ? min : parent.InverseTransformPoint(new Vector3(min.X, min.Y, depth));
        var hi = parent is null ? max : parent.InverseTransformPoint(new Vector3(max.X, max.Y, depth));
        transform.localPosition = new Vector3((lo.X + hi.X) / 2f, (lo.Y + hi.Y) / 2f, lo.Z);
        transform.localRotation = Quaternion.Identity;
        transform.localScale = Vector3.One;
        filter.sharedMesh = Sheet(MathF.Abs(hi.X - lo.X) / 2f, MathF.Abs(hi.Y - lo.Y) / 2f);
    }

    static bool WorldBoundsOf(Transform layout, out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        bool any = false;
        for (int i = 0; i < layout.childCount; i++)
        {
            var r = layout.GetChild(i).GetComponent<MeshRenderer>();
            if (r is null) continue;
            var b = r.bounds;
            min = Vector3.Min(min, b.min);
            max = Vector3.Max(max, b.max);
            any = true;
        }
        return any;
    }

    /// <summary>A rounded rectangle of concentric rings, so the colour can vary across it.</summary>
    Mesh Sheet(float hx, float hy)
    {
        float r = MathF.Min(hx, hy) * 2f * corner;
        var outline = RoundedRect(hx, hy, r);
        int n = outline.Length;
        var vertices = new Vector3[1 + n * Rings];
        var colors = new Color[vertices.Length];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        vertices[0] = Vector3.Zero;
        for (int k = 1; k <= Rings; k++)
        {
            float s = k / (float)Rings;
            for (int i = 0; i < n; i++)
                vertices[(k - 1) * n + i + 1] = new Vector3(outline[i] * s, 0f);
        }
        for (int i = 0; i < vertices.Length; i++)
        {
            var p = vertices[i];
            float u = p.X / (2f * hx) + 0.5f, v = p.Y / (2f * hy) + 0.5f;
            float edge = i == 0 ? 0f : ((i - 1) / n + 1) / (float)Rings;
            colors[i] = colorAt(u, v, edge);
            normals[i] = -Vector3.UnitZ;
            uv[i] = new Vector2(u, v);
        }
        var triangles = new List<int>(n * 3 * (2 * Rings - 1));
        // Counter-clockwise as seen from the camera (looking along +z): the sheet faces it.
        for (int i = 0; i < n; i++) AddFacingCamera(triangles, vertices, 0, 1 + i, 1 + (i + 1) % n);
        for (int k = 1; k < Rings; k++)
            for (int i = 0; i < n; i++)
            {
                int a = (k - 1) * n + 1 + i, b = (k - 1) * n + 1 + (i + 1) % n;
                int c = k * n + 1 + (i + 1) % n, d = k * n + 1 + i;
                AddFacingCamera(triangles, vertices, a, d, c);
                AddFacingCamera(triangles, vertices, a, c, b);
            }
        var mesh = new Mesh("bubble film") { vertices = vertices, normals = normals, colors = colors, uv = uv };
        mesh.triangles = triangles.ToArray();
        return mesh;
    }

    static void AddFacingCamera(List<int> into, Vector3[] v, int a, int b, int c)
    {
        // The engine's outward normal of (a, b, c) is (c − a) × (b − a); the camera sits at −z.
        var n = Vector3.Cross(v[c] - v[a], v[b] - v[a]);
        if (n.Z <= 0f) { into.Add(a); into.Add(b); into.Add(c); }
        else { into.Add(a); into.Add(c); into.Add(b); }
    }

    static Vector2[] RoundedRect(float hx, float hy, float r)
    {
        const int perCorner = OutlinePoints / 4;
        var pts = new Vector2[perCorner * 4];
        var centres = new[] { new Vector2(hx - r, hy - r), new Vector2(-hx + r, hy - r), new Vector2(-hx + r, -hy + r), new Vector2(hx - r, -hy + r) };
        for (int c = 0; c < 4; c++)
            for (int i = 0; i < perCorner; i++)
            {
                float a = (c + i / (float)(perCorner - 1)) * MathF.PI / 2f;
                pts[c * perCorner + i] = centres[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
        return pts;
    }
}
