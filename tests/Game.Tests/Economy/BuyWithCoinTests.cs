/*
 * Covers the general coin purchase, in which the caller names price, reward type and value, and
 * the switch between dice skins. BuyWithCoin must turn down a reward that cannot be granted before
 * it takes any coins; otherwise it pays and grants in one call. The tests read the result from
 * TheCollector and, for what must outlast the game, from PlayerPrefs.
 */
using BubbleDuel.Tests.Ads;
using Engine;

namespace BubbleDuel.Tests.Economy;

public class BuyWithCoinTests
{
    [Fact]
    public void TooFewCoins_ShowsTheMessageWithAFullStop_AndChangesNothing()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.BuyWithCoin(2000, RewardType.DICE, 3);
        // This text ends in a full stop, while the one for a level purchase does not; the two are
        // separate strings.
        Assert.Equal("Not enough coin. Try again.", Dialogs.Message);
        Assert.Equal(500, TheCollector.coins);
        Assert.NotEqual(LevelTable.Owned, TheCollector.diceStatus[3]);
    }

    /// <summary>
    /// Buying a skin also puts it in use: 2500 - 2000 leaves 500, and index 3 becomes the current
    /// one.
    /// </summary>
    [Fact]
    public void DiceSkinBought_IsOwnedAndInUse_AndNoMessageShows()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheCollector.coins = 2500;
        TheGrandMaster.BuyWithCoin(2000, RewardType.DICE, 3);
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(LevelTable.Owned, TheCollector.diceStatus[3]);
        Assert.Equal(3, TheCollector.currentDiceIndex);
        // The fallback is -1, so 500 shows that the new balance was really stored.
        Assert.Equal(500, PlayerPrefs.GetInt("coins", -1));
        Assert.False(Dialogs.MessageShowing);
    }

    /// <summary>
    /// For a coin reward the value is the amount: at price 0, 500 + 250 gives 750.
    /// </summary>
    [Fact]
    public void CoinPack_AddsItsCoins()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.BuyWithCoin(0, RewardType.COIN, 250);
        Assert.Equal(750, TheCollector.coins);
    }

    /// <summary>
    /// The starting 500 coins cover the price of 100, so a refusal in these rows comes from the
    /// reward or the negative price, not from a lack of money.
    /// </summary>
    [Theory]
    [InlineData(-100, RewardType.COIN, 10)]         // a negative price would pay the player
    [InlineData(100, RewardType.DICE, 0)]           // skin 0 is owned already
    [InlineData(100, RewardType.DICE, 11)]          // no such skin
    [InlineData(100, RewardType.LEVEL, 0)]          // owned board
    [InlineData(100, RewardType.LEVEL, 60)]         // no board there
    [InlineData(100, RewardType.SQUISHY_BALL, 1)]   // the toy scenes sell their own skins
    [InlineData(100, RewardType.FIDGET_SPINNER, 1)]
    public void PurchaseThatWouldGrantNothing_IsRefusedBeforePaying(int price, RewardType type, int value)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        // Both tables are copied, since a purchase changes them in place and each row could touch
        // either one.
        var levels = (int[])TheCollector.levelStatus.Clone();
        var dice = (int[])TheCollector.diceStatus.Clone();
        TheGrandMaster.BuyWithCoin(price, type, value);
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(levels, TheCollector.levelStatus);
        Assert.Equal(dice, TheCollector.diceStatus);
    }

    [Fact]
    public void SwitchDices_OnASkinNotOwned_ChangesNothing_AndOnAnOwnedOneSwitchesAndSaves()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.SwitchDices(5);
        Assert.Equal(0, TheCollector.currentDiceIndex);
        // Ownership is set directly, so the second call differs from the first in this condition
        // alone.
        TheCollector.diceStatus[5] = LevelTable.Owned;
        TheGrandMaster.SwitchDices(5);
        Assert.Equal(5, TheCollector.currentDiceIndex);
        Assert.Equal(5, PlayerPrefs.GetInt("currentDiceIndex", 0));   // a switch is kept even if the game closes next
        TheGrandMaster.SwitchDices(99);                        // out of range: no effect, no failure
        Assert.Equal(5, TheCollector.currentDiceIndex);
    }
}
