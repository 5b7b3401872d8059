namespace BubbleDuel.Ads;

/// <summary>The error codes the local network reports.</summary>
public static class AdErrorCode
{
    /// <summary>The network had no ad to give (fill rate).</summary>
    public const int NoFill = 204;

    /// <summary>The SDK key or the ad-unit identifiers are not valid; nothing is served.</summary>
    public const int InvalidConfiguration = -5200;

    /// <summary>A failure injected by the settings.</summary>
    public const int InjectedFailure = -5001;

    /// <summary>A show was asked for an ad that is not loaded.</summary>
    public const int NotReady = -24;

    /// <summary>A show was asked while another full-screen ad is on screen.</summary>
    public const int AlreadyShowing = -23;

    /// <summary>The ad unit is not the one the settings name for this kind of ad.</summary>
    public const int UnknownAdUnit = -5603;
}
