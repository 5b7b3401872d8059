/*
 * Checks which earnings texts the game-over panel shows after a win, after a multiplier advert and
 * after a loss. Win brings up the wheel and lets 20 frames pass; the tests then press its buttons
 * or refresh the screen and read the texts.
 */
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class WinPanelTests
{
    static FortunateWheelController Win(TestGame game)
    {
        var wheel = WheelAndBuyingTests.TurnOnAfterAWin(game);
        game.Frames(20);
        return wheel;
    }

    [Fact]
    public void NoThanks_LeavesWhatWasEarnedOnThePanel()
    {
        using var game = TestGame.Start();
        var wheel = Win(game);
        game.Press(wheel.noThanksButton);
        Assert.False(wheel.gameObject.activeInHierarchy);
        Assert.True(wheel.consumablesText!.gameObject.activeInHierarchy);
        Assert.Equal(wheel.earnings.ToString(), wheel.consumablesText.text);
        Assert.True(wheel.rewardText!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void AfterAMultiplierAd_ThePanelShowsTheTotal_AndTheNextWinSaysYouEarnedAgain()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        var wheel = Win(game);
        int earnings = wheel.earnings;
        game.Press(wheel.videoButton);
        game.WatchToTheEndAndClose();
        game.Frames(2);
        Assert.True(wheel.consumablesText!.gameObject.activeInHierarchy);
        // The multiplied reward comes on top of the first earnings: 10 earned with a scale of 3
        // shows 40, not 30.
        Assert.Equal((earnings + earnings * wheel.scale[wheel.index]).ToString(), wheel.consumablesText.text);
        Assert.Equal("Reward", wheel.rewardText!.text);

        // The second win runs in the same game, so the label has to change back from "Reward".
        Win(game);
        Assert.Equal(FortunateWheelController.EarnedLabel, wheel.rewardText.text);
    }

    [Fact]
    public void ALossShowsNoEarnings()
    {
        using var game = TestGame.Start();
        // Winning first puts the panel in its winning state, so the refresh after the loss has
        // something to hide.
        Win(game);
        TheCollector.winner = Player.PLAYER_2;
        TheCollector.gameOverScreen!.UpdateCanvas();
        Assert.False(TheCollector.gameOverScreen.fortunateWheelController!.consumablesText!.gameObject.activeInHierarchy);
    }
}
