/*
 * Drives duels and the toy mode from the home screen and checks which screen is on top, what it
 * shows and what the coins, banner and pause flag become. Most tests start a fresh game and go
 * through ChooseBoardAndMode, which presses a board tile and then a mode button. The outcome is
 * read from the static TheCollector, whose values change with each press, so the order of presses
 * and assertions matters. A few tests set the level or raise a message box directly, where the way
 * there is not the point.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class DuelScreensTests
{
    /// <summary>Home → an owned board → a mode, all through the buttons.</summary>
    static void ChooseBoardAndMode(TestGame game, int level, Func<ChooseModeCanvas, Button?> mode)
    {
        // On the first home list a tile's position equals its level, which the assertion on
        // TheCollector.level confirms.
        game.Press(ScreenDriver.Tile(TheCollector.levelsController!, level).GetComponent<Button>());
        Assert.Equal(ScreenType.CHOOSE_MODE_SCREEN, TheCollector.topScreen);
        Assert.Equal(level, TheCollector.level);
        // The mode is passed as a function so that its button is looked up only after the tile has
        // opened the choose-mode screen.
        game.Press(mode(TheCollector.chooseModeCanvas!));
    }

    [Fact]
    public void FromHome_ToAWonDuelAgainstTheComputer_TheWheelPaysAndNoThanksGivesTheButtonsBack()
    {
        using var game = TestGame.Start(seed: 11);
        ChooseBoardAndMode(game, 0, c => c.vsComputerButton);
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_COMPUTER, TheCollector.topScreen);
        Assert.Same(TheCollector.playingCanvasVsComputerController, TheCollector.playingCanvasController);
        var over = TheCollector.gameOverScreen!;
        int rematches = 0;
        // Replays until player 1 wins. Each loss must leave the coins at 500 and show no wheel.
        // The counter reaches 5 after the fifth loss and still passes; a sixth loss makes it 6 and
        // fails the test, so at most six duels are played.
        while (true)
        {
            game.PlayToTheEnd();
            Assert.Equal(ScreenType.GAMEOVER_SCREEN, TheCollector.topScreen);
            if (TheCollector.winner == Player.PLAYER_1) break;
            // Lost: the result and the buttons show, no wheel; play again as a player would.
            Assert.True(over.youLose!.activeInHierarchy);
            Assert.False(over.fortunateWheelController!.gameObject.activeInHierarchy);
            Assert.Equal(500, TheCollector.coins);
            Assert.True(++rematches < 6, "no win in six duels");
            game.Press(over.rematchButton);
            Assert.Equal(ScreenType.PLAYING_SCREEN_VS_COMPUTER, TheCollector.topScreen);
        }
        var wheel = over.fortunateWheelController!;
        Assert.True(over.youWin!.activeInHierarchy);
        Assert.False(over.youLose!.activeInHierarchy);
        Assert.True(wheel.gameObject.activeInHierarchy);
        Assert.False(over.buttons!.activeSelf);
        // The win has paid its base amount before any wheel button is pressed: a multiple of ten
        // from 100 to 190. With 130 paid, the player holds 630 and the wheel shows "130".
        int paid = TheCollector.coins - 500;
        Assert.InRange(paid, 100, 190);
        Assert.Equal(0, paid % 10);
        Assert.Equal(paid.ToString(), wheel.consumablesText!.text);
        // The default of -1 cannot be mistaken for a balance, so this also proves that the coins
        // were saved.
        Assert.Equal(TheCollector.coins, PlayerPrefs.GetInt("coins", -1));

        // Declining the wheel only closes it and brings back the buttons; the base amount stays
        // paid and nothing is added.
        game.Press(wheel.noThanksButton);
        Assert.False(wheel.gameObject.activeInHierarchy);
        Assert.True(over.buttons.activeInHierarchy);
        Assert.Equal(500 + paid, TheCollector.coins);
        game.Press(over.homeButton);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.Equal((500 + paid).ToString(), TheCollector.homeScreen!.consumableText!.text);
    }

    [Fact]
    public void PlayingScreen_ShowsWhoMustThrow_ThenThePopsLeftAndTheBars()
    {
        using var game = TestGame.Start(seed: 5);
        ChooseBoardAndMode(game, 0, c => c.vsHumanButton);
        var screen = TheCollector.playingCanvasVsHumanController!;
        Assert.True(screen.player1Arrow!.activeSelf);
        Assert.False(screen.player2Arrow!.activeSelf);
        Assert.False(screen.player1Label!.gameObject.activeSelf);
        // The bar is never drawn empty: with no bubble popped it already stands at 0.13, the
        // constant part of the formula checked at the end.
        Assert.Equal(0.13f, screen.player1Progress!.fillAmount, 3);
        game.ThrowAsPlayer1();
        // Read between the throw and the pops, while the turn still has all its pops left for the
        // label to show.
        int n = TheCollector.player1TurnCount;
        Assert.False(screen.player1Arrow.activeSelf);
        Assert.True(screen.player1Label.gameObject.activeSelf);
        Assert.Equal(n.ToString(), screen.player1Label.text);
        // The pending bar runs ahead of the progress bar by what this throw allows, before a
        // bubble is popped.
        Assert.True(screen.player1Pending!.fillAmount > screen.player1Progress.fillAmount);
        game.PopOwnBubbles(Player.PLAYER_1);
        // Popping the thrown number ends the turn, so the arrow moves to player 2 and player 1's
        // label is hidden.
        Assert.True(screen.player2Arrow.activeSelf);
        Assert.False(screen.player1Label.gameObject.activeSelf);
        int t1 = TheCollector.boardsManager!.CountTotal(Player.PLAYER_1);
        int u1 = TheCollector.boardsManager.CountUnpopped(Player.PLAYER_1);
        // The popped share is scaled into the 0.87 above the starting 0.13. With 30 of 40 bubbles
        // left, the share is 0.25 and the fill is 0.25 * 0.87 + 0.13 = 0.3475. The cast to float
        // keeps the division from truncating to zero.
        Assert.Equal((1f - (float)u1 / t1) * 0.87f + 0.13f, screen.player1Progress.fillAmount, 4);
    }

    [Fact]
    public void PauseButton_OpensPauseOverThePlayingScreen_AndResumeGoesBack()
    {
        using var game = TestGame.Start();
        ChooseBoardAndMode(game, 0, c => c.vsComputerButton);
        var playing = TheCollector.playingCanvasVsComputerController!;
        game.Press(playing.bPauseButton);
        Assert.True(ScreenDriver.Shows(TheCollector.pauseCanvas));
        // Pause lies over the playing screen and does not replace it: topScreen changes, while
        // playingCanvasController keeps pointing at the duel that resume returns to.
        Assert.True(ScreenDriver.Shows(playing));
        Assert.True(TheCollector.paused);
        Assert.Equal(ScreenType.PAUSE_SCREEN, TheCollector.topScreen);
        Assert.Same(playing, TheCollector.playingCanvasController);
        Assert.True(BubbleDuel.Ads.AdNetwork.isBannerShown);
        game.Press(TheCollector.pauseCanvas!.resumeButton);
        Assert.False(ScreenDriver.Shows(TheCollector.pauseCanvas));
        Assert.False(TheCollector.paused);
        Assert.Equal(ScreenType.PLAYING_SCREEN_VS_COMPUTER, TheCollector.topScreen);
    }

    [Fact]
    public void Banner_ShowsOnPlayingScreens_AndClearsWithTheHomeScreen()
    {
        using var game = TestGame.Start();
        // The banner flag is static, so its starting state is checked before the duel turns it on.
        Assert.False(BubbleDuel.Ads.AdNetwork.isBannerShown);
        ChooseBoardAndMode(game, 0, c => c.vsHumanButton);
        Assert.True(BubbleDuel.Ads.AdNetwork.isBannerShown);
        game.Press(TheCollector.playingCanvasVsHumanController!.bPauseButton);
        // Pausing keeps the banner; only the way home takes it down.
        Assert.True(BubbleDuel.Ads.AdNetwork.isBannerShown);
        game.Press(TheCollector.pauseCanvas!.homeButton);
        Assert.False(BubbleDuel.Ads.AdNetwork.isBannerShown);
    }

    [Fact]
    public void PauseHome_LeavesTheDuelForTheHomeScreen()
    {
        using var game = TestGame.Start();
        ChooseBoardAndMode(game, 0, c => c.vsHumanButton);
        game.Press(TheCollector.playingCanvasVsHumanController!.bPauseButton);
        game.Press(TheCollector.pauseCanvas!.homeButton);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.False(ScreenDriver.Shows(TheCollector.playingCanvasVsHumanController));
        // Leaving for home clears the current playing screen, whereas a mere pause keeps it.
        Assert.Null(TheCollector.playingCanvasController);
    }

    [Fact]
    public void MessageBoxOverAPlayingScreen_PausesTheDuel_AndOkResumesIt()
    {
        using var game = TestGame.Start();
        ChooseBoardAndMode(game, 0, c => c.vsComputerButton);
        // Raised by a direct call, since no button leads to this message. The pause comes from the
        // box itself, and OK must undo it without touching the pause screen.
        TheGrandMaster.MsgBox("Could not load level. Try again.", MsgBoxMessageType.INFO);
        var box = TheCollector.msgBoxController!;
        Assert.True(TheCollector.paused);
        Assert.Same(box.info, box.illustration!.sprite);
        Assert.Equal("Could not load level. Try again.", box.text!.text);
        game.Press(box.OK);
        Assert.False(ScreenDriver.Shows(box));
        Assert.False(TheCollector.paused);
    }

    [Fact]
    public void JustPlay_ShowsTheToyScore_AndTheMiniListOfItsFamily()
    {
        using var game = TestGame.Start();
        ChooseBoardAndMode(game, 0, c => c.justPlayToyButton);
        var screen = TheCollector.playingCanvasJustPlayToyController!;
        int total = TheCollector.boardsManager!.CountTotal(Player.PLAYER_1);
        // Nothing is popped yet, so both halves are the full count: a board of 40 bubbles reads
        // "40/40".
        Assert.Equal(total + "/" + total, screen.playToyScore!.text);
        Assert.True(screen.playToyScore.transform.parent!.gameObject.activeSelf);
        var manager = MiniLevelManager.instance!;
        Assert.True(manager.PILevels!.activeSelf);
        Assert.False(manager.BWLevels!.activeSelf);
        Assert.False(manager.SquishyLevels!.activeSelf);
        var content = MiniLevelsController.instance!.Content;
        // Tiles of other boards stay in the list as inactive children, so childCount alone would
        // be too high.
        int shown = Enumerable.Range(0, content.childCount).Count(i => content.GetChild(i).gameObject.activeSelf);
        Assert.Equal(47, shown);
    }

    [Fact]
    public void MiniTileOfAnOwnedBoard_StartsItOnTheToyScreen()
    {
        using var game = TestGame.Start();
        ChooseBoardAndMode(game, 0, c => c.justPlayToyButton);
        var tile = MiniLevelsController.instance!.Content.GetChild(1).GetComponent<MiniItemController>()!;
        Assert.Equal(1, tile.whatLevelIam);
        // Invoked directly because Press would demand that the tile's centre lies on the screen,
        // which a tile in a list need not meet.
        tile.GetComponent<Button>()!.onClick.Invoke();
        game.Frames(2);
        Assert.Equal(1, TheCollector.level);
        Assert.Equal(ScreenType.PLAYING_SCREEN_JUST_PLAY_TOY, TheCollector.topScreen);
    }

    /// <summary>
    /// Each row gives a level, the one list that must be active for it, and the number of tiles
    /// showing there. The other three lists must be off, and the score must be empty.
    /// </summary>
    [Theory]
    [InlineData(200, "Dimple", 35)]
    [InlineData(414, "Squishy", 22)]
    public void ToyScreen_ShowsTheMiniListOfTheFamily_AndNoScoreForBoardsWithoutBubbles(int level, string list, int tiles)
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(level, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(3);
        var manager = MiniLevelManager.instance!;
        var lists = new Dictionary<string, GameObject> { ["PI"] = manager.PILevels!, ["BW"] = manager.BWLevels!, ["Dimple"] = manager.DimplLevels!, ["Squishy"] = manager.SquishyLevels! };
        foreach (var (name, go) in lists) Assert.Equal(name == list, go.activeSelf);
        var content = lists[list].GetComponent<MiniLevelList>()!.Content;
        Assert.Equal(tiles, Enumerable.Range(0, content.childCount).Count(i => content.GetChild(i).gameObject.activeSelf));
        var score = TheCollector.playingCanvasJustPlayToyController!.playToyScore!;
        Assert.Equal("", score.text);
        Assert.False(score.transform.parent!.gameObject.activeSelf); // no empty pill where there is no score
    }

    [Fact]
    public void PlayingLevel120_ShowsTheBubbleWrapMiniList_From100To120_AndHidesTheOthers()
    {
        using var game = TestGame.Start();
        // Sets the level without starting a duel; the refresh of the lists and then of the manager
        // has to pick the family from this value alone.
        TheCollector.level = 120;
        MiniLevelManager.UpdateAll();
        MiniLevelManager.instance!.UpdateCanvas();
        var manager = MiniLevelManager.instance;
        Assert.True(manager.BWLevels!.activeSelf);
        Assert.False(manager.PILevels!.activeSelf);
        Assert.False(manager.DimplLevels!.activeSelf);
        Assert.False(manager.SquishyLevels!.activeSelf);
        var content = BWMiniLevelsController.instance!.Content;
        var shown = Enumerable.Range(0, content.childCount).Where(i => content.GetChild(i).gameObject.activeSelf)
            .Select(i => content.GetChild(i).GetComponent<MiniItemController>()!.whatLevelIam).ToList();
        // The second argument of Range is a count, so 21 numbers from 100 end at 120. Comparing
        // sequences checks the order of the tiles too.
        Assert.Equal(Enumerable.Range(100, 21), shown);
    }
}
