using BubbleDuel;
using Engine;

namespace SquishyBall;

public sealed partial class ChangerBall
{
    public const float PurchaseBoardSeconds = 0.4f;
    public const float NotEnoughCoinSeconds = 0.2f;

    /// <summary>A skin button: owned skins go on, ad skins ask for an ad, priced ones open a board.</summary>
    public void ChangerTexture(int index)
    {
        if ((uint)index >= SkinCount) return;
        AudioManager.instance?.Play(AudioManager.instance.buttonClick);
        if (itemPurchase != null && itemsImage[index] is { } preview) itemPurchase.sprite = preview;
        int s = StateOf(index);
        if (s == 1) TheAdsTitan.ShowRewardedAd(RewardType.SQUISHY_BALL, index, null, false);
        else if (s == 0) Wear(index);
        else if (s > 1 && TheCollector.coins < s) OpenNotEnoughCoins();
        else if (s > 1) OpenPurchase(index, s);
        // A negative state (a damaged save) is neither owned nor for sale: nothing happens.
    }

    void OpenNotEnoughCoins()
    {
        if (notEnoughCoinBoard == null) return;
        notEnoughCoinBoard.SetActive(true);
        if (notEnoughCoinCard != null)
        {
            Tween.Kill(notEnoughCoinCard);
            notEnoughCoinCard.sizeDelta = notEnoughCoinCard.sizeDelta with { Y = 0f };
            notEnoughCoinCard.TweenSizeDelta(notEnoughCoinCard.sizeDelta with { Y = notEnoughCoinHeight }, NotEnoughCoinSeconds).SetEase(Ease.OutBounce);
        }
        activePurchaseBoard = true;
    }

    void OpenPurchase(int index, int price)
    {
        currenPurchaseIndex = index;
        if (purchaseBoard != null)
        {
            purchaseBoard.SetActive(true);
            Tween.Kill(purchaseBoard.transform);
            purchaseBoard.transform.localScale = Vector3.Zero;
            purchaseBoard.transform.TweenScale(1f, PurchaseBoardSeconds).SetEase(Ease.OutSine);
        }
        if (coinPrice != null) coinPrice.text = price.ToString();
        activePurchaseBoard = true;
    }

    /// <summary>The purchase board's buy button: pays the price, owns the skin for good and puts it on.</summary>
    public void TryUnlockByCoin()
    {
        int p = StateOf(currenPurchaseIndex);
        if (TheCollector.coins < p) return;
        if (p <= 1)
        {
            // Owned (or turned into an ad skin) since the board opened: nothing to pay for.
            OnClosePurchaseButton();
            return;
        }
        PlayerPrefs.SetInt(keys[currenPurchaseIndex], 0);
        UpdateBadge(currenPurchaseIndex);
        Wear(currenPurchaseIndex);
        purchaseBoard?.SetActive(false);
        activePurchaseBoard = false;
        AudioManager.instance?.Play(AudioManager.instance.buttonClick);
        AudioManager.instance?.Play(AudioManager.instance.purchase);
        TheCollector.coins -= p;
        TheGrandMaster.SaveGameSettingsToDevice();
        RedrawCoins();
    }

    /// <summary>A rewarded ad for skin <paramref name="index"/> has paid: own it and put it on.</summary>
    public void UnlockByAds(int index)
    {
        if ((uint)index >= SkinCount) return;
        PlayerPrefs.SetInt(keys[index], 0);
        UpdateBadge(index);
        Wear(index);
        AudioManager.instance?.Play(AudioManager.instance.purchase);
    }

    public void OnClosePurchaseButton()
    {
        purchaseBoard?.SetActive(false);
        activePurchaseBoard = false;
        AudioManager.instance?.Play(AudioManager.instance.buttonClick);
    }

    public void OnCloseNotEnoughCoinButton()
    {
        notEnoughCoinBoard?.SetActive(false);
        activePurchaseBoard = false;
        AudioManager.instance?.Play(AudioManager.instance.buttonClick);
    }

    void Wear(int index)
    {
        if (mainMaterial != null && totalTexture[index] is { } texture) mainMaterial.mainTexture = texture;
    }

    /// <summary>
    /// The badge on a skin button: hidden once owned; an ad badge or a price tag otherwise. Its
    /// first child shows the ad sign, its second the price.
    /// </summary>
    void UpdateBadge(int index)
    {
        var button = texturesButton[index];
        if (button == null || button.transform.childCount == 0) return;
        var badge = button.transform.GetChild(0);
        int s = StateOf(index);
        badge.gameObject.SetActive(s != 0);
        if (s == 0 || badge.childCount < 2) return;
        badge.GetChild(0).gameObject.SetActive(s == 1);
        badge.GetChild(1).gameObject.SetActive(s != 1);
        if (s != 1 && badge.GetChild(1).GetComponentInChildren<Text>() is { } price) price.text = s > 1 ? s.ToString() : "";
    }
}
