/*
 * Both theories start a real game in toy mode for every level from 100 to 120. The first inspects
 * the built scene: the board's references, the 50 bubbles with their components, the film behind
 * them and the total triangle count. The second reads the vertex arrays that BubbleHelper holds
 * statically, comparing the dome with two popped shapes. Those arrays run in parallel, so one
 * index means the same vertex in all three.
 */
using BubbleDuel.Content.BubbleWrap;
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Tests.BubbleWrap;

/// <summary>Every bubble-wrap template, built by the game in the toy (the fullest sheet).</summary>
public class BubbleWrapTemplateTests
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int level = 100; level <= 120; level++) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Template_BuildsASheetOfOwnMeshes_WithinTheTriangleBudget(int level)
    {
        using var game = WrapGame.Start(level, GameMode.JUST_PLAY_TOY);
        var board = WrapGame.Board;
        // Board names are one ahead of the level, so level 100 must build L101.
        Assert.Equal("L" + (level + 1), board.name);
        var wrap = WrapGame.Controller;
        Assert.NotNull(wrap.bubble);
        Assert.NotNull(wrap.destination1);
        Assert.NotNull(wrap.destination2);
        Assert.InRange(wrap.diceScale.X, 3.5f, 5.5f);
        Assert.Empty(MeshValidation.Problems(wrap.bubbleMesh!));

        var bubbles = WrapGame.Bubbles(0);
        Assert.Equal(50, bubbles.Count);
        var meshes = new HashSet<Mesh>();
        foreach (var b in bubbles)
        {
            Assert.Equal(BubbleController.Tag, b.gameObject.tag);
            var mesh = b.GetComponent<MeshFilter>()!.sharedMesh!;
            // Each bubble needs a mesh apart from the template's and from its neighbours', because
            // changing the vertices of a shared mesh would reshape every bubble using it.
            Assert.NotSame(wrap.bubbleMesh, mesh);
            // Add returns false when the set already holds the mesh, which catches two bubbles
            // with the same one.
            Assert.True(meshes.Add(mesh), "two bubbles share a mesh");
            Assert.True(b.GetComponent<Collider>()!.isTrigger);
            Assert.NotNull(b.GetComponent<AudioSource>()!.clip);
            Assert.True(b.GetComponent<MeshRenderer>()!.sharedMaterial.isTransparent);
        }
        // Neighbouring bubbles sound different.
        Assert.NotSame(bubbles[0].GetComponent<AudioSource>()!.clip, bubbles[1].GetComponent<AudioSource>()!.clip);

        var film = board.GetComponentInChildren<BubbleFilm>()!;
        Assert.True(film.gameObject.activeInHierarchy);
        Assert.True(film.GetComponent<MeshRenderer>()!.sharedMaterial.isTransparent);
        var filmBounds = film.GetComponent<MeshRenderer>()!.bounds;
        foreach (var b in bubbles)
        {
            var p = b.transform.position;
            // Only the bubbles' centres must lie within the film's world bounds, so a dome's edge
            // may reach past them.
            Assert.InRange(p.X, filmBounds.min.X, filmBounds.max.X);
            Assert.InRange(p.Y, filmBounds.min.Y, filmBounds.max.Y);
            // Behind the bubbles as the camera sees them.
            Assert.True(filmBounds.center.Z > p.Z);
        }

        // The toy has the most bubbles, so it sets the limit: 50 bubbles share 10,500 triangles
        // with the film, which leaves each fewer than 210 on average.
        int triangles = bubbles.Sum(b => b.GetComponent<MeshFilter>()!.sharedMesh!.triangles.Length / 3)
                        + film.GetComponent<MeshFilter>()!.sharedMesh!.triangles.Length / 3;
        Assert.InRange(triangles, 1, 10_500);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void PoppedShapes_AreLowerThanTheDome_AndCrumpleDifferently(int level)
    {
        using var game = WrapGame.Start(level, GameMode.JUST_PLAY_TOY);
        // The game runs for 40 frames before the static arrays are read, so that they hold this
        // level's shapes.
        game.Frames(40);
        var a = BubbleHelper.vA;
        var b1 = BubbleHelper.vertices1[11];
        var b2 = BubbleHelper.vertices2[11];
        float domeTop = a.Max(v => v.Z);
        // Heights are local z. A dome 0.2 high must have a popped top below 0.15.
        Assert.True(b1.Max(v => v.Z) < domeTop * 0.75f);
        Assert.True(b2.Max(v => v.Z) < domeTop * 0.75f);
        // Crumpled: the popped heights vary round each ring rather than following the dome.
        Assert.True(Spread(a, b1) > domeTop * 0.05f);
        // Spread groups vertices by dome height and takes the widest gap between popped heights in
        // one group. Heights from 0.02 to 0.07 round one ring give 0.05, while a dome merely
        // pressed flat would give about 0.
        Assert.True(Spread(a, b2) > domeTop * 0.05f);
        float differ = 0f;
        // The largest height difference at any single vertex is kept, so the shapes need to differ
        // clearly in one place only.
        for (int i = 0; i < a.Length; i++) differ = MathF.Max(differ, MathF.Abs(b1[i].Z - b2[i].Z));
        Assert.True(differ > domeTop * 0.15f, $"the two popped shapes differ by only {differ}");
        // The rim stays down on the sheet.
        for (int i = 0; i < a.Length; i++)
            if (a[i].Z <= 1e-6f) Assert.True(b1[i].Z < domeTop * 0.05f && b2[i].Z < domeTop * 0.05f);
    }

    /// <summary>The largest spread of popped heights round one ring of the dome (a ring is one height of the dome).</summary>
    static float Spread(Vector3[] dome, Vector3[] popped) =>
        Enumerable.Range(0, dome.Length)
            .GroupBy(i => MathF.Round(dome[i].Z, 4))
            .Max(g => g.Max(i => popped[i].Z) - g.Min(i => popped[i].Z));
}
