/*
 * Each theory runs once per catalogue number in its own GameHost. It takes a board straight from
 * the template or, where world position or facing matters, through BoardCases.Place, which scales
 * it under a manager. The tests depend on child order: child 0 is the toy layout, child 1 the duel
 * layout, and the children from 2 on are the model. BoardCases.Design supplies the expected dice
 * scale and the board family, which picks the allowed ranges.
 */
using BubbleDuel.Content.Boards;
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Tests.Boards;

/// <summary>What the boards manager, the bubbles and the flip rely on, checked on every template.</summary>
public class BoardStructureTests
{
    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void Template_HasToyAndDuelLayoutsAndAFlipController_RestingTurnedToFaceTheCamera(int number)
    {
        using var host = new GameHost();
        var board = BoardCases.Template(number).Instantiate();

        var controller = board.GetComponent<BoardController>();
        Assert.NotNull(controller);
        Assert.Equal(new Vector3(BoardCases.Design(number).diceScale), controller.diceScale);
        Assert.True(Quat.Angle(board.transform.localRotation, Quat.Euler(0f, 180f, 0f)) < 0.01f);
        // No manager is involved here, so this is the template's own scale. It must be one for the
        // later multiplication by 6 in Place to give exactly 6.
        Assert.Equal(Vector3.One, board.transform.localScale);
        Assert.Equal(BoardPrefabs.ToyLayoutName, board.transform.GetChild(0).name);
        Assert.Equal(BoardPrefabs.DuelLayoutName, board.transform.GetChild(1).name);
        // Model parts must not take the ray meant for a bubble, so they sit on the ignored layer
        // and carry no collider.
        for (int i = 2; i < board.transform.childCount; i++)
        {
            var model = board.transform.GetChild(i).gameObject;
            Assert.Equal(Physics.IgnoreRaycastLayer, model.layer);
            Assert.Null(model.GetComponent<Collider>());
        }
    }

    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void EveryBubble_IsATouchableSphere_WhoseDomeRisesTowardsTheCamera(int number)
    {
        using var host = new GameHost();
        var board = BoardCases.Place(number);
        var design = BoardCases.Design(number);

        foreach (var layoutIndex in new[] { 0, 1 })
        {
            var bubbles = BoardCases.Bubbles(board.transform.GetChild(layoutIndex));
            // The family decides the bubble count, and both layouts of a board must keep to the
            // same range.
            var (fewest, most) = design.family == BoardFamily.Dimple ? (3, 12) : (20, 60);
            Assert.InRange(bubbles.Count, fewest, most);
            foreach (var b in bubbles)
            {
                Assert.Equal("Sphere", b.tag);
                Assert.Equal(ClickableSphereController.FrontLayer, b.layer);
                Assert.NotNull(b.GetComponent<Collider>());
                Assert.NotNull(b.GetComponent<MeshRenderer>());
                Assert.NotNull(b.GetComponent<MeshFilter>()!.sharedMesh);
                // Popping mirrors the dome along its local y; at rest that axis must face the camera (−z).
                Assert.True(Vector3.Dot(b.transform.up, -Vector3.UnitZ) > 0.999f, $"{b.name} does not face the camera");
                // Dimple duels never take the bubbles' scales again, so the template must carry them.
                var sphere = b.GetComponent<ClickableSphereController>()!;
                // The sign of Y tells a raised dome from a popped one. A bubble with Y scale 0.8
                // must hold unpoppedScale 0.8 and poppedScale −0.8, so that a pop turns the dome
                // over without changing its height.
                Assert.True(b.transform.localScale.Y > 0f);
                Assert.Equal(b.transform.localScale.Y, sphere.unpoppedScale);
                Assert.Equal(-b.transform.localScale.Y, sphere.poppedScale);
            }
        }
    }

    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void DuelLayout_SplitsFairly_PlayerOneBelowPlayerTwo(int number)
    {
        using var host = new GameHost();
        var board = BoardCases.Place(number);
        var toy = BoardCases.Bubbles(board.transform.GetChild(0)).Select(b => b.GetComponent<ClickableSphereController>()!).ToList();
        var duel = BoardCases.Bubbles(board.transform.GetChild(1)).Select(b => b.GetComponent<ClickableSphereController>()!).ToList();

        Assert.All(toy, b => Assert.Equal(Player.PLAYER_1, b.owner));
        // Shared bubbles count for both sides, so they cancel out in the difference. With 14
        // bubbles for player 1, 15 for player 2 and 1 shared, the totals are 15 and 16, and −1
        // still passes.
        int shared = duel.Count(b => b.owner == Player.NEITHER);
        int p1 = duel.Count(b => b.owner == Player.PLAYER_1) + shared;
        int p2 = duel.Count(b => b.owner == Player.PLAYER_2) + shared;
        Assert.InRange(p1 - p2, -1, 1);
        Assert.InRange(shared, 0, DuelSplit.MaxShared);
        // This has to come before the Max and Min below, which throw on an empty sequence when a
        // player has no bubbles of his own.
        Assert.True(p1 > shared && p2 > shared, "each player must have bubbles of their own");
        float highestOfPlayer1 = duel.Where(b => b.owner == Player.PLAYER_1).Max(b => b.transform.position.Y);
        float lowestOfPlayer2 = duel.Where(b => b.owner == Player.PLAYER_2).Min(b => b.transform.position.Y);
        // The owned bubbles' centres must leave a gap in world height; shared bubbles are left out
        // of both extremes and may lie anywhere.
        Assert.True(highestOfPlayer1 < lowestOfPlayer2 - 1e-3f, $"player 1 reaches {highestOfPlayer1}, player 2 starts at {lowestOfPlayer2}");
    }

    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void Meshes_AreSound_AndTheBoardFitsTheScreenAndTheTriangleBudget(int number)
    {
        using var host = new GameHost();
        var board = BoardCases.Template(number).Instantiate();
        var design = BoardCases.Design(number);

        // Inactive children are included because a layout may be hidden, and Distinct checks a
        // mesh used by many bubbles just once.
        var meshes = board.GetComponentsInChildren<MeshFilter>(includeInactive: true).Select(f => f.sharedMesh!).Distinct().ToList();
        foreach (var mesh in meshes) Assert.Empty(MeshValidation.Problems(mesh));

        // Mesh bounds ignore transforms, so these limits are sizes before the manager's scale. A
        // height of 0.9 becomes 5.4 units at a scale of 6, against the 10 units the test camera
        // sees.
        var model = board.transform.GetChild(2).GetComponent<MeshFilter>()!.sharedMesh!;
        var size = model.bounds.size;
        var (minWidth, maxWidth, maxHeight) = design.family == BoardFamily.Dimple ? (0.3f, 0.65f, 0.65f) : (0.45f, 0.85f, 0.9f);
        Assert.InRange(size.X, minWidth, maxWidth);
        Assert.InRange(size.Y, 0.3f, maxHeight);

        // The duel's split marks get their quad (two triangles) only when a duel first shows them.
        int ModelTriangles() => Enumerable.Range(2, board.transform.childCount - 2)
            .Sum(i => board.transform.GetChild(i).GetComponent<MeshFilter>()?.sharedMesh is { } m ? m.triangles.Length / 3 : 2);
        int LayoutTriangles(int i) => BoardCases.Bubbles(board.transform.GetChild(i))
            .Sum(b => b.GetComponent<MeshFilter>()!.sharedMesh!.triangles.Length / 3);
        // Only the larger layout is added to the model, since the two are shown in turn and never
        // drawn together.
        Assert.InRange(ModelTriangles() + Math.Max(LayoutTriangles(0), LayoutTriangles(1)), 1, 8000);
    }

    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void Copies_ShareTheTemplatesMeshesAndMaterials(int number)
    {
        using var host = new GameHost();
        var template = BoardCases.Template(number);
        var a = template.Instantiate();
        var b = template.Instantiate();

        var filtersA = a.GetComponentsInChildren<MeshFilter>(includeInactive: true);
        var filtersB = b.GetComponentsInChildren<MeshFilter>(includeInactive: true);
        Assert.Equal(filtersA.Length, filtersB.Length);
        // Filters are paired by index, which works because both copies have the same hierarchy and
        // are walked in the same order. Assert.Same compares references, so an equal but separate
        // mesh fails.
        for (int i = 0; i < filtersA.Length; i++)
        {
            Assert.Same(filtersA[i].sharedMesh, filtersB[i].sharedMesh);
            Assert.Same(filtersA[i].GetComponent<MeshRenderer>()!.sharedMaterial, filtersB[i].GetComponent<MeshRenderer>()!.sharedMaterial);
        }
        // Bubbles of one size share one dome.
        var toy = BoardCases.Bubbles(a.transform.GetChild(0));
        // The radius stands for the bubble's size. Two radii among thirty bubbles must give two
        // meshes; a third would mean that bubbles of equal size hold separate domes.
        int sizes = toy.Select(g => g.GetComponent<SphereCollider>()!.radius).Distinct().Count();
        Assert.Equal(sizes, toy.Select(g => g.GetComponent<MeshFilter>()!.sharedMesh).Distinct().Count());
    }
}
