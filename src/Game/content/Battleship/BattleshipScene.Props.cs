/*
 * Builds two scene props from code: the bomb and the aiming box. Each builder gathers its solids
 * into one MeshBuilder, so the prop is a single mesh under one material, and returns the
 * Transform. Build hands the bomb to the GameManager and the box to InitShip.
 */
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Battleship;

public static partial class BattleshipScene
{
    /// <summary>The one bomb: a finned teardrop, nose down.</summary>
    static Transform BuildBomb()
    {
        var go = new GameObject("Bomb") { layer = Physics.IgnoreRaycastLayer };
        go.transform.position = new Vector3(0f, 20f, 0f);
        var profile = new List<Vector2>
        {
            new(0f, -0.3f), new(0.08f, -0.26f), new(0.13f, -0.16f), new(0.14f, -0.02f), new(0.11f, 0.14f), new(0.06f, 0.26f), new(0.05f, 0.3f), new(0f, 0.3f),
        };
        var mb = Lathe.Build(profile, 14).Tint(Color.Hex("#3c4257"));
        for (int i = 0; i < 4; i++)
        {
            var fin = Solids.Box(new Vector3(0.22f, 0.16f, 0.015f)).Tint(Color.Hex("#2b3040"));
            // The shift runs along the same axis as the turn, so the product's order doesn't
            // matter. Each fin spans y 0.19 to 0.35, its upper part standing above the body's top
            // at 0.3.
            mb.Append(fin, Matrix4x4.CreateTranslation(0f, 0.27f, 0f) * Matrix4x4.CreateRotationY(i * MathF.PI / 2f));
        }
        var band = Solids.Cylinder(0.142f, 0.04f, 14).Tint(Color.Hex("#ffc83a"));
        mb.Append(band, Matrix4x4.CreateTranslation(0f, -0.06f, 0f));
        go.AddComponent<MeshFilter>().mesh = mb.ToMesh("bomb");
        go.AddComponent<MeshRenderer>().material = new Material { name = "bomb", glossiness = 0.6f };
        // Sizes above are before scaling: the 0.6 tall body becomes 0.96 units.
        go.transform.localScale = new Vector3(1.6f);
        return go.transform;
    }

    /// <summary>The aiming box: bright corner brackets round a node with a cross in the middle, floating just over the sea.</summary>
    static Transform BuildSelectBox()
    {
        var go = new GameObject("Select Box") { layer = Physics.IgnoreRaycastLayer };
        go.transform.position = NodePosition(EnemyGridCentre, 3, 3);
        var mb = new MeshBuilder();
        const float H = 0.46f, L = 0.2f, W = 0.06f, Y = 0.09f;
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
            {
                // Each corner is two bars meeting at (±H, ±H). Along x this one covers H - L to H,
                // 0.26 to 0.46; across z it covers 0.43 to 0.49, staying inside the cell's half
                // width of 0.5.
                Bar(mb, new Vector3(sx * (H - L / 2f), Y, sz * H), new Vector3(L, 0.02f, W));
                Bar(mb, new Vector3(sx * H, Y, sz * (H - L / 2f)), new Vector3(W, 0.02f, L));
            }
        Bar(mb, new Vector3(0f, Y, 0f), new Vector3(0.28f, 0.02f, 0.04f));
        Bar(mb, new Vector3(0f, Y, 0f), new Vector3(0.04f, 0.02f, 0.28f));
        go.AddComponent<MeshFilter>().mesh = mb.ToMesh("select box");
        go.AddComponent<MeshRenderer>().material = new Material("Unlit") { name = "select box", color = Color.Hex("#ffe14d"), unlit = true };
        // Starts hidden, so whoever holds the returned Transform must activate its object to show
        // it.
        go.SetActive(false);
        return go.transform;
    }

    static void Bar(MeshBuilder mb, Vector3 at, Vector3 size) =>
        mb.Append(Solids.Box(size), Matrix4x4.CreateTranslation(at));
}
