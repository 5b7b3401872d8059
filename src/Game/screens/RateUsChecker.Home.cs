namespace BubbleDuel;

public static partial class RateUsChecker
{
    static readonly Action showHome = () => TheGrandMaster.ShowHomeScreen(true);
    static readonly Action loadMainScene = () => LoadingScreenController.Open(LoadingScreenController.MainSceneName, null);

    /// <summary>The home buttons of the main scene's pause and game-over screens.</summary>
    public static void ReturnHomeFromGame()
    {
        if (firstTimeToHome)
        {
            firstTimeToHome = false;
            if (CheckShowingEligibility())
            {
                TheGrandMaster.ShowHomeScreen(true);
                ShowRateUsDialog();
                return;
            }
        }
        TheAdsTitan.ShowInterstitial(showHome);
    }

    /// <summary>The home button of the side scenes' pause dialog: the box is created once the main scene has loaded.</summary>
    public static void ReturnHomeFromOtherScene()
    {
        if (firstTimeToHome)
        {
            firstTimeToHome = false;
            if (CheckShowingEligibility())
            {
                LoadingScreenController.Open(LoadingScreenController.MainSceneName, () => ShowRateUsDialog());
                return;
            }
        }
        TheAdsTitan.ShowInterstitial(loadMainScene);
    }
}
