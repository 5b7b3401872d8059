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

    /// <summary>
    /// The banner's own layer: over the playing screens (0), under every screen and dialog that
    /// covers a game (pause, game over, notices: 10 and up), which dim it with the game.
    /// </summary>
    public const int BannerSortingOrder = 5;

    public HouseAdCard card { get; private set; } = null!;
    public BannerStrip banner { get; private set; } = null!;
    public AdNotice notice { get; private set; } = null!;

    GameObject? bannerLayer;

    void Awake()
    {
        gameObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        bannerLayer = new GameObject("Ad Banner", null, isUi: true);
        bannerLayer.AddComponent<Canvas>().sortingOrder = BannerSortingOrder;
        DontDestroyOnLoad(bannerLayer);
        banner = BannerStrip.Build(bannerLayer.transform);
        card = HouseAdCard.Build(transform);
        notice = AdNotice.Build(transform);
        // Built hidden and first shown in play: their pictures are looked at now.
        InterfacePictures.Prepare(bannerLayer);
        InterfacePictures.Prepare(gameObject);
    }

    void OnDestroy()
    {
        if (bannerLayer != null) Destroy(bannerLayer);
    }

    void Update() => AdNetwork.Frame();
}
