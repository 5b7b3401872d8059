using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// A retro desk fan's meshes. The head's parts are made facing +z (the head is turned half round
/// to face the viewer): five twisted blades round a domed spinner, the motor housing behind them,
/// and a wire guard of rings and spokes in front and behind. The base is a heavy round foot with a
/// raised panel for the two push buttons.
/// </summary>
public static class FanModel
{
    public const float BladeReach = 1.28f;
    public const float GuardRadius = 1.42f;

    public static readonly Color Body = Color.Hex("#7fd6c2");
    public static readonly Color BodyDeep = Color.Hex("#4fb39f");
    public static readonly Color Cream = Color.Hex("#fff4df");
    public static readonly Color Steel = Color.Hex("#c9ced6");

    static readonly Lazy<Mesh> blades = new(BuildBlades);
    static readonly Lazy<Mesh> guard = new(BuildGuard);
    static readonly Lazy<Mesh> housing = new(BuildHousing);
    static readonly Lazy<Mesh> stand = new(BuildStand);

    public static Mesh Blades => blades.Value;
    public static Mesh Guard => guard.Value;
    public static Mesh Housing => housing.Value;
    public static Mesh Stand => stand.Value;

    /// <summary>
    /// One push button: a rounded key, its face towards the viewer (−z), with the power sign on
    /// it in white: a bar for "on", a ring for "off".
    /// </summary>
    public static Mesh Button(Color color, string name, bool on)
    {
        var key = Solids.RoundedBox(new Vector3(0.44f, 0.22f, 0.14f), 0.06f, 3).Paint(p => p.Z < -0.03f ? UiLight(color) : color);
        var face = Matrix4x4.CreateTranslation(0f, 0f, -0.07f);
        var sign = on
            ? Solids.RoundedBox(new Vector3(0.035f, 0.12f, 0.02f), 0.01f, 2)
            : Solids.Torus(0.05f, 0.022f, segments: 20, sides: 4);
        sign.Paint(_ => Cream);
        key.Append(sign, on ? face : Matrix4x4.CreateRotationX(MathF.PI / 2f) * face);
        return key.ToMesh(name);
    }

    static Color UiLight(Color c) => Color.Lerp(c, Color.white, 0.18f);

