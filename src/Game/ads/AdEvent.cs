namespace BubbleDuel.Ads;

/// <summary>One queued notification of the network; a value, so queuing it allocates nothing.</summary>
public readonly record struct AdEvent(AdEventKind kind, AdFormat format, string adUnitId, AdError error = default, double revenue = 0);
