namespace BubbleDuel;

public static partial class TheGrandMaster
{
    /// <summary>The most a single grant can be worth, whatever it grants.</summary>
    public const int MaxGrant = 100000;

    public const string NotEnoughCoinForItem = "Not enough coin. Try again.";
    public const string NotEnoughCoinForLevel = "Not enough coin. Try again";
    public const string LevelUnlocked = "Level Unlocked Successfully";

    /// <summary>
    /// Every grant of coins, a board or a dice skin goes through here: the state changes, the
    /// screens that show it are redrawn when <paramref name="update"/> says they exist, and the
    /// game is saved.
    /// </summary>
    public static void Earn(RewardType rewardType, int earnings, bool update)
    {
        int e = Math.Clamp(earnings, 0, MaxGrant);
        switch (rewardType)
        {
            case RewardType.COIN:
                TheCollector.coins = AddCoins(TheCollector.coins, e);
                break;
            case RewardType.DICE when IsDiceIndex(e):
                TheCollector.diceStatus[e] = LevelTable.Owned;
                TheCollector.currentDiceIndex = e;
                if (!update)
                {
                    SaveGameSettingsToDevice();
                    return;
                }
                if (TheCollector.diceController != null) TheCollector.diceController.SwitchDices(e);
                break;
            case RewardType.LEVEL when IsLevelIndex(e):
                TheCollector.levelStatus[e] = LevelTable.Owned;
                if (update) RedrawAfterLevelGrant();
                SaveGameSettingsToDevice();
                return;
        }
        if (update) RedrawHomeAndShop();
        SaveGameSettingsToDevice();
    }

    /// <summary>Pays for a shop item and grants it; with too few coins nothing changes.</summary>
    /// <remarks>
    /// A purchase happens whole or not at all: a negative price, or an item that cannot be granted
    /// (an unknown board or skin, one already owned, a toy skin the toy unlocks itself) is refused
    /// before any coin is taken.
    /// </remarks>
    public static void BuyWithCoin(int buyingPrice, RewardType earningType, int earnings)
    {
        if (buyingPrice < 0 || !CanBeBought(earningType, earnings))
        {
            TheContemplator.Log("Refusing to sell " + earningType + " " + earnings + " for " + buyingPrice + " coins");
            return;
        }
        if (TheCollector.coins < buyingPrice)
        {
            MsgBox(NotEnoughCoinForItem, MsgBoxMessageType.NOT_ENOUGH_COIN);
            return;
        }
        TheCollector.coins -= buyingPrice;
        Earn(earningType, earnings, true);
    }

    public static void BuyLevelWithCoinAndConfirmation(int index)
    {
        if (!IsLevelIndex(index)) return;
        ConfirmLevelBuying(index, () => BuyLevelWithCoin(index), static () => { });
    }

    /// <summary>Shows the confirmation box over the current screen (the game stays paused under it).</summary>
    public static void ConfirmLevelBuying(int index, Action yes, Action no)
    {
        var box = TheCollector.confirmationBoxController;
        if (box == null)
        {
            // Without the box the player could neither confirm nor get the paused game back.
            TheContemplator.Log("No confirmation box to ask about level " + index);
            return;
        }
        SwitchScreen(ScreenType.CONFIRMATION_BOX, false, false);
        box.UpdateConfirmationActions(index, yes, no);
    }

    public static void BuyLevelWithCoin(int index)
    {
        if (!IsLevelIndex(index)) return;
        int status = TheCollector.levelStatus[index];
        if (status == 0)
        {
            TheContemplator.Log("Level " + index + " is supposed to be bought with ads, not coin");
            return;
        }
        if (status < 1 || status > MaxGrant) return;
        if (TheCollector.coins < status)
        {
            MsgBox(NotEnoughCoinForLevel, MsgBoxMessageType.NOT_ENOUGH_COIN);
            return;
        }
        TheCollector.coins -= status;
        Earn(RewardType.LEVEL, index, true);
        MsgBox(LevelUnlocked, MsgBoxMessageType.INFO);
    }

    public static void BuyLevelWithAds(int index)
    {
        if (!IsLevelIndex(index)) return;
        int status = TheCollector.levelStatus[index];
        if (status > 0)
        {
            TheContemplator.Log("Level " + index + " is supposed to be bought with coins, not ads");
            return;
        }
        if (status == 0) TheAdsTitan.ShowRewardedAd(RewardType.LEVEL, index, null, false);
    }

    /// <summary>Puts an owned dice skin on the dice; the choice is saved with the next save.</summary>
    public static void SwitchDices(int index)
    {
        if (IsDiceIndex(index) && TheCollector.diceStatus[index] == LevelTable.Owned)
        {
            if (TheCollector.diceController != null) TheCollector.diceController.SwitchDices(index);
            else TheCollector.currentDiceIndex = index;
            SaveGameSettingsToDevice();
        }
        if (TheCollector.shopScreenController != null) TheCollector.shopScreenController.UpdateCanvas();
    }
}
