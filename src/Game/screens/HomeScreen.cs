using Engine;

namespace BubbleDuel;

/// <summary>Where the player picks what to play: coins, shop, settings, the tabs and their lists.</summary>
public sealed class HomeScreen : Behaviour
{
    public Button? shopButton, moneyButton, rateButton, settingButton;
    public Text? consumableText;

    public const float NotchTopY = -140f;

    void Start()
    {
        TheCollector.homeScreen = this;
        shopButton?.onClick.AddListener(() => TheGrandMaster.ShowGoldShop(true));
        moneyButton?.onClick.AddListener(() => TheGrandMaster.ShowGoldShop(true));
        settingButton?.onClick.AddListener(() => TheGrandMaster.ShowSettingScreen(false));
        // The store page link is a setting, kept with the ad network's.
        rateButton?.onClick.AddListener(OpenStorePage);
        if (!TheConverter.HasANotch()) return;
        Notch.MoveTo(consumableText != null ? consumableText.transform.parent : null, NotchTopY);
        Notch.MoveTo(shopButton != null ? shopButton.transform : null, NotchTopY);
        Notch.MoveTo(settingButton != null ? settingButton.transform : null, NotchTopY);
        // The rate button shares the top bar; it goes down with the others so the bar stays one row.
        Notch.MoveTo(rateButton != null ? rateButton.transform : null, NotchTopY);
    }

    /// <summary>The store page, when the settings give a usable link; otherwise the developer log says why.</summary>
    static void OpenStorePage()
    {
        if (Ads.AdSettingsCheck.StoreLink(Ads.AdNetwork.Settings()) is { } link) Application.OpenURL(link.AbsoluteUri);
        else TheContemplator.Log("The rate button does nothing: storePageUrl in the ad settings is missing or not an absolute https link.");
    }

    public void UpdateCanvas()
    {
        if (consumableText != null) consumableText.text = TheCollector.coins.ToString();
        BWLevelsController.instance?.UpdateCanvas();
        TheCollector.levelsController?.UpdateCanvas();
        OthersHomeItemController.instance?.UpdateCanvas();
    }
}
