/*
 * Checks what TheGrandMaster.Earn does to coins, dice and levels, and how a grant or a purchase
 * shows on the home list. Each test starts a game of its own, grants through Earn, then reads the
 * static state in TheCollector and, in several tests, the value saved in PlayerPrefs. The expected
 * sums count on a starting balance of 500 coins.
 */
using BubbleDuel.Tests.Ads;
using Engine;

namespace BubbleDuel.Tests.Economy;

public class EarnTests
{
    /// <summary>
    /// Expected is 500 plus the grant held between 0 and 100000, so int.MaxValue ends at the same
    /// 100500 as 100000 does.
    /// </summary>
    [Theory]
    [InlineData(150, 650)]
    [InlineData(100000, 100500)]
    [InlineData(100001, 100500)]       // a grant is worth 100000 at most
    [InlineData(int.MaxValue, 100500)]
    [InlineData(-5, 500)]              // a negative grant adds nothing
    public void CoinGrant_IsClampedAndSaved(int granted, int expected)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.Earn(RewardType.COIN, granted, true);
        Assert.Equal(expected, TheCollector.coins);
        // The default of -1 matches no expected sum, so a balance that was not saved fails here.
        Assert.Equal(expected, PlayerPrefs.GetInt("coins", -1));
    }

    /// <summary>
    /// Every coin earned refreshes the home lists. A tile whose board did not change keeps its
    /// badge as it is (making all of them again cost some 350 KB a coin); the tile of a board
    /// just bought is made up again, without its badge.
    /// </summary>
    [Fact]
    public void CoinGrant_KeepsUnchangedTilesAsTheyAre_AndABoughtBoardLosesItsBadge()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var list = TheCollector.levelsController!;
        var tile = Screens.ScreenDriver.Tile(list, 8);
        var badge = Screens.ScreenDriver.BuyButtonOn(tile);
        Assert.NotNull(badge);
        // Granted once before measuring, so that costs of the first call alone stay out of the
        // 16,000 bytes.
        TheGrandMaster.Earn(RewardType.COIN, 10, true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        TheGrandMaster.Earn(RewardType.COIN, 10, true);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Frame();
        // Compared by reference: a badge made again would look alike but be another object.
        Assert.Same(badge, Screens.ScreenDriver.BuyButtonOn(tile));
        Assert.True(made < 16_000, $"a coin earned allocated {made} bytes");

        // The two grants left 520 coins; the balance is set directly to give the purchase more to
        // spend.
        TheCollector.coins = 5000;
        TheGrandMaster.BuyLevelWithCoin(8);
        game.Frame();
        Assert.Equal(0, Screens.ScreenDriver.BuyBadges(tile));
        tile.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(8, TheCollector.level);
    }

    [Fact]
    public void CoinGrant_NeverWrapsToANegativeBalance()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        // Ten below the limit, a grant of 100 added in plain int arithmetic would wrap to a large
        // negative number.
        TheCollector.coins = int.MaxValue - 10;
        TheGrandMaster.Earn(RewardType.COIN, 100, true);
        Assert.Equal(int.MaxValue, TheCollector.coins);
    }

    [Fact]
    public void DiceGrantFromASideScene_MarksOwnedAndInUse_AndSaves_WithoutTouchingTheDice()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var dice = TheCollector.diceController!.transform;
        var before = Enumerable.Range(0, dice.childCount).Select(i => dice.GetChild(i).gameObject).ToArray();
        TheGrandMaster.Earn(RewardType.DICE, 3, false);
        // A frame passes before the dice are compared, so a swap that waits for the next frame
        // would be caught too.
        game.Frame();
        Assert.Equal(LevelTable.Owned, TheCollector.diceStatus[3]);
        Assert.Equal(3, TheCollector.currentDiceIndex);
        Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("dice3", 0));
        Assert.Equal(3, PlayerPrefs.GetInt("currentDiceIndex", -1));
        var after = Enumerable.Range(0, dice.childCount).Select(i => dice.GetChild(i).gameObject).ToArray();
        Assert.Equal(before, after);
    }

    [Fact]
    public void DiceGrantInTheMainScene_PutsTheSkinOnTheDice()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var dice = TheCollector.diceController!.transform;
        var before = dice.GetChild(0).gameObject;
        TheGrandMaster.Earn(RewardType.DICE, 4, true);
        game.Frame();
        Assert.Equal(4, TheCollector.currentDiceIndex);
        Assert.NotSame(before, dice.GetChild(0).gameObject);
        // The variable still holds its reference, so this is true only through the engine's own
        // ==, which counts a destroyed object as null.
        Assert.True(before == null, "the old dice are destroyed");
    }

    [Fact]
    public void LevelGrant_OwnsTheLevelAndSavesIt()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        TheGrandMaster.Earn(RewardType.LEVEL, 8, true);
        Assert.Equal(LevelTable.Owned, TheCollector.levelStatus[8]);
        Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("level8", 0));
        // A granted level costs nothing: the balance stays at its starting 500.
        Assert.Equal(500, TheCollector.coins);
    }

    [Theory]
    [InlineData(RewardType.LEVEL, 600)]
    [InlineData(RewardType.DICE, 11)]
    [InlineData(RewardType.SQUISHY_BALL, 2)]
    [InlineData(RewardType.FIDGET_SPINNER, 2)]
    public void GrantOutOfRangeOrForAToy_ChangesNothingButSaves(RewardType type, int value)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        // Copies are needed because the arrays are shared; without them a change made in place
        // would be compared with itself.
        var levels = (int[])TheCollector.levelStatus.Clone();
        var dice = (int[])TheCollector.diceStatus.Clone();
        TheGrandMaster.Earn(type, value, true);
        Assert.Equal(levels, TheCollector.levelStatus);
        Assert.Equal(dice, TheCollector.diceStatus);
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(500, PlayerPrefs.GetInt("coins", -1));
    }
}
