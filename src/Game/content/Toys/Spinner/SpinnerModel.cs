using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// The fidget spinner's geometry, in the body's own frame: the three-lobed slab lies in the xy
/// plane with its thickness along z (the spin axis). The slab wears the skin; the chrome parts
/// (the centre bearing with its race and balls, a steel weight in every lobe) are one mesh of
/// their own, so a skin change touches one material.
/// </summary>
public static class SpinnerModel
{
    public const float HubRadius = 0.74f;
    public const float LobeRadius = 0.6f;
    public const float LobeDistance = 1.1f;
    public const float HalfThickness = 0.17f;

    /// <summary>Reach of the lobes' tips from the centre.</summary>
    public const float Reach = LobeDistance + LobeRadius;

    /// <summary>Texture coordinates map this square (centred on the hub) onto the skin picture.</summary>
    public const float UvExtent = 1.85f;

    static readonly Lazy<Mesh> body = new(BuildBody);
    static readonly Lazy<Mesh> chrome = new(BuildChrome);

    /// <summary>The silhouette: a hub and three lobes melted together, lobe 0 pointing up.</summary>
    public static Shape2 Outline { get; } = Shape2.SmoothUnion(0.42f,
        Shape2.Circle(0f, 0f, HubRadius), Lobe(0), Lobe(1), Lobe(2));

    public static Vector2 LobeCentre(int i)
    {
        float a = MathF.PI / 2f + i * 2f * MathF.PI / 3f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * LobeDistance;
    }

    static Shape2 Lobe(int i)
    {
        var c = LobeCentre(i);
        return Shape2.Circle(c.X, c.Y, LobeRadius);
    }

    public static Mesh Body => body.Value;
    public static Mesh Chrome => chrome.Value;

    public static Vector2 Uv(Vector2 p) => p / (2f * UvExtent) + new Vector2(0.5f);

    static Mesh BuildBody()
    {
        var traced = ContourTracer.Trace(Outline, new Vector2(-2.2f), new Vector2(2.2f), 200);
        var ring = Polygon2.CounterClockwise(PolygonResampler.Relax(PolygonResampler.Even(traced, 168), 2));
        // A half-round edge: from the bottom face round the outline to the top face.
        const int steps = 8;
        var profile = new Vector2[steps + 1];
        for (int k = 0; k <= steps; k++)
        {
            float a = -MathF.PI / 2f + MathF.PI * k / steps;
            profile[k] = new Vector2(HalfThickness * (MathF.Cos(a) - 1f), HalfThickness * MathF.Sin(a));
        }
        var mb = ProfileSweep.Build(ring, profile, uvAt: Uv);
        var normals = Polygon2.VertexNormals(ring);
        var inset = new Vector2[ring.Length];
        for (int i = 0; i < ring.Length; i++) inset[i] = ring[i] - normals[i] * HalfThickness;
        var triangles = EarClipping.Triangulate(inset, []);
        mb.Append(PlanarCap.FromTriangulation(inset, [], triangles, HalfThickness, facesFront: true, Uv));
        mb.Append(PlanarCap.FromTriangulation(inset, [], triangles, -HalfThickness, facesFront: false, Uv));
        return mb.ToMesh("spinner body");
    }

    static Mesh BuildChrome()
    {
        var mb = new MeshBuilder();
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f); // the lathe's y axis becomes the spin axis z
        mb.Append(BearingCap(), upright);
        var race = Solids.Torus(0.5f, 0.07f, segments: 32, sides: 6).Paint(_ => Color.Hex("#a9afbb"));
        var groove = Solids.Torus(0.43f, 0.08f, segments: 32, sides: 5).Paint(_ => Color.Hex("#2a2d36"));
        var ball = Solids.Sphere(0.045f, segments: 8, rings: 4).Paint(_ => Color.Hex("#d8dce4"));
        foreach (float side in new[] { -1f, 1f })
        {
            var lift = Matrix4x4.CreateTranslation(0f, 0f, side * (HalfThickness + 0.005f));
            mb.Append(race, upright * lift);
            mb.Append(groove, upright * lift);
            for (int k = 0; k < 9; k++)
            {
                float a = k * 2f * MathF.PI / 9f;
                mb.Append(ball, Matrix4x4.CreateTranslation(MathF.Cos(a) * 0.43f, MathF.Sin(a) * 0.43f, side * (HalfThickness + 0.03f)));
            }
        }
        for (int i = 0; i < 3; i++)
        {
            var c = LobeCentre(i);
            var at = Matrix4x4.CreateTranslation(c.X, c.Y, 0f);
            mb.Append(Weight(), upright * at);
        }
        return mb.ToMesh("spinner chrome");
    }

    /// <summary>The bearing's button: a domed cap through the hub, showing on both faces, with a ring pressed into it.</summary>
    static MeshBuilder BearingCap()
    {
        float t = HalfThickness;
        var profile = new List<Vector2>();
        void Face(float sign)
        {
            // From the axis out to the rim of one face (sign 1 top, -1 bottom), as (radius, height).
            var face = new[] { (0f, 0.17f), (0.12f, 0.165f), (0.2f, 0.15f), (0.22f, 0.13f), (0.235f, 0.14f), (0.3f, 0.12f), (0.35f, 0.09f), (0.37f, 0.05f), (0.37f, 0f) };
            var list = face.Select(f => new Vector2(f.Item1, sign * (t + f.Item2 * 0.7f))).ToList();
            if (sign < 0) profile.AddRange(list);
            else { list.Reverse(); profile.AddRange(list); }
        }
        Face(-1f);
        Face(1f);
        return Lathe.Build(profile, 32, colorAt: p =>
        {
            // Bands of light and dark as the curved chrome mirrors the room.
            float h = MathF.Abs(p.Y) - t;
            float band = 0.5f + 0.5f * MathF.Cos(p.X * 26f + h * 30f);
            return Color.Lerp(Color.Hex("#4d5463"), Color.Hex("#d8dde6"), 0.2f + 0.8f * band);
        });
    }

    /// <summary>A lobe's steel weight: a short drum slightly proud of both faces, with rounded edges.</summary>
    static MeshBuilder Weight()
    {
        float r = LobeRadius * 0.62f, h = HalfThickness + 0.05f;
        var profile = new List<Vector2> { new(0f, -h) };
        for (int k = 0; k <= 6; k++)
        {
            float a = -MathF.PI / 2f + MathF.PI * k / 6f;
            profile.Add(new Vector2(r - 0.05f + 0.05f * MathF.Cos(a), (h - 0.05f) * MathF.Sign(MathF.Sin(a)) + 0.05f * MathF.Sin(a)));
        }
        profile.Add(new Vector2(0f, h));
        return Lathe.Build(profile, 32, colorAt: p =>
        {
            float band = 0.5f + 0.5f * MathF.Cos(p.X * 18f);
            return Color.Lerp(Color.Hex("#596070"), Color.Hex("#cfd4de"), band);
        });
    }
}
