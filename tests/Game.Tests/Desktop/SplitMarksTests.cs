/*
 * Checks the marks that show which player owns which bubbles on a duel board. The first test
 * builds a bare board, activates its marks to have them painted, then compares the texture with
 * the bubbles' owners and with the quads that carry it. The second starts whole games and checks
 * in which modes the marks are active.
 */
using BubbleDuel.Content.Boards;
using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.Boards;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class SplitMarksTests
{
    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void EveryDuelLayout_ShowsWhoseBubblesAreWhose(int number)
    {
        using var host = new GameHost();
        var board = BoardCases.Template(number).Instantiate();
        var duel = board.transform.GetChild(1);
        var marks = board.GetComponent<BoardController>()!.duelMarks?.transform;
        Assert.NotNull(marks);
        // Made hidden; a duel shows them, which paints them.
        Assert.False(marks!.gameObject.activeSelf);
        Assert.Null(marks.GetComponent<MeshFilter>());
        // The mesh and the painted texture are read only after this call, since the filter does
        // not exist before it.
        marks.gameObject.SetActive(true);
        var texture = marks!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture!;
        var picture = texture.pixels;
        AssertLaidOverEveryPaintedTexel(marks.GetComponent<MeshFilter>()!.sharedMesh!, texture);
        // Children without a bubble controller drop out, and a player's colour is required below
        // only if that player owns a bubble in this layout.
        var owners = Enumerable.Range(0, duel.childCount).Select(i => duel.GetChild(i).GetComponent<ClickableSphereController>())
            .Where(b => b is not null).Select(b => b!.owner).ToHashSet();
        if (owners.Contains(Player.PLAYER_1)) Assert.Contains(Texture2D.Pack(UiColors.Player1), picture);
        if (owners.Contains(Player.PLAYER_2)) Assert.Contains(Texture2D.Pack(UiColors.Player2), picture);
        Assert.Null(marks.GetComponent<Collider>()); // touch rays pass through to the bubbles
    }

    /// <summary>The quads may leave clear texels out, never paint; and they leave some out.</summary>
    static void AssertLaidOverEveryPaintedTexel(Mesh quads, Texture2D texture)
    {
        var uv = quads.uv;
        var t = quads.triangles;
        var rects = new List<(Vector2 lo, Vector2 hi)>();
        float area = 0f;
        // Six indices make one quad. Its first triangle already touches three corners of the
        // upright rectangle, enough for the minimum and maximum to span it.
        for (int i = 0; i < t.Length; i += 6)
        {
            var lo = Vector2.Min(uv[t[i]], Vector2.Min(uv[t[i + 1]], uv[t[i + 2]]));
            var hi = Vector2.Max(uv[t[i]], Vector2.Max(uv[t[i + 1]], uv[t[i + 2]]));
            rects.Add((lo, hi));
            area += (hi.X - lo.X) * (hi.Y - lo.Y);
        }
        // Areas are in texture coordinates, where the whole picture is 1, so the quads must total
        // between 5% and 95% of it.
        Assert.InRange(area, 0.05f, 0.95f);
        for (int y = 0; y < texture.height; y++)
            for (int x = 0; x < texture.width; x++)
            {
                if ((texture.pixels[y * texture.width + x] >> 24) == 0) continue;
                // Tests the texel's middle: x = 0 in a texture 4 wide gives 0.125.
                var c = new Vector2((x + 0.5f) / texture.width, (y + 0.5f) / texture.height);
                Assert.True(rects.Exists(r => c.X >= r.lo.X && c.X <= r.hi.X && c.Y >= r.lo.Y && c.Y <= r.hi.Y), $"painted texel ({x}, {y}) lies outside the marks' quads");
            }
    }

    [Theory]
    [InlineData(GameMode.VS_HUMAN, true)]
    [InlineData(GameMode.VS_COMPUTER, true)]
    [InlineData(GameMode.JUST_PLAY_TOY, false)]
    public void TheMarks_ShowInBothDuelModes_AndNotInTheToy(GameMode mode, bool shown)
    {
        using var game = Support.TestGame.Start();
        TheGrandMaster.StartLevel(0, mode, showAd: false);
        game.Frame();
        var marks = TheCollector.boardsManager!.activeBoard!.GetComponent<BoardController>()!.duelMarks!;
        Assert.Equal(shown, marks.activeInHierarchy);
    }
}
