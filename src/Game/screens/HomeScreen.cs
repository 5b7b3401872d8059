using Engine;

namespace BubbleDuel;

/// <summary>Where the player picks what to play: coins, shop, settings, the tabs and their lists.</summary>
public sealed class HomeScreen : Behaviour
{
    public Button? shopButton, moneyButton, rateButton, settingButton;
    public Text? consumableText;

    /// <summary>The quit question Esc asks on this screen.</summary>
    public QuitBoxController? quitBox;

    public const float NotchTopY = -140f;

    void Start()
    {
        TheCollector.homeScreen = this;
        shopButton?.onClick.AddListener(() => TheGrandMaster.ShowGoldShop(true));
        moneyButton?.onClick.AddListener(() => TheGrandMaster.ShowGoldShop(true));
        settingButton?.onClick.AddListener(() => TheGrandMaster.ShowSettingScreen(false));
        rateButton?.onClick.AddListener(() => StorePage.Open());
        quitBox?.Bind();
        if (!TheConverter.HasANotch()) return;
        Notch.MoveTo(consumableText != null ? consumableText.transform.parent : null, NotchTopY);
        Notch.MoveTo(shopButton != null ? shopButton.transform : null, NotchTopY);
        Notch.MoveTo(settingButton != null ? settingButton.transform : null, NotchTopY);
        // The rate button shares the top bar; it goes down with the others so the bar stays one row.
        Notch.MoveTo(rateButton != null ? rateButton.transform : null, NotchTopY);
    }

    /// <summary>Esc on the home screen: the quit question (nothing while an ad is showing).</summary>
    public void AskToQuit()
    {
        if (quitBox == null || TheCollector.adShowing) return;
        quitBox.gameObject.SetActive(true);
    }

    public void UpdateCanvas()
    {
        if (consumableText != null) consumableText.text = TheCollector.coins.ToString();
        BWLevelsController.instance?.UpdateCanvas();
        TheCollector.levelsController?.UpdateCanvas();
        OthersHomeItemController.instance?.UpdateCanvas();
    }
}
