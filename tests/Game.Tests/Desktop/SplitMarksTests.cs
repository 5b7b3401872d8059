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
        marks.gameObject.SetActive(true);
        var picture = marks!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture!.pixels;
        Assert.Equal(2, marks.GetComponent<MeshFilter>()!.sharedMesh!.triangles.Length / 3); // one quad, however many bubbles
        var owners = Enumerable.Range(0, duel.childCount).Select(i => duel.GetChild(i).GetComponent<ClickableSphereController>())
            .Where(b => b is not null).Select(b => b!.owner).ToHashSet();
        if (owners.Contains(Player.PLAYER_1)) Assert.Contains(Texture2D.Pack(UiColors.Player1), picture);
        if (owners.Contains(Player.PLAYER_2)) Assert.Contains(Texture2D.Pack(UiColors.Player2), picture);
        Assert.Null(marks.GetComponent<Collider>()); // touch rays pass through to the bubbles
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
