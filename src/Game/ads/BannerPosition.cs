/*
 * Screen edge the banner is attached to; BannerStrip.Place turns it into anchors.
 */
namespace BubbleDuel.Ads;

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
