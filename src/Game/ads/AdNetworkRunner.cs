using Engine;

namespace BubbleDuel.Ads;

/// <summary>
/// The network's presence in the engine: one object kept across scene loads that runs the network
/// every frame (so its events reach the game on the main thread) and holds the ad overlay.
/// </summary>
public sealed class AdNetworkRunner : Behaviour
{
    /// <summary>Above every screen of the game.</summary>
    public const int SortingOrder = 1000;

    public HouseAdCard card { get; private set; } = null!;
    public BannerStrip banner { get; private set; } = null!;
    public AdNotice notice { get; private set; } = null!;

    void Awake()
    {
        gameObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        banner = BannerStrip.Build(transform);
        card = HouseAdCard.Build(transform);
        notice = AdNotice.Build(transform);
    }

    void Update() => AdNetwork.Frame();
}
