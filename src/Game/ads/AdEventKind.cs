/*
 * Routes a queued event to its listeners; SdkInitialized bypasses AdCallbacks for
 * AdNetwork.OnSdkInitialized.
 */
namespace BubbleDuel.Ads;

public enum AdEventKind
{
    SdkInitialized,
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Hidden,
    RewardReceived,
    Clicked,
    RevenuePaid,
}
