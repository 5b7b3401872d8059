/*
 * Selects the callbacks and configured unit identifier, with Banner as both switches' fallback.
 */
namespace BubbleDuel.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
