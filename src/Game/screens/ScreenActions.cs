using Engine;

namespace BubbleDuel;

/// <summary>
/// The calls the screens' buttons make into the economy, the ads and scene loading, in one place,
/// so the buttons stay bound once while those services grow.
/// </summary>
public static class ScreenActions
{
    /// <summary>Leaving a game for the home screen: the rate-us prompt when it is due, else an interstitial first.</summary>
    public static void ReturnHomeFromGame() => RateUsChecker.ReturnHomeFromGame();

    public static void ShowRewardedAd(RewardType earningType, int earningValue, Action? afterLoadingAction, bool notifyFortunateWheel) =>
        TheAdsTitan.ShowRewardedAd(earningType, earningValue, afterLoadingAction, notifyFortunateWheel);

    public static void Earn(RewardType rewardType, int earnings, bool update) => TheGrandMaster.Earn(rewardType, earnings, update);

    public static void BuyWithCoin(int price, RewardType earningType, int earningValue) =>
        TheGrandMaster.BuyWithCoin(price, earningType, earningValue);

    public static void BuyLevelWithAds(int index) => TheGrandMaster.BuyLevelWithAds(index);

    public static void BuyLevelWithCoinAndConfirmation(int index) => TheGrandMaster.BuyLevelWithCoinAndConfirmation(index);

    public static void SwitchDices(int index) => TheGrandMaster.SwitchDices(index);

    /// <summary>
    /// Opens a side scene behind an interstitial, through the loading scene. A scene the game does
    /// not have yet gets a friendly note instead of a failed load.
    /// </summary>
    public static void LoadSideScene(string scene)
    {
        if (!SceneRegistry.Contains(scene))
        {
            TheGrandMaster.MsgBox("Coming soon!\nThis game is still being built.", MsgBoxMessageType.INFO);
            return;
        }
        TheAdsTitan.ShowInterstitial(() => LoadingScreenController.Open(scene));
    }
}
