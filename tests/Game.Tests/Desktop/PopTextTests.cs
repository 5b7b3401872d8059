/*
 * Checks the floating pop texts: start-up builds their pool once, however often it is retried, and
 * a won match leaves none on display.
 */
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class PopTextTests
{
    [Fact]
    public void FailedStartUpAttempts_BuildOnePool()
    {
        using var game = TestGame.Start();
        // Kept so that it can be put back after the failed attempts, which need the dice to be
        // missing.
        var dice = TheCollector.diceController;
        TheCollector.diceController = null; // start-up now fails, as it does before the dice have registered
        for (int i = 0; i < 5; i++) Assert.False(TheGrandMaster.InitializeResources());
        TheCollector.diceController = dice;
        Assert.True(TheGrandMaster.InitializeResources());
        game.Frames(2);
        // Counts inactive texts too, since pooled ones wait switched off. A pool built on each
        // failed attempt would multiply the number.
        Assert.Equal(TheGrandMaster.PopTextPoolSize, EngineObject.FindObjectsOfType<PopTextController>(includeInactive: true).Count);
    }

    [Fact]
    public void WinningPop_ClearsThePopTexts_BeforeTheGameOverPanel()
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, GameMode.VS_COMPUTER, showAd: false);
        game.Frames(2);
        game.PlayToTheEnd();
        game.Frame();
        Assert.True(ScreenDriver.Shows(TheCollector.gameOverScreen));
        // Inactive objects aren't asked for here, so texts resting in the pool don't count, just
        // those still showing.
        Assert.Empty(EngineObject.FindObjectsOfType<PopTextController>());
    }
}
