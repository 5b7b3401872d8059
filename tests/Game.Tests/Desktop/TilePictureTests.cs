/*
 * Checks that level tiles carry the picture of the board they open, by reading the texture name of
 * each tile's "Picture" child. Level numbers count from 0 and picture names from 1, so level 101
 * must show "wrap-102". One test plays a board and looks at the mini tiles, the other looks at the
 * home screen.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class TilePictureTests
{
    static string PictureOf(Component tile) => tile.transform.Find("Picture")!.GetComponent<Image>()!.sprite!.texture.name;

    [Theory]
    [InlineData(101, "wrap-102")]   // the pink sheet L102
    [InlineData(400, "toy-401")]    // the cat
    [InlineData(405, "toy-406")]
    public void MiniTiles_ShowTheBoardTheyOpen_AndMarkTheOneBeingPlayed(int level, string picture)
    {
        using var game = TestGame.Start();
        TheCollector.levelStatus[level] = LevelTable.Owned;
        TheGrandMaster.StartLevel(level, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(3);
        var tiles = EngineObject.FindObjectsOfType<MiniItemController>().Where(t => t.gameObject.activeInHierarchy).ToList();
        // Single also fails when no active tile, or more than one, stands for this level.
        var tile = tiles.Single(t => t.whatLevelIam == level);
        Assert.Equal(picture, PictureOf(tile));
        Assert.Equal([level], tiles.Where(t => t.isPlaying).Select(t => t.whatLevelIam));
        Assert.Equal(MiniItemController.PlayingTint, tile.GetComponent<Image>()!.color);
    }

    [Fact]
    public void EveryWrapTileOnTheHomeScreen_ShowsItsOwnSheet()
    {
        using var game = TestGame.Start();
        // Inactive tiles are included, so tiles not on display at the start are checked too.
        var tiles = EngineObject.FindObjectsOfType<HomeItemController>(includeInactive: true).Where(t => LevelTable.FamilyOf(t.whatLevelIam) == BoardFamily.BubbleWrap).ToList();
        Assert.NotEmpty(tiles);
        Assert.All(tiles, t => Assert.Equal("wrap-" + (t.whatLevelIam + 1), PictureOf(t)));
    }
}
