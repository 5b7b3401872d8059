/*
 * Builds ad settings that pass the checks unless a test asks for a bad value, with loads of one
 * second and ads of a few seconds so that tests run through whole ads quickly.
 */
using BubbleDuel.Ads;

namespace BubbleDuel.Tests.Ads;

/// <summary>Ad settings for tests: valid identifiers, short loads and short ads.</summary>
public static class AdTestSettings
{
    /// <summary>
    /// Each identifier has sixteen lowercase hex digits, and the three differ so that every format
    /// has its own slot.
    /// </summary>
    public const string Banner = "b0b0b0b0b0b0b0b0";
    public const string Interstitial = "1111aaaa2222bbbb";
    public const string Rewarded = "3333cccc4444dddd";
    public const string Store = "https://store.example/bubble-duel";

    /// <summary>
    /// An empty sdkKey stands for the default of 43 + 43 = 86 accepted characters; other text is
    /// passed on unchanged, so "not-a-key" yields refused settings.
    /// </summary>
    public static AdSettings Make(float loadDelay = 1f, float fillRate = 1f, bool failLoads = false, bool failDisplays = false,
        float interstitialSeconds = 2f, float rewardedSeconds = 3f, string sdkKey = "") => new()
    {
        sdkKey = sdkKey.Length > 0 ? sdkKey : new string('K', 43) + new string('_', 43),
        bannerAdUnitId = Banner,
        interstitialAdUnitId = Interstitial,
        rewardedAdUnitId = Rewarded,
        storePageUrl = Store,
        loadDelaySeconds = loadDelay,
        fillRate = fillRate,
        failLoads = failLoads,
        failDisplays = failDisplays,
        interstitialSeconds = interstitialSeconds,
        rewardedSeconds = rewardedSeconds,
    };
}
