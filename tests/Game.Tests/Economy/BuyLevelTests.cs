/*
 * Covers buying a level with coins, both directly and through the confirmation box. Each test
 * starts a game with the ad settings, sets the balance in TheCollector, makes the purchase and
 * checks three things together: coins, level table and the dialog shown. In the confirmed path the
 * price is taken when Yes is called, not when the box opens. A refused purchase must leave both
 * balance and table untouched.
 */
using BubbleDuel.Tests.Ads;
using Engine;

namespace BubbleDuel.Tests.Economy;

public class BuyLevelTests
{
    /// <summary>
    /// An index counted from zero, which is also the number in the stored key "level8".
    /// </summary>
    const int Level8 = 8; // 2200 coins in the built-in table

    /// <summary>
    /// The rows sit on both sides of the price: 2200 is just enough and leaves 0, while 2199 is one
    /// short and stays whole.
    /// </summary>
    [Theory]
    [InlineData(2200, true, 0, "Level Unlocked Successfully")]
    [InlineData(5000, true, 2800, "Level Unlocked Successfully")]
    [InlineData(2199, false, 2199, "Not enough coin. Try again")]
    [InlineData(0, false, 0, "Not enough coin. Try again")]
    public void BuyLevelWithCoin_PaysWholeOrNotAtAll(int coins, bool bought, int coinsAfter, string message)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheCollector.coins = coins;
        TheGrandMaster.BuyLevelWithCoin(Level8);
        Assert.Equal(coinsAfter, TheCollector.coins);
        Assert.Equal(bought ? LevelTable.Owned : 2200, TheCollector.levelStatus[Level8]);
        Assert.True(Dialogs.MessageShowing);
        Assert.Equal(message, Dialogs.Message);
        // The fallback is 0, so a failed purchase must not have stored the price 2200 for this
        // level.
        Assert.Equal(bought ? LevelTable.Owned : 0, PlayerPrefs.GetInt("level8", 0));
    }

    /// <summary>
    /// The second Yes finds the level at Owned, so there is no price left to charge and the balance
    /// stays at 3000 - 2200 = 800.
    /// </summary>
    [Fact]
    public void ConfirmationYes_BuysTheLevel_AndASecondYesChargesNothing()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheCollector.coins = 3000;
        TheGrandMaster.BuyLevelWithCoinAndConfirmation(Level8);
        Assert.True(Dialogs.ConfirmationShowing);
        Assert.True(TheCollector.paused);
        Assert.Equal("2200", TheCollector.confirmationBoxController!.text!.text);
        Assert.Equal(3000, TheCollector.coins);                 // nothing is taken before yes
        TheCollector.confirmationBoxController.Yes();
        Assert.False(Dialogs.ConfirmationShowing);
        Assert.Equal(800, TheCollector.coins);
        Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[Level8]);
        Assert.Equal("Level Unlocked Successfully", Dialogs.Message);
        TheCollector.confirmationBoxController.Yes();          // the box's action again: the level is owned now
        Assert.Equal(800, TheCollector.coins);
    }

    [Fact]
    public void ConfirmationNo_ChangesNothing()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheCollector.coins = 3000;
        // A copy is needed because the table is changed in place; a plain reference would be
        // compared with itself.
        var levels = (int[])TheCollector.levelStatus.Clone();
        TheGrandMaster.BuyLevelWithCoinAndConfirmation(Level8);
        TheCollector.confirmationBoxController!.No();
        Assert.False(Dialogs.ConfirmationShowing);
        Assert.False(Dialogs.MessageShowing);
        Assert.Equal(3000, TheCollector.coins);
        Assert.Equal(levels, TheCollector.levelStatus);
    }

    /// <summary>
    /// The shortage leads to the same message as a direct purchase, and the 100 coins stay.
    /// </summary>
    [Fact]
    public void ConfirmationYes_WithTooFewCoins_ShowsTheMessageAndTakesNothing()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheCollector.coins = 100;
        TheGrandMaster.BuyLevelWithCoinAndConfirmation(Level8);
        TheCollector.confirmationBoxController!.Yes();
        Assert.Equal(100, TheCollector.coins);
        Assert.Equal(2200, TheCollector.levelStatus[Level8]);
        Assert.Equal("Not enough coin. Try again", Dialogs.Message);
    }

    [Theory]
    [InlineData(2, 0)]      // an ad level is not sold for coins
    [InlineData(0, -1)]     // already owned
    [InlineData(60, -2)]    // no board
    [InlineData(-1, 0)]     // outside the table
    [InlineData(600, 0)]
    public void BuyLevelWithCoin_OnALevelNotForSale_ChangesNothing(int level, int status)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        // Indexes outside the table have no entry to read, so their expected status in the rows is
        // unused.
        if (LevelTable.IsValidIndex(level)) Assert.Equal(status, TheCollector.levelStatus[level]);
        var levels = (int[])TheCollector.levelStatus.Clone();
        TheGrandMaster.BuyLevelWithCoin(level);
        // The confirmed path is tried too for indexes outside the table, where reading a price for
        // the box would fail without a range check.
        if (!LevelTable.IsValidIndex(level)) TheGrandMaster.BuyLevelWithCoinAndConfirmation(level);
        // 500 is the starting balance; a status such as -1 or -2 taken as a price would have
        // raised it.
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(levels, TheCollector.levelStatus);
        Assert.False(Dialogs.MessageShowing);
        Assert.False(Dialogs.ConfirmationShowing);
    }

    /// <summary>
    /// Level 2 has status 0. Taken as a price, that would make it free, so the purchase is turned
    /// down and leaves a line in the log.
    /// </summary>
    [Fact]
    public void AdLevelBoughtWithCoin_OnlyLogs()
    {
        // Declared before the game, so it is in force from the game's start and is disposed after
        // it.
        using var log = new DeveloperLog();
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.BuyLevelWithCoin(2);
        Assert.Equal(0, TheCollector.levelStatus[2]);
        Assert.Contains("Level 2 is supposed to be bought with ads, not coin", game.Log);
    }
}
