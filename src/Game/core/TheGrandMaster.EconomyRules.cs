/*
 * Holds the checks and redraws behind Earn and the buying methods. The index tests guard access to
 * levelStatus and diceStatus, CanBeBought turns down a purchase before coins are taken, AddCoins
 * caps the balance, and the redraw methods refresh whichever screens exist after a grant.
 */
namespace BubbleDuel;

public static partial class TheGrandMaster
{
    /// <summary>
    /// Negative numbers become huge as uint, so -1 fails the same single test as an index past the
    /// end.
    /// </summary>
    static bool IsLevelIndex(int i) => (uint)i < (uint)TheCollector.levelStatus.Length;

    static bool IsDiceIndex(int i) => (uint)i < (uint)TheCollector.diceStatus.Length;

    /// <summary>Coins never wrap round to a negative balance, however many are earned.</summary>
    static int AddCoins(int coins, int amount) => (int)Math.Clamp((long)coins + amount, 0L, int.MaxValue);

    /// <summary>Whether paying for this grant would actually give the player something.</summary>
    static bool CanBeBought(RewardType type, int value) => type switch
    {
        RewardType.COIN => true,
        RewardType.LEVEL => IsLevelIndex(value) && TheCollector.levelStatus[value] != LevelTable.Owned
                            && TheCollector.levelStatus[value] != LevelTable.NoBoard,
        RewardType.DICE => IsDiceIndex(value) && TheCollector.diceStatus[value] != LevelTable.Owned,
        _ => false,
    };

    /// <summary>
    /// Ends with the home and shop redraw, so Earn returns from its level case without doing that
    /// again.
    /// </summary>
    static void RedrawAfterLevelGrant()
    {
        if (MiniLevelsController.instance != null) MiniLevelsController.instance.UpdateCanvas();
        if (BWMiniLevelsController.instance != null) BWMiniLevelsController.instance.UpdateCanvas();
        if (DimplMiniLevelsController.instance != null) DimplMiniLevelsController.instance.UpdateCanvas();
        if (SquishyToyMiniLevelsController.instance != null) SquishyToyMiniLevelsController.instance.UpdateCanvas();
        if (TheCollector.playingCanvasJustPlayToyController != null) TheCollector.playingCanvasJustPlayToyController.UpdateCanvas();
        RedrawHomeAndShop();
    }

    static void RedrawHomeAndShop()
    {
        if (TheCollector.homeScreen != null) TheCollector.homeScreen.UpdateCanvas();
        if (TheCollector.shopScreenController != null) TheCollector.shopScreenController.UpdateCanvas();
    }
}
