using BubbleDuel;
using BubbleDuel.Ads;
using Engine;

namespace Boxing;

/// <summary>The boxing overlay: the banner under the target and the side scenes' pause button.</summary>
public sealed class BoxingCanvas : Behaviour
{
    /// <summary>Opens the side scenes' pause dialog (its <see cref="SALPauseButton"/> does, and so does Esc).</summary>
    public Button? pauseButton;

    void Start()
    {
        TheAdsTitan.WakeUp();
        AdNetwork.ShowBanner(TheAdsTitan.BannerAdUnitId);
    }
}
