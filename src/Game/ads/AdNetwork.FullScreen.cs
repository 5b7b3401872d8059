namespace BubbleDuel.Ads;

public static partial class AdNetwork
{
    public static void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId);

    public static void LoadRewardedAd(string adUnitId) => Load(AdFormat.Rewarded, adUnitId);

    public static bool IsInterstitialReady(string adUnitId) => IsReady(AdFormat.Interstitial, adUnitId);

    public static bool IsRewardedAdReady(string adUnitId) => IsReady(AdFormat.Rewarded, adUnitId);

    public static void ShowInterstitial(string adUnitId) => Show(AdFormat.Interstitial, adUnitId);

    public static void ShowRewardedAd(string adUnitId) => Show(AdFormat.Rewarded, adUnitId);

    static bool IsReady(AdFormat format, string adUnitId) =>
        slots.TryGetValue(adUnitId, out var slot) && slot.format == format && slot.state == AdSlotState.Ready;

    static readonly AdError notReady = new(AdErrorCode.NotReady, "no ad is loaded for this unit");
    static readonly AdError alreadyShowing = new(AdErrorCode.AlreadyShowing, "another full-screen ad is showing");
    static readonly AdError injectedDisplay = new(AdErrorCode.InjectedFailure, "display failure injected by the settings");

    /// <summary>
    /// Opens the card of a loaded ad. Failing to show is reported as a display failure, never
    /// thrown; an ad that failed to display is used up, as a real network's would be.
    /// </summary>
    static void Show(AdFormat format, string adUnitId)
    {
        var slot = Slot(format, adUnitId);
        if (showing is not null) Enqueue(AdEventKind.DisplayFailed, slot, alreadyShowing);
        else if (slot.state != AdSlotState.Ready || slot.format != format) Enqueue(AdEventKind.DisplayFailed, slot, notReady);
        else if (Settings().failDisplays || EnsureRunner() is not { } overlay)
        {
            slot.state = AdSlotState.Empty;
            Enqueue(AdEventKind.DisplayFailed, slot, injectedDisplay);
        }
        else
        {
            slot.state = AdSlotState.Showing;
            showing = slot;
            // Queued first, so even an ad that pays at once says it was displayed before it pays.
            Enqueue(AdEventKind.Displayed, slot);
            Enqueue(AdEventKind.RevenuePaid, slot, revenue: 0d);
            overlay.card.Open(slot, HouseAds.Next(), Settings());
        }
    }

    /// <summary>The card reached the end of a rewarded ad.</summary>
    internal static void CardRewarded(AdSlot slot) => Enqueue(AdEventKind.RewardReceived, slot);

    internal static void CardClicked(AdSlot slot) => Enqueue(AdEventKind.Clicked, slot);

    /// <summary>The player closed the card: the ad is used up and the unit must be loaded again.</summary>
    internal static void CardClosed(AdSlot slot)
    {
        if (showing != slot) return;
        showing = null;
        slot.state = AdSlotState.Empty;
        Enqueue(AdEventKind.Hidden, slot);
    }
}
