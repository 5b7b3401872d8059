using BubbleDuel;
using BubbleDuel.Ads;
using Engine;

namespace TSoapSlasher;

/// <summary>The soap slasher's overlay: the banner under the bar and a pause button.</summary>
public sealed class SoapSlasherCanvas : Behaviour
{
    public Button? pauseButton;

    void Start()
    {
        TheAdsTitan.WakeUp();
        AdNetwork.ShowBanner(TheAdsTitan.BannerAdUnitId);
        pauseButton?.onClick.AddListener(SideScenePause.Open);
    }
}
