using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// The meshes and materials of one board template, made once and shared by every copy: the slab
/// (rim and sheet with a hole under each bubble), one dome mesh per bubble size, one material per
/// bubble colour, and the details.
/// </summary>
/// <remarks>
/// Meshes are in the board root's local frame: the front faces +z and the player's right is −x
/// (the root rests turned 180° about y). Plan points (x right, y up) map to (−x, y).
/// </remarks>
public sealed class BoardAssets
{
    public const int TextureSize = 256;

    BoardAssets() { }

    public Mesh slab { get; private set; } = null!;
    public Material slabMaterial { get; private set; } = null!;
    public Mesh? details { get; private set; }
    public Material? detailMaterial { get; private set; }

    /// <summary>Per bubble (by index): its dome and its material.</summary>
    public Mesh[] domes { get; private set; } = [];
    public Material[] bubbleMaterials { get; private set; } = [];

    public BubbleDetail detail { get; private set; }

    /// <summary>Triangles drawn when one layout is shown: slab, details and one dome per bubble.</summary>
    public int trianglesDrawn { get; private set; }

    public static Vector3 ToLocal(Vector2 p, float z = 0f) => new(-p.X, p.Y, z);

    public static BoardAssets Build(BoardPlan plan)
    {
        var a = new BoardAssets();
        var style = plan.design.style;
        var (profile, profileNormals) = RimProfile.For(style);
        var rim = plan.rimOutline.Select(p => new Vector2(-p.X, p.Y)).ToArray();
        int rimTriangles = 2 * rim.Length * (profile.Length - 1);
        int sheetBase = 2 * plan.sheetOutline.Length;
        var detailMesh = BoardDetails.Build(plan);
        a.detail = BubbleDetail.For(plan.bubbles.Count, style.triangleBudget - rimTriangles - sheetBase - detailMesh.TriangleCount);

        var (origin, extent) = SlabTexture.Square(plan);
        Vector2 Uv(Vector2 local) => (new Vector2(-local.X, local.Y) - origin) / extent;

        var slab = ProfileSweep.Build(rim, profile, profileNormals, Uv, widthAt: plan.rimWidths);
        var sheet = plan.sheetOutline.Select(p => new Vector2(-p.X, p.Y)).ToArray();
        var holes = plan.bubbles.Select(b => (IReadOnlyList<Vector2>)Circle(b, a.detail.segments)).ToList();
        var triangles = EarClipping.Triangulate(sheet, holes);
        slab.Append(PlanarCap.FromTriangulation(sheet, holes, triangles, RimProfile.SheetHalf, facesFront: true, Uv));
        slab.Append(PlanarCap.FromTriangulation(sheet, holes, triangles, -RimProfile.SheetHalf, facesFront: false, Uv));
        a.slab = slab.ToMesh($"{plan.design.path} slab");
        a.slabMaterial = new Material
        {
            name = $"{plan.design.path} silicone",
            mainTexture = SlabTexture.Paint(plan, TextureSize),
            glossiness = 0.32f,
            rim = 0.35f,
        };

        if (detailMesh.TriangleCount > 0)
        {
            a.details = detailMesh.ToMesh($"{plan.design.path} details");
            a.detailMaterial = new Material { name = $"{plan.design.path} details", glossiness = 0.8f, rim = 0.15f };
        }

        a.BuildBubbles(plan, style);
        a.trianglesDrawn = a.slab.triangles.Length / 3 + (a.details?.triangles.Length ?? 0) / 3 + a.domes.Sum(d => d.triangles.Length / 3);
        return a;
    }

    void BuildBubbles(BoardPlan plan, BoardStyle style)
    {
        var meshes = new Dictionary<float, Mesh>();
        var materials = new Dictionary<Color, Material>();
        domes = new Mesh[plan.bubbles.Count];
        bubbleMaterials = new Material[plan.bubbles.Count];
        foreach (var b in plan.bubbles)
        {
            float key = MathF.Round(b.radius, 5);
            if (!meshes.TryGetValue(key, out var mesh))
            {
                var dome = Solids.Dome(b.radius, b.radius * style.domeHeight, detail.segments, detail.rings, 2.4f,
                    rimShade: new Color(0.84f, 0.84f, 0.87f), topShade: Color.white);
                meshes[key] = mesh = dome.ToMesh($"{plan.design.path} dome {key}");
            }
            if (!materials.TryGetValue(b.color, out var material))
            {
                materials[b.color] = material = new Material
                {
                    name = $"{plan.design.path} bubble {materials.Count}",
                    color = b.color,
                    glossiness = 0.45f,
                    rim = 0.4f,
                    doubleSided = true,
                };
            }
            domes[b.index] = mesh;
            bubbleMaterials[b.index] = material;
        }
    }

    /// <summary>
    /// The hole under a bubble, in local coordinates. Its points sit where the dome's base ring
    /// lands once the bubble is turned to face the front, so sheet and dome meet without a gap.
    /// </summary>
    static Vector2[] Circle(BubbleSite b, int segments)
    {
        var c = ToLocal(b.center);
        var pts = new Vector2[segments];
        for (int j = 0; j < segments; j++)
        {
            float a = j * 2f * MathF.PI / segments;
            pts[j] = new Vector2(c.X + b.radius * MathF.Cos(a), c.Y + b.radius * MathF.Sin(a));
        }
        return pts;
    }
}
