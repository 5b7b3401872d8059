using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel;

/// <summary>
/// The game's store page, a setting kept with the ad network's. Every button that leads there
/// (the home screen's rate button, the rate-us box) opens it through here, with one check.
/// </summary>
public static class StorePage
{
    /// <summary>Opens the page when the link is an absolute https address; false when there is none.</summary>
    public static bool Open()
    {
        var link = AdSettingsCheck.StoreLink(AdNetwork.Settings());
        if (link is null)
        {
            TheContemplator.Log("No https store page is configured (storePageUrl in the ad settings is missing or not an absolute https link); nothing to open");
            return false;
        }
        return Application.OpenURL(link.AbsoluteUri);
    }
}
