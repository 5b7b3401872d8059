using BubbleDuel;
using BubbleDuel.Ads;
using Engine;

namespace TSoapSlasher;

/// <summary>The soap slasher's overlay: the banner under the bar and the side scenes' pause button.</summary>
public sealed class SoapSlasherCanvas : Behaviour
{
    /// <summary>Opens the side scenes' pause dialog (its <see cref="SALPauseButton"/> does, and so does Esc).</summary>
    public Button? pauseButton;

    void Start()
    {
        TheAdsTitan.WakeUp();
        AdNetwork.ShowBanner(TheAdsTitan.BannerAdUnitId);
    }
}
