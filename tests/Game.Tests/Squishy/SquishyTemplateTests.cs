using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Squishy;
using Engine;

namespace BubbleDuel.Tests.Squishy;

/// <summary>Every squishy-toy template, built by the game.</summary>
public class SquishyTemplateTests
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int level = 400; level <= 421; level++) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Template_IsASeamlessSubdividedToy_WithItsColliderSoundAndFace(int level)
    {
        var design = SquishyCatalog.Toys[level - 400];
        using var game = ToyGame.Start(level);
        var board = TheCollector.boardsManager!.activeBoard!;
        Assert.Equal("L" + (level + 1), board.name);
        Assert.Equal(2, board.transform.childCount);
        var toy = ToyGame.Toy;
        Assert.Same(board.transform.GetChild(0), toy.transform.parent);
        var collider = toy.transform.parent!.Find(SquishyPrefabs.ColliderName)!.GetComponent<MeshCollider>()!;
        Assert.Equal(SquishyModelController.ToyLayer, collider.gameObject.layer);
        Assert.False(collider.isTrigger);
        Assert.NotNull(toy.audioSource);
        Assert.True(toy.audioSource!.loop);

        var smoother = toy.GetComponent<MeshSmoother>()!;
        Assert.Equal(design.subdivisionLevel, smoother.subdivisionLevel);
        int level2 = smoother.Level;
        int splits = 1;
        for (int i = 0; i < smoother.timesToSubdivide; i++) splits *= level2 * level2;
        Assert.Equal(smoother.triangles.Length * splits, toy.mesh!.triangles.Length);
        Assert.Equal(toy.mesh.vertexCount, toy.length);
        Assert.Empty(MeshValidation.Problems(toy.mesh));
        // The frame budget: the toy and its face stay well within what a frame can draw.
        int drawn = board.GetComponentsInChildren<MeshFilter>().Sum(f => f.sharedMesh!.triangles.Length / 3);
        Assert.InRange(drawn, 4000, 13_000);

        // Seamless: every edge has a triangle on each side, so a dent never opens a crack.
        var edges = new HashSet<(int, int)>();
        var t = toy.mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
            for (int k = 0; k < 3; k++) Assert.True(edges.Add((t[i + k], t[i + (k + 1) % 3])), "an edge is used twice the same way");
        Assert.All(edges, e => Assert.Contains((e.Item2, e.Item1), edges));

        // A face looks out at the camera from the front of the toy, riding on its skin.
        var features = toy.GetComponentsInChildren<SquishyFeature>();
        Assert.InRange(features.Length, 2, 12);
        Assert.All(features, f => Assert.True(f.transform.position.Z < toy.transform.position.Z));

        // Fits on screen above the buttons.
        var bounds = toy.GetComponent<MeshRenderer>()!.bounds;
        Assert.InRange(bounds.size.X, 2f, 4f);
        Assert.True(bounds.min.Y > -5f + 0.21875f * 10f - 0.6f && bounds.max.Y < 5f);
    }
}
