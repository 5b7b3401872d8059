using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Turns a board declaration into a template. Everything costly (outline, layout, meshes,
/// texture) is done once when the template is first loaded; each copy only makes objects that
/// share those meshes and materials.
/// </summary>
public static class BoardPrefabs
{
    public const string ToyLayoutName = "ToyLayout";
    public const string DuelLayoutName = "DuelLayout";
    public const string ModelName = "Model";

    /// <summary>Render layer of the board's own model: touch rays pass through it to the bubbles.</summary>
    public const int ModelLayer = Physics.IgnoreRaycastLayer;

    /// <summary>Turns a dome's +y to the board's front, +z (a popped bubble mirrors through its base).</summary>
    public static readonly Quaternion BubbleFacing = Quat.Euler(90f, 0f, 0f);

    public static Prefab Make(BoardDesign design)
    {
        var t = BoardTemplates.Get(design);
        return new Prefab($"L{design.number}", parent => Build(design, t.plan, t.assets, parent));
    }

    static GameObject Build(BoardDesign design, BoardPlan plan, BoardAssets assets, Transform? parent)
    {
        var root = new GameObject($"L{design.number}", parent);
        root.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        root.AddComponent<BoardController>().diceScale = new Vector3(design.diceScale);

        var toy = new GameObject(ToyLayoutName, root.transform);
        var duel = new GameObject(DuelLayoutName, root.transform);
        foreach (var site in plan.bubbles)
        {
            AddBubble(toy.transform, site, Player.PLAYER_1, assets);
            AddBubble(duel.transform, site, site.owner, assets);
        }

        AddModel(root.transform, ModelName, assets.slab, assets.slabMaterial);
        if (assets.details is not null) AddModel(root.transform, "Details", assets.details, assets.detailMaterial!);
        // Beside the layouts (they hold bubbles only), after the models; shown in a duel only.
        root.GetComponent<BoardController>()!.duelMarks = SplitMarks.Add(root.transform, plan);
        return root;
    }

    static void AddBubble(Transform layout, BubbleSite site, Player owner, BoardAssets assets)
    {
        var go = new GameObject($"Bubble {site.index}", layout) { tag = ClickableSphereController.Tag };
        go.transform.localPosition = BoardAssets.ToLocal(site.center);
        go.transform.localRotation = BubbleFacing;
        go.AddComponent<MeshFilter>().sharedMesh = assets.domes[site.index];
        go.AddComponent<MeshRenderer>().sharedMaterial = assets.bubbleMaterials[site.index];
        var collider = go.AddComponent<SphereCollider>();
        collider.center = Vector3.Zero;
        collider.radius = site.radius;
        var bubble = go.AddComponent<ClickableSphereController>();
        bubble.owner = owner;
        // What InitScale would work out; set here because dimple duels never call it, and the
        // bubble eases its y scale towards these targets every frame.
        bubble.unpoppedScale = 1f;
        bubble.poppedScale = -1f;
        bubble.popPitch = PopPitch(site.radius);
    }

    /// <summary>Small bubbles pop high, big ones low.</summary>
    static float PopPitch(float radius)
    {
        float t = Math.Clamp((radius - 0.035f) / (0.11f - 0.035f), 0f, 1f);
        return 1.25f - 0.45f * t;
    }

    static void AddModel(Transform root, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name, root) { layer = ModelLayer };
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
