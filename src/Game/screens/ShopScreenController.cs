/*
 * Switches between a gold and a dice tab and shows the coin count held in TheCollector. Start
 * publishes the shop as TheCollector.shopScreenController, binds the buttons and makes room for a
 * notch. UpdateCanvas refreshes the coins and the dice list, while the two switch methods change
 * the visible tab and its lit switcher together.
 */
using Engine;

namespace BubbleDuel;

/// <summary>The shop with its gold and dice tabs.</summary>
public sealed class ShopScreenController : Behaviour
{
    public Text? consumableText;
    public Button? homeButton, goldTabSwitcher, diceTabSwitcher;
    public GameObject? goldTab, diceTab;
    public DiceStoreRefresher? diceStoreRefresher;
    public RectTransform? board;

    /// <summary>The two tab buttons' looks: the open tab's switcher is lit.</summary>
    public Image? goldTabLook, diceTabLook;
    public Sprite? tabOn, tabOff;

    public const float NotchTopY = -172f, NotchBoardTop = -250f;

    void Start()
    {
        TheCollector.shopScreenController = this;
        homeButton?.onClick.AddListener(() => TheGrandMaster.ShowHomeScreen(true));
        goldTabSwitcher?.onClick.AddListener(SwitchToGoldTab);
        diceTabSwitcher?.onClick.AddListener(SwitchToDiceTab);
        // The coin counter sits inside a button, found through its parents; pressing it leads to
        // the gold tab.
        var coinButton = consumableText != null ? consumableText.GetComponentInParent<Button>() : null;
        coinButton?.onClick.AddListener(SwitchToGoldTab);
        // Only the notch layout may follow this return; bindings placed below it would be missing
        // on screens without a notch.
        if (!TheConverter.HasANotch()) return;
        Notch.MoveTo(consumableText != null ? consumableText.transform.parent : null, NotchTopY);
        Notch.MoveTo(homeButton != null ? homeButton.transform : null, NotchTopY);
        // Only the top edge moves, to 250 units below its anchor; the right edge keeps its X.
        if (board != null) board.offsetMax = board.offsetMax with { Y = NotchBoardTop };
    }

    public void UpdateCanvas()
    {
        if (consumableText != null) consumableText.text = TheCollector.coins.ToString();
        diceStoreRefresher?.Refresh();
    }

    public void SwitchToGoldTab()
    {
        goldTab?.SetActive(true);
        diceTab?.SetActive(false);
        Light(gold: true);
    }

    public void SwitchToDiceTab()
    {
        diceTab?.SetActive(true);
        // The dice list is refreshed on each opening, after its tab is active.
        diceStoreRefresher?.Refresh();
        goldTab?.SetActive(false);
        Light(gold: false);
    }

    void Light(bool gold)
    {
        if (goldTabLook != null) goldTabLook.sprite = gold ? tabOn : tabOff;
        if (diceTabLook != null) diceTabLook.sprite = gold ? tabOff : tabOn;
    }
}
