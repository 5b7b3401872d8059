using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel;

public static partial class TheAdsTitan
{
    /// <summary>
    /// Sets the banner up: its handlers, the strip at the bottom centre, a black background. Runs at
    /// initialisation and at every switch to the home screen; handlers are replaced, not stacked.
    /// </summary>
    public static void InitializeBannerAds()
    {
        EnsureStarted();
        var events = AdNetwork.Banner;
        events.OnAdLoadFailed -= OnBannerLoadFailed;
        events.OnAdLoadFailed += OnBannerLoadFailed;
        AdNetwork.CreateBanner(BannerAdUnitId, BannerPosition.BottomCenter);
        AdNetwork.SetBannerBackgroundColor(BannerAdUnitId, Color.black);
    }

    static void OnBannerLoadFailed(string adUnitId, AdError error) =>
        LogFailure(Failure.Banner, error);

    /// <summary>Shows the banner of <see cref="BannerAdUnitId"/> (the playing screens and side scenes ask for it).</summary>
    public static void ShowBanner()
    {
        EnsureStarted();
        AdNetwork.ShowBanner(BannerAdUnitId);
    }

    public static void HideBanner()
    {
        EnsureStarted();
        AdNetwork.HideBanner(BannerAdUnitId);
    }
}
