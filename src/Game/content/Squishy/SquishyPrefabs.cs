using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// Turns a <see cref="ToyDesign"/> into a board template: the toy layout holds the model with its
/// collider, squish, smoother and face; the duel layout is empty (a toy has no duel). The skin is
/// meshed once; each copy gets its own mesh, which its smoother splits and its controller bends.
/// </summary>
public static class SquishyPrefabs
{
    public const string ToyLayoutName = "ToyLayout";
    public const string DuelLayoutName = "DuelLayout";
    public const string ModelName = "Model";

    /// <summary>The toy's collider, beside the model in the model's rest pose (see <see cref="SquishyModelController"/>).</summary>
    public const string ColliderName = "Collider";

    /// <summary>The widest and tallest a toy stands on screen, in world units.</summary>
    public const float MaxWorldWidth = 3.7f, MaxWorldHeight = 4.1f;

    public static Prefab Make(ToyDesign design)
    {
        var skin = ToyMesher.Build(design.name, design.parts, uvSpan: 2.5f);
        var centre = Centre(skin);
        Recentre(skin, centre);
        // The finger's ray only needs the toy's shape, not its detail: a coarser copy builds fast.
        var hull = ToyMesher.Build(design.name + " collider", design.parts, uvSpan: 2.5f, coarser: 1);
        Recentre(hull, centre);
        var size = skin.bounds.size;
        float designScale = MathF.Min(MaxWorldWidth / size.X, MaxWorldHeight / size.Y);
        var features = Features(design, centre);
        // A touch below white: pastel skins would otherwise light up to plain white.
        var bodyMaterial = new Material { name = design.name, color = new Color(0.84f, 0.84f, 0.84f), glossiness = 0.42f, rim = 0.5f };
        var featureMaterial = new Material { name = design.name + " face", glossiness = 0.9f, rim = 0.1f };
        var softMaterial = new Material { name = design.name + " cheeks", transparent = true, glossiness = 0.1f };
        int squish = (int)design.squish + 3 * design.soundVariant;
        return new Prefab($"L{design.number}", parent =>
        {
            var root = new GameObject($"L{design.number}", parent);
            var toy = new GameObject(ToyLayoutName, root.transform);
            new GameObject(DuelLayoutName, root.transform);
            var model = new GameObject(ModelName, toy.transform) { layer = SquishyModelController.ToyLayer };
            // The boards manager scales every board by its ratio once the copy is made; the toy keeps
            // its size in world units, which its squish is reckoned in.
            float parentScale = toy.transform.lossyScale.X * (TheCollector.boardsManager?.ratio ?? 1f);
            model.transform.localScale = new Vector3(WorldFit() * designScale / parentScale);
            model.AddComponent<MeshFilter>().sharedMesh = CopyOf(skin);
            model.AddComponent<MeshRenderer>().sharedMaterial = bodyMaterial;
            var collider = new GameObject(ColliderName, toy.transform) { layer = SquishyModelController.ToyLayer };
            collider.transform.localScale = model.transform.localScale;
            collider.AddComponent<MeshCollider>().sharedMesh = hull;
            var smoother = model.AddComponent<MeshSmoother>();
            smoother.subdivisionLevel = design.subdivisionLevel;
            smoother.timesToSubdivide = design.timesToSubdivide;
            var audio = model.AddComponent<AudioSource>();
            audio.loop = true;
            audio.volume = 0.8f;
            audio.mute = true;
            model.AddComponent<SquishyModelController>();
            model.AddComponent<DeferredClip>().make = () => GameSounds.Squish(squish);
            foreach (var f in features)
            {
                var go = new GameObject(f.kind.ToString(), model.transform);
                go.transform.localPosition = f.position;
                go.transform.localRotation = f.rotation;
                go.transform.localScale = new Vector3(f.size);
                go.AddComponent<MeshFilter>().sharedMesh = f.mesh;
                go.AddComponent<MeshRenderer>().sharedMaterial = FeatureMeshes.IsSoft(f.kind) ? softMaterial : featureMaterial;
                go.AddComponent<SquishyFeature>();
            }
            return root;
        });
    }

    /// <summary>Narrow screens shrink the toy so it keeps a margin at the sides.</summary>
    static float WorldFit()
    {
        TheConverter.EnsureMeasured();
        float w = TheConverter.wsWidth > 0f ? TheConverter.wsWidth : 5.625f;
        return MathF.Min(1f, w * 0.66f / MaxWorldWidth);
    }

    sealed record Placed(FeatureKind kind, Vector3 position, Quaternion rotation, float size, Mesh mesh);

    static List<Placed> Features(ToyDesign design, Vector3 centre)
    {
        var list = new List<Placed>();
        var meshes = new Dictionary<(FeatureKind, Color), Mesh>();
        foreach (var f in design.face)
        {
            var p = design.body.SurfaceAlong(design.faceCentre, f.direction);
            var n = design.body.Normal(p);
            if (!meshes.TryGetValue((f.kind, f.color), out var mesh))
                meshes[(f.kind, f.color)] = mesh = FeatureMeshes.Build(f.kind, f.color);
            // Cheeks lie on the skin; beads and strokes sit a little into it so no gap shows.
            float lift = f.kind == FeatureKind.Blush ? 0.012f : -0.01f * f.size;
            var rotation = Quat.LookRotation(-n, Vector3.UnitY);
            list.Add(new Placed(f.kind, p + n * lift - centre, rotation, f.size, mesh));
        }
        return list;
    }

    static Vector3 Centre(Mesh mesh) => mesh.bounds.center;

    static void Recentre(Mesh mesh, Vector3 centre)
    {
        var v = mesh.vertices;
        for (int i = 0; i < v.Length; i++) v[i] -= centre;
        mesh.vertices = v;
    }

    /// <summary>Each toy bends its own copy of the skin.</summary>
    static Mesh CopyOf(Mesh skin)
    {
        var mesh = new Mesh(skin.name)
        {
            vertices = (Vector3[])skin.vertices.Clone(),
            normals = (Vector3[])skin.normals.Clone(),
            uv = (Vector2[])skin.uv.Clone(),
            colors = (Color[])skin.colors.Clone(),
            isDynamic = true,
        };
        mesh.triangles = (int[])skin.triangles.Clone();
        return mesh;
    }
}
