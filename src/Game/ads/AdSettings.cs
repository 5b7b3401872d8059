using System.Text.Json.Serialization;

namespace BubbleDuel.Ads;

/// <summary>
/// The build settings of the advertising account and the behaviour of the local ad network. They
/// come from a settings file (see <see cref="AdSettingsFile"/>); tests set them in code.
/// </summary>
public sealed class AdSettings
{
    /// <summary>The account's SDK key: 86 letters, digits, '-' or '_'.</summary>
    public string sdkKey { get; set; } = "";

    /// <summary>Ad-unit identifiers, 16 lowercase hexadecimal digits each.</summary>
    public string bannerAdUnitId { get; set; } = "";
    public string interstitialAdUnitId { get; set; } = "";
    public string rewardedAdUnitId { get; set; } = "";

    /// <summary>The app's store page, opened by the rate-us box; only an absolute https link is used.</summary>
    public string storePageUrl { get; set; } = "";

    /// <summary>Share of load requests that get an ad (0..1); the rest fail with "no fill".</summary>
    public float fillRate { get; set; } = 1f;

    /// <summary>Seconds of the engine's clock a load takes before it reports.</summary>
    public float loadDelaySeconds { get; set; } = 1.5f;

    /// <summary>Failure injection: every load fails / every show fails to display.</summary>
    public bool failLoads { get; set; }
    public bool failDisplays { get; set; }

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float interstitialSeconds { get; set; } = 5f;

    /// <summary>Seconds a rewarded ad must be watched before it pays.</summary>
    public float rewardedSeconds { get; set; } = 10f;

    /// <summary>When above 0, a full-screen ad closes itself after this many seconds (unattended runs).</summary>
    public float autoCloseSeconds { get; set; }

    /// <summary>Seconds between two house ads in the banner strip.</summary>
    public float bannerRefreshSeconds { get; set; } = 20f;

    /// <summary>Settings that never fill: the network answers every load with "no fill".</summary>
    [JsonIgnore]
    public bool isUnfilled => fillRate <= 0f;

    public static AdSettings Unfilled() => new() { fillRate = 0f };

    public AdSettings Clone() => (AdSettings)MemberwiseClone();

    /// <summary>A file may say null for a text; it then counts as empty, which the checks refuse.</summary>
    internal void ReplaceNullTexts()
    {
        sdkKey ??= "";
        bannerAdUnitId ??= "";
        interstitialAdUnitId ??= "";
        rewardedAdUnitId ??= "";
        storePageUrl ??= "";
    }
}
