/*
 * Start binds one button to Buy, which hands the reward to ScreenActions: through a rewarded ad
 * for ADS, with coins for every other buying type.
 */
using Engine;

namespace BubbleDuel;

/// <summary>A shop item: a reward paid for with coins or with a rewarded ad.</summary>
public sealed class ItemController : Behaviour
{
    public RewardType earningType;
    public int earningValue;
    public BuyingType buyingType;
    /// <summary>
    /// Read only when buyingType is not ADS.
    /// </summary>
    public int coinPrice;

    void Start()
    {
        var button = FirstActiveButton();
        button?.onClick.AddListener(Buy);
    }

    Button? FirstActiveButton()
    {
        // An own button that is disabled or inactive does not count; the search then goes on to
        // the children.
        var own = gameObject.GetComponent<Button>();
        if (own != null && own.isActiveAndEnabled) return own;
        return gameObject.GetComponentInChildren<Button>();
    }

    void Buy()
    {
        if (buyingType == BuyingType.ADS) ScreenActions.ShowRewardedAd(earningType, earningValue, null, false);
        else ScreenActions.BuyWithCoin(coinPrice, earningType, earningValue);
    }
}
