using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// The five layouts' artwork: each an object holding its snakes and ladders, made from the same
/// pairs as its milestone table so the picture and the rules never disagree. Meshes are made once
/// per process and shared by every opening of the scene.
/// </summary>
public static class LayoutModels
{
    static readonly Lazy<(Mesh snakes, Mesh ladders)>[] meshes = Enumerable.Range(0, BoardLayouts.Pairs.Length)
        .Select(i => new Lazy<(Mesh, Mesh)>(() => BuildMeshes(i))).ToArray();

    static readonly Material snakeSkin = new() { name = "snake skin", glossiness = 0.55f, rim = 0.25f };
    static readonly Material wood = new() { name = "ladder wood", glossiness = 0.2f };

    public static GameObject Build(int layout, Transform parent)
    {
        var (snakes, ladders) = meshes[layout].Value;
        var root = new GameObject("Map " + (layout + 1), parent);
        Part(root.transform, "Ladders", ladders, wood);
        Part(root.transform, "Snakes", snakes, snakeSkin);
        return root;
    }

    /// <summary>Makes the meshes of a layout now, ahead of the build that shows them.</summary>
    public static void Prepare(int layout) => _ = meshes[layout].Value;

    static void Part(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
    }

    static (Mesh, Mesh) BuildMeshes(int layout)
    {
        var snakes = new MeshBuilder();
        var ladders = new MeshBuilder();
        int s = 0, l = 0;
        foreach (var (from, to) in BoardLayouts.Pairs[layout])
        {
            if (to > from) ladders.Append(LadderModel.Build(from, to, LadderModel.Woods[l++ % LadderModel.Woods.Length]));
            else snakes.Append(SnakeModel.Build(from, to, SnakeModel.Skins[(s++ + layout) % SnakeModel.Skins.Length]));
        }
        return (snakes.ToMesh($"snakes {layout + 1}"), ladders.ToMesh($"ladders {layout + 1}"));
    }
}
