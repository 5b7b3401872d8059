namespace BubbleDuel.Ads;

/// <summary>One ad unit of the network: whether an ad is loading, ready or on screen.</summary>
public sealed class AdSlot
{
    public AdSlot(AdFormat format, string adUnitId)
    {
        this.format = format;
        this.adUnitId = adUnitId;
    }

    public AdFormat format { get; }
    public string adUnitId { get; }
    public AdSlotState state { get; internal set; }

    /// <summary>Engine clock at which a load in progress reports.</summary>
    public double loadDueAt { get; internal set; }

    /// <summary>Fill owed to this unit: each load adds the fill rate, each fill takes one.</summary>
    internal float fillCredit;

    /// <summary>Load requests made for this unit, including retries (tests count them).</summary>
    public int loadRequests { get; internal set; }

    /// <summary>The latest load requests kept in <see cref="loadRequestTimes"/>.</summary>
    internal const int KeptRequestTimes = 64;

    /// <summary>Engine clock (seconds since start-up) of each load request, the latest ones; sized once, so the retries never grow it.</summary>
    public List<double> loadRequestTimes { get; } = new(KeptRequestTimes);
}
