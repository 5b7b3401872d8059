using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// Turns a <see cref="WrapSpec"/> into a board template. Its meshes and materials are made once;
/// each bubble copy gets its own mesh (the pop animation swaps frames on it) and its own crunch.
/// </summary>
public static class WrapPrefabs
{
    public const string ToyLayoutName = "ToyLayout";
    public const string DuelLayoutName = "DuelLayout";
    public const string FilmName = "Film";

    /// <summary>
    /// Crunches a sheet cycles through: neighbours in a row sound different, and making a few
    /// clips keeps building a new board well within a frame.
    /// </summary>
    public const int CrunchVariants = 3;

    public static Prefab Make(WrapSpec spec)
    {
        var outline = WrapOutline.For(spec.shape);
        // A heart's notch needs a few more segments to read.
        int segments = spec.shape == WrapShape.Heart ? 18 : BubbleMeshes.DomeSegments;
        var dome = BubbleMeshes.Dome(outline, spec.look, spec.height, spec.fullness, segments);
        var star = BubbleMeshes.StarCrumple(outline, spec.height, spec.number, segments);
        var side = BubbleMeshes.SideCrumple(outline, spec.height, spec.number * 3 + 1, segments);
        var bubbleMaterial = new Material { name = $"bubble L{spec.number}", transparent = true, glossiness = spec.look.gloss, rim = 0.55f };
        var filmMaterial = new Material { name = $"film L{spec.number}", transparent = true, glossiness = 0.6f, rim = 0.2f };
        var bubble = BubblePrefab(spec, dome, bubbleMaterial);
        return new Prefab($"L{spec.number}", parent =>
        {
            var root = new GameObject($"L{spec.number}", parent);
            var board = root.AddComponent<BWBoardController>();
            board.bubble = bubble;
            board.bubbleMesh = dome;
            board.destination1 = star;
            board.destination2 = side;
            board.diceScale = new Vector3(spec.diceScale);
            new GameObject(ToyLayoutName, root.transform);
            new GameObject(DuelLayoutName, root.transform);
            var film = new GameObject(FilmName, root.transform) { layer = Physics.IgnoreRaycastLayer };
            film.AddComponent<MeshFilter>();
            film.AddComponent<MeshRenderer>().sharedMaterial = filmMaterial;
            film.AddComponent<BubbleFilm>().colorAt = FilmLooks.For(spec.film);
            return root;
        });
    }

    /// <summary>The template bubble: a copy of the dome, a trigger the finger's ray hits, its crunch.</summary>
    static Prefab BubblePrefab(WrapSpec spec, Mesh dome, Material material)
    {
        int made = 0;
        return new Prefab($"Bubble L{spec.number}", parent =>
        {
            int n = made++;
            var go = new GameObject("Bubble", parent) { tag = BubbleController.Tag };
            float parentScale = parent is null ? 1f : parent.lossyScale.X;
            go.transform.localScale = new Vector3(spec.size * WrapSizing.Cell() / parentScale);
            go.AddComponent<MeshFilter>().sharedMesh = CopyOf(dome, spec.look.rainbow ? WrapLook.RainbowTint(n) : Color.white);
            go.AddComponent<MeshRenderer>().sharedMaterial = material;
            // One sphere round the footprint is all a finger's ray needs; neighbours' spheres never
            // overlap. A trigger, so the dice roll over the sheet.
            var collider = go.AddComponent<SphereCollider>();
            collider.center = Vector3.Zero;
            collider.radius = 1f;
            collider.isTrigger = true;
            var audio = go.AddComponent<AudioSource>();
            audio.clip = GameSounds.Crunch(spec.level, n % CrunchVariants);
            audio.loop = false;
            go.AddComponent<BubbleController>();
            return go;
        });
    }

    /// <summary>The bubble's own mesh: its vertices are swapped by the animation, its triangles shared.</summary>
    static Mesh CopyOf(Mesh dome, Color tint)
    {
        var colors = (Color[])dome.colors.Clone();
        if (tint != Color.white)
            for (int i = 0; i < colors.Length; i++) colors[i] = (colors[i] * tint).WithAlpha(colors[i].a);
        var mesh = new Mesh(dome.name)
        {
            vertices = (Vector3[])dome.vertices.Clone(),
            normals = (Vector3[])dome.normals.Clone(),
            uv = dome.uv,
            colors = colors,
            isDynamic = true,
        };
        mesh.triangles = dome.triangles;
        return mesh;
    }
}
