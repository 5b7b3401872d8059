namespace BubbleDuel.Content.Meshes;

public static partial class Solids
{
    /// <summary>A box of the given full size, centred on the origin, with sharp edges.</summary>
    public static MeshBuilder Box(Vector3 size) => RoundedBox(size, 0f, 1);

    /// <summary>
    /// A box of the given full size, centred on the origin, its edges and corners rounded by
    /// <paramref name="radius"/> in <paramref name="steps"/> steps. The faces stay flat and cheap:
    /// points crowd only where the surface bends.
    /// </summary>
    public static MeshBuilder RoundedBox(Vector3 size, float radius, int steps = 4)
    {
        var half = size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var mb = new MeshBuilder();
        // Each face: its normal, and the two axes that run across it.
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        foreach (var (n, u, v) in faces)
        {
            float hn = Vector3.Dot(Vector3.Abs(n), half), hu = Vector3.Dot(u, half), hv = Vector3.Dot(v, half);
            var us = Stations(hu, radius, steps);
            var vs = Stations(hv, radius, steps);
            var grid = new int[us.Length, vs.Length];
            for (int a = 0; a < us.Length; a++)
                for (int b = 0; b < vs.Length; b++)
                {
                    var onCube = n * hn + u * us[a] + v * vs[b];
                    var inner = Vector3.Clamp(onCube, -half + new Vector3(radius), half - new Vector3(radius));
                    var out3 = onCube - inner;
                    var normal = out3.LengthSquared() > 1e-12f ? Vector3.Normalize(out3) : n;
                    var p = radius > 0f ? inner + normal * radius : onCube;
                    grid[a, b] = mb.AddVertex(p, normal, new Vector2((us[a] / hu + 1f) / 2f, (vs[b] / hv + 1f) / 2f), Engine.Color.white);
                }
            for (int a = 0; a + 1 < us.Length; a++)
                for (int b = 0; b + 1 < vs.Length; b++)
                    mb.AddQuadFacingNormals(grid[a, b], grid[a + 1, b], grid[a + 1, b + 1], grid[a, b + 1]);
        }
        return mb;
    }

    /// <summary>Positions across one side of a face: the rounded band in steps, one span over the flat.</summary>
    static float[] Stations(float half, float radius, int steps)
    {
        if (radius <= 0f) return [-half, half];
        var list = new List<float>();
        for (int i = 0; i <= steps; i++) list.Add(-half + radius * (1f - MathF.Cos(i * MathF.PI / 2f / steps)));
        for (int i = steps; i >= 0; i--) list.Add(half - radius * (1f - MathF.Cos(i * MathF.PI / 2f / steps)));
        // Where the flat part has no width the two middle stations meet: keep one.
        return list.Distinct().ToArray();
    }
}
