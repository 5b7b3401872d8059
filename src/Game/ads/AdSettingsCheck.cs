namespace BubbleDuel.Ads;

/// <summary>What makes a set of ad settings unusable; the network refuses to serve ads with them.</summary>
public static class AdSettingsCheck
{
    public const int SdkKeyLength = 86;
    public const int AdUnitIdLength = 16;

    public static bool IsSdkKey(string? key)
    {
        if (key is null || key.Length != SdkKeyLength) return false;
        foreach (char c in key)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '-' || c == '_')) return false;
        return true;
    }

    public static bool IsAdUnitId(string? id)
    {
        if (id is null || id.Length != AdUnitIdLength) return false;
        foreach (char c in id)
            if (!(char.IsAsciiDigit(c) || c is >= 'a' and <= 'f')) return false;
        return true;
    }

    /// <summary>Every problem found, in words; empty when the settings are usable.</summary>
    public static List<string> Problems(AdSettings s)
    {
        var problems = new List<string>();
        if (!IsSdkKey(s.sdkKey)) problems.Add($"the SDK key must be {SdkKeyLength} letters, digits, '-' or '_'");
        if (!IsAdUnitId(s.bannerAdUnitId)) problems.Add("bannerAdUnitId must be 16 lowercase hexadecimal digits");
        if (!IsAdUnitId(s.interstitialAdUnitId)) problems.Add("interstitialAdUnitId must be 16 lowercase hexadecimal digits");
        if (!IsAdUnitId(s.rewardedAdUnitId)) problems.Add("rewardedAdUnitId must be 16 lowercase hexadecimal digits");
        foreach (var (key, value, min, max) in Ranges(s))
            if (!(value >= min && value <= max)) problems.Add($"{key} must be from {min} to {max}, not {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        return problems;
    }

    /// <summary>
    /// The sane range of every rate, delay and duration. An ad that counts down for days, or a
    /// load that never reports, locks the player in as surely as a missing close button.
    /// </summary>
    public static IEnumerable<(string key, float value, float min, float max)> Ranges(AdSettings s)
    {
        yield return (nameof(s.fillRate), s.fillRate, 0f, 1f);
        yield return (nameof(s.loadDelaySeconds), s.loadDelaySeconds, 0f, MaxLoadDelaySeconds);
        yield return (nameof(s.interstitialSeconds), s.interstitialSeconds, 0f, MaxInterstitialSeconds);
        yield return (nameof(s.rewardedSeconds), s.rewardedSeconds, 0f, MaxRewardedSeconds);
        yield return (nameof(s.autoCloseSeconds), s.autoCloseSeconds, 0f, MaxAutoCloseSeconds);
        yield return (nameof(s.bannerRefreshSeconds), s.bannerRefreshSeconds, MinBannerRefreshSeconds, MaxBannerRefreshSeconds);
    }

    public const float MaxLoadDelaySeconds = 60f, MaxInterstitialSeconds = 30f, MaxRewardedSeconds = 60f, MaxAutoCloseSeconds = 600f;
    public const float MinBannerRefreshSeconds = 1f, MaxBannerRefreshSeconds = 600f;

    /// <summary>The store link when it is an absolute https address, else null.</summary>
    public static Uri? StoreLink(AdSettings s) =>
        Uri.TryCreate(s.storePageUrl, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri : null;
}
