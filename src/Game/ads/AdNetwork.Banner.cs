using Engine;

namespace BubbleDuel.Ads;

public static partial class AdNetwork
{
    static string? bannerUnit;
    static bool bannerWanted;
    static double bannerRetryAt = -1.0;

    public static bool isBannerShown => bannerWanted;

    /// <summary>Whether the strip is on screen: asked for and loaded.</summary>
    public static bool isBannerVisible => runner != null && runner.banner.isVisible;

    /// <summary>Creates (or re-creates) the banner of a unit and starts loading it; it stays hidden until shown.</summary>
    public static void CreateBanner(string adUnitId, BannerPosition position)
    {
        bannerUnit = adUnitId;
        if (EnsureRunner() is { } overlay) overlay.banner.Place(position);
        Load(AdFormat.Banner, adUnitId);
    }

    public static void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (adUnitId == bannerUnit && runner != null) runner.banner.SetBackground(color);
    }

    public static void ShowBanner(string adUnitId)
    {
        if (adUnitId != bannerUnit) return;
        bannerWanted = true;
        RefreshBanner();
    }

    public static void HideBanner(string adUnitId)
    {
        if (adUnitId != bannerUnit) return;
        bannerWanted = false;
        RefreshBanner();
    }

    static void BannerLoaded() => RefreshBanner();

    static void RefreshBanner()
    {
        if (runner == null) return;
        bool loaded = bannerUnit is not null && slots.TryGetValue(bannerUnit, out var slot) && slot.state == AdSlotState.Ready;
        runner.banner.SetVisible(bannerWanted && loaded);
    }

    internal static void BannerClicked()
    {
        if (bannerUnit is not null && slots.TryGetValue(bannerUnit, out var slot)) Enqueue(AdEventKind.Clicked, slot);
    }

    /// <summary>A banner that failed tries again on its own after a refresh period, as mediated banners do.</summary>
    static void ScheduleBannerRetry() => bannerRetryAt = Now + MathF.Max(1f, Settings().bannerRefreshSeconds);

    static void RetryBanner(double now)
    {
        if (bannerRetryAt < 0f || now < bannerRetryAt || bannerUnit is null) return;
        bannerRetryAt = -1f;
        Load(AdFormat.Banner, bannerUnit);
    }

    static void ResetBanner()
    {
        bannerUnit = null;
        bannerWanted = false;
        bannerRetryAt = -1f;
    }
}
