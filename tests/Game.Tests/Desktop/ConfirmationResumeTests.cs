/*
 * Checks who unpauses the game after the purchase confirmation: the box itself when declined, the
 * message's Ok when Yes opened a message, and nobody on the home screen. Each test opens the box
 * through BuyLevelWithCoinAndConfirmation, answers it by calling the controller, and reads
 * TheCollector.paused.
 */
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class ConfirmationResumeTests
{
    /// <summary>
    /// Takes a level whose status is above zero, which the tests treat as one to be bought with
    /// coins. First throws if there is none in the first hundred.
    /// </summary>
    static int FirstCoinLevel() => Enumerable.Range(0, 100).First(i => TheCollector.levelStatus[i] > 0);

    [Fact]
    public void DecliningAPurchaseFromTheToyScreen_ResumesTheToy()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.StartLevel(0, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(3);
        ScreenActions.BuyLevelWithCoinAndConfirmation(FirstCoinLevel());
        Assert.True(TheCollector.paused);
        TheCollector.confirmationBoxController!.No();
        Assert.False(TheCollector.paused);
        int before = TheCollector.boardsManager!.CountPopped(Player.PLAYER_1);
        // Taps a real bubble, so that the test proves input works again and not just that the flag
        // was cleared.
        game.TapWorld(DuelDriver.Bubbles(DuelDriver.ToyLayout).First(b => !b.popped).transform.position);
        Assert.Equal(before + 1, TheCollector.boardsManager.CountPopped(Player.PLAYER_1));
    }

    [Fact]
    public void AYesThatOpensAMessage_LeavesTheResumeToTheMessagesOk()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.StartLevel(0, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(3);
        // Without coins the purchase can't go through, so Yes leads to a message instead of a new
        // level.
        TheCollector.coins = 0;
        ScreenActions.BuyLevelWithCoinAndConfirmation(FirstCoinLevel());
        TheCollector.confirmationBoxController!.Yes();
        Assert.True(Dialogs.MessageShowing);
        Assert.True(TheCollector.paused);
        TheCollector.msgBoxController!.Ok();
        Assert.False(TheCollector.paused);
    }

    [Fact]
    public void DecliningOnTheHomeScreen_KeepsTheGamePaused()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        ScreenActions.BuyLevelWithCoinAndConfirmation(FirstCoinLevel());
        // No toy lies under the box here, so declining has nothing to resume and the pause must
        // stay.
        TheCollector.confirmationBoxController!.No();
        Assert.True(TheCollector.paused);
    }
}