    static Mesh BuildBlades()
    {
        var mb = new MeshBuilder();
        var outline = Polygon2.CounterClockwise(PolygonResampler.Even(ContourTracer.Trace(BladeShape(), new Vector2(-1.5f), new Vector2(1.5f), 120), 72));
        var triangles = EarClipping.Triangulate(outline, []);
        for (int k = 0; k < 5; k++)
        {
            var turn = Matrix4x4.CreateRotationZ(k * 2f * MathF.PI / 5f);
            int first = mb.VertexCount;
            foreach (var p in outline)
            {
                // The blade is pitched: its leading edge sits forward, its trailing edge back.
                float across = Vector2.Dot(p, new Vector2(-0.34f, 0.94f));
                float z = 0.16f * across / MathF.Max(0.4f, p.Length());
                var c = Color.Lerp(Color.Hex("#3d9be9"), Color.Hex("#8fd0ff"), Math.Clamp(p.Length() / BladeReach, 0f, 1f));
                mb.AddVertex(Vector3.Transform(new Vector3(p, z), turn), Vector3.UnitZ, Vector2.Zero, c);
            }
            for (int t = 0; t < triangles.Length; t += 3)
                mb.AddTriangleFacing(first + triangles[t], first + triangles[t + 1], first + triangles[t + 2], Vector3.UnitZ);
        }
        var spinner = Lathe.Build(new[] { new Vector2(0.27f, 0f), new Vector2(0.26f, 0.08f), new Vector2(0.2f, 0.17f), new Vector2(0.1f, 0.22f), new Vector2(0f, 0.235f) }, 28)
            .Paint(p => Color.Lerp(BodyDeep, Body, Math.Clamp(p.Y / 0.2f, 0f, 1f)));
        mb.Append(spinner, Matrix4x4.CreateRotationX(MathF.PI / 2f)); // the lathe's y becomes the head's +z
        var mesh = mb.ToMesh("fan blades");
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A paddle from the hub to the tip, wider towards its rounded end and swept back.</summary>
    static Shape2 BladeShape() => Shape2.SmoothUnion(0.18f,
        Shape2.Tapered(0f, 0.15f, 0.12f, 0.95f, 0.13f, 0.34f),
        Shape2.Ellipse(0.12f, 0.93f, 0.36f, 0.32f)).Rotated(-8f);

    static Mesh BuildGuard()
    {
        var mb = new MeshBuilder();
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        mb.Append(Solids.Torus(GuardRadius, 0.09f, segments: 56, sides: 6).Paint(_ => Body), upright);
        foreach (float side in new[] { 1f, -1f })
        {
            float Bulge(float r) => side * (0.32f * (1f - r * r / (GuardRadius * GuardRadius)) + 0.03f);
            foreach (float r in side > 0 ? new[] { 0.6f, 1.05f } : new[] { 0.8f })
                mb.Append(Solids.Torus(r, 0.04f, segments: 40, sides: 4).Paint(_ => side > 0 ? Steel : BodyDeep), upright * Matrix4x4.CreateTranslation(0f, 0f, Bulge(r)));
            int spokes = side > 0 ? 18 : 12;
            var wire = side > 0 ? Steel : BodyDeep;
            for (int k = 0; k < spokes; k++)
            {
                float a = (k + 0.5f) * 2f * MathF.PI / spokes;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var path = new List<Vector3>();
                for (int j = 0; j <= 5; j++)
                {
                    float r = 0.3f + (GuardRadius - 0.3f) * j / 5f;
                    path.Add(new Vector3(dir * r, Bulge(r)));
                }
                mb.Append(ToyMeshes.Wire(path, 0.034f, wire));
            }
        }
        // The badge in the middle of the front guard.
        var badge = Lathe.Build(new[] { new Vector2(0.3f, 0f), new Vector2(0.3f, 0.04f), new Vector2(0.26f, 0.07f), new Vector2(0f, 0.08f) }, 32)
            .Paint(p => p.X < 0.2f ? Cream : Body);
        mb.Append(badge, upright * Matrix4x4.CreateTranslation(0f, 0f, 0.34f));
        return mb.ToMesh("fan guard");
    }

    static Mesh BuildHousing()
    {
        // Round the head's z axis, from the back pole to the front rim behind the blades.
        var profile = new[]
        {
            new Vector2(0f, -1.0f), new Vector2(0.18f, -0.99f), new Vector2(0.33f, -0.93f), new Vector2(0.43f, -0.8f),
            new Vector2(0.48f, -0.6f), new Vector2(0.48f, -0.35f), new Vector2(0.42f, -0.22f), new Vector2(0.2f, -0.2f), new Vector2(0f, -0.2f),
        };
        var mb = Lathe.Build(profile, 36, colorAt: p => Color.Lerp(BodyDeep, Body, Math.Clamp((p.Y + 1f) / 0.5f, 0f, 1f)));
        var housing = new MeshBuilder();
        housing.Append(mb, Matrix4x4.CreateRotationX(MathF.PI / 2f));
        // A chrome band round the motor.
        housing.Append(Solids.Torus(0.485f, 0.05f, segments: 36, sides: 6).Paint(_ => Steel), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, -0.62f));
        return housing.ToMesh("fan housing");
    }

    /// <summary>The foot, the stem and the knuckle the head turns on; the foot's top is at y = 0.</summary>
    static Mesh BuildStand()
    {
        var mb = new MeshBuilder();
        var foot = Lathe.Build(new[]
        {
            new Vector2(0f, -0.34f), new Vector2(1.05f, -0.34f), new Vector2(1.05f, -0.34f), new Vector2(1.12f, -0.28f), new Vector2(1.1f, -0.16f),
            new Vector2(0.95f, -0.04f), new Vector2(0.7f, 0.02f), new Vector2(0.3f, 0.05f), new Vector2(0f, 0.06f),
        }, 48, colorAt: p => p.Y < -0.25f ? BodyDeep : Body);
        mb.Append(foot);
        var stem = Solids.Cylinder(0.09f, StemHeight, segments: 16).Paint(_ => Steel);
        mb.Append(stem);
        var collar = Solids.Torus(0.11f, 0.06f, segments: 20, sides: 6).Paint(_ => Body);
        mb.Append(collar, Matrix4x4.CreateTranslation(0f, 0.05f, 0f));
        mb.Append(collar, Matrix4x4.CreateTranslation(0f, StemHeight - 0.05f, 0f));
        // The button panel: a raised block on the front of the foot.
        var panel = Solids.RoundedBox(new Vector3(1.2f, 0.3f, 0.34f), 0.08f, 3).Paint(p => p.Y > 0.1f ? Cream : Color.Lerp(Cream, BodyDeep, 0.25f));
        mb.Append(panel, Matrix4x4.CreateTranslation(0f, -0.16f, PanelZ));
        return mb.ToMesh("fan stand");
    }

    /// <summary>The panel's centre along z in the stand's frame (its front face is 0.17 nearer the viewer).</summary>
    public const float PanelZ = -0.82f;

    /// <summary>The panel's front face along z in the stand's frame.</summary>
    public const float PanelFront = PanelZ - 0.17f;

    public const float PanelY = -0.16f;

    /// <summary>The stem runs from the foot's top up into the motor housing.</summary>
    public const float StemHeight = 2.5f;
}
