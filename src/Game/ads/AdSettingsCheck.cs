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
        if (!(s.fillRate >= 0f && s.fillRate <= 1f)) problems.Add("fillRate must be between 0 and 1");
        if (!(s.loadDelaySeconds >= 0f)) problems.Add("loadDelaySeconds must not be negative");
        if (!(s.interstitialSeconds >= 0f) || !(s.rewardedSeconds >= 0f)) problems.Add("ad durations must not be negative");
        return problems;
    }

    /// <summary>The store link when it is an absolute https address, else null.</summary>
    public static Uri? StoreLink(AdSettings s) =>
        Uri.TryCreate(s.storePageUrl, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri : null;
}
