/*
 * Hands each dequeued ad event to the listeners for its kind. AdNetwork keeps one instance per ad
 * format; its dispatch picks the instance by the event's format and calls Raise, which picks the
 * C# event by kind. Clear runs when the network resets, so listeners must subscribe again
 * afterwards.
 */
namespace BubbleDuel.Ads;

/// <summary>The events of one kind of ad, raised on the main thread from the network's queue.</summary>
public sealed class AdCallbacks
{
    public event Action<string>? OnAdLoaded;
    public event Action<string, AdError>? OnAdLoadFailed;
    public event Action<string>? OnAdDisplayed;
    public event Action<string, AdError>? OnAdDisplayFailed;
    public event Action<string>? OnAdHidden;
    public event Action<string>? OnAdClicked;
    public event Action<string>? OnAdReceivedReward;
    public event Action<string, double>? OnAdRevenuePaid;

    internal void Raise(in AdEvent e)
    {
        // SdkInitialized has no case because AdNetwork raises it before choosing an instance; a
        // kind without a case is dropped silently.
        switch (e.kind)
        {
            case AdEventKind.Loaded: OnAdLoaded?.Invoke(e.adUnitId); break;
            case AdEventKind.LoadFailed: OnAdLoadFailed?.Invoke(e.adUnitId, e.error); break;
            case AdEventKind.Displayed: OnAdDisplayed?.Invoke(e.adUnitId); break;
            case AdEventKind.DisplayFailed: OnAdDisplayFailed?.Invoke(e.adUnitId, e.error); break;
            case AdEventKind.Hidden: OnAdHidden?.Invoke(e.adUnitId); break;
            case AdEventKind.Clicked: OnAdClicked?.Invoke(e.adUnitId); break;
            case AdEventKind.RewardReceived: OnAdReceivedReward?.Invoke(e.adUnitId); break;
            case AdEventKind.RevenuePaid: OnAdRevenuePaid?.Invoke(e.adUnitId, e.revenue); break;
        }
    }

    internal void Clear()
    {
        // Assigning null drops every subscriber at once, which C# allows only inside the declaring
        // class.
        OnAdLoaded = null;
        OnAdLoadFailed = null;
        OnAdDisplayed = null;
        OnAdDisplayFailed = null;
        OnAdHidden = null;
        OnAdClicked = null;
        OnAdReceivedReward = null;
        OnAdRevenuePaid = null;
    }
}
