namespace BubbleDuel.Ads;

public static partial class AdNetwork
{
    static readonly Dictionary<string, AdSlot> slots = new(StringComparer.Ordinal);

    /// <summary>The full-screen ad on screen, if any.</summary>
    public static AdSlot? showing { get; private set; }

    public static bool isShowingFullScreenAd => showing is not null;

    /// <summary>The slot of an ad unit (made on first mention).</summary>
    public static AdSlot Slot(AdFormat format, string adUnitId)
    {
        if (!slots.TryGetValue(adUnitId, out var slot))
        {
            slot = new AdSlot(format, adUnitId);
            slots[adUnitId] = slot;
        }
        return slot;
    }

    /// <summary>A load for an ad unit. A unit already loading, loaded or on screen ignores it.</summary>
    static void Load(AdFormat format, string adUnitId)
    {
        var slot = Slot(format, adUnitId);
        slot.loadRequests++;
        if (slot.loadRequestTimes.Count >= AdSlot.KeptRequestTimes) slot.loadRequestTimes.RemoveAt(0);
        slot.loadRequestTimes.Add(Now);
        EnsureRunner();
        if (slot.state != AdSlotState.Empty) return;
        slot.state = AdSlotState.Loading;
        slot.loadDueAt = Now + MathF.Max(0f, Settings().loadDelaySeconds);
    }

    static void FinishLoads(double now)
    {
        foreach (var slot in slots.Values)
        {
            if (slot.state != AdSlotState.Loading || now < slot.loadDueAt) continue;
            var error = LoadError(slot);
            if (error.code != 0)
            {
                slot.state = AdSlotState.Empty;
                Enqueue(AdEventKind.LoadFailed, slot, error);
                if (slot.format == AdFormat.Banner) ScheduleBannerRetry();
            }
            else
            {
                slot.state = AdSlotState.Ready;
                Enqueue(AdEventKind.Loaded, slot);
                if (slot.format == AdFormat.Banner) BannerLoaded();
            }
        }
    }

    static readonly AdError invalidConfiguration = new(AdErrorCode.InvalidConfiguration, "the SDK key or the ad-unit identifiers are not valid");
    static readonly AdError injectedLoad = new(AdErrorCode.InjectedFailure, "load failure injected by the settings");
    static readonly AdError noFill = new(AdErrorCode.NoFill, "no fill");
    static readonly AdError unknownUnit = new(AdErrorCode.UnknownAdUnit, "unknown ad unit");

    static AdError LoadError(AdSlot slot)
    {
        var s = Settings();
        if (!servesAds) return s.isUnfilled ? noFill : invalidConfiguration;
        if (!IsConfiguredUnit(slot)) return unknownUnit;
        if (s.failLoads) return injectedLoad;
        return Fills(slot, s.fillRate) ? default : noFill;
    }

    static bool IsConfiguredUnit(AdSlot slot)
    {
        var s = Settings();
        return slot.format switch
        {
            AdFormat.Interstitial => slot.adUnitId == s.interstitialAdUnitId,
            AdFormat.Rewarded => slot.adUnitId == s.rewardedAdUnitId,
            _ => slot.adUnitId == s.bannerAdUnitId,
        };
    }

    /// <summary>
    /// Spreads fills evenly instead of drawing lots, so a fill rate gives the same sequence every
    /// run for each ad unit and takes nothing from the game's seeded random numbers.
    /// </summary>
    static bool Fills(AdSlot slot, float rate)
    {
        slot.fillCredit += Math.Clamp(rate, 0f, 1f);
        if (slot.fillCredit < 0.999999f) return false;
        slot.fillCredit -= 1f;
        return true;
    }

    static void ResetSlots()
    {
        slots.Clear();
        queue.Clear();
        showing = null;
    }
}
